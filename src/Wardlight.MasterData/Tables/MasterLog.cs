namespace Wardlight.MasterData;

/// <summary>
/// Where look-ups report a key that should have had a row. The program that uses the tables listens.
/// </summary>
public static class MasterLog
{
    public static event Action<string>? ErrorLogged;

    internal static void Error(string message) => ErrorLogged?.Invoke(message);
}
