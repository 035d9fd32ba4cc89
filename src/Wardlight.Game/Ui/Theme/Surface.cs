namespace Wardlight.Game.Ui;

/// <summary>What a text stands on.</summary>
public enum Ground
{
    Picture,
    Night,
    Paper,
    Gold,
    Vivid,
}

/// <summary>What a text is for. Its colour follows from this and from its <see cref="Ground"/>.</summary>
public enum Tone
{
    Normal,
    Muted,
    Accent,
    Danger,
    Gain,
}

/// <summary>Tells the texts and glyphs under its object what they stand on.</summary>
public sealed class Surface : Component
{
    [field: Serialized]
    public Ground Ground { get; private set; }

    public void Become(Ground ground)
    {
        Ground = ground;
        foreach (var ink in Object.GetAllInChildren<Ink>(includeInactive: true))
            ink.Refresh();
    }
}

/// <summary>Keeps a text or a glyph readable on whatever it is put on, until code gives it a colour of its own.</summary>
public sealed class Ink : Component, IHierarchyObserver
{
    private const float OutlinePerFontSize = 0.11f;

    /// <summary>A row for each ground and a column for each tone.</summary>
    private static readonly string[][] Colors =
    [
        ["#FFF8E8", "#D5DAEE", "#FFC857", "#FF8A75", "#9BE584"],
        ["#F7EFDC", "#A9B4D8", "#FFC857", "#FF8A75", "#9BE584"],
        ["#3A2E28", "#7D6A58", "#B0600E", "#CC3B26", "#35872B"],
        ["#4A2A0C", "#7A4E1C", "#4A2A0C", "#B02412", "#276B1F"],
        ["#FFFFFF", "#E8F0F0", "#FFE9A8", "#FFD9D0", "#DDFFD0"],
    ];

    [Serialized]
    private Color _applied = Color.White;

    [field: Serialized]
    public Tone Tone { get; set; }

    /// <summary>Treats the ground as a picture whatever it is, for text that overlaps one.</summary>
    [field: Serialized]
    public bool IsOutlined { get; set; }

    /// <summary>The template chose the text's alignment, so placing it must not.</summary>
    internal bool KeepsAlignment { get; set; }

    public Ground Ground => IsOutlined ? Ground.Picture : Object.GetInParents<Surface>()?.Ground ?? Ground.Picture;

    public static Color ColorOf(Tone tone, Ground ground) => Color.Hex(Colors[(int)ground][(int)tone]);

    public void Refresh()
    {
        var (graphic, ground) = (Object.Require<Graphic>(), Ground);
        if (graphic.Color.WithAlpha(1) == _applied)
            graphic.Color = (_applied = ColorOf(Tone, ground)).WithAlpha(graphic.Alpha);
        if (graphic is not Label label)
            return;
        label.OutlineColor = Palette.Night.WithAlpha(ground == Ground.Picture ? 1 : 0.3f);
        label.OutlineWidth = ground switch
        {
            Ground.Picture => Math.Max(2, label.FontSize * OutlinePerFontSize),
            Ground.Vivid => 1.5f,
            _ => 0,
        };
    }

    /// <summary>Takes the colour back from whoever set one.</summary>
    public void Apply(Tone tone)
    {
        Tone = tone;
        _applied = Object.Require<Graphic>().Color.WithAlpha(1);
        Refresh();
    }

    void IHierarchyObserver.OnParentChanged() => Refresh();

    protected override void OnEnable() => Refresh();
}
