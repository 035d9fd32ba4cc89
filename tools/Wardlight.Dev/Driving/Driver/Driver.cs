using System.Diagnostics;

namespace Wardlight.Dev;

/// <summary>The game did not show, or did not allow, what a script or a test asked for.</summary>
/// <param name="tellsComplaints">Whether the message ends with what the game last complained of.</param>
public sealed class DriverException(string message, bool tellsComplaints = false) : Exception(message)
{
    public bool TellsComplaints { get; } = tellsComplaints;
}

/// <summary>
/// Plays the game as a person would, by the pointer and the keyboard. It begins with an empty world, which
/// belongs to the thread that made the driver. Any exception in the game is thrown from the step it occurs in.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private readonly GameWindow? _window;
    private readonly IPointer _pointer;
    private readonly bool _isUnpaced;
    private readonly string? _dataFolder;
    private readonly bool _finishedAccount;
    private readonly List<Exception> _windowErrors = [];
    private DirectoryInfo? _scratch;
    private Launcher? _launcher;
    private World? _loggedWorld;

    /// <param name="dataFolder">Null for a temporary one, and so a new player.</param>
    /// <param name="inWindow">Plays in a real window in real time, to be watched.</param>
    /// <param name="isUnpaced">Lets that window run as fast as it can, to be measured.</param>
    /// <param name="desktopPointer">
    /// In the window, the pointer is the desktop's own, moved by xdotool, and the keys are the player's alone.
    /// </param>
    /// <param name="finishedAccount">
    /// A new player has the tutorial behind them and the first deck that checks are tuned to, as with the script's
    /// <c>server-finished-account</c>; otherwise the game begins as it does for anyone.
    /// </param>
    public Driver(
        string? dataFolder = null,
        bool inWindow = false,
        bool isUnpaced = false,
        bool finishedAccount = false,
        bool desktopPointer = false
    )
    {
        _dataFolder = dataFolder;
        _finishedAccount = finishedAccount;
        _isUnpaced = isUnpaced;
        _window = inWindow ? new GameWindow(waitsForDisplay: !isUnpaced) : null;
        _pointer = desktopPointer && _window is not null ? new DesktopPointer(_window, this) : new FedPointer();
        Host = CreateHost();
    }

    public Host Host { get; private set; }

    /// <summary>The window that the game plays in, if it plays in one.</summary>
    internal GameWindow? Window => _window;

    /// <summary>Whether every press, move and release comes through the desktop, as a player's does.</summary>
    public bool HasDesktopPointer => _pointer is DesktopPointer;

    /// <summary>The data folder and the server, made at first use and kept over restarts.</summary>
    public Launcher Launcher => _launcher ??= CreateLauncher();

    /// <summary>How many of the game's seconds to wait for something to appear.</summary>
    public double Patience { get; set; } = 30;

    /// <summary>Runs after each frame that the driver steps.</summary>
    public event Action? Stepped;

    /// <summary>How long the last frame that the driver stepped took, in real time.</summary>
    public TimeSpan LastFrameTime { get; private set; }

    /// <summary>The processor time that the last frame took on the game's thread, in milliseconds.</summary>
    public double LastFrameProcessorMs { get; private set; }

    /// <summary>The script line being played, to tell what a frame was doing.</summary>
    public string Doing { get; set; } = "";

    /// <summary>The web pages that the game has asked to open.</summary>
    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>The lines of the game's own log since it last started, although start-up switches the log off.</summary>
    public IReadOnlyList<LogLine> GameLog { get; private set; } = [];

    /// <summary>Drops the lines of <see cref="GameLog"/> so far, and goes on gathering.</summary>
    public void ForgetGameLog() => GameLog = Log.Capture();

    /// <summary>
    /// For how many seconds of real time the game's requests wait for the server; null keeps the game's own limits.
    /// The driver's waits run on the game's time, which stands still while a request is out, so the limit on real time
    /// is all that a loaded machine can run out of: checks that do not test it give it room. It holds for every game
    /// started in the driver's world, by the driver or by a launcher of its own, from its first request.
    /// </summary>
    public static int? RequestPatience { get; set; }

    public void StartGame()
    {
        Launcher.StartGame();
        CaptureGameLog();
        Step();
    }

    /// <summary>Closes the game and starts it again on the same saves and server.</summary>
    public void Restart()
    {
        ClearWorld();
        StartGame();
    }

    /// <summary>Replaces the world by an empty one.</summary>
    public void ClearWorld()
    {
        Host.Dispose();
        Host = CreateHost();
        _serverClockFollowed = 0;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The game's start switches its log off, also where a check's own launcher started it in this world.
            if (_loggedWorld != Host.World || !Log.Enabled)
                CaptureGameLog();
            var started = Stopwatch.GetTimestamp();
            var processorBefore = ThreadClock.Now();
            Host.Step();
            LastFrameTime = Stopwatch.GetElapsedTime(started);
            LastFrameProcessorMs = ThreadClock.Now() - processorBefore;
            ThrowWindowErrors();
            MoveServerClock();
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * World.FrameRate));

    /// <param name="complaint">What to say when the time is up.</param>
    public void WaitUntil(Func<bool> condition, Func<string> complaint, double? seconds = null)
    {
        var deadline = Time.Real + (seconds ?? Patience);
        while (!condition())
        {
            if (Platform.Current.IsQuitting)
                throw new DriverException($"The game has quit. {complaint()}");
            if (Time.Real >= deadline)
                throw new DriverException(complaint() + Complaints(), tellsComplaints: true);
            Step();
        }
    }

    /// <summary>Waits until a text or an object is on the screen.</summary>
    public SceneObject Expect(string target, double? seconds = null)
    {
        WaitUntil(() => Sees(target), () => $"'{target}' is not on the screen.", seconds);
        return Sight.Find(target)[0];
    }

    public void ExpectGone(string target, double? seconds = null) =>
        WaitUntil(() => !Sees(target), () => $"'{target}' is still on the screen.", seconds);

    public bool Sees(string target) => Sight.Find(target).Count > 0;

    /// <summary>
    /// The last warnings and errors that the game logged, each on a line of its own after a heading, or nothing. They
    /// often say why the game did something else than what was waited for.
    /// </summary>
    public string Complaints()
    {
        const int Shown = 5;
        List<string> lines = [.. GameLog.Where(line => line.Level != LogLevel.Info).Select(line => line.Text)];
        return lines.Count == 0 ? "" : $"\nThe game logged:\n{string.Join('\n', lines.TakeLast(Shown))}";
    }

    /// <summary>Writes a PNG of the next frame; given a window's size, of the whole window that shows it, bars and all.</summary>
    public void Shot(string path, (int Width, int Height)? window = null)
    {
        Step();
        if (Host is HeadlessHost headless)
            headless.SavePicture(path, window);
        else
            Renderer.SavePicture(path, window);
    }

    /// <summary>A line for each thing that can be read or tapped.</summary>
    public string Tree() => Sight.Describe();

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            _launcher?.Dispose();
            _window?.Dispose();
            _scratch?.Delete(recursive: true);
        }
    }

    private Launcher CreateLauncher()
    {
        var launcher = new Launcher(
            _dataFolder ?? (_scratch = Directory.CreateTempSubdirectory("wardlight-")).FullName
        );
        if (_finishedAccount)
            launcher.Server.Switches.FinishedAccounts = true;
        launcher.Server.Switches.Clock = CheckClock.StartingNow();
        return launcher;
    }

    private Host CreateHost()
    {
        Host host = _window is null
            ? new HeadlessHost(Launcher.GameAssembly)
            : new WindowHost(_window) { IsUnpaced = _isUnpaced };
        if (_window is not null)
            host.World.Failed += _windowErrors.Add;
        Platform.Current.ServerPatience = RequestPatience;
        // Until the server first answers, the game reads the server's clock too, and not the wall's.
        ClientTime.SetServerTime(ServerNow().ToUnixTimeSeconds());
        // A script notes the links that it follows and opens no browser, in a window as without one.
        Platform.Current.UrlRequested += OpenedUrls.Add;
        Platform.Current.Browser = null;
        return host;
    }

    private void CaptureGameLog()
    {
        GameLog = Log.Capture();
        _loggedWorld = Host.World;
    }

    private void ThrowWindowErrors()
    {
        if (_windowErrors.Count == 0)
            return;
        var errors = new AggregateException(_windowErrors);
        _windowErrors.Clear();
        throw errors;
    }
}
