global using Wardlight.Api;
global using Wardlight.MasterData;
global using static Wardlight.MasterData.ExtraDefine.Int;
global using static Wardlight.MasterData.MasterFile;
