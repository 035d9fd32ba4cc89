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

    /// <summary>The sub bom's place, whose icon shows the sub bom's level.</summary>
    [Serialized]
    internal bool m_isSubBom;

    public void SetupBeforeLoad()
    {
        m_icon.Object.SetActive(false);
        m_emptyIcon.SetActive(true);
    }

    /// <returns>Whether an icon is shown.</returns>
    public bool Setup(cIconKeysData? data, Action<cIconKeysData>? onSelect, Action<cIconKeysData>? onLongSelect)
    {
        m_icon.Object.SetActive(data is not null);
        m_emptyIcon.SetActive(data is null);
        if (data is null)
            return false;
        data.Selectble = true;
        m_icon.Setup(data);
        (m_icon.OnIconSelectAction, m_icon.OnIconLongSelectAction) = (onSelect, onLongSelect);
        (m_icon.GetIcon() as UnitIcon)?.ShowFooterStatus(
            m_isSubBom ? eUnitIconFaceType.SubBomLevel : eUnitIconFaceType.Level
        );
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
