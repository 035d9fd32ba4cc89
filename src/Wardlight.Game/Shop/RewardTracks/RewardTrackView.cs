/*
 * Shows a popup with the steps of a reward track and the player's current value. Open creates the
 * window from the registered template, and its callback then runs Init, Setup and OpenPage in that
 * order. Each RewardTrackNode holds the data of one step and tells the pooling scroll how large
 * its row is, while RewardTrackContent draws the step. The row's Width and Height are shared by
 * the nodes, the row template and the list's frame, so a change to either constant moves all three
 * together.
 */
using System.Globalization;
using static Wardlight.Game.Ui.Theme;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>A step of a reward track.</summary>
public sealed partial record RewardTrackNode(
    int TrackValue,
    bool IsAchieved,
    string Title,
    IReadOnlyList<cReward> Rewards
) : IRecycleScrollNode
{
    public Vector2 NodeSize { get; set; } = new(RewardTrackContent.Width, RewardTrackContent.Height);

    public Vector2 GetNodeSize() => NodeSize;

    public int GetLineSize() => 1;

    /// <summary>
    /// No step is ever filtered out, unlike a cPresentListNode, which its HideFlag can hide.
    /// </summary>
    public bool IsExclude() => false;
}

/// <summary>The steps of a reward track, and how far along it the player is.</summary>
public sealed class RewardTrackView : WindowCreatePage
{
    /// <summary>
    /// Open asks for the window by this path and Template is registered under it, so both must use
    /// the same constant.
    /// </summary>
    public const string TemplatePath = "UI/Reward/RewardTrackView";

    [Serialized]
    internal Label m_titleText = null!,
        m_trackTitle = null!,
        m_trackText = null!;

    [Serialized]
    internal cPoolingScroll m_scrollView = null!;

    /// <summary>
    /// The pattern for the list's rows. Init hides it so that the pattern itself does not show as a
    /// step.
    /// </summary>
    [Serialized]
    internal RewardTrackContent m_contentTemplate = null!;

    private List<RewardTrackNode> m_rewardTrackNodes = [];

    public static Routine? Open(
        string title,
        string trackTitle,
        int currentValue,
        IReadOnlyList<RewardTrackNode> nodes
    ) =>
        WindowPageManager.CreateWindowAsync<RewardTrackView>(
            TemplatePath,
            view =>
            {
                // Must come before Setup, which hands nodes to the scroll: Init is what tells the
                // scroll which row to use and how to fill it.
                view.Init();
                view.Setup(title, trackTitle, currentValue, nodes);
                // Opened last, so the page already has its texts and rows when it appears.
                WindowPageManager.Instance.OpenPage(view, WindowPageManager.Adjunct.PanelBack, ParentType.TopPopup);
            }
        );

    public void Init()
    {
        m_contentTemplate.Object.SetActive(false);
        InitScrollSettings();
    }

    public void InitScrollSettings() =>
        m_scrollView.UseRows<RewardTrackContent, RewardTrackNode>(m_contentTemplate, (row, node) => row.Setup(node));

    public void Setup(string title, string trackTitle, int currentValue, IReadOnlyList<RewardTrackNode> nodes)
    {
        m_titleText.Text = title;
        SetupTrackText(trackTitle, currentValue);
        // Copies the list but not the nodes, so SetupNodeSize writes its sizes into the caller's
        // own node objects.
        m_rewardTrackNodes = [.. nodes];
        // Sizes are set before the scroll receives the nodes, because GetNodeSize answers with
        // whatever NodeSize holds at that moment.
        SetupNodeSize();
        m_scrollView.Setup(m_rewardTrackNodes);
        m_scrollView.ScrollToTop(usePadding: false);
        m_scrollView.ForceUpdateAllContents();
    }

    public void SetupTrackText(string trackTitle, int currentValue)
    {
        m_trackTitle.Text = trackTitle;
        // Written without group separators: 12345 shows as "12345".
        m_trackText.Text = currentValue.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Every step as tall as the row that shows it.</summary>
    public void SetupNodeSize()
    {
        foreach (var node in m_rewardTrackNodes)
            node.NodeSize = new(RewardTrackContent.Width, RewardTrackContent.Height);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<RewardTrackView>(view =>
        {
            // The row template is made first because the list on the next line has to hold it.
            view.m_contentTemplate = RewardTrackContent.Compose();
            view.m_scrollView = RecyclingList().Holding(view.m_contentTemplate);
            // The list's frame is four rows tall, 4 × (80 + Unit), so longer tracks scroll. Its
            // width adds two Units and the scroll bar's room to the 560 of a row.
            return
            [
                view.m_titleText = Heading().Named("TrackViewTitle"),
                Row(
                        view.m_trackTitle = Text().Toned(Tone.Muted).FillWidth(),
                        view.m_trackText = BigNumber("0").Named("TrackValue")
                    )
                    .FillWidth(),
                view.m_scrollView.Object.Size(
                    RewardTrackContent.Width + 2 * Unit + ScrollBarRoom,
                    4 * (RewardTrackContent.Height + Unit)
                ),
                ButtonRow(QuietButton("閉じる", view.Close)),
            ];
        });
}

/// <summary>One step: its title and its first reward.</summary>
public sealed class RewardTrackContent : ScrollContentBase
{
    public const float Width = 560;
    public const float Height = 80;

    [Serialized]
    internal Label m_title = null!,
        m_rewardName = null!;

    [Serialized]
    internal cIconBase m_iconBase = null!;

    /// <summary>
    /// May be absent from a row, so Setup reaches it through a null check.
    /// </summary>
    [Serialized]
    internal SceneObject? m_rewardReceivedCover;

    /// <summary>
    /// A pooled row may have shown another step before, so the title, the reward and the cover are
    /// all set each time, the cover to off as well as on.
    /// </summary>
    public void Setup(RewardTrackNode node)
    {
        m_title.Text = node.Title;
        // A step without rewards passes null, which SetupReward shows as no icon and no name.
        SetupReward(node.Rewards.FirstOrDefault());
        m_rewardReceivedCover?.SetActive(node.IsAchieved);
    }

    public void SetupReward(cReward? reward)
    {
        m_iconBase.Object.SetActive(reward is { Category: not "" });
        // Cleared before the early return, so a reused row does not keep the name of its previous
        // reward.
        m_rewardName.Text = "";
        if (reward is not { Category: not "" })
            return;
        var icon = cWalletManager.Instance.CreateIconData(reward.Category, reward.Name);
        m_iconBase.Setup(icon);
        m_iconBase.OnIconLongSelectAction = OnIconLongPress;
        // Filled in two passes: the count goes into the name-and-count text first, and that
        // finished text then goes as a single argument into the MISSION_REWARD wording.
        var named = string.Format(
            CultureInfo.InvariantCulture,
            icon.IconName + eMessage.CROSS_COUNT.GetMessage().messageBase,
            reward.Count
        );
        m_rewardName.Text = string.Format(
            CultureInfo.InvariantCulture,
            eMessage.MISSION_REWARD.GetMessage().messageBase,
            named
        );
    }

    /// <summary>A unit's or a bom's page, a skin's preview, or the thing's own details.</summary>
    public void OnIconLongPress(cIconKeysData icon) => BingoUtil.OpenIconDialog(icon);

    /// <summary>
    /// Assigns the icon, both labels and the cover while it builds the row; Setup relies on these
    /// fields being filled.
    /// </summary>
    public static RewardTrackContent Compose() =>
        Make<RewardTrackContent>(row =>
                ListRow(
                        row.m_iconBase = IconCell(64),
                        Column(
                                row.m_title = Subheading().Named("StepTitle"),
                                row.m_rewardName = Small().Toned(Tone.Muted)
                            )
                            .FillWidth(),
                        // A step is paid as the best passes it: its row reads as the kill counts' paid rows do.
                        row.m_rewardReceivedCover = Veil(Tag("獲得済", Hue.Gold).At(Anchor.Right, 2 * Unit))
                            .Cover()
                            .Named("Achieved")
                    )
                    .Size(Width, Height)
            )
            .Named("TrackStep");
}
