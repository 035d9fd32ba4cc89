global using System.Collections;
global using System.Numerics;
global using Wardlight.MasterData;
global using static Wardlight.MasterData.MasterFile;
global using Wardlight.Engine;
