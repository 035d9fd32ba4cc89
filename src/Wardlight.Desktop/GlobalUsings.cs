global using System.Numerics;
global using Wardlight.Engine;
