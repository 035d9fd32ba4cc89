/*
 * Plays a video into a texture that the picture component shows, and joins the end of playback and
 * a touch into one shared ending. OnStart creates the texture and gives it to both the player and
 * the picture, while SetURL names the source and Play starts it. The ending fades the canvas
 * group, runs the caller's action and then stops the player.
 */
namespace Wardlight.Game.Title;

/// <summary>The opening movie. It fades out when it ends, when it cannot be played, or at a touch.</summary>
public sealed class DrawMovie : Component
{
    public const string TemplatePath = "UI/Title/DrawMovie_R18";

    private const int Width = 1280;
    private const int Height = 720;
    private const int FadeFrames = 10;

    /// <summary>The movie's share of the music's volume.</summary>
    [Serialized]
    internal float m_soundVolumeRate = 0.8f;

    private Texture? tex;
    private Routine? m_endRoutine;

    /// <summary>What to do at the end. It runs once, whatever ends the movie.</summary>
    public Action? OnClick
    {
        set
        {
            Player.Ended += BeginEnd;
            Object.Require<Button>().OnClick.Add(BeginEnd);

            // Both triggers share this handler, so a touch during the fade finds m_endRoutine set
            // and starts nothing. The field is never cleared, so an instance goes through its
            // ending once.
            void BeginEnd() => m_endRoutine ??= StartRoutine(End(value));
        }
    }

    private MoviePlayer Player => Object.Require<MoviePlayer>();
    private TextureImage Picture => Object.Require<TextureImage>();

    public void SetURL(string url) => Player.Url = url;

    public void Play()
    {
        Picture.Enabled = Player.Enabled = true;
        Player.Play();
    }

    public void Stop()
    {
        Player.Stop();
        Picture.Enabled = Player.Enabled = false;
    }

    protected override void OnStart()
    {
        Picture.Texture = Player.Target = tex = new Texture(Width, Height);
        // Read once: a music rate of 0.5 gives 0.5 * 0.8 = 0.4, and a later change of the setting
        // does not reach the player.
        Player.Volume = SoundManager.Instance.GetVolumeRate(eSoundPlayerType.Bgm) * m_soundVolumeRate;
    }

    protected override void OnDestroy() => tex?.Destroy();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Empty("OpeningMovie")
            .Size(Width, Height)
            .At(Anchor.Center)
            .Holding(
                Theme
                    .Plate(Theme.Small("クリックでスキップ"), Theme.Icon(Pictogram.Skip, 20))
                    .At(Anchor.TopRight, 24, 20)
            )
            .With<TextureImage>(picture => picture.IsPickable = true)
            .With<MoviePlayer>()
            .With<Button>()
            .With<CanvasGroup>()
            .With<DrawMovie>()
            .Object;

    private IEnumerator End(Action? endAction)
    {
        var group = Object.Require<CanvasGroup>();
        for (var frame = 0; frame < FadeFrames; frame++)
        {
            // Runs 1, 0.9 and so on down to 0.1, never 0; it is Stop that finally hides the
            // picture. The cast keeps the division from being a whole-number one, which would give
            // 0 on every frame.
            group.Alpha = 1 - (float)frame / FadeFrames;
            yield return null;
        }
        endAction?.Invoke();
        Stop();
    }
}
