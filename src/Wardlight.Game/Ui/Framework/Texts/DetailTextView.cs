/*
 * Shows one explanatory balloon at a time, loaded on request and tied to the rect that asked for
 * it. CreateDetailTextView opens the page once loading is done, and its callback is where the
 * caller runs Setup with the term and position. Enabling the view fits it to its text and keeps it
 * inside its parent. From then on, OnUpdate turns an outside press into a reserved close, and
 * OnLateUpdate carries that out, or closes the view when the caller's rect is gone or hidden.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>What a tapped link asks to have explained, and where.</summary>
public sealed record DetailTextViewSetting(
    string DetailTextId = "",
    Vector2 MousePosition = default,
    int SortingOrder = 0
);

/// <summary>The balloon that explains a term beside the place where it was tapped. A press anywhere else closes it.</summary>
public sealed class DetailTextView : WindowCreatePage
{
    private const string TemplatePath = "UI/Common/Common_DetailTextView";

    /// <summary>How much wider and taller the window is than its text.</summary>
    private const float m_windowTextWidthDiff = 19,
        m_windowTextAreaHeightDiff = 41;

    [Serialized]
    internal Canvas m_canvas = null!;

    [Serialized]
    internal Label m_titleText = null!,
        m_detailText = null!;

    /// <summary>A press on one of these keeps it open.</summary>
    [Serialized]
    internal SceneObject[] m_hitBoxSceneObjects = [];

    [Serialized]
    internal UiRect m_textAreaRectTrans = null!;

    /// <summary>
    /// These limits are for the whole window, frame included, so the text itself gets at most 450.5
    /// by 144.
    /// </summary>
    [Serialized]
    internal float m_minWindowWidth = 313,
        m_minWindowHeight = 114,
        m_maxWindowWidth = 469.5f,
        m_maxWindowHeight = 185;

    private UiRect? m_callerRect;
    /// <summary>
    /// Set by Setup and cleared at the end of the next late update, so the press that opened the
    /// balloon does not also close it.
    /// </summary>
    private bool m_opening;
    private bool m_reserveClose;

    /// <summary>The area that it is placed in.</summary>
    public UiRect? Parent { get; private set; }

    private UiRect Rect => Object.Rect!;

    /// <summary>There is only ever one: while it is open, this makes nothing.</summary>
    public static Routine? CreateDetailTextView(
        UiRect callerRect,
        Action<DetailTextView>? callback,
        Action? onAbandoned = null
    )
    {
        return WindowPageManager.CreateWindowAsync<DetailTextView>(
            TemplatePath,
            Open,
            ignoreIfExists: true,
            ignoreIfExistsOpen: true,
            onAbandoned: onAbandoned
        );

        void Open(DetailTextView view)
        {
            // Loading takes time, and the caller may have been hidden or destroyed meanwhile.
            if (!IsShown(callerRect) || SceneChanger.Instance.GetNowScene() is not { } scene)
            {
                view.Object.Destroy();
                // InputTextLinkerDetailText clears its creating flag here; without this it would
                // ignore later clicks as if a balloon were still loading.
                onAbandoned?.Invoke();
                return;
            }

            // Set before the callback, because SetPosition does nothing without a parent.
            view.Parent = scene.GetUICanvas(UICanvasType.TopUnitDetail).Rect!;
            view.Init(callerRect);
            WindowPageManager.Instance.SetPageParent(WindowPageController.ParentType.UnitDetail, view.Parent.Object);
            WindowPageManager.Instance.OpenPage(view, WindowPageController.ParentType.UnitDetail);
            callback?.Invoke(view);
        }
    }

    public void Init(UiRect callerRect) => m_callerRect = callerRect;

    public void Setup(string detailTextDataId, Vector2 mousePosition, int sortingOrder, Vector2? pivot)
    {
        Setup(detailTextDataId);
        // The pivot comes before the position, since setting a pivot resets the position to zero.
        SetPivot(pivot);
        SetPosition(mousePosition);
        SetSortingOrder(sortingOrder);
    }

    public void Setup(string detailTextDataId)
    {
        (m_opening, m_reserveClose) = (true, false);
        // An unknown id leaves the previous title and text in place.
        if (GameDataFactory.Instance.GetDetailTextData(detailTextDataId) is { } term)
            (m_titleText.Text, m_detailText.Text) = (term.id, term.text);
    }

    public void SetPivot(Vector2? pivot)
    {
        if (pivot is { } given)
            (Rect.Pivot, Rect.AnchoredPosition) = (given, Vector2.Zero);
    }

    public void SetPosition(Vector2 screenPoint)
    {
        // The anchored position counts from the parent's centre, where the balloon is anchored, so
        // that centre is subtracted from the local point.
        if (Parent != null)
            Rect.AnchoredPosition = UiSpace.ScreenToLocal(Parent, screenPoint) - Parent.Bounds.Center;
    }

    public void SetSortingOrder(int order) => m_canvas.SortingOrder = order;

    public void ReserveClose() => m_reserveClose = true;

    /// <summary>Fits the window to its text, within its limits. Text that is left over scrolls.</summary>
    public void ExpandWindowAndTextArea()
    {
        var text = m_detailText.Rect;
        // The preferred height depends on where lines wrap, so the text gets the greatest allowed
        // width, 469.5 - 19 = 450.5, before it is measured.
        text.SizeDelta = text.SizeDelta with { X = m_maxWindowWidth - m_windowTextWidthDiff };
        var wanted = Vector2.Round(
            new(m_detailText.PreferredWidth, m_detailText.PreferredHeight),
            MidpointRounding.ToPositiveInfinity
        );
        var frame = new Vector2(m_windowTextWidthDiff, m_windowTextAreaHeightDiff);
        // A text of 201 by 31 asks for 220 by 72 and gets the minimum, 313 by 114. One of 450 by
        // 300 asks for 469 by 341 and is cut to 469 by 185.
        var size = Vector2.Clamp(
            wanted + frame,
            new(m_minWindowWidth, m_minWindowHeight),
            new(m_maxWindowWidth, m_maxWindowHeight)
        );

        Rect.SizeDelta = size;
        m_textAreaRectTrans.SizeDelta = size - frame;
        // The text keeps its full height while the area around it may be shorter: in the second
        // case 300 against 144, and the rest scrolls.
        text.SizeDelta = wanted with { X = size.X - frame.X };
        // Comes last because the limits depend on the new size.
        KeepOnScreen();
    }

    protected override void OnEnable() => ExpandWindowAndTextArea();

    protected override void OnUpdate()
    {
        if (!m_opening && InputManager.IsPressOn(m_hitBoxSceneObjects) == false)
            ReserveClose();
    }

    protected override void OnLateUpdate()
    {
        if (IsStartClosing)
            return;

        // A lost caller closes the balloon even while it is opening; a reserved close waits until
        // the opening frame is over.
        if (!IsShown(m_callerRect) || (m_reserveClose && !m_opening))
            Close();
        m_opening = false;
    }

    private static bool IsShown(UiRect? rect) => rect.IsAlive() && rect.Object.IsActive;

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<DetailTextView>(view =>
            {
                // The sizes start at zero and auto-sizing is off because ExpandWindowAndTextArea
                // sets them.
                view.m_detailText = Theme.Caption().Toned(Tone.Normal).Align(Anchor.TopLeft).Size(0).At(Anchor.TopLeft);
                (view.m_detailText.AutoSize, view.m_detailText.Ellipsis) = (false, false);
                var area = Theme.Clip(view.m_detailText).Size(0).At(Anchor.Bottom, 0, 6);
                view.m_textAreaRectTrans = area.Pickable()
                    .Add(new ScrollView { Content = view.m_detailText.Rect, Viewport = area.Rect! })
                    .Rect;
                view.m_titleText = Theme
                    .Small()
                    .Toned(Tone.Accent)
                    .At(Anchor.TopLeft, m_windowTextWidthDiff / 2, Theme.Unit);

                var balloon = Theme.Stack(view.m_titleText, area).Size(0).At(Anchor.Center).Skinned(Skin.Card);
                // The whole balloon counts as a hit box, so pressing the text to scroll it does
                // not close it.
                view.m_hitBoxSceneObjects = [balloon];
                view.m_canvas = balloon.Fading().Ordered(OrderInLayer.TopUnitDetailAddPopupCanvas).Require<Canvas>();
                return balloon;
            })
            .Object;

    private void KeepOnScreen()
    {
        if (Parent == null)
            return;

        // Half the parent's size less a margin of one unit is how far each edge may lie from the
        // centre. The balloon's own bounds are then taken off, so its edges are limited and not
        // just its pivot.
        var reach = Parent.Size / 2 - new Vector2(Theme.Unit);
        Rect.AnchoredPosition = Vector2.Clamp(Rect.AnchoredPosition, -reach - Rect.Bounds.Min, reach - Rect.Bounds.Max);
    }
}
