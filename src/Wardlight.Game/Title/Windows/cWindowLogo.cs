namespace Wardlight.Game.Title;

/// <summary>The makers' mark, shown for a moment at the start. A touch cuts it short.</summary>
public sealed class cWindowLogo : WindowCreatePage
{
    public const string TemplatePath = "UI/Title/Title_CompanyLogo_R18";

    /// <summary>In seconds.</summary>
    [Serialized]
    internal float m_dispTime = 1;

    private Routine? m_croutine;
    private Action? m_callback;

    public void Setup(Action? onEnd) => m_callback = onEnd;

    public void StartCount()
    {
        StopCount();
        m_croutine = StartRoutine(Count());
    }

    public void StopCount()
    {
        m_croutine?.Stop();
        m_croutine = null;
    }

    public void OnSkipButton() => EndLogo();

    public void EndLogo()
    {
        StopCount();
        Interlocked.Exchange(ref m_callback, null)?.Invoke();
    }

    // Built in: it is shown before the asset version is certain, and even when nothing can be downloaded.
    [Template(TemplatePath, BuiltIn = true)]
    private static SceneObject Template() =>
        Theme.Overlay<cWindowLogo>(logo =>
            [
                Theme.Block(Palette.Night).Cover(),
                Theme
                    .Column(
                        Theme.Stack(Theme.Glow(420).At(Anchor.Center), Theme.Icon(Pictogram.Lantern, 160)).Size(180),
                        Theme.Display("灯守の工房"),
                        Theme.Flourish(),
                        Theme.Text("WARDLIGHT WORKSHOP").Toned(Tone.Accent)
                    )
                    .Align(Anchor.Center)
                    .At(Anchor.Center),
                Theme.Empty("SkipLogo").Cover().Clickable(logo.OnSkipButton),
            ]
        );

    private IEnumerator Count()
    {
        yield return new WaitSeconds(m_dispTime);
        EndLogo();
    }
}
