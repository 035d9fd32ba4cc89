namespace Wardlight.Game.Ui;

public static partial class Theme
{
    /// <summary>A night-blue column that fills the width: the ground for anything on a backdrop.</summary>
    public static SceneObject Panel(params IEnumerable<EngineObject?> children) =>
        Column(children).Named("Panel").Skinned(Skin.Panel).Pad(2 * Unit).FillWidth();

    /// <summary>A parchment column.</summary>
    public static SceneObject Card(params IEnumerable<EngineObject?> children) =>
        Column(children).Named("Card").Skinned(Skin.Card).Pad(2 * Unit);

    /// <summary>A sunken column that sets a group apart inside a dialog, a card or a panel.</summary>
    public static SceneObject Well(params IEnumerable<EngineObject?> children) =>
        Column(children).Named("Well").Skinned(Skin.Well).Pad(2 * Unit, 12).FillWidth();

    /// <summary>A parchment row that fills the width of its list.</summary>
    public static SceneObject ListRow(params IEnumerable<EngineObject?> children) =>
        Row(children).Named("ListRow").Skinned(Skin.Card).Pad(2 * Unit, 12).Gap(2 * Unit).FillWidth().MinSize(0, 72);

    /// <summary>A night-blue strip from edge to edge, for a header or a footer.</summary>
    public static SceneObject Bar(params IEnumerable<EngineObject?> children) =>
        Row(children).Named("Bar").Skinned(Skin.Bar).Pad(2 * Unit, 0).Gap(2 * Unit).FillWidth().Height(HeaderHeight);

    /// <summary>A small dark row for a read-out over a picture: a currency, a timer, a toast.</summary>
    public static SceneObject Plate(params IEnumerable<EngineObject?> children) =>
        Row(children).Named("Plate").Skinned(Skin.Plate).Pad(14, 4).MinSize(0, 40).Pickable(false);

    /// <summary>A name at the left and its value at the right.</summary>
    public static SceneObject Field(string name, params IEnumerable<EngineObject?> value) =>
        Row([Text(name).Toned(Tone.Muted), Spacer(), .. value]).Named("Field");

    /// <summary>A small heading with a rule that runs on to the right.</summary>
    public static SceneObject Section(string title) =>
        Row(Icon(Pictogram.Diamond, 16).Toned(Tone.Accent), Subheading(title), Divider()).Named("Section");

    public static Image Divider() => Block(Palette.Brass.WithAlpha(0.5f)).Named("Divider").FillWidth().Height(2);

    /// <summary>An ornamental rule.</summary>
    public static Image Flourish() => Picture(360, 16, Ornaments.Flourish).Named("Flourish");

    /// <summary>A pool of lantern light, to put behind something precious. It fades out, and may spill past its box.</summary>
    public static Image Glow(float size) => Picture(size, size, Ornaments.Glow).Named("Glow").MayBeCut();

    /// <summary>The golden ring round what is chosen. It covers its parent.</summary>
    public static Image Highlight() => Layer(Skin.Highlight).Named("Highlight");

    /// <summary>Dims its parent, as for something locked or sold out, with an optional note on it.</summary>
    public static SceneObject Veil(params IEnumerable<EngineObject?> note) => Layer(Skin.Veil).Holding(note).Object;

    /// <summary>A plain rectangle of colour, for fades and flashes.</summary>
    public static Image Block(Color color) => Empty("Block").Add(new Image { Color = color, IsPickable = false });

    /// <summary>Gives any part a skin as its background.</summary>
    public static T Skinned<T>(this T part, Skin skin)
        where T : EngineObject
    {
        var image = part.Node.GetOrAdd<Image>();
        (image.Sprite, image.Mode, image.Outset) = (skin.Sprite, SpriteMode.Sliced, Skin.Margin);
        if (skin.Ground is { } ground)
            part.Node.GetOrAdd<Surface>().Become(ground);
        return part;
    }

    private static Image Layer(Skin skin) => Empty("Layer").Cover().Skinned(skin).Pickable(false).Require<Image>();
}
