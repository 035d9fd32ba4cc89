namespace Wardlight.Game.Ui;

public static partial class Theme
{
    /// <summary>A built-in pictogram. The plain glyphs among them take the colour of the text round them.</summary>
    public static Image Icon(Pictogram pictogram, float size = 40)
    {
        var icon = Picture(size, size, Pictograms.SpriteOf(pictogram, size)).Named("Icon");
        return Pictograms.IsGlyph(pictogram) ? icon.Toned(Tone.Normal) : icon;
    }

    /// <summary>A place for a sprite, which keeps its proportions. It shows nothing until it has one.</summary>
    public static Image Picture(float width, float height, Sprite? sprite = null) =>
        Empty("Picture")
            .Size(width, height)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    NeedsSprite = true,
                    PreserveAspect = true,
                    IsPickable = false,
                }
            );

    /// <summary>A count or a "!" on the upper right corner of its parent.</summary>
    public static SceneObject Badge(string text = "!") =>
        Tag(text, Hue.Ember).Named("Badge").Skinned(Skin.Badge).Pad(8, 0).At(Anchor.TopRight, -8, -8).MayBeCut();

    /// <summary>A word on a coloured pill: "NEW", "クリア", "期間限定".</summary>
    public static SceneObject Tag(string text, Hue hue = Hue.Teal) =>
        Row(Small(text))
            .Named("Tag")
            .Skinned(Skin.Pill(hue))
            .Pickable(false)
            .Pad(12, 0)
            .Align(Anchor.Center)
            .Height(28)
            .MinSize(28);

    /// <summary>An amount of a currency: an image and a label.</summary>
    public static SceneObject Cost(Pictogram currency, string amount = "0") =>
        Row(Icon(currency, 32), Number(amount)).Named("Cost").Gap(4);

    /// <summary>A value before and after: two labels named "Before" and "After".</summary>
    public static SceneObject Change(string before = "0", string after = "0") =>
        Row(
                Number(before).Named("Before"),
                Icon(Pictogram.Right, 20).Toned(Tone.Muted),
                Number(after).Named("After").Toned(Tone.Accent)
            )
            .Named("Change");

    /// <summary>So many lit stars, followed by unlit ones up to <paramref name="outOf"/>.</summary>
    public static SceneObject Stars(int count, int outOf = 0, float size = 24) =>
        Row(
                Enumerable
                    .Range(0, Math.Max(count, outOf))
                    .Select(i => Icon(i < count ? Pictogram.Star : Pictogram.StarOff, size))
            )
            .Named("Stars")
            .Gap(-size / 12);

    /// <summary>A square tile in the metal of a rarity, with a face or an item laid in it.</summary>
    public static SceneObject RarityFrame(Grade grade, float size = 96, params IEnumerable<EngineObject?> layers) =>
        Stack(layers).Named("RarityFrame").Size(size).Skinned(Skin.Rarity(grade));

    /// <summary>The hollow where a tile could go.</summary>
    public static SceneObject Slot(float size = 96, params IEnumerable<EngineObject?> layers) =>
        Stack(layers).Named("Slot").Size(size).Skinned(Skin.Well);
}
