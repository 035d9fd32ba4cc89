namespace Wardlight.Game.Ui.Framework;

// "In" is the black cover coming in, so the picture goes dark.
public sealed partial class CanvasCoverManager
{
    /// <summary>In frames.</summary>
    public const int ScreenFadeActionTime = 30;

    private const float RevealedAlpha = 0.5f;

    [Serialized]
    internal Image m_fadeCover = null!;

    private Routine? fade;

    public void FadeInScreen(Action? callback = null) => FadeScreen(ScreenFadeActionTime, fadeout: false, callback);

    public void FadeOutScreen(Action? callback = null) => FadeScreen(ScreenFadeActionTime, fadeout: true, callback);

    public IEnumerator FadeInScreenAsync(Action? callback = null)
    {
        FadeInScreen(callback);
        yield return fade;
    }

    public IEnumerator FadeOutScreenAsync(Action? callback = null)
    {
        FadeOutScreen(callback);
        yield return fade;
    }

    public void FadeScreen(int fadeTime, bool fadeout, Action? callback = null) =>
        FadeScreen(fadeTime, fadeout ? Color.Black : Color.Clear, fadeout ? Color.Clear : Color.Black, callback);

    public void FadeScreenColor(int fadeTime, Color endColor, Action? callback = null) =>
        FadeScreen(fadeTime, m_fadeCover.Color, endColor, callback);

    /// <summary>Replaces a fade that is running, whose callback is then never called.</summary>
    public void FadeScreen(int fadeTime, Color startColor, Color endColor, Action? callback = null)
    {
        fade?.Stop();
        fade = StartRoutine(Fade(fadeTime, startColor, endColor, callback));
    }

    // Counts drawn frames, so that a paused or hurried battle can be left like any other scene.
    private IEnumerator Fade(int frames, Color from, Color to, Action? callback)
    {
        m_fadeCover.SetActiveExpand(true);
        for (var frame = 0; frame < frames; frame++)
        {
            Paint(Color.Lerp(from, to, (float)frame / frames));
            yield return null;
        }
        Paint(to);
        m_fadeCover.SetActiveExpand(to.A > 0);
        callback?.Invoke();

        // A screen that is being revealed looks ready before the fade ends, and so it must take the click. The
        // darker half of a reveal still holds the pointer, as does every darkening: that screen is being left.
        void Paint(Color color)
        {
            m_fadeCover.Color = color;
            m_fadeCover.IsPickable = to.A >= from.A || color.A >= RevealedAlpha;
        }
    }
}
