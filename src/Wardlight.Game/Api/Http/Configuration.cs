namespace Wardlight.Game.Api;

/// <summary>What every HTTP client needs to know of the login. Nothing clears it; the next login replaces it.</summary>
public static class Configuration
{
    public const string DateTimeFormat = "o";

    /// <summary>The password of the AES bodies; null before the first login.</summary>
    public static SecretString? Password
    {
        get => Values.Password;
        set => Values.Password = value;
    }

    /// <summary>Headers that go with every request. The login token is one of them.</summary>
    public static Dictionary<string, string?> ApiKeyExtra => Values.ApiKeyExtra;

    public static Dictionary<string, string> ApiKey => Values.ApiKey;
    public static Dictionary<string, string> ApiKeyPrefix => Values.ApiKeyPrefix;

    private static State Values => World.Current.Local<State>();

    private sealed class State
    {
        public SecretString? Password;
        public readonly Dictionary<string, string?> ApiKeyExtra = [];
        public readonly Dictionary<string, string> ApiKey = [];
        public readonly Dictionary<string, string> ApiKeyPrefix = [];
    }
}
