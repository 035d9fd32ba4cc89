global using static Wardlight.MasterData.MasterFile;
