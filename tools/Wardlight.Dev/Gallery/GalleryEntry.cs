using Wardlight.Game.Social;

namespace Wardlight.Dev;

/// <summary>
/// Marks a static function that arranges something to look at on a <see cref="Stage"/>, in a world of its own.
/// The name is "area/thing"; each area gets its own contact sheets.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>
    /// Whether the pictures keep the note of a shifted server clock. The others leave it out: the entries shift the
    /// local server's clock only to let time pass, and a player's server never shifts its own.
    /// </summary>
    public bool ShowsShiftedClock { get; init; }

    /// <summary>
    /// Whether the pictures keep the toast of an achieved mission. The others leave it out: the sample world's player
    /// achieves missions as an entry logs in, and the toast that this brings would stand over whatever the entry shows.
    /// </summary>
    public bool ShowsMissionToast { get; init; }
}

/// <summary>What a gallery entry works with. One that takes no picture itself gets one when it returns.</summary>
public sealed class Stage(Driver driver, Action<string> shoot)
{
    public Driver Driver { get; } = driver;

    /// <summary>The window that the pictures show whole, bars and all; null while the screen is the whole window.</summary>
    public (int Width, int Height)? Window { get; private set; }

    /// <summary>
    /// Fits the screen into a window of this size, as a host does, for the pictures that follow; null gives the screen
    /// back its own shape, a window of it alone.
    /// </summary>
    public void FitWindow((int Width, int Height)? window)
    {
        Window = window;
        if (window is var (width, height))
            Screen.FitWindow(width, height);
        else
            Screen.Resize(Screen.ReferenceWidth, Screen.ReferenceHeight);
    }

    /// <summary>Takes one of several pictures: a state of a screen, or one of a family such as the figures.</summary>
    public void Shot(string name) => shoot(name);

    /// <summary>Taps each target in turn, gives the screen that many seconds to settle, and takes a picture.</summary>
    public void Shot(string name, double settle, params string[] taps)
    {
        foreach (var target in taps)
            Driver.Tap(target);
        Driver.Wait(settle);
        Shot(name);
    }

    /// <summary>As <see cref="Shot(string, double, string[])"/>, once the toast of a mission achieved, which stands over
    /// the screen, has gone too.</summary>
    public void ShotClear(string name, double settle, params string[] taps)
    {
        foreach (var target in taps)
            Driver.Tap(target);
        Driver.Wait(settle);
        Driver.ExpectGone("ミッションを達成しました");
        Shot(name);
    }
}

public sealed record GalleryEntry(
    string Name,
    Action<Stage> Arrange,
    bool ShowsShiftedClock = false,
    bool ShowsMissionToast = false
)
{
    /// <summary>Pages take 0.2 s to ease in.</summary>
    private const double SecondsToSettle = 0.5;

    /// <summary>What each entry's chance starts from.</summary>
    private const int Seed = 1;

    public static IEnumerable<GalleryEntry> All =>
        Marked
            .With<GalleryAttribute>()
            .Select(entry => new GalleryEntry(
                entry.Mark.Name,
                stage => Marked.Call(entry.Method, stage),
                entry.Mark.ShowsShiftedClock,
                entry.Mark.ShowsMissionToast
            ))
            .OrderBy(entry => entry.Name, StringComparer.Ordinal);

    /// <summary>
    /// Writes the entry's pictures under a folder, and tells of each as it is written, with what the check of fit
    /// found on its screen.
    /// </summary>
    public void Render(string folder, Action<string, FitReport> written)
    {
        using var driver = new Driver(finishedAccount: true);
        Steady(driver);
        var taken = 0;
        Stage? stage = null;
        stage = new Stage(driver, name => Take($"{Name}-{name.Replace('/', '-')}"));
        Arrange(stage);
        if (taken > 0)
            return;
        driver.Wait(SecondsToSettle);
        Take(Name);

        void Take(string picture)
        {
            if (!ShowsShiftedClock)
                foreach (var note in Scenes.FindAll<DispOffsetSec>())
                    note.SetActiveCanvas(false);
            // A still would catch a sliding carousel, such as home's banners, between two pages, each cut at its edge.
            foreach (var carousel in Scenes.FindAll<Carousel>())
                carousel.JumpTo(carousel.CurrentIndex);
            if (!ShowsMissionToast)
                foreach (var toast in Scenes.FindAll<MissionNotification>())
                {
                    toast.Object.SetActive(false);
                    toast.Object.Destroy();
                }
            driver.Shot(Path.Combine(folder, picture + ".png"), stage?.Window);
            taken++;
            written(picture, Fit.Check());
        }
    }

    /// <summary>
    /// Makes two runs of one commit draw the same pictures: the server's drops and draws, the player's code and the
    /// battles' chance come from seeds, and the server's clock starts at the checks' own moment and runs on the game's
    /// time, so that what it stamps or counts does not depend on how long a loaded machine took. An entry that means
    /// other draws seeds the server's dice itself.
    /// </summary>
    private static void Steady(Driver driver)
    {
        var switches = driver.Launcher.Server.Switches;
        switches.Dice = new Random(Seed);
        switches.CodeDice = new Random(Seed);
        GameRandom.FixedSeed = Seed;
        driver.KeepServerOnGameTime(CheckClock.Start);
    }
}
