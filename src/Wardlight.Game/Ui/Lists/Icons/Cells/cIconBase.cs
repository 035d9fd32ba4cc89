namespace Wardlight.Game.Ui.Lists;

/// <summary>
/// The cell that shows the icon of any kind of thing, and can be tapped and held. It keeps one icon for each kind that
/// it has met.
/// </summary>
public class cIconBase : ScrollContentBase<cIconKeysData>
{
    public const string TemplatePath = "UI/Icon/Icon_SlotObject";

    /// <summary>How far the ring of a selected record stands out round its icon.</summary>
    private const float RingOutset = 4;

    [Serialized]
    internal SceneObject m_baseObject = null!;

    [Serialized]
    internal SceneObject? m_selectedFrame;

    private readonly Dictionary<eIconType, SummonIcon> m_iconObject = [];
    private readonly DimmableColors m_graphicList = new();

    /// <summary>The faces whose graphics <see cref="m_graphicList"/> took in with their icons.</summary>
    private readonly HashSet<IconFadeBase> m_adoptedFaces = [];
    private bool m_isGrayout;
    private bool m_resizeSelectedFrame = true;

    public cIconKeysData? Data { get; private set; }

    /// <summary>Drawn dimmed; it may still take taps.</summary>
    public bool IsGrayout => m_isGrayout;
    public SceneObject IconParent => m_baseObject;
    public Action<cIconKeysData>? OnIconSelectAction { get; set; }
    public Action<cIconKeysData>? OnIconLongSelectAction { get; set; }

    public static cIconBase Compose(float size = IconParts.Side) =>
        Theme.Make<cIconBase>(cell => cell.Rooted(Theme.Stack(cell.IconPlace()))).Size(size);

    /// <summary>A cell of a recycled list, made from the preloaded template under the list's content.</summary>
    public static cIconBase InstantiateCell(
        SceneObject content,
        Vector2 size,
        Action<cIconKeysData> onSelect,
        Action<cIconKeysData> onLongSelect
    )
    {
        var cell = cIconTypeExpand
            .Preloaded<Template>(TemplatePath)
            .Instantiate(content)
            .Require<cIconBase>()
            .Size(size.X, size.Y);
        (cell.OnIconSelectAction, cell.OnIconLongSelectAction) = (onSelect, onLongSelect);
        return cell;
    }

    /// <summary>Shows a record, and says whether an icon had to be made for it.</summary>
    /// <param name="onSetup">Is given the icon before it is filled.</param>
    /// <param name="resizeSelectedFrame">Gives the ring of a selected record the size of its node.</param>
    public bool Setup(
        cIconKeysData data,
        cTimelineIconPartsFadeController? partsFadeController = null,
        Action<SummonIcon>? onSetup = null,
        bool resizeSelectedFrame = false
    )
    {
        (Data, m_resizeSelectedFrame) = (data, resizeSelectedFrame);
        ViewChangeSelectedFrame();
        if (m_iconObject.TryGetValue(data.IconType, out var known))
        {
            onSetup?.Invoke(known);
            known.Setup(data);
        }
        else
            Adopt(data.IconType, data.IconType.CreateIconFromCache(data, onSetup), partsFadeController);

        foreach (var (kind, icon) in m_iconObject)
            icon.SetActiveExpand(kind == data.IconType);
        SetEffectiveness(data.Selectble);
        DoSetup();
        return known is null;
    }

    public SummonIcon GetIcon() => m_iconObject[Data!.IconType];

    /// <summary>The object of the icon shown, or a new empty one in its place.</summary>
    public SceneObject GetIconObject() =>
        Data != null && m_iconObject.TryGetValue(Data.IconType, out var icon)
            ? icon.Object
            : Theme.Stack().Set(holder => holder.SetParent(m_baseObject));

    public void ViewChangeSelectedFrame()
    {
        if (m_selectedFrame is not { } frame || Data is null)
            return;

        frame.SetActiveExpand(Data.Selected);
        if (!Data.Selected)
            return;

        frame.LocalScale = Vector3.One;
        if (m_resizeSelectedFrame)
            frame.Size(Data.IconSize.X + 2 * RingOutset, Data.IconSize.Y + 2 * RingOutset);
        frame.SetAsFirstSibling();
    }

    /// <summary>Dims or restores the icon, and with it takes away or gives back its record's taps.</summary>
    public void SetEffectiveness(bool isEffective)
    {
        SetColorEffectiveness(isEffective);
        Data?.Selectble = isEffective;
    }

    public void SetColorEffectiveness(bool isEffective)
    {
        if (m_isGrayout == isEffective)
            m_graphicList.Paint(isEffective);
        m_isGrayout = !isEffective;
    }

    public void OnIconClick() => Report(OnIconSelectAction);

    public void OnLongIconClick() => Report(OnIconLongSelectAction);

    /// <summary>Fills what a cell shows beside the icon.</summary>
    protected virtual void DoSetup() { }

    /// <summary>The place of the icon, for a template.</summary>
    internal SceneObject IconPlace() => m_baseObject = Theme.Stack().Named("Base");

    /// <summary>Makes a part the root of this cell, with its ring and its button.</summary>
    // The ring lies under the icon and round it, so that the icon's ribbons and counts stay whole over it.
    internal SceneObject Rooted(SceneObject root)
    {
        root.Holding(m_selectedFrame = Theme.Highlight().Cover(-RingOutset).MayBeCut().Inactive().Object);
        m_selectedFrame.SetAsFirstSibling();
        root.Clickable(OnIconClick).OnHold(OnLongIconClick);
        return root;
    }

    [Template(TemplatePath)]
    private static SceneObject Template() => Compose(cIconKeysData.DEFAULT_ICON_SIZE.X).Object;

    private void Adopt(eIconType kind, SummonIcon icon, cTimelineIconPartsFadeController? partsFadeController)
    {
        m_baseObject.Holding(icon.Cover());
        if (partsFadeController != null)
            icon.RegistFadeObject(partsFadeController);
        m_iconObject[kind] = icon;
        m_graphicList.Collect(icon.Object);
        m_adoptedFaces.UnionWith(icon.Object.GetAllInChildren<IconFadeBase>(includeInactive: true));
        if (m_isGrayout)
            m_graphicList.Paint(isLit: false);
    }

    /// <summary>Dims with the rest a part that a face of an icon made after the icon was adopted.</summary>
    internal void TakeLaterPart(IconFadeBase face, SceneObject part)
    {
        if (!m_adoptedFaces.Contains(face))
            return;
        m_graphicList.Collect(part);
        if (m_isGrayout)
            m_graphicList.Paint(isLit: false);
    }

    private void Report(Action<cIconKeysData>? action)
    {
        if (Data is { Selectble: true })
            action?.Invoke(Data);
    }
}
