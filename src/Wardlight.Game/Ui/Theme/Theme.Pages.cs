namespace Wardlight.Game.Ui;

/// <summary>The value is the width. A dialog is as tall as its content, or as the screen allows if that fills.</summary>
public enum DialogSize
{
    Small = 560,
    Medium = 720,
    Large = 960,
    Full = 1184,
}

/// <summary>What the theme builds round every page and dialog.</summary>
/// <param name="Canvas">On the root. It sorts with its parent until someone sets it to override.</param>
/// <param name="Group">On the root, for fading the page.</param>
/// <param name="Body">What moves when the page eases in: a dialog's window, a page's content.</param>
public sealed record PageFrame(Canvas Canvas, CanvasGroup Group, SceneObject Body, bool IsDialog);

/// <summary>Lets a family of pages fill in its common fields once, instead of in each template.</summary>
public interface IFramedPage
{
    /// <summary>Called while the template is put together, after the page's own parts and before it wakes.</summary>
    void AdoptFrame(PageFrame frame);
}

public static partial class Theme
{
    /// <summary>The room that the home scene's bars take.</summary>
    public const float HeaderHeight = 72,
        FooterHeight = 96;

    /// <summary>The height of each of the footer's tabs, centred in its band.</summary>
    public const float FooterTabHeight = FooterHeight - 12;

    /// <summary>
    /// A dialog that fills stands low: the top toast's strip and a gap stay free above it, and a narrow margin below,
    /// so that it keeps the height that its scrolling text needs.
    /// </summary>
    private const float TallDialogTop = TopToastMargin + TopToastHeight + Unit / 2,
        TallDialogBottom = Unit;

    /// <summary>A whole screen on the backdrop, with its parts in a column.</summary>
    public static SceneObject Page<T>(Func<T, EngineObject?[]> parts)
        where T : Component, new() => Frame<T>(page => PageBody(parts(page), new Padding(24, 16)), Backdrop());

    /// <summary>The margin at the left and the right of a page between the home scene's header and footer.</summary>
    public const float HomePageMargin = 24;

    /// <summary>A page between the home scene's header and footer, on the scene's own backdrop.</summary>
    public static SceneObject HomePage<T>(Func<T, EngineObject?[]> parts)
        where T : Component, new() =>
        Frame<T>(page =>
            PageBody(parts(page), new Padding(HomePageMargin, HomePageMargin, HeaderHeight + Unit, FooterHeight + Unit))
        );

    /// <summary>A screen with no backdrop and no flow, whose parts place themselves: a HUD, a toast, a cover.</summary>
    public static SceneObject Overlay<T>(Func<T, EngineObject?[]> parts)
        where T : Component, new() => Frame<T>(page => Stack(parts(page)).Named("Body"));

    public static SceneObject Dialog<T>(Func<T, EngineObject?[]> parts)
        where T : Component, new() => Dialog(DialogSize.Medium, parts);

    /// <summary>A <see cref="Window"/> in the middle of the screen. The shade behind it is the page manager's.</summary>
    public static SceneObject Dialog<T>(DialogSize size, Func<T, EngineObject?[]> parts)
        where T : Component, new() => Frame<T>(page => Window(size, parts(page)), isDialog: true);

    /// <summary>The height that the parts of the tallest dialog share, between its padding.</summary>
    public const float DialogRoom = Screen.ReferenceHeight - TallDialogTop - TallDialogBottom - 2 * DialogPaddingY;

    internal const float DialogPaddingX = 40,
        DialogPaddingY = 28,
        HeadingLine = 60;

    /// <summary>How far a close button inside a window's corner stands from its edge: clear of the frame's line.</summary>
    internal const float CloseInset = Skin.FrameLine + Unit;

    /// <summary>A parchment window with its parts centred in a column. A heading that comes first gets a rule.</summary>
    public static SceneObject Window(DialogSize size, params IEnumerable<EngineObject?> parts)
    {
        var window = Column(parts)
            .Named("WindowBase")
            .Skinned(Skin.Window)
            .Pad(DialogPaddingX, DialogPaddingY)
            .Gap(2 * Unit);
        // The close button sits inside the corner, on the heading's line: clear of the frame's line, and on a tall
        // window of the header's balances beside it. A row that comes first, a title with buttons at its right end or
        // tabs, keeps them clear of it.
        var closes = window.Children.Where(child => child.Name == CloseButtonName).ToList();
        if (window.Children is [{ Name: HeadingName } heading, ..])
            heading.FillWidth().Height(HeadingLine).Align(Anchor.Top).Holding(Flourish().At(Anchor.Bottom));
        else if (window.Children is [var row, ..] && row.Get<LinearLayout>() is { Direction: Axis.Horizontal } flow)
        {
            if (closes.Count > 0)
                flow.Padding = flow.Padding with
                {
                    Right = Math.Max(flow.Padding.Right, CloseInset + TargetSize + Unit - DialogPaddingX),
                };
        }
        foreach (var close in closes)
            close.At(Anchor.TopRight, CloseInset, DialogPaddingY + (HeadingLine - TargetSize) / 2);
        if (window.Fills(Axis.Vertical))
            window
                .Height(Canvas.ReferenceSize.Y - TallDialogTop - TallDialogBottom)
                .At(Anchor.Center, 0, (TallDialogBottom - TallDialogTop) / 2);
        return window.Width((int)size).Align(Anchor.Center);
    }

    /// <summary>The top line of a page: the way back if there is one, the title, and anything else at the right.</summary>
    public static SceneObject TitleBar(string title, Action? onBack = null, params IEnumerable<EngineObject?> extras) =>
        TitleBar(Heading(title), onBack is null ? null : BackButton(onBack), extras);

    public static SceneObject TitleBar(Label title, Button? back, params IEnumerable<EngineObject?> extras) =>
        Row([back, title, Spacer(), .. extras]).Named("TitleBar").Gap(2 * Unit).Height(64);

    /// <summary>The painted landscape, over the whole of its parent. It stops the pointer.</summary>
    public static Image Backdrop(Scenery scenery = Scenery.Dusk) =>
        Empty("Backdrop").Cover().Add(new Image { Sprite = Landscape.SpriteOf(scenery) });

    /// <summary>A painting of the screen's size, over the whole of its parent, cut where the window is narrower.</summary>
    public static SceneObject ScreenPicture(Sprite picture) =>
        Clip(Picture(Screen.ReferenceWidth, Screen.ReferenceHeight, picture).At(Anchor.Center)).Cover();

    /// <summary>Darkens, and keeps the pointer from, all that is behind it.</summary>
    public static Image Shade() => Block(Palette.Shade).Named("Shade").Cover().Pickable();

    private static SceneObject PageBody(EngineObject?[] parts, Padding margins) =>
        Column(parts).Named("Body").Gap(12).Pad(margins).Align(Anchor.Top).Cover();

    private static SceneObject Frame<T>(Func<T, SceneObject> compose, Image? backdrop = null, bool isDialog = false)
        where T : Component, new()
    {
        var page = new T();
        var body = compose(page);
        var root = Stack(backdrop, body).Named(typeof(T).Name);
        var frame = new PageFrame(root.Add<Canvas>(), root.Add<CanvasGroup>(), body, isDialog);
        root.Add(page);
        (page as IFramedPage)?.AdoptFrame(frame);
        return root;
    }
}
