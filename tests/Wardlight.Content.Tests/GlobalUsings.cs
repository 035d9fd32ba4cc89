global using System.Numerics;
global using Wardlight.Engine;
global using Wardlight.Game.Resources;
global using Wardlight.MasterData;
