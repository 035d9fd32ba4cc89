namespace Wardlight.Game.Ui.Lists;

/// <summary>A face that is built from the ids of its pictures instead of from a record.</summary>
public class CharaFaceResourceIcon : cIcon
{
    [Serialized]
    internal Image m_jobIcon = null!,
        m_attributre = null!;

    [Serialized]
    internal SceneObject m_selectedFrame = null!;

    /// <summary>The lock over a look that the player does not own; none on an icon made without it.</summary>
    [Serialized]
    internal Image? m_lock;

    private Action<string>? m_onSelect;

    public string IconTag { get; private set; } = "";

    public static CharaFaceResourceIcon Compose(float size = IconParts.Side) =>
        Theme.Make<CharaFaceResourceIcon>(icon => icon.Face(size));

    /// <summary>An icon that can show that its look is not owned (<see cref="ShowOwned"/>).</summary>
    public static CharaFaceResourceIcon ComposeLockable(float size) =>
        Theme.Make<CharaFaceResourceIcon>(icon => icon.Face(size, icon.m_lock = Theme.Icon(Pictogram.Lock)));

    /// <summary>A look that the player does not own is dimmed and locked, as on a story's page.</summary>
    public void ShowOwned(bool owned)
    {
        foreach (var image in (Image?[])[m_attributre, m_jobIcon, m_frame, m_image, m_back])
            image?.Tint = owned ? Color.White : DimmableColors.Dim;
        m_lock?.Enabled = !owned;
    }

    public void Setup(
        int resourceId,
        string rarityName,
        int jobId,
        int attributeId,
        string tag,
        Action<string>? onSelect
    )
    {
        (IconTag, m_onSelect) = (tag, onSelect);
        m_jobIcon.LoadStockOfImageSprite(CharacterType.GetJobIconPath(jobId));
        m_attributre.LoadStockOfImageSprite(new AttributeData { m_id = attributeId }.GetTypeIconPath());
        Setup(
            backPath: null,
            cCharacterResourcePath.GetIconPath(resourceId, 0),
            new Rarity { idName = rarityName }.GetFramePath("_Deck"),
            effectPath: null
        );
    }

    public void OnSelect(bool isSelected)
    {
        SelectFrame(isSelected);
        m_onSelect?.Invoke(IconTag);
    }

    public void SelectFrame(bool isSelected) => m_selectedFrame.SetActiveExpand(isSelected);

    protected virtual void OnTap() => OnSelect(true);

    private protected Button Face(float size, EngineObject? extra = null) =>
        Theme
            .Stack([
                Theme.Slot().Cover(3).Pickable(false),
                .. Layers(IconParts.FaceMargin),
                m_attributre = IconParts.AttributeMark(),
                m_jobIcon = IconParts.JobMark(),
                extra,
                m_selectedFrame = Theme.Highlight().Named("SelectIconFrame").Inactive().Object,
            ])
            .Size(size)
            .Clickable(OnTap);
}

/// <summary>One of a unit's skins on the story page, dimmed and locked while it is not owned.</summary>
public sealed class StoryPageUnitSkinIcon : CharaFaceResourceIcon
{
    [Serialized]
    internal Image notAvailable = null!;

    private Action? m_onClick;

    public bool IsAvailable { get; private set; }

    public static new StoryPageUnitSkinIcon Compose(float size = IconParts.Side) =>
        Theme.Make<StoryPageUnitSkinIcon>(icon => icon.Face(size, icon.notAvailable = Theme.Icon(Pictogram.Lock)));

    public void Setup(int resourceId, Rarity rarity, int classId, int attributeId, bool isAvailable, Action? onClick)
    {
        Setup(resourceId, $"{rarity.ToRarity()}", classId, attributeId, tag: "", onSelect: null);
        (IsAvailable, m_onClick, notAvailable.Enabled) = (isAvailable, onClick, !isAvailable);
        ShowOwned(isAvailable);
    }

    protected override void OnTap() => m_onClick?.Invoke();
}
