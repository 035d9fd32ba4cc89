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

    [Serialized]
    internal SceneObject m_rewardRow = null!;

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

/// <summary>One enemy of the quest select page's row: its figure, how many come, and its element.</summary>
public sealed partial class cQuestEnemyIcon : Component
{
    /// <summary>A known enemy's figure is drawn at this scale, facing the way it walks in battle.</summary>
    public static readonly Vector2 EnemyIconScale = new(20, 20);

    /// <summary>Where the figure stands; it also carries the figure's fade.</summary>
    [Serialized]
    internal SceneObject m_unitView = null!;

    [Serialized]
    internal SceneObject m_unknownObje = null!;

    [Serialized]
    internal Label m_count = null!;

    [Serialized]
    internal Image m_attribute = null!;

    [Serialized]
    internal Button m_button = null!;

    /// <summary>The figure is drawn by the world, not by the page's canvas: this sequence fades it with the page.</summary>
    [Serialized]
    internal SequencePlayer m_fadeAnimation = null!;

    [Serialized]
    internal cTimelineSkeletonFadeProxyRegister m_sdFadeColorSetter = null!;

    private EnemyData? m_enemyData;
    private Routine? m_loading;

    public Action<EnemyData>? OnSelectAction { get; set; }
    public EnemyData? EnemyData => m_enemyData;
    public bool IsUnknown => !m_button.Interactable;

    /// <summary>The figure, once it has loaded.</summary>
    public GeneralDrawObject? Figure { get; private set; }

    /// <summary>An enemy not met yet is a grey shape that cannot be looked at.</summary>
    public void Setup(MapCreateElement.MapInformationData info, int orderInLayer)
    {
        m_enemyData = GameDataFactory.Instance.CreateEnemyData(info.enemyIndex, 100);
        m_button.Interactable = !info.unknownFlag;
        m_unknownObje.SetActive(false);
        LoadFigure(info, orderInLayer);
        m_count.Text = $"×{info.appCount}";
        m_attribute.LoadStockOfImageSprite(m_enemyData?.Attribute?.GetTypeIconPath());
    }

    public void OnSelctButton()
    {
        if (m_enemyData != null)
            OnSelectAction?.Invoke(m_enemyData);
    }

    public void Fade(Color start, Color end)
    {
        m_fadeAnimation.Stop();
        m_sdFadeColorSetter.SetData(start, end);
        m_fadeAnimation.Play();
    }

    private void LoadFigure(MapCreateElement.MapInformationData info, int orderInLayer)
    {
        Figure = null;
        m_loading = EnemyFigures.Replace(
            m_loading,
            m_unitView,
            info.enemyIndex,
            orderInLayer,
            m_fadeAnimation,
            m_sdFadeColorSetter,
            figure =>
            {
                // The row scrolls, and its clip does not reach what the world draws.
                foreach (var part in figure.Object.GetAllInChildren<Drawable>(includeInactive: true))
                    part.MaskMode = MaskMode.Inside;
                if (info.unknownFlag)
                {
                    figure.CreateSilhouette(Global.MenuGray, showMaskGraphic: false);
                    m_unknownObje.SetActive(true);
                }
                else
                    figure.Object.LocalScale = new Vector3(EnemyIconScale, 0);
                Figure = figure;
            }
        );
    }
}
