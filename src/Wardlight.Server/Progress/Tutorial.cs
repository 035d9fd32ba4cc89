namespace Wardlight.Server;

/// <summary>How far a player has come through the first-run tutorial. Only the server moves it on.</summary>
internal static class Tutorial
{
    public const int Finished = 9999;
}
