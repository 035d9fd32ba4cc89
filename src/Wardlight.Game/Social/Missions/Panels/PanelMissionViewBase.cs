/*
 * Runs the page of one frame of panels. Open creates it and calls Init, which wires the callbacks,
 * then Setup, which builds each panel's data and button and makes the first choice, all before the
 * page opens. SelectPanel sets m_currentSelectPanelId and redraws the list, timer and receive
 * button from that panel's data. Receiving sends the mission ids, shows the rewards, reads the
 * panel again, selects it again and may stage its completion. Derived pages change these steps
 * through the virtual methods.
 */
namespace Wardlight.Game.Social;

/// <summary>
/// One frame of panels: a button for each, the missions of the one chosen, its time left and a receive-all button. It
/// stages, once for each panel, the opening of a new one and the completion of one.
/// </summary>
public partial class PanelMissionViewBase : WindowCreatePage
{
    /// <summary>
    /// The player's prefs record under these two keys which panels have had their moment. Under
    /// another key that record would not be found, and the moments would play again.
    /// </summary>
    public const string DisplayedUnlockKey = "displayed_panel_unlock";
    public const string DisplayedCompleteKey = "displayed_panel_complete";

    private const int RewardPopupOrder = 630;
    private const int FriendsPageOrder = 500;

    [Serialized]
    internal ScrollView m_parentPanelGroupScroll = null!;

    [Serialized]
    internal cToggleButtonGroup m_toggleButtonGroup = null!;

    /// <summary>
    /// The model for the buttons: it stays hidden, and SetupPanelToggleButtons clones it for each
    /// panel.
    /// </summary>
    [Serialized]
    internal PanelMissionToggleIcon m_panelMissionContent = null!;

    [Serialized]
    internal cPoolingScroll m_missionListScroll = null!;

    /// <summary>
    /// The model for the rows, hidden in the same way and cloned whenever the scroll asks for a new
    /// row.
    /// </summary>
    [Serialized]
    internal cMissionListContent m_missionListContent = null!;

    /// <summary>
    /// Must be set before Setup runs, because each panel's data takes its row size from here.
    /// </summary>
    [Serialized]
    internal Vector2 m_missionListIconSize = Vector2.One;

    [Serialized]
    internal Label m_titleText = null!,
        m_contentText = null!;

    [Serialized]
    internal Label? m_timerText;

    [Serialized]
    internal Button m_allReceiveButton = null!;

    /// <summary>
    /// Keyed by content id and kept in the order the panels came in, which is also the order of the
    /// buttons.
    /// </summary>
    private OrderedDictionary<int, PanelMissionUIData> m_panelUIData = [];
    private readonly Dictionary<int, PanelMissionToggleIcon> m_panelToggleIcons = [];
    /// <summary>
    /// Zero until the first selection; CurrentPanel is then null unless a panel has that id.
    /// </summary>
    private int m_currentSelectPanelId;
    private PanelMissionFrameData m_panelMissionFrameData = new();

    public IEnumerable<PanelMissionUIData> PanelMissionsUIData => m_panelUIData.Values;
    public PanelMissionUIData? CurrentPanel => m_panelUIData.GetValueOrDefault(m_currentSelectPanelId);
    public PanelMissionToggleIcon? CurrentPanelToggleIcon =>
        m_panelToggleIcons.GetValueOrDefault(m_currentSelectPanelId);
    /// <summary>
    /// Zero means that the frame has no mission of its own for completing all its panels.
    /// </summary>
    public bool AnyAllPanelCompleteMission => m_panelMissionFrameData.comp_mission_id != 0;
    public int CurrentSelectPanelId => m_currentSelectPanelId;

    private static PanelMissionPrefs Prefs => UserData.Instance.PanelMissionPrefs;

    public static Routine? Open(
        PanelMissionFrameData frame,
        IReadOnlyDictionary<string, PeriodInfoData> periods,
        Action<WindowPage>? callback
    ) => Open(frame, MissionDataBase.Instance.GetPanelDataList(frame.id, periods), callback);

    public static Routine? Open(PanelMissionFrameData frame, List<PanelData> panels, Action<WindowPage>? callback) =>
        WindowPageManager.CreateWindowAsync<PanelMissionViewBase>(
            frame.ResourceName,
            page =>
            {
                // Comes before Setup, because Setup already selects a panel and so fills the list,
                // which needs its row functions by then.
                page.Init();
                page.SetupPanelFrameData(frame);
                page.Setup(panels);
                // Opened after Setup, so that the effect FirstSelect may leave for the end of the
                // opening is registered in time.
                WindowPageManager.Instance.OpenPage(
                    page,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.Main
                );
                callback?.Invoke(page);
            }
        );

    public void SetupPanelFrameData(PanelMissionFrameData frame) => m_panelMissionFrameData = frame;

    public virtual void Init()
    {
        InitMissionListContent();
        InitToggleButtonGroup();
    }

    public virtual void Setup(List<PanelData> panels)
    {
        // Each step reads what the one before it made: the buttons show the panels' data, and the
        // first choice looks up both.
        SetupPanelUIData(panels);
        SetupPanelToggleButtons([.. PanelMissionsUIData]);
        FirstSelect();
    }

    protected override void ActStartOpenFunction()
    {
        base.ActStartOpenFunction();
        StartTrackingService();
    }

    public bool IsPanelAllComplete() => IsPanelAllComplete(PanelMissionsUIData);

    public static bool IsPanelAllComplete(IEnumerable<PanelMissionUIData> panels) =>
        panels.All(panel => panel.IsPanelCompleted);

    public virtual void StartTrackingService() { }

    /// <summary>
    /// The index is the button's place in its group, not the panel's id.
    /// </summary>
    public virtual void MissionClearTrackingService(int panelIndex) { }

    public virtual void CompleteSelect(PanelMissionUIData panel) { }

    protected virtual void InitMissionListContent()
    {
        m_missionListContent.SetActiveExpand(false);
        m_missionListScroll.ContentCreateFunc = () =>
        {
            var row = m_missionListContent
                .Object.Clone(m_missionListScroll.GetContent().Object)
                .Require<cMissionListContent>();
            // Wired once for a row, not for each mission it shows: both actions receive the
            // mission or its id as an argument, so a reused row needs no new wiring.
            row.SetButtonAction(TransitionMissionTarget, ReceivedMissionReward);
            return row;
        };
        // Fills a row with the mission now at its place; content or nodes of other types are
        // passed over.
        m_missionListScroll.SetupContentFunc = (content, node) =>
        {
            if (content is cMissionListContent row && node is cMissionListNode mission)
                row.Setup(mission);
        };
    }

    protected virtual void InitToggleButtonGroup() => m_toggleButtonGroup.SetPressEvent(SelectPanel);

    private void SetupPanelUIData(List<PanelData> panels)
    {
        var missions = MissionDataBase.Instance;
        var built = new OrderedDictionary<int, PanelMissionUIData>();
        foreach (var panel in panels)
        {
            var data = new PanelMissionUIData(
                missions.GetPanelMissionContent(panel.PanelMissionContentId),
                missions.GetData(panel.PanelMissionId),
                missions.GetData(panel.ListMissionIds),
                m_missionListIconSize,
                panel.StartDate,
                panel.EndDate
            );
            // Has to run before the buttons are made, since IsPanelCompleted reads the node that
            // it builds.
            data.SetupMissionUIData();
            // A content id that comes twice keeps its first place but takes the later data.
            built[panel.PanelMissionContentId] = data;
        }
        m_panelUIData.Clear();
        m_panelUIData = built;
    }

    protected virtual void SetupPanelToggleButtons(List<PanelMissionUIData> panels)
    {
        m_toggleButtonGroup.RemoveAll();
        m_panelToggleIcons.Clear();
        m_panelMissionContent.SetActiveExpand(false);
        foreach (var panel in panels)
        {
            var icon = m_panelMissionContent
                .Object.Clone(m_parentPanelGroupScroll.Content.Object)
                .Require<PanelMissionToggleIcon>();
            icon.Object.Name = $"Panel_{panel.PanelMissionContentDataId}";
            // The clone comes from a hidden model and has to be shown itself.
            icon.SetActiveExpand(true);
            icon.Setup(panel.PanelMission, panel.IsPanelCompleted, panel.IsReleased);
            icon.SetupTitleText(panel.PanelMissionContentData?.title ?? "");
            m_panelToggleIcons[panel.PanelMissionContentDataId] = icon;
            // The button is the panel's card, which stays inside its panel.
            m_toggleButtonGroup.Add(icon.ToggleButton, panel.PanelMissionContentDataId, asChild: false);
        }
    }

    /// <summary>Opens on the newest open panel, or, when it opened since last time, stages its opening first.</summary>
    protected virtual void FirstSelect()
    {
        // Newest means the highest content id, not the latest start. With 1, 2 and 3 open and 3
        // not yet staged, the page starts on 2 with 3 locked, plays the opening and then moves to
        // 3.
        var released = PanelMissionsUIData
            .Where(panel => panel.IsReleased)
            .OrderByDescending(panel => panel.PanelMissionContentDataId)
            .ToList();
        // With no panel open nothing is selected, and CurrentPanel stays as it was.
        if (released.Count == 0)
            return;
        // A single open panel has no earlier one to start from, so it is selected without staging
        // or marking.
        if (released.Count == 1)
        {
            SelectPanel(released[0].PanelMissionContentDataId);
            return;
        }

        var newest = released[0].PanelMissionContentDataId;
        if (Prefs.IsDisplayed(DisplayedUnlockKey, newest))
        {
            SelectPanel(newest);
            return;
        }

        SelectPanel(released[1].PanelMissionContentDataId);
        // The button was set up as open a moment ago; the lock goes back on so that the animation
        // has something to remove.
        m_panelToggleIcons[newest].ActiveReleased(false);
        SendPrefs(Prefs.UpdateDisplayed(DisplayedUnlockKey, newest, true));
        AddFinishOpenFunction(() => StartRoutine(PanelUnlockEffect(newest)));
    }

    private IEnumerator PanelUnlockEffect(int panelId)
    {
        // Holds until the routine ends, so the screen stays covered through the lock's animation
        // and the selection too. The cover in PlayEffect ends with the effect.
        using var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
        yield return UnlockAnimation();
        var unlocked = false;
        m_panelToggleIcons[panelId].StartUnlockAnimation(() => unlocked = true);
        // The animation reports by callback, so the routine looks at the flag once a frame.
        while (!unlocked)
            yield return null;
        SelectPanel(panelId);
    }

    private IEnumerator UnlockAnimation()
    {
        var isDone = false;
        PlayEffect(HomeWindowPageBeginnerCompleteEffect.UnlockTemplatePath, isFullComplete: false, () => isDone = true);
        while (!isDone)
            yield return null;
    }

    /// <summary>Covers the screen from the moment the effect is there until it ends.</summary>
    private static void PlayEffect(string path, bool isFullComplete, Action onEnd) =>
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            path,
            template =>
            {
                // Nothing can play without a template or a live scene, but the callback must still
                // run, or UnlockAnimation would wait for ever with the screen covered.
                if (template == null || SceneChanger.Instance.GetNowScene().IfAlive() is not { } scene)
                {
                    onEnd();
                    return;
                }
                var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
                var effect = template
                    .Instantiate(scene.GetUICanvas(UICanvasType.Main))
                    .Require<HomeWindowPageBeginnerCompleteEffect>();
                // The combined delegates run in order: the cover is lifted first, then the caller
                // is told.
                effect.Setup(isFullComplete, cover.Dispose + onEnd);
            }
        );

    public virtual void SelectPanel(int panelId)
    {
        // An unknown id leaves the present selection as it is.
        if (!m_panelUIData.TryGetValue(panelId, out var panel))
            return;
        m_currentSelectPanelId = panelId;
        m_toggleButtonGroup.Select(panelId);
        // Shows the nodes as last read. Selecting does not read the player's state again;
        // UpdatePanel does.
        SetupMissionList(panel.ListMissionNodes);
        SetupAllReceiveButton(panel);
        SetupTimerText(panel.RemainingTime);
        // Last, so that an override finds the selection, list, button and timer already set.
        CompleteSelect(panel);
    }

    protected virtual void SetupMissionList(List<cMissionListNode> nodes)
    {
        m_missionListScroll.Setup(nodes);
        m_missionListScroll.ForceUpdateNode();
    }

    /// <summary>
    /// Achieved missions alone are not enough: outside the panel's period the button stays off.
    /// </summary>
    protected virtual void SetupAllReceiveButton(PanelMissionUIData panel) =>
        m_allReceiveButton.Interactable = panel.IsReleased && panel.CanAllReceivable;

    /// <summary>Written at a selection; it does not count down.</summary>
    protected virtual void SetupTimerText(TimeSpan remaining)
    {
        // Zero, for a panel without an end, and MaxValue are not times to print, so the label is
        // left alone.
        if (m_timerText != null && remaining != TimeSpan.Zero && remaining != TimeSpan.MaxValue)
            m_timerText.Text = ExtraDefine.GetExtraTimerText(remaining);
    }

    /// <summary>
    /// Reads the panel again and sets its received mark. The list and the receive button need a
    /// SelectPanel afterwards.
    /// </summary>
    public virtual void UpdatePanel(int panelId)
    {
        if (!m_panelUIData.TryGetValue(panelId, out var panel))
            return;
        panel.SetupMissionUIData();
        m_panelToggleIcons.GetValueOrDefault(panelId)?.ActiveReceived(panel.IsPanelCompleted);
    }

    /// <summary>A row's receive button. The last mission of the list also takes the panel's own.</summary>
    public virtual void ReceivedMissionReward(int missionId)
    {
        // The id is not needed on this path: the one achieved mission is the row's, and
        // GetAllReceiveIds gathers it.
        if (CurrentPanel is { IsRequestCompleteReceive: true })
            OnAllReceive();
        else
            ReceivedMissionReward([missionId]);
    }

    public void OnAllReceive()
    {
        // The pattern asks for at least one id, so an empty request is not sent.
        if (CurrentPanel is not { } panel || panel.GetAllReceiveIds() is not [_, ..] ids)
            return;
        // The chosen panel is left out because it is achieved but not yet received. With panels 1
        // and 2 completed, receiving 3 also takes the frame's mission; with 2 unfinished it does
        // not.
        var isLastPanel = PanelMissionsUIData
            .Where(other => other.PanelMissionId != panel.PanelMissionId)
            .All(other => other.IsPanelCompleted);
        if (panel.IsPanelAchieved && AnyAllPanelCompleteMission && isLastPanel)
            ids.Add(m_panelMissionFrameData.comp_mission_id);
        ReceivedMissionReward(ids);
    }

    public virtual void ReceivedMissionReward(IEnumerable<int> missionIds) =>
        MissionReceipt.Send(
            missionIds,
            (received, isComplete) => StartRoutine(ShowReceivedRewards(received, isComplete))
        );

    private IEnumerator ShowReceivedRewards(cMissionUIData[] received, bool isComplete)
    {
        yield return MissionReceipt.ShowRewards(received, isComplete, RewardPopupOrder);
        // The order matters: UpdatePanel reads the new state, SelectPanel draws it, and
        // StartComplete judges by it whether the panel has just been completed.
        UpdatePanel(m_currentSelectPanelId);
        SelectPanel(m_currentSelectPanelId);
        StartComplete();
    }

    /// <summary>Plays the completion of the chosen panel, once.</summary>
    public virtual void StartComplete()
    {
        if (CurrentPanel is not { IsPanelCompleted: true } panel)
            return;
        var panelId = panel.PanelMissionContentDataId;
        // Each receipt ends here, so a completed panel that has been staged before must be
        // stopped.
        if (Prefs.IsDisplayed(DisplayedCompleteKey, panelId))
            return;

        var isFullComplete = IsPanelAllComplete();
        SendPrefs(Prefs.UpdateDisplayed(DisplayedCompleteKey, panelId, true));
        CompleteAnimation(isFullComplete);
        MissionClearTrackingService(m_toggleButtonGroup.GetToggleButtonIndex(panelId));
    }

    /// <summary>In its full form when the whole frame is complete.</summary>
    private static void CompleteAnimation(bool isFullComplete) =>
        PlayEffect(HomeWindowPageBeginnerCompleteEffect.CompleteTemplatePath, isFullComplete, () => { });

    /// <summary>A row's challenge button: goes where the mission is done, and closes the page.</summary>
    public virtual void TransitionMissionTarget(cMissionData mission)
    {
        var command = StateCommandBuilder.TargetBuildStateCommand(
            mission.target,
            mission.transition,
            mission.transition_value,
            new StateCommandFactory()
        );
        // Without a command there is nowhere to go, and the page stays open. This holds for the
        // friends pages too, though they do not use the command.
        if (command == null)
            return;
        // The friends pages open as pages at their own order; other targets change the state of
        // the scene.
        switch (mission.transition)
        {
            case TransitionCategory.FriendList:
                OtherFriendsPage.Open(FriendsPageOrder, eFriendViewTab.None, null);
                break;
            case TransitionCategory.FriendSearch:
                OtherFriendsPage.Open(FriendsPageOrder, eFriendViewTab.Search, null);
                break;
            default:
                SceneChanger.Instance.GetNowScene().IfAlive()?.ChangeState(command);
                break;
        }
        Close();
    }

    // The moment is marked seen at once, so that a failed send does not bring it back while the game runs.
    private static void SendPrefs(Prefs prefs) =>
        ServerAccessManager.Instance.UpdatePrefs(prefs, ignoreError: false, displayConnecting: true);
}
