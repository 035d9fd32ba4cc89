namespace Wardlight.Game.Battle.Hud;

/// <summary>The list node of one battle log.</summary>
public sealed class BattleLogBannerNode(BattleLogInfo info, float width, float height)
    : cFoldableScrollNode(new(width, height))
{
    public BattleLogInfo Info { get; } = info;

    public override bool IsExclude() => false;
}

/// <summary>One place of a deck's member on a banner: its icon, or an empty frame until the icon is in.</summary>
public sealed partial class BattleLogBannerUnitSlot : Component
{
    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal Button? m_iconButton;

    [Serialized]
    internal SceneObject m_emptyIcon = null!;

    /// <summary>
    /// The level, under the face rather than on it: a face this small would lose its lower half to the icon's band.
    /// </summary>
    [Serialized]
    internal Label m_level = null!;

    internal const float SmallStarScale = 0.6f;

    /// <summary>The sub bom's place, whose icon shows the sub bom's level.</summary>
    [Serialized]
    internal bool m_isSubBom;

    public void SetupBeforeLoad()
    {
        m_icon.Object.SetActive(false);
        m_emptyIcon.SetActive(true);
        m_level.Text = "";
    }

    /// <returns>Whether an icon is shown.</returns>
    public bool Setup(cIconKeysData? data, Action<cIconKeysData>? onSelect, Action<cIconKeysData>? onLongSelect)
    {
        m_icon.Object.SetActive(data is not null);
        m_emptyIcon.SetActive(data is null);
        m_level.Text = "";
        if (data is null)
            return false;
        data.Selectble = true;
        m_icon.Setup(data);
        (m_icon.OnIconSelectAction, m_icon.OnIconLongSelectAction) = (onSelect, onLongSelect);
        if (m_icon.GetIcon() is UnitIcon { UnitData: { } unit } icon)
        {
            icon.ShowFooterStatus(eUnitIconFaceType.None);
            // The class's star, made for a full-sized icon, would hide half of a face this small.
            icon.m_face.m_rank?.LocalScale = new Vector3(SmallStarScale, SmallStarScale, 1);
            var type = m_isSubBom ? eUnitIconFaceType.SubBomLevel : eUnitIconFaceType.Level;
            m_level.Text = type.GetValue(unit) is { } level ? $"{type.GetLabel()} {level}" : "";
        }
        return true;
    }

    /// <summary>An icon that cannot be tapped still shows in full colour: it is a record, not a choice.</summary>
    public void SetInteractable(bool interactable) => m_iconButton?.Enabled = interactable;
}

/// <summary>The picture of a log's kind of quest.</summary>
public sealed partial class BattleLogQuestCategory : Component
{
    /// <summary>By the category's value.</summary>
    [Serialized]
    internal Sprite?[] categories = [];

    [Serialized]
    internal Image image = null!;

    [Serialized]
    internal Sprite? m_endlessSprite;

    public void SetEndless() => image.Sprite = m_endlessSprite;

    public void SetCategory(eQuestCategory category) => image.Sprite = categories.ElementAtOrDefault((int)category);
}

/// <summary>The stars that a log's battle earned.</summary>
public sealed partial class BattleLogQuestStar : Component
{
    [Serialized]
    internal Sprite? star,
        emptyStar;

    [Serialized]
    internal Image[] images = [];

    public void SetStarCount(int count)
    {
        foreach (var (index, image) in images.Index())
            image.Sprite = index < count ? star : emptyStar;
    }
}
