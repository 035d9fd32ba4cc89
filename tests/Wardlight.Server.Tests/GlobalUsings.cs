global using Wardlight.Api;
global using Wardlight.MasterData;
