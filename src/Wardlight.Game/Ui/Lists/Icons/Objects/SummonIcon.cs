namespace Wardlight.Game.Ui.Lists;

/// <summary>The visible icon of one kind, which fills its pictures and parts from a record.</summary>
public abstract class SummonIcon : Component
{
    [Serialized]
    internal cIcon m_icon = null!;

    /// <summary>The parent of the parts that are added when first needed.</summary>
    [Serialized]
    internal SceneObject m_option = null!;

    private cIconPartsCenter? m_iconCenter;
    private cIconPartsRightTop? m_iconRightTop;

    public cIconKeysData? Data { get; private set; }

    /// <summary>Shows a transformed unit as it was before.</summary>
    public bool IsOriginIcon { get; set; }

    public cIconPartsCenter IconCenter => m_iconCenter ??= GetParts(eIconParts.CenterText).Require<cIconPartsCenter>();

    public cIconPartsRightTop IconRightTop =>
        m_iconRightTop ??= GetParts(eIconParts.RightTopText).Require<cIconPartsRightTop>();

    public void Setup(cIconKeysData data)
    {
        Data = data;
        DoSetup(data);
    }

    /// <summary>Hands over the texts that take turns in one place.</summary>
    public virtual void RegistFadeObject(cTimelineIconPartsFadeController controller) { }

    public SceneObject GetParts(eIconParts parts)
    {
        var part =
            m_option.Find(parts.GetPartsName())
            ?? cIconTypeExpand
                .Preloaded<Template>(parts.GetTemplateName())
                .Instantiate(m_option)
                .Named(parts.GetPartsName());
        part.SetActiveExpand(true);
        return part;
    }

    public void ShowCheckMark(bool isShown) => GetParts(eIconParts.Check).Find("Check").SetActiveExpand(isShown);

    protected abstract void DoSetup(cIconKeysData data);

    protected void SetupBase(cIconKeysData data) =>
        m_icon.Setup(
            data.BackPath,
            IsOriginIcon ? data.IconOriginPath : data.IconPath,
            data.FramePath,
            data.EffectPath
        );

    protected void ClearTexts()
    {
        m_iconCenter?.ClearStatus();
        m_iconRightTop?.ClearStatus();
    }

    /// <summary>A template's root: the picture stack, the icon's own parts, and the room for those that come later.</summary>
    internal static SceneObject Compose<T>(float margin, Func<T, EngineObject?[]> parts)
        where T : SummonIcon, new() => Theme.Make<T>(icon => icon.Tile(margin, parts(icon))).Object;

    internal SceneObject Tile(float margin, params EngineObject?[] parts) =>
        Theme
            .Stack([m_icon = cIcon.Compose<cIcon>(margin), .. parts, m_option = Theme.Stack().Named("Option")])
            .Size(IconParts.Side);

    [Template("UI/Icon/Icon_Parts_Check")]
    private static SceneObject CheckTemplate() =>
        Theme.Stack(Theme.Veil(Theme.Icon(Pictogram.Tick, 56)).Named("Check").Inactive());
}
