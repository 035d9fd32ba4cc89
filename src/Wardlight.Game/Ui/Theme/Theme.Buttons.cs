namespace Wardlight.Game.Ui;

// A handler is a method of a component, never a lambda, so that a clone of the button calls its own.
public static partial class Theme
{
    public static Button Button(string text, Action? onClick = null) => Captioned(Skin.Button, text, onClick);

    /// <summary>Short for <c>Button(…).As&lt;T&gt;()</c>, which works for every kind of control.</summary>
    public static T Button<T>(string text, Action? onClick = null)
        where T : Button, new() => Button(text, onClick).As<T>();

    /// <summary>The one thing that a screen is for.</summary>
    public static Button MainButton(string text, Action? onClick = null) => Captioned(Skin.MainButton, text, onClick);

    public static Button DangerButton(string text, Action? onClick = null) =>
        Captioned(Skin.DangerButton, text, onClick);

    /// <summary>For what should not draw the eye: cancel, sort, details.</summary>
    public static Button QuietButton(string text, Action? onClick = null) => Captioned(Skin.QuietButton, text, onClick);

    /// <summary>A round button with a pictogram, named after it.</summary>
    public static Button IconButton(Pictogram pictogram, Action? onClick = null) =>
        Stack(Icon(pictogram, 32))
            .Named($"{pictogram}Button")
            .Size(TargetSize)
            .Skinned(Skin.RoundButton)
            .Clickable(onClick);

    private const string CloseButtonName = "CloseButton";

    /// <summary>Sits on the upper right corner of its parent.</summary>
    public static Button CloseButton(Action? onClick = null) =>
        IconButton(Pictogram.Close, onClick).At(Anchor.TopRight, -14, -14).MayBeCut();

    /// <summary>Not named "BackButton": an input trigger on an object of that name also presses the back key.</summary>
    public static Button BackButton(Action? onClick = null) =>
        IconButton(Pictogram.Back, onClick).Named("ReturnButton");

    /// <summary>A pictogram over its caption, for a menu or the footer. It turns gold while selected.</summary>
    public static Button MenuButton(Pictogram pictogram, string text, Action? onClick = null) =>
        Column(Icon(pictogram, 48), ButtonCaption(text))
            .Named($"{pictogram}Button")
            .Gap(0)
            .Pad(Unit, 4)
            .Align(Anchor.Center)
            .Size(128, 84)
            .Selectable(onClick);

    /// <summary>It turns gold while its look's "Select" flag is set.</summary>
    public static Button Tab(string text, Action? onClick = null) =>
        CaptionRow(text).Named("Tab").MinSize(128).Selectable(onClick);

    /// <summary>Tabs side by side, sharing the width equally.</summary>
    public static SceneObject Tabs(params IEnumerable<EngineObject> tabs) =>
        Row(tabs.Select(tab => tab.FillWidth().MinSize(0))).Named("Tabs");

    /// <summary>The buttons at the foot of a dialog or a page; the main one goes last.</summary>
    public static SceneObject ButtonRow(params IEnumerable<EngineObject?> buttons) =>
        Row(buttons).Named("Buttons").Gap(3 * Unit).Pad(new Padding(0, 0, Unit, 0)).Align(Anchor.Center).FillWidth();

    /// <summary>Makes a button of any part: a card, a list row, a picture.</summary>
    public static Button Clickable(this EngineObject part, Action? onClick = null)
    {
        var button = part.Pickable().With<ThemeLook>().With<Button>();
        if (onClick is not null)
            button.OnClick.Bind(onClick);
        return button;
    }

    /// <summary>Puts a pictogram before a button's caption.</summary>
    public static T WithIcon<T>(this T button, Pictogram pictogram)
        where T : Control
    {
        var icon = Icon(pictogram, 30);
        button.Holding(icon);
        icon.Object.SiblingIndex = button.Object.GetInChildren<Label>(includeInactive: true)!.Object.SiblingIndex;
        return button;
    }

    /// <summary>Lets a button be as narrow as its caption.</summary>
    public static T Compact<T>(this T button)
        where T : Control => button.MinSize(TargetSize).Pad(new Padding(16, 16, 0, 3));

    /// <summary>Shows a control as chosen from the start.</summary>
    public static T Selected<T>(this T control)
        where T : Control
    {
        (control as Toggle)?.SetSilently(true);
        control.Look?.SetBool(ControlLook.SelectFlag, true);
        return control;
    }

    /// <summary>Gives a clickable card or row the golden ring while it is selected.</summary>
    public static T Ringed<T>(this T control)
        where T : Control =>
        control.Holding(control.Object.Require<ThemeLook>().WhenSelected = Highlight().Inactive().Object);

    private static Button Captioned(Skin skin, string text, Action? onClick) =>
        CaptionRow(text).Named("Button").MinSize(184).Skinned(skin).Clickable(onClick);

    // The face of a button ends above its lip, so the caption sits a little high.
    private static SceneObject CaptionRow(string text) =>
        Row(Lettering("Text", text, 22, bold: true).Align(Anchor.Center))
            .Pad(new Padding(20, 20, 0, 3))
            .Align(Anchor.Center)
            .Height(TargetSize);

    private static Button Selectable(this SceneObject part, Action? onClick)
    {
        var gold = Layer(Skin.MainButton).Named("Selected").Inactive().Object;
        var button = part.Skinned(Skin.QuietButton).Holding(gold).Clickable(onClick);
        gold.SetAsFirstSibling();
        var look = part.Require<ThemeLook>();
        (look.WhenSelected, look.TurnsGold) = (gold, true);
        return button;
    }
}
