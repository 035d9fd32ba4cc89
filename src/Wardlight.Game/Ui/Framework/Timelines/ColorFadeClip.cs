namespace Wardlight.Game.Ui.Framework;

/// <summary>A clip that tints something from one colour to another.</summary>
public abstract class ColorFadeClip : SequenceClip
{
    public Color startColorValue = Color.White;
    public Color endColorValue = Color.White;
}

/// <summary>It keeps the colours that its clip had when the play began.</summary>
public abstract class ColorFade(ColorFadeClip clip) : ClipBehaviour
{
    public Color StartColorValue { get; } = clip.startColorValue;

    public Color EndColorValue { get; } = clip.endColorValue;

    protected Color Current => Color.Lerp(StartColorValue, EndColorValue, Progress);
}

public abstract class ColorFadeProxyRegister<TClip> : cTimelineProxyRegisterBase<TClip, Color>
    where TClip : ColorFadeClip
{
    protected override void DoSetData(TClip clip, Color start, Color end) =>
        (clip.startColorValue, clip.endColorValue) = (start, end);
}
