namespace Wardlight.Game.Battle.Objects;

/// <summary>The coloured part of a gauge. It is as full as its mask is wide, and can flicker to say that it is ready.</summary>
public sealed class FlickeringObject : TintedDrawable
{
    private const float FlickersPerSecond = 1.5f;
    private const float FlickerStrength = 0.7f;

    [Serialized]
    internal Sprite mSprite = null!;

    [Serialized]
    internal SceneObject mMask = null!;

    public bool IsEnable { get; private set; }
    public override bool IsDrawn => mMask.LocalScale.X > 0;

    public void SetEnable(bool enable) => IsEnable = enable;

    public override void Draw(Painter painter)
    {
        var wave = IsEnable ? 0.5f + 0.5f * MathF.Sin((float)Time.UnscaledNow * FlickersPerSecond * MathF.Tau) : 0;
        var brush = new Brush(Color.Lerp(Color, Color.White, wave * FlickerStrength));
        painter.DrawFilled(mSprite, mSprite.Bounds, brush, FillDirection.LeftToRight, mMask.LocalScale.X);
    }
}
