/*
 * Fills and builds one row of a mission list. Setup stores the node's mission, hides the optional
 * parts, then sets the gauge, the parts that suit the status, and the rewards; this order lets a
 * reused row drop what its last mission showed. The buttons only pass the stored mission on to the
 * callbacks from SetButtonAction. Compose builds the row's widgets and fills the fields that Setup
 * later writes to. Subclasses replace single steps through the virtual methods and share
 * RewardsWithCategory and SetupRewardIcon.
 */
using System.Text;

namespace Wardlight.Game.Social;

/// <summary>A mission's row: name, progress, reward, and the buttons to receive it or to go and do it.</summary>
public class cMissionListContent : ScrollContentBase<cMissionListNode>
{
    public const string Comma = ",";

    [Serialized]
    internal Label m_MissionName = null!,
        m_Reward = null!;

    /// <summary>
    /// SetupStatus shows at most one of these: the count while the mission is in progress, the
    /// other once it is achieved or received.
    /// </summary>
    [Serialized]
    internal Label? m_ProgressCount,
        m_ProgressComplete;

    [Serialized]
    internal Slider? m_slider;

    [Serialized]
    internal Button? m_RecieveButton,
        m_RecieveButtonDisabled;

    [Serialized]
    internal SceneObject? m_ChallengeButton,
        m_DisableCover,
        m_IconObject;

    [Serialized]
    internal SceneObject m_Achieved = null!;

    [Serialized]
    internal cIconBase m_IconBase = null!;

    /// <summary>
    /// Receiving needs only the mission's id, whereas a challenge needs its whole data. Both are
    /// read when a button is pressed, so they may be set before or after Setup.
    /// </summary>
    private Action<int>? m_RecieveButtonCallback;
    private Action<cMissionData>? m_ChallengeButtonCallback;
    private cMissionUIData? m_MissionData;
    private bool m_CreatedIconBase;

    public cMissionUIData? MissionData => m_MissionData;

    /// <summary>
    /// The field must be assigned first, because the steps for status and rewards read it and not
    /// the node. DisableContent must run before SetupStatus, which only turns parts on and would
    /// otherwise have its work undone.
    /// </summary>
    public virtual void Setup(cMissionListNode node)
    {
        m_MissionData = node.MissionData;
        // A row is used again for another mission as the list scrolls; its name follows.
        Object.Name = $"Mission{m_MissionData.MissionId}";
        // Without mission data the row still sets up: the name is blank, the maximum is 0 and
        // there are no rewards.
        m_MissionName.Text = m_MissionData.MissionData?.text ?? "";
        DisableContent();
        SetupSlider(m_MissionData.Progress, m_MissionData.MissionData?.Count ?? 0);
        SetupStatus(m_MissionData.Status);
        SetupRewards();
    }

    /// <summary>
    /// Either callback may be null, and its button then does nothing. Each call replaces both, so
    /// passing null for one also removes the earlier one.
    /// </summary>
    public void SetButtonAction(Action<cMissionData>? challengeButtonCallback, Action<int>? reciveButtonCallback) =>
        (m_ChallengeButtonCallback, m_RecieveButtonCallback) = (challengeButtonCallback, reciveButtonCallback);

    /// <summary>
    /// Does nothing when the row has no mission data, unlike receiving, which works from the id
    /// alone.
    /// </summary>
    public void OnChallengeButton()
    {
        if (m_MissionData?.MissionData is { } mission)
            m_ChallengeButtonCallback?.Invoke(mission);
    }

    public void OnReciveButton()
    {
        if (m_MissionData is { } mission)
            m_RecieveButtonCallback?.Invoke(mission.MissionId);
    }

    public void OnIconPress(cIconKeysData iconData) => iconData.OpenSimpleDetailPage(0);

    public void OnIconLongPress(cIconKeysData iconData) => iconData.OpenSimpleDetailPage(0);

    /// <summary>
    /// Puts the row into a blank state for SetupStatus to build on. A part that a status turns on
    /// must be turned off here too, or it would stay visible when the row is reused for a mission
    /// of another status.
    /// </summary>
    protected virtual void DisableContent()
    {
        m_RecieveButton?.SetActiveExpand(false);
        m_RecieveButtonDisabled?.SetActiveExpand(false);
        m_ChallengeButton?.SetActive(false);
        m_DisableCover?.SetActive(false);
        m_Achieved.SetActive(false);
        m_ProgressCount?.SetActiveExpand(false);
        m_ProgressComplete?.SetActiveExpand(false);
    }

    /// <summary>
    /// The range goes in before the value, so that progress is set against this mission's maximum
    /// and not the one left by the row's last mission. Progress 3 of 10 gives a range of 0 to 10
    /// with the value at 3. A row without a gauge skips this.
    /// </summary>
    protected virtual void SetupSlider(int progress, int maximum)
    {
        if (m_slider is not { } slider)
            return;
        (slider.MinValue, slider.MaxValue) = (0, maximum);
        slider.SetSilently(progress);
    }

    protected virtual void SetupStatus(MissionStatus status)
    {
        // Received shows the tag and the cover but turns on no button; Achieved offers the receive
        // button; any other status counts as still in progress.
        switch (status)
        {
            case MissionStatus.Received:
                m_ProgressComplete?.SetActiveExpand(true);
                m_Achieved.SetActive(true);
                m_DisableCover?.SetActive(true);
                break;
            case MissionStatus.Achieved:
                m_ProgressComplete?.SetActiveExpand(true);
                m_RecieveButton?.SetActiveExpand(true);
                break;
            default:
                var mission = m_MissionData?.MissionData;
                if (m_ProgressCount is { } count)
                {
                    // Reads the progress from the stored mission, so a mission at 3 of 10 passes 3
                    // and 10 to the message, and missing data passes 0 as the maximum.
                    count.Text = eMessage.MISSION_PROGRESS.Text(m_MissionData?.Progress ?? 0, mission?.Count ?? 0);
                    count.SetActiveExpand(true);
                }
                // The pattern is false both for missing mission data and for a mission with no
                // transition, so the button appears only where there is somewhere to go.
                m_ChallengeButton?.SetActive(mission is { transition: not TransitionCategory.None });
                break;
        }
    }

    /// <summary>Names every reward after the first one's icon.</summary>
    protected virtual void SetupRewards()
    {
        // Joins names and counts with a comma that is added only once something is already in the
        // text, so none leads or trails. Rewards A of 2 and B of 5 become A with its count, a
        // comma, then B with its count.
        var list = new StringBuilder();
        foreach (var reward in RewardsWithCategory())
        {
            if (list.Length > 0)
                list.Append(Comma);
            list.Append(cWalletManager.Instance.GetWalletName(reward.Category, reward.Name))
                .Append(eMessage.CROSS_COUNT.Text(reward.Count));
        }
        // Runs even when the list is empty; the icon is then left alone, while the text is still
        // written with an empty list in it.
        SetupRewardIcon();
        m_Reward.Text = eMessage.MISSION_REWARD.Text(list.ToString());
    }

    /// <summary>
    /// Leaves out rewards whose category is empty, and yields nothing when the mission or its data
    /// is missing. The query is evaluated each time it is read, so it follows the mission stored at
    /// that moment.
    /// </summary>
    protected IEnumerable<cReward> RewardsWithCategory() =>
        (m_MissionData?.MissionData?.Rewards ?? []).Where(reward => reward.Category != "");

    /// <summary>Shows the first reward. Without one, the icon keeps what it showed before.</summary>
    protected void SetupRewardIcon()
    {
        if (RewardsWithCategory().FirstOrDefault() is not { } first)
            return;

        // The present picture lies in the same place as the icon cell, so it gives way once there
        // is a real icon. DisableContent does not bring it back.
        m_IconObject?.SetActive(false);
        var isNew = m_IconBase.Setup(
            cWalletManager.Instance.CreateIconData(first.Category, first.Name),
            resizeSelectedFrame: true
        );
        m_CreatedIconBase |= isNew;
        (m_IconBase.OnIconSelectAction, m_IconBase.OnIconLongSelectAction) = (OnIconPress, OnIconLongPress);
        m_IconBase.GetIconObject().SetActive(true);
    }

    /// <summary>Room for the longest count, 1,500/3,000, so that the gauges of neighbouring rows end at one place.</summary>
    private const float ProgressRoom = 104;

    /// <summary>A row of the given size, for the lists of missions and of panels.</summary>
    /// <param name="beside">Stands after the name, such as a group's fold handle.</param>
    /// <param name="isCountOnIcon">The reward is a bare count, which reads as the icon's, in its corner.</param>
    internal static T Compose<T>(Vector2 size, EngineObject? beside = null, bool isCountOnIcon = false)
        where T : cMissionListContent, new() =>
        Theme.Make<T>(row =>
        {
            // The reward label is made before the layout because it goes into one of two places:
            // the corner of the icon, or a line of its own under the name. The other place gets
            // null.
            var reward = row.m_Reward = isCountOnIcon
                ? Theme.Small().Outlined().Named("Reward")
                : Theme.Caption().Named("Reward");
            // The buttons share one centred spot of fixed size, so the texts beside them keep
            // their width whichever is showing. The finished row is inactive, and whoever composes
            // it must activate it or a clone of it, as the head row of a group is.
            return Theme
                .ListRow(
                    Theme
                        .Stack(
                            row.m_IconObject = Theme.Icon(Pictogram.Present, 56).At(Anchor.Center).Object,
                            row.m_IconBase = Theme.IconCell(80),
                            isCountOnIcon ? reward.At(Anchor.BottomRight, 6, 2) : null
                        )
                        .Size(80, 80),
                    Theme
                        .Column(
                            Theme.Row(row.m_MissionName = Theme.Text().Named("MissionName").FillWidth(), beside),
                            isCountOnIcon ? null : reward,
                            Theme
                                .Row(
                                    row.m_slider = Theme.Gauge(Hue.Gold, 0).FillWidth(),
                                    row.m_ProgressCount = Theme
                                        .Small()
                                        .Named("ProgressCount")
                                        .Align(Anchor.Right)
                                        .MinSize(ProgressRoom),
                                    row.m_ProgressComplete = Theme
                                        .Small("達成！")
                                        .Toned(Tone.Gain)
                                        .Named("Complete")
                                        .Align(Anchor.Right)
                                        .MinSize(ProgressRoom)
                                )
                                .Gap(Theme.Unit)
                                .Align(Anchor.Left)
                        )
                        .Gap(4)
                        .FillWidth(),
                    Theme
                        .Stack(
                            row.m_RecieveButton = Theme
                                .Button("受け取る", row.OnReciveButton)
                                .Compact()
                                .Named("Receive")
                                .At(Anchor.Center),
                            row.m_RecieveButtonDisabled = Theme
                                .QuietButton("受け取る")
                                .Compact()
                                .Set(button => button.Interactable = false)
                                .At(Anchor.Center),
                            row.m_ChallengeButton = Theme
                                .QuietButton("挑戦する", row.OnChallengeButton)
                                .Compact()
                                .Named("Challenge")
                                .At(Anchor.Center)
                                .Object
                        )
                        .Size(160, 64)
                )
                .Holding(
                    row.m_DisableCover = Theme.Veil().Cover().Named("Received"),
                    row.m_Achieved = Theme.Tag("受取済", Hue.Leaf).At(Anchor.Right, 40)
                )
                .Gap(2 * Theme.Unit)
                .Size(size.X, size.Y)
                .At(Anchor.Center)
                .Inactive();
        });
}
