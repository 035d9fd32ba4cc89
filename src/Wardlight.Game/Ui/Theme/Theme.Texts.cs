namespace Wardlight.Game.Ui;

// A text is as large as its words unless it is sized. Short of room it shrinks, to 16 at the least, and then ends in "…".
public static partial class Theme
{
    private const string HeadingName = "Heading";

    /// <summary>For the few words that a whole screen is about: a victory, a rank gained.</summary>
    public static Label Display(string text = "") => Lettering("Display", text, 64, bold: true).Toned(Tone.Accent);

    public static Label Heading(string text = "") => Lettering(HeadingName, text, 32, bold: true);

    /// <summary>The name of a row, a card or a section.</summary>
    public static Label Subheading(string text = "") => Lettering("Subheading", text, 24, bold: true);

    /// <summary>Running text, which wraps.</summary>
    public static Label Body(string text = "") => Lettering("Text", text, 22, wrap: true);

    /// <summary>One line of the body's size.</summary>
    public static Label Text(string text = "") => Lettering("Text", text, 22);

    /// <summary>A muted note, which wraps.</summary>
    public static Label Caption(string text = "") => Lettering("Caption", text, 18, wrap: true).Toned(Tone.Muted);

    /// <summary>The smallest line: a level or a count on an icon.</summary>
    public static Label Small(string text = "") => Lettering("Small", text, 16, bold: true);

    /// <summary>A figure out of its most, "45/45": the slash stands against both figures, with no space around it.</summary>
    /// <param name="slash">The slash in the figures' size; a small one by default.</param>
    public static SceneObject OutOf(Label? figure, Label? most, Label? slash = null) =>
        Row(figure, slash ?? Small("/").Toned(Tone.Muted), most).Gap(1);

    public static Label Number(string text = "0") =>
        Lettering("Number", text, 24, bold: true).Set(label => label.Alignment = Anchor.Right);

    public static Label BigNumber(string text = "0") =>
        Number(text).Set(label => label.FontSize = 40).Toned(Tone.Accent);

    /// <summary>Light with a dark outline even on parchment, for a text that overlaps a picture.</summary>
    public static Label Outlined(this Label label)
    {
        label.Object.Require<Ink>().Set(ink => ink.IsOutlined = true).Refresh();
        return label;
    }

    /// <summary>Shows what a player has written exactly as it is, tags and all.</summary>
    public static Label Literal(this Label label) => label.Set(_ => label.ReadsTags = false);

    /// <summary>Wraps words in the colour tag of a tone, for use inside a rich text.</summary>
    public static string Mark(string text, Tone tone, Ground ground = Ground.Paper) =>
        $"<color={Ink.ColorOf(tone, ground).ToHex()}>{text}</color>";

    /// <summary>Says why a list is empty, in the middle of its parent.</summary>
    public static SceneObject EmptyNote(string text) =>
        Column(
                Icon(Pictogram.Lantern, 64).Set(icon => icon.Alpha = 0.7f),
                Body(text).Toned(Tone.Muted).Align(Anchor.Center)
            )
            .Named("EmptyNote")
            .Align(Anchor.Center)
            .Pad(2 * Unit)
            .Cover();

    private static Label Lettering(string name, string text, float size, bool bold = false, bool wrap = false)
    {
        var label = new Label
        {
            Text = text,
            FontSize = size,
            Bold = bold,
            Wrap = wrap,
            Alignment = Anchor.Left,
            AutoSize = true,
            Ellipsis = true,
        };
        return Empty(name).Add(label).FitWidth().FitHeight().Toned(Tone.Normal);
    }
}
