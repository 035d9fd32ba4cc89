global using System.Collections;
global using System.Numerics;
global using Wardlight.Api;
global using Wardlight.Engine;
global using Wardlight.Game.Core;
global using Wardlight.Game.MasterData;
global using Wardlight.Game.Resources;
global using Wardlight.MasterData;
global using static Wardlight.MasterData.MasterFile;
