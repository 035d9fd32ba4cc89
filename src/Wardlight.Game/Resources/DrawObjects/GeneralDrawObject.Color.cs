/*
 * Recolours a draw object over time, by fades and by a colour modifier. SetColor records the base
 * colour and hands it to ActSetColor, which a subclass may redirect. In an update step StepFade
 * runs before StepColorModifier, and both depend on mFadeRepeat: while it is not 0 a fade owns the
 * colour and the modifier is stopped. A kind with neither a Tinted nor overrides of its own shows
 * no change, yet its fades still count down and call back.
 */
namespace Wardlight.Game.Resources;

public partial class GeneralDrawObject
{
    private const int Endless = -1;

    private Color mBaseColor = Color.White;
    private cColorModifier? mColorModifier;
    private float mFadeCounter;
    private int mFadeInterval;
    private int mFadeRepeat;
    private bool mIsFadeIn;
    private Color mStartColor;
    private Color mEndColor;
    private Vector4 mFadeColor;
    private Action? mFadeFinishCall;

    public cColorModifier ColorModifier => mColorModifier ??= new();

    /// <summary>The component that carries the colour, for the kinds that have just one.</summary>
    protected virtual ITinted? Tinted => null;

    /// <summary>The colour now shown, transitions included.</summary>
    public virtual Color GetColor() => Tinted?.Color ?? Color.White;

    public void SetColor(Color color)
    {
        mBaseColor = color;
        ActSetColor(color);
    }

    /// <summary>Swings between the colour now shown and another, for <paramref name="repeat"/> legs or without end.</summary>
    public void StartFade(Color endColor, int interval, int repeat = Endless, Action? fadeFinishCall = null)
    {
        // With 0 nothing starts: the callback is not called, and a fade already running goes on.
        if (interval == 0)
            return;
        (mFadeRepeat, mFadeFinishCall) = (repeat, fadeFinishCall);
        (mIsFadeIn, mFadeCounter, mFadeInterval) = (true, 0, interval);
        (mStartColor, mEndColor) = (GetColor(), endColor);
        // The change for one step: from alpha 0 to 1 with an interval of 4 it is 0.25. With a
        // delta of 1, four steps add it, and the fifth sets the exact end colour and ends the leg.
        mFadeColor = (mEndColor.ToVector() - mStartColor.ToVector()) / interval;
    }

    public void StartFade(
        Color startColor,
        Color endColor,
        int interval,
        int repeat = Endless,
        Action? fadeFinishCall = null
    )
    {
        SetColor(startColor);
        StartFade(endColor, interval, repeat, fadeFinishCall);
    }

    public void FadeIn(int interval, Action? fadeFinishCall = null) =>
        FadeIn(Color.White.WithAlpha(0), interval, fadeFinishCall);

    public void FadeIn(Color startColor, int interval, Action? fadeFinishCall = null) =>
        StartFade(startColor, startColor.WithAlpha(1), interval, 1, fadeFinishCall);

    public void FadeOut(int interval, Action? fadeFinishCall = null) => FadeOut(Color.White, interval, fadeFinishCall);

    public void FadeOut(Color startColor, int interval, Action? fadeFinishCall = null) =>
        StartFade(startColor, startColor.WithAlpha(0), interval, 1, fadeFinishCall);

    /// <summary>Leaves the colour where it is and calls nobody.</summary>
    public void StopFade() => (mFadeCounter, mFadeInterval, mFadeRepeat) = (0, 0, 0);

    protected virtual void ActSetColor(Color color) => Tinted?.Color = color;

    private void StepFade()
    {
        if (mFadeRepeat == 0)
            return;
        if (mFadeCounter < mFadeInterval)
        {
            SetColor(Color.FromVector(GetColor().ToVector() + (mIsFadeIn ? mFadeColor : -mFadeColor)));
            mFadeCounter += Global.DeltaTime;
            return;
        }

        SetColor(mIsFadeIn ? mEndColor : mStartColor);
        (mFadeCounter, mIsFadeIn) = (0, !mIsFadeIn);
        // An endless fade holds -1 here, so it never counts down or calls back. The call comes
        // last, with the count at 0, so it may start another fade.
        if (mFadeRepeat > 0 && --mFadeRepeat == 0)
            mFadeFinishCall?.Invoke();
        else
            mFadeCounter += Global.DeltaTime;
    }

    private void StepColorModifier()
    {
        if (mColorModifier is not { IsEmpty: false })
            return;
        if (mFadeRepeat != 0)
        {
            mColorModifier.StopAll();
            return;
        }
        mColorModifier.Update(Global.DeltaTime);
        // Bypasses SetColor so that mBaseColor stays unmodified; otherwise each step would modify
        // the last result again.
        ActSetColor(mColorModifier.GetColor(mBaseColor));
    }
}
