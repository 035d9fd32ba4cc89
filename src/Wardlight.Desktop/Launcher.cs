using System.Reflection;
using Wardlight.Game.Core;
using Wardlight.Server;

namespace Wardlight.Desktop;

/// <summary>The game cannot start, for a reason that one line can tell the player.</summary>
public sealed class LaunchException(string message) : Exception(message);

/// <summary>What the game runs on and what outlives a restart of it: the data folder and the server.</summary>
public sealed class Launcher : IDisposable
{
    private readonly GameServer? _server;

    /// <param name="serverUrl">Null to start a local server.</param>
    public Launcher(string dataFolder, Uri? serverUrl = null)
    {
        DataFolder = CreateFolder(dataFolder);
        _server = serverUrl is null ? StartServer(DataFolder) : null;
        ServerUrl = serverUrl ?? Server.Url;
    }

    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Wardlight"
        );

    /// <summary>Where a world finds the game's templates.</summary>
    public static Assembly GameAssembly => typeof(GameEntry).Assembly;

    public string DataFolder { get; }
    public Uri ServerUrl { get; }

    /// <summary>The local server, for those who want its switches.</summary>
    public GameServer Server => _server ?? throw new InvalidOperationException("The game plays on another server.");

    /// <summary>An http(s) address as the root that relative paths resolve against; null for anything else.</summary>
    public static Uri? ParseServerUrl(string text) =>
        Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
            ? url
            : null;

    /// <summary>Starts the game in the current world, which must be a new one.</summary>
    public void StartGame()
    {
        Platform.Current.DataFolder = DataFolder;
        Platform.Current.ServerUrl = ServerUrl;
        GameEntry.Start();
    }

    public void Dispose() => _server?.Dispose();

    private static GameServer StartServer(string dataFolder)
    {
        try
        {
            return new GameServer(Path.Combine(dataFolder, "server"));
        }
        catch (ServerStartException failure)
        {
            throw new LaunchException(failure.Message);
        }
    }

    private static string CreateFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Wardlight cannot keep its data in '{path}': {failure.Message}");
        }
    }
}
