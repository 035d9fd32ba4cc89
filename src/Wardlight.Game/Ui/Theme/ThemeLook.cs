namespace Wardlight.Game.Ui;

/// <summary>How every themed control answers: it swells under the pointer, sinks when pressed and greys when locked.</summary>
public sealed class ThemeLook : ControlLook, ICanvasEffect
{
    private const float HoverPixels = 6;
    private const float PressPixels = -7;
    private const float EasingRate = 22;

    private float _swell;

    /// <summary>Shown only while the control is selected.</summary>
    [field: Serialized]
    public SceneObject? WhenSelected { get; set; }

    /// <summary>Shown only while it is not.</summary>
    [field: Serialized]
    public SceneObject? WhenNotSelected { get; set; }

    /// <summary>Turns the caption's ground to gold while selected, as on a tab.</summary>
    [field: Serialized]
    public bool TurnsGold { get; set; }

    /// <summary>For controls that are dragged or typed in, which must not move under the pointer.</summary>
    [field: Serialized]
    public bool StaysStill { get; set; }

    float ICanvasEffect.Zoom => _swell == 0 ? 1 : 1 + _swell / Math.Max(Math.Max(Rect.Size.X, Rect.Size.Y), 64);

    private float WantedSwell =>
        StaysStill ? 0
        : State == Highlighted ? HoverPixels
        : State == Pressed ? PressPixels
        : 0;

    public override void Finish() => _swell = WantedSwell;

    Brush ICanvasEffect.Apply(Brush brush) =>
        State switch
        {
            Disabled => brush with { Tint = brush.Tint * new Color(0.8f, 0.8f, 0.84f), Greyscale = true },
            Pressed when !StaysStill => brush with { Tint = brush.Tint * new Color(0.88f, 0.86f, 0.86f) },
            _ => brush,
        };

    protected override void OnOperated() => Theme.ClickSound?.Invoke(Object);

    protected override void OnChanged()
    {
        WhenSelected?.SetActive(IsSelected);
        WhenNotSelected?.SetActive(!IsSelected);
        var ground = IsSelected ? Ground.Gold : Ground.Night;
        if (TurnsGold && Object.Get<Surface>() is { } surface && surface.Ground != ground)
            surface.Become(ground);
    }

    protected override void OnUpdate()
    {
        if (Math.Abs(_swell - WantedSwell) < 0.1f)
            Finish();
        else
            _swell = Scalar.Lerp(WantedSwell, _swell, MathF.Exp(-EasingRate * Time.UnscaledDelta));
    }
}
