/*
 * Holds a secret category's data for a scrolling list and draws it as a row. QuestSecretListNode
 * takes the category's values once at construction and receives its quests later through
 * SetQuests. QuestSecretListContent.Setup spreads a node over the panel picture, labels and
 * period, and hands hunt and ranking to WildHuntRankingText, which formats them. Clicks go out
 * through two actions that the row's owner sets; Setup leaves those, and the visibility of the
 * ranking line, untouched.
 */
namespace Wardlight.Game.Quests;

/// <summary>A secret category as its row shows it, with the player's stars, best hunt and ranking there.</summary>
public sealed class QuestSecretListNode(
    QuestSecretCategoryData category,
    int ranking,
    int starValue,
    int startMax,
    int huntValue
) : IRecycleScrollNode
{
    /// <summary>
    /// Empty until SetQuests is called, so TopQuest is null until then.
    /// </summary>
    private List<QuestData> m_quests = [];

    public int Id { get; } = category.id;
    public string FullTitle { get; } = category.full_title;
    public string ShortTitle { get; } = category.short_title;
    public int SortPriority { get; } = category.sort_priority;
    public string PanelResource { get; } = category.panel_resource;
    public string ListPanelResource { get; } = category.list_panel_resource;
    /// <summary>
    /// Read once here, like the times below: a node made before the period opens stays out of range
    /// until a new node is made.
    /// </summary>
    public bool IsInRange { get; } = category.IsInRange;
    public DateTime? StartDateTime { get; } = category.StartDateTime;
    public DateTime? EndDateTime { get; } = category.EntDateTime;
    public string? TimeInfoText { get; } = category.GetTimeInfoText();
    public int HuntValue { get; } = huntValue;
    public int StarValue { get; } = starValue;
    public int StartMax { get; } = startMax;

    /// <summary>In tenths: 123 is 12.3.</summary>
    public int Ranking { get; } = ranking;

    public IReadOnlyList<QuestData> Quests => m_quests;

    /// <summary>The quests go from the highest id down, so this is the one with the lowest.</summary>
    public QuestData? TopQuest => m_quests.LastOrDefault();

    public Vector2 NodeSize { get; set; }

    /// <summary>
    /// Copies the sequence in the order given and does not sort it. TopQuest takes the last entry,
    /// so the caller must pass the highest id first: from 30, 20, 10 it takes 10.
    /// </summary>
    public void SetQuests(IEnumerable<QuestData> quests) => m_quests = [.. quests];

    public Vector2 GetNodeSize() => NodeSize;

    public int GetLineSize() => 1;

    public bool IsExclude() => false;
}

/// <summary>The best hunt of a category and the player's place in its ranking.</summary>
public sealed class WildHuntRankingText : Component
{
    [Serialized]
    internal Label m_huntText = null!,
        m_rankingText = null!;

    public void Setup(int hunt, int rank)
    {
        SetupHuntText(hunt);
        SetupRankingText(rank);
    }

    /// <summary>
    /// Zero counts as no hunt and puts a dash where the message has its number.
    /// </summary>
    public void SetupHuntText(int hunt) =>
        m_huntText.Text = eMessage.QUEST_SECRET_WILD_HUNT_MAX_TEXT.Text(hunt == 0 ? "-" : $"{hunt}");

    /// <summary>
    /// FormatRankingValue keeps one decimal and a point whatever the culture: 5 gives 0.5, 120
    /// gives 12.0, and 0 gives a dash.
    /// </summary>
    public void SetupRankingText(int rank) =>
        m_rankingText.Text = eMessage.QUEST_SECRET_WILD_HUNT_RANKING_TEXT.Text(FormatRankingValue(rank));

    /// <summary>The ranking comes in tenths.</summary>
    public static string FormatRankingValue(int value) =>
        value == 0 ? "-" : (value / 10.0).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives the labels to the block's fields while building the row, so that the Setup methods can
    /// write to them.
    /// </summary>
    internal static WildHuntRankingText Compose() =>
        Theme.Make<WildHuntRankingText>(block =>
            Theme
                .Row(
                    Theme.Icon(Pictogram.Trophy, 24),
                    block.m_huntText = Theme.Small(),
                    Theme.Icon(Pictogram.Crown, 24),
                    block.m_rankingText = Theme.Small()
                )
                .Gap(Theme.Unit)
        );
}

/// <summary>A category's row: its panel, title, stars, hunt and ranking, and its period.</summary>
public sealed class QuestSecretListContent : ScrollContentBase<QuestSecretListNode>
{
    [Serialized]
    internal Image m_panelImage = null!;

    [Serialized]
    internal Label m_fullTitleText = null!,
        m_progressText = null!,
        m_timeInfoText = null!;

    [Serialized]
    internal WildHuntRankingText m_wildHuntRakingText = null!;

    [Serialized]
    internal SceneObject m_timeInfoRoot = null!;

    /// <summary>
    /// Either action may stay null, and a click then does nothing.
    /// </summary>
    public Action? OnClickAction { get; set; }
    public Action? OnClickStoryAction { get; set; }

    public void Setup(QuestSecretListNode node)
    {
        SetupPanel(node.ListPanelResource);
        SetupFullTitleText(node.FullTitle);
        SetupUnlockCounterText(node.StarValue, node.StartMax);
        SetupWildHuntRankingText(node.HuntValue, node.Ranking);
        SetupTimeInfoText(node.TimeInfoText);
    }

    public void SetupPanel(string resource)
    {
        // With an empty name nothing is loaded, and the image keeps what it held.
        if (resource != "")
            m_panelImage.LoadStockOfImageSprite($"ImgData/Secret_List_Panel/{resource}.png");
    }

    public void SetupFullTitleText(string title) => m_fullTitleText.Text = title;

    public void SetupUnlockCounterText(int count, int maximum) => m_progressText.Text = $"{count}/{maximum}";

    public void SetupWildHuntRankingText(int hunt, int rank)
    {
        m_wildHuntRakingText.SetupHuntText(hunt);
        m_wildHuntRakingText.SetupRankingText(rank);
    }

    public void SetupTimeInfoText(string? text)
    {
        // The root holds the clock and the label, so hiding it removes both; the label's old text
        // may stay, as it is out of sight.
        m_timeInfoRoot.SetActive(!string.IsNullOrEmpty(text));
        if (!string.IsNullOrEmpty(text))
            m_timeInfoText.Text = text;
    }

    /// <summary>
    /// Hides or shows the whole line, icons included, without changing its values.
    /// </summary>
    public void ActiveWildHuntRanking(bool isOn) => m_wildHuntRakingText.Object.SetActive(isOn);

    public void OnClick() => OnClickAction?.Invoke();

    public void OnStoryButton() => OnClickStoryAction?.Invoke();

    /// <summary>
    /// The card's click and the story button call OnClick and OnStoryButton, which look up the
    /// actions at the moment of the click, so the actions can be set after the row is composed.
    /// </summary>
    internal static QuestSecretListContent Compose() =>
        Theme.Make<QuestSecretListContent>(row =>
            Theme
                .Card(
                    Theme
                        .Row(
                            row.m_panelImage = Theme.Picture(270, 90),
                            Theme
                                .Column(
                                    row.m_fullTitleText = Theme.Subheading(),
                                    // The period shares the stars' line, so that the ranking's line, when it is
                                    // shown, leaves the card its margin below.
                                    Theme.Row(
                                        Theme.Icon(Pictogram.Star, 24),
                                        row.m_progressText = Theme.Number(),
                                        row.m_timeInfoRoot = Theme
                                            .Row(Theme.Icon(Pictogram.Clock, 22), row.m_timeInfoText = Theme.Small())
                                            .Pad(new Padding(2 * Theme.Unit, 0, 0, 0))
                                    ),
                                    row.m_wildHuntRakingText = WildHuntRankingText.Compose()
                                )
                                .Gap(2)
                                .FillWidth(),
                            Theme.QuietButton("ストーリー", row.OnStoryButton).Compact()
                        )
                        .Gap(2 * Theme.Unit)
                )
                .Named("SecretCategory")
                .Pad(Theme.Unit)
                .Size(880, 120)
                .Clickable(row.OnClick)
        );
}
