namespace Wardlight.Game.Ui.Framework;

/// <summary>Makes the links of a rich text clickable. The label must be pickable.</summary>
public abstract class InputTextLinker : Component, IPointerClick
{
    [Serialized]
    internal Label m_textMesh = null!;

    /// <summary>How much further in front of the text whatever a link opens should be.</summary>
    [Serialized]
    internal int m_orderOffSet = 0;

    public bool IsClickAccept { get; private set; } = true;

    public void SetClickAccept(bool accept) => IsClickAccept = accept;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsClickAccept && m_textMesh.LinkAt(pointer.Position) is { } linkId)
            TextLinkAction(pointer.Position, linkId, (m_textMesh.Canvas?.SortingOrder ?? 0) + m_orderOffSet + 1);
    }

    public abstract void TextLinkAction(Vector2 position, string linkId, int sortingOrder);
}

/// <summary>Explains a linked term in a <see cref="DetailTextView"/>.</summary>
public sealed class InputTextLinkerDetailText : InputTextLinker
{
    /// <summary>The corner of the balloon that is put at the pointer.</summary>
    [Serialized]
    internal Vector2 m_viewPivot = Vector2.Zero;

    private bool m_isCreateWindow;

    /// <summary>The latest click, which a balloon that is still loading will show.</summary>
    private DetailTextViewSetting m_detailTextViewSetting = new();

    public override void TextLinkAction(Vector2 position, string linkId, int sortingOrder)
    {
        if (GameDataFactory.Instance.GetDetailTextData(linkId) == null)
            return;

        m_detailTextViewSetting = new(linkId, ClearOfTheWord(position), sortingOrder);
        if (m_isCreateWindow)
            return;

        m_isCreateWindow = true;
        DetailTextView.CreateDetailTextView(m_textMesh.Rect, Show, onAbandoned: () => m_isCreateWindow = false);
    }

    /// <summary>
    /// The pointer moved to the edge of the line that it pressed, the top for a balloon that opens upward, so that the
    /// balloon leaves the word that it explains in sight.
    /// </summary>
    private Vector2 ClearOfTheWord(Vector2 pointer)
    {
        if (m_textMesh.CharacterAt(pointer) is not { } line)
            return pointer;
        var local = UiSpace.ScreenToLocal(m_textMesh.Rect, pointer);
        return UiSpace.LocalToScreen(m_textMesh.Rect, local with { Y = m_viewPivot.Y < 0.5f ? line.Top : line.Bottom });
    }

    private void Show(DetailTextView view)
    {
        var (id, position, order) = m_detailTextViewSetting;
        view.Setup(id, position, order, m_viewPivot);
        m_isCreateWindow = false;
    }
}
