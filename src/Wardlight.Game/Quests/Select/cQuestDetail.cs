namespace Wardlight.Game.Quests;

/// <summary>The quest select page's block on the quest: its name, text, level, stars, kind and drops.</summary>
public sealed partial class cQuestDetail : Component
{
    [Serialized]
    internal Label m_name = null!,
        m_detail = null!,
        m_baseLevel = null!;

    [Serialized]
    internal Image[] m_stars = [];

    [Serialized]
    internal cQuestCategoryObject[] m_categoryObjects = [];

    [Serialized]
    internal cIconBase[] m_icons = [];

    public void Setup(QuestData quest)
    {
        (m_name.Text, m_detail.Text, m_baseLevel.Text) = (quest.Name, quest.Text, $"{quest.RecommendLevel}");
        foreach (var (index, star) in m_stars.Index())
            star.Color = quest.Rank >= index + 1 ? Color.White : Color.Black;
        foreach (var mark in m_categoryObjects)
            if (mark.Object.ActiveSelf != (mark.Category == quest.Category))
                mark.Object.SetActive(mark.Category == quest.Category);

        var rewards = quest.GetDropRewardArrays();
        foreach (var (index, cell) in m_icons.Index())
        {
            cell.Object.SetActive(index < rewards.Length);
            if (index >= rewards.Length)
                continue;
            cell.Setup(cWalletManager.Instance.CreateIconData(rewards[index]), resizeSelectedFrame: true);
            cell.OnIconLongSelectAction = OnLongIconClick;
        }
    }

    public void OnLongIconClick(cIconKeysData data) => data.OpenSimpleDetailPage(0);

    /// <summary>A mark that shows for one kind of quest.</summary>
    public sealed class cQuestCategoryObject
    {
        public eQuestCategory Category;
        public SceneObject Object = null!;
    }
}

/// <summary>One enemy of the quest select page's row: its picture, how many come, and its element.</summary>
public sealed partial class cQuestEnemyIcon : Component
{
    /// <summary>The icons are drawn this far below the page's canvas.</summary>
    public const int UnderUILayer = -3;

    [Serialized]
    internal cIconBase m_unitView = null!;

    [Serialized]
    internal SceneObject m_unknownObje = null!;

    [Serialized]
    internal Label m_count = null!;

    [Serialized]
    internal Image m_attribute = null!;

    [Serialized]
    internal Button m_button = null!;

    private EnemyData? m_enemyData;

    public Action<EnemyData>? OnSelectAction { get; set; }
    public EnemyData? EnemyData => m_enemyData;
    public bool IsUnknown => !m_button.Interactable;

    /// <summary>An enemy not met yet is a grey shape that cannot be looked at.</summary>
    public void Setup(MapCreateElement.MapInformationData info, int orderInLayer)
    {
        m_enemyData = GameDataFactory.Instance.CreateEnemyData(info.enemyIndex, 100);
        m_button.Interactable = !info.unknownFlag;
        m_unitView.Setup(new cIconKeysDataEnemy(eIconType.EnemyPicture, info.enemyIndex));
        m_unitView.OnIconSelectAction = _ => OnSelctButton();
        m_count.Text = $"×{info.appCount}";
        m_attribute.LoadStockOfImageSprite(m_enemyData?.Attribute?.GetTypeIconPath());
        m_unknownObje.SetActive(info.unknownFlag);
    }

    public void OnSelctButton()
    {
        if (m_enemyData != null && m_button.Interactable)
            OnSelectAction?.Invoke(m_enemyData);
    }
}
