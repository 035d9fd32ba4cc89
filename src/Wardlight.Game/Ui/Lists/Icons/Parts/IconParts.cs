namespace Wardlight.Game.Ui.Lists;

/// <summary>What the templates of icons are put together from. An icon stretches to any size from about 64 to 128.</summary>
internal static class IconParts
{
    public const float Side = 96;
    public const float FaceMargin = 0.045f;
    public const float ItemMargin = 0.13f;
    public const float FooterHeight = 24;
    public const float PillHeight = 26;

    public static Image Layer(string name) => Theme.Picture(0, 0).Named(name).Cover();

    /// <summary>Takes a square of its parent, given in shares of it from the lower left.</summary>
    public static T Within<T>(this T part, float left, float bottom, float side)
        where T : EngineObject
    {
        var rect = part.Cover().Node.Rect!;
        (rect.AnchorMin, rect.AnchorMax) = (new(left, bottom), new(left + side, bottom + side));
        return part;
    }

    // The element and the job stand one above the other at the top left, inside the frame's edge.
    public static Image AttributeMark() => Layer("Attribute").Within(0.035f, 0.705f, 0.26f);

    public static Image JobMark() => Layer("JobIcon").Within(0.035f, 0.445f, 0.26f);

    private const float LabelSpace = 5;

    public static Label Value() => Theme.Small().Named("Value").Outlined();

    /// <summary>A text at the foot gets smaller rather than lose a character: 「…40」 would not read as a level.</summary>
    private static void Shrinks(Label text) => (text.AutoSize, text.MinFontSize) = (true, 11);

    /// <summary>
    /// A line at the foot: its label and, a space after it, its value, as a level reads Lv 3 everywhere. On a small icon
    /// the label and the value shrink rather than be cut, and the space between them stays.
    /// </summary>
    public static SceneObject Footer(EngineObject? label = null) =>
        Theme
            .Row(
                label ?? Theme.Small().Named("Label").Outlined().Toned(Tone.Accent).Set(Shrinks),
                Theme.Space(LabelSpace),
                Value().Set(Shrinks),
                Theme.Spacer()
            )
            .Gap(0)
            .AtFoot()
            .Pad(4, 0);

    /// <summary>
    /// The amount at an icon's foot. It shrinks rather than lose a digit, so that a count of millions still shows
    /// whole on a small icon.
    /// </summary>
    public static SceneObject AmountFooter() =>
        Theme
            .Row(Theme.Spacer(), Value().Set(value => (value.AutoSize, value.MinFontSize) = (true, 11)))
            .Gap(0)
            .AtFoot()
            .Pad(4, 0);

    public static SceneObject CentredFooter(Tone tone = Tone.Normal) =>
        Theme.Row(Value().Toned(tone).Align(Anchor.Center).FillWidth()).AtFoot();

    public static T AtFoot<T>(this T part)
        where T : EngineObject => part.Cover(new Padding(4, 0)).Height(FooterHeight).At(Anchor.Bottom, 0, 4);

    /// <summary>A word, or with none the entry's value, on a pill that is narrow enough for an icon.</summary>
    public static SceneObject Pill(string? word, Hue hue)
    {
        var pill = Theme.Tag(word ?? "", hue).Pad(7, 0).Height(PillHeight);
        if (word is null)
            pill.Children[0].Name = "Value";
        return pill;
    }

    /// <summary>A pill over the icon's top right corner, which stands a little above its edge as a badge does.</summary>
    public static SceneObject Ribbon(string? word, Hue hue) => Pill(word, hue).At(Anchor.TopRight, -4, -6).MayBeCut();

    /// <summary>How far down from an icon's top edge the rarity's stars, which the frame draws there, end, with some air.</summary>
    public const float StarRow = 16;

    /// <summary>
    /// A ribbon at the icon's top right just under the rarity's stars that the frame draws along its top edge, and so
    /// clear of them, of the level at its foot and of a word across its middle. It ends at the frame's outer edge:
    /// halfway down a side, a ribbon that stood past it would look slipped, where a badge on the corner looks pinned.
    /// </summary>
    public static SceneObject BelowStars(this SceneObject ribbon) => ribbon.At(Anchor.TopRight, 0, StarRow);

    /// <summary>A ribbon moved up onto the icon's top edge, clear of the rarity's stars that the frame draws along it.</summary>
    public static SceneObject OnTopEdge(this SceneObject ribbon) => ribbon.At(Anchor.TopRight, -4, 1 - PillHeight);

    /// <summary>
    /// The count of a character's unread stories, under the stars where a list of stories shows no other ribbon, and
    /// so clear of the new mark on the corner.
    /// </summary>
    public static SceneObject StoryCounter() => Ribbon(null, Hue.Ember).BelowStars();
}
