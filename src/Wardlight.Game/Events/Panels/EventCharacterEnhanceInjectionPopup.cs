/*
 * Lets the player try out a selection of steps locally and sends only the difference from the
 * server's record. Setup stores the event's rows and the shared enhance data, and SyncEnhanceData
 * turns them into the point count, the baseline steps and the state of each button. Presses arrive
 * in OnEnhanceButton, which moves the states of neighbouring steps and the count without touching
 * the enhance data. OnDecisionButton compares the buttons with the baseline, sends the changes
 * and, on the response, updates the enhance data and syncs again, so the server's answer replaces
 * the local selection.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Events;

/// <summary>
/// Where an enhance event's points are spent: steps are selected and unselected here with a running count, and only
/// the decision sends them. The server refuses what its caps or the points do not allow.
/// </summary>
public sealed class EventCharacterEnhanceInjectionPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/Event/Event_CharacterEnhanceInjectionPopup";

    /// <summary>
    /// The template both creates and slices the buttons by this number. A step without a row in the
    /// event's data would show a cost of 0.
    /// </summary>
    private const int StepsOfEachKind = 3;
    private const float StepWidth = 120,
        StepHeight = 64;

    [Serialized]
    internal StandingPicture? m_standingPicture;

    /// <summary>
    /// Added to the window's own sorting order to place the illustration, and the mask's range with
    /// it.
    /// </summary>
    [Serialized]
    internal int m_standingPictureOrderInlayerOffset = 1;

    [Serialized]
    internal Label m_nameText = null!,
        m_pointCount = null!;

    [Serialized]
    internal EventCharacterEnhanceContent[] m_contentList = [];

    [Serialized]
    internal Sprite? m_statusBgSprite;

    [Serialized]
    internal ToastFastObject m_toast = null!;

    /// <summary>Clips the illustration, where a layout has one.</summary>
    [Serialized]
    internal SpriteMask? m_spriteMask;

    private PlayerData? m_playerData;
    private List<EventEnhanceCharaModsData> m_modsDataList = [];
    private EventCharacterEnhanceData? m_enhanceData;
    /// <summary>
    /// A working count that runs ahead of the enhance data while steps are being selected;
    /// SyncEnhanceData resets it.
    /// </summary>
    private int m_possessPoint;
    /// <summary>
    /// By kind, the step the server last stated, not the one selected now. The current selection
    /// lives only in the states of the buttons, and SelectedChanges compares the two.
    /// </summary>
    private readonly Dictionary<int, int> m_selectNoInfo = [];
    private EventEnhanceCharaPropsData? m_eventProps;

    /// <summary>The points left as the selection stands.</summary>
    public int PossessPoint => m_possessPoint;

    public void Setup(
        EventEnhanceCharaPropsData props,
        List<EventEnhanceCharaModsData> mods,
        EventCharacterEnhanceData enhanceData
    )
    {
        (m_eventProps, m_modsDataList) = (props, mods);
        // May be null; the name then keeps its template text, and the status button and the
        // illustration do nothing.
        m_playerData = GameDataFactory.Instance.CreatePlayerData(props.reward_card_id);
        if (m_playerData != null)
            m_nameText.Text = m_playerData.FullName;
        m_enhanceData = enhanceData;
        m_toast.Init();
        // Needs the rows and the enhance data stored above, since it looks up costs and states
        // from both.
        SyncEnhanceData();
        AddStartOpenFunction(CreateStandingPicture);
        m_isHideWithPanelBack = true;
    }

    /// <summary>
    /// Drops any selection not yet sent. It runs on opening and again after each accepted decision,
    /// and expects m_enhanceData to be set.
    /// </summary>
    public void SyncEnhanceData()
    {
        m_possessPoint = m_enhanceData!.PossessPoint;
        m_pointCount.Text = $"{m_possessPoint}";
        m_selectNoInfo.Clear();
        foreach (var (type, (activated, _)) in m_enhanceData.ModStateDict)
            m_selectNoInfo[type] = activated;
        SetupEnhanceContent();
    }

    public void SetupEnhanceContent()
    {
        foreach (var content in m_contentList)
        {
            // A kind that a later record brings shows its steps again.
            var hasKind = m_enhanceData!.ModStateDict.TryGetValue((int)content.ModType, out var mod);
            content.Object.SetActive(hasKind);
            // A hidden kind keeps its old button states, but it is missing from m_selectNoInfo
            // too, so SelectedChanges never reports it.
            if (!hasKind)
                continue;
            var row = GetModsData(content.ModType, content.No);
            content.Setup(row?.cost ?? 0, row?.lock_toast_text ?? "", GetContentState(content, mod.Activated, mod.Cap));
        }
    }

    /// <summary>
    /// With step 1 reached and a cap of 2, step 1 is Selected_Latest, step 2 Selectable and step 3
    /// Lock, or Grayout if it has no lock image. With a cap of 3, step 3 is Grayout, as it only
    /// waits for step 2.
    /// </summary>
    public static eEventEnhanceSelectState GetContentState(EventCharacterEnhanceContent content, int activated, int cap)
    {
        var no = content.No;
        if (no < activated)
            return eEventEnhanceSelectState.Selected;
        if (no == activated)
            return eEventEnhanceSelectState.Selected_Latest;
        // Only the step right after the reached one can open, so steps are taken in order without
        // gaps.
        if (no == activated + 1 && cap >= no)
            return eEventEnhanceSelectState.Selectable;
        return cap < no && content.IsCondition ? eEventEnhanceSelectState.Lock : eEventEnhanceSelectState.Grayout;
    }

    /// <summary>
    /// Null when the event has no row for that step.
    /// </summary>
    public EventEnhanceCharaModsData? GetModsData(EventEnhanceModCategory type, int no) =>
        m_modsDataList.Find(row => row.mod_type == (int)type && row.no == no);

    /// <summary>
    /// A null number or state matches any. The first match in list order is returned, or null;
    /// asking for step 0 or one past the last finds nothing, which the callers rely on at both ends
    /// of a kind.
    /// </summary>
    public EventCharacterEnhanceContent? GetContentData(
        EventEnhanceModCategory type,
        int? no = null,
        eEventEnhanceSelectState? state = null
    ) =>
        Array.Find(
            m_contentList,
            content =>
                content.ModType == type && (no == null || content.No == no) && (state == null || content.State == state)
        );

    /// <summary>The cap is not looked at here: a step beyond it is refused by the server.</summary>
    public void OnEnhanceButton(EventCharacterEnhanceContent button)
    {
        var (type, no, cost) = (button.ModType, button.No, button.PointNum);
        switch (button.State)
        {
            case eEventEnhanceSelectState.Selectable:
                // A cost equal to the points left is allowed; a higher one makes the press do
                // nothing.
                if (m_possessPoint < cost)
                    return;
                button.SetState(eEventEnhanceSelectState.Selected_Latest);
                // Only a grayed step opens. One in the Lock state does not match and stays locked,
                // which is how a lock holds back steps beyond the cap.
                GetContentData(type, no + 1, eEventEnhanceSelectState.Grayout)
                    ?.SetState(eEventEnhanceSelectState.Selectable);
                GetContentData(type, no - 1)?.SetState(eEventEnhanceSelectState.Selected);
                AddPointCount(-cost);
                break;
            // Only the latest step can be taken back, so a kind is undone from the top down. This
            // also works below the step the server has recorded: with step 2 reached, pressing 2
            // and then 1 leaves the kind at 0, and each press returns that step's cost.
            case eEventEnhanceSelectState.Selected_Latest:
                button.SetState(eEventEnhanceSelectState.Selectable);
                GetContentData(type, no + 1, eEventEnhanceSelectState.Selectable)
                    ?.SetState(eEventEnhanceSelectState.Grayout);
                // For step 1 there is no step before it, so the kind is left without a latest step
                // and SelectedChanges reads it as 0.
                GetContentData(type, no - 1)?.SetState(eEventEnhanceSelectState.Selected_Latest);
                AddPointCount(cost);
                break;
            case eEventEnhanceSelectState.Lock:
                PlayToast(button.LockToastText);
                break;
        }
    }

    /// <summary>The kinds whose latest step differs from the server's, each with that step or 0.</summary>
    public List<(int Type, int No)> SelectedChanges() =>
        [
            .. from pair in m_selectNoInfo
            let latest = GetContentData(
                (EventEnhanceModCategory)pair.Key,
                state: eEventEnhanceSelectState.Selected_Latest
            )?.No
                ?? 0
            where latest != pair.Value
            select (pair.Key, latest),
        ];

    /// <summary>
    /// Sends nothing when the selection equals the baseline, for instance after a step was selected
    /// and unselected again.
    /// </summary>
    public void OnDecisionButton()
    {
        var changes = SelectedChanges();
        if (changes.Count == 0 || m_eventProps == null)
            return;
        ServerAccessManager.Instance.ModifySealedChara(
            m_eventProps.event_id,
            changes,
            response =>
            {
                // The data object was handed in by the opener, so it is updated even if this
                // window has been closed meanwhile; only the redraw needs the window alive.
                m_enhanceData!.UpdateEnhanceData(response.event_record);
                this.IfAlive()?.SyncEnhanceData();
            }
        );
    }

    public void OnStatusButton()
    {
        if (m_playerData == null)
            return;
        HomeWindowPageUnitDetailRework.Open(
            m_playerData,
            null,
            isEnableBg: true,
            isEnableMaxLevel: true,
            pattern: HomeWindowPageUnitDetailRework.DetailPattern.Gacha,
            bgSprite: m_statusBgSprite
        );
    }

    /// <summary>
    /// Negative for spending, positive for giving back. Changes only the local count and its label.
    /// </summary>
    public void AddPointCount(int delta)
    {
        m_possessPoint += delta;
        m_pointCount.Text = $"{m_possessPoint}";
    }

    public void PlayToast(string text) => m_toast.PlayToast(text);

    /// <summary>
    /// Runs when the window starts to open, as Setup registers it. Does nothing without a picture
    /// in the layout or without player data.
    /// </summary>
    public void CreateStandingPicture()
    {
        if (m_standingPicture == null || m_playerData == null)
            return;
        // The mask spans from the picture's order to one above it, so both must be derived from
        // the same value. A window without a sorting order counts as 0.
        var order = (GetSortingOrderOpt() ?? 0) + m_standingPictureOrderInlayerOffset;
        if (m_spriteMask != null)
            (m_spriteMask.FrontOrder, m_spriteMask.BackOrder) = (order + 1, order);
        // Clears the previous character first, so that a repeated call replaces it.
        m_standingPicture.DestroyObject();
        m_standingPicture.Setup(m_playerData.ResourceId, CharacterType.DrawIllust.Normal, order);
        m_standingPicture.CreateCharacter(
            eStandPictureAnimType.In,
            _ =>
            {
                // Creation finishes through this callback, by which time the picture may be gone.
                if (m_spriteMask != null)
                    m_standingPicture.IfAlive()?.SetupMask();
            }
        );
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<EventCharacterEnhanceInjectionPopup>(
            DialogSize.Large,
            popup =>
            {
                (EventEnhanceModCategory Kind, string Name)[] kinds =
                [
                    (EventEnhanceModCategory.UnitLevel, "レベル"),
                    (EventEnhanceModCategory.AdditiveExtraSkill, "追加スキル"),
                    (EventEnhanceModCategory.AwakeSkillPoint, "覚醒ポイント"),
                ];
                // Laid out kind by kind, steps in rising order; the rows below cut the list by
                // position and depend on that.
                popup.m_contentList =
                [
                    .. kinds.SelectMany(kind =>
                        Enumerable.Range(1, StepsOfEachKind).Select(no => Step(popup, kind.Kind, no))
                    ),
                ];
                // The kind at index 1 skips 3 buttons and takes the next 3, its steps 1 to 3. A
                // kind added above gets its own row without further changes here.
                var rows = kinds.Select(
                    (kind, index) =>
                        (EngineObject)
                            Row([
                                    Subheading(kind.Name).Width(160),
                                    .. popup.m_contentList.Skip(index * StepsOfEachKind).Take(StepsOfEachKind),
                                ])
                                .Gap(Unit)
                );
                return
                [
                    Heading("封印解放"),
                    Row(
                            Stack(Glow(320), popup.m_standingPicture = StandingPicture(320).At(Anchor.Bottom))
                                .Size(260, 330),
                            Column([
                                    popup.m_nameText = Subheading(),
                                    Row(
                                            Text("残りの封印解放ポイント").Toned(Tone.Muted),
                                            popup.m_pointCount = BigNumber()
                                        )
                                        .Gap(Unit),
                                    .. rows,
                                ])
                                .Gap(Unit)
                        )
                        .Gap(2 * Unit),
                    ButtonRow(
                        Button("ステータス", popup.OnStatusButton),
                        MainButton("決定", popup.OnDecisionButton),
                        QuietButton("閉じる", popup.Close)
                    ),
                    popup.m_toast = DialogToast(),
                ];
            }
        );

    /// <summary>
    /// Builds one button and fixes its kind and number, by which the popup finds it later. Step 3
    /// of AdditiveExtraSkill is named "Step2_3".
    /// </summary>
    private static EventCharacterEnhanceContent Step(
        EventCharacterEnhanceInjectionPopup popup,
        EventEnhanceModCategory kind,
        int no
    ) =>
        Make<EventCharacterEnhanceContent>(step =>
            {
                (step.m_modType, step.m_no) = (kind, no);
                // A chosen step turns gold and bears a tick; the latest of its kind glows.
                step.m_selectableSprite = Skin.Button.Sprite;
                step.m_latestSprite = Ornaments.DecidedStep(Skin.LitStep, StepWidth, StepHeight);
                step.m_selectedSprite = Ornaments.DecidedStep(Skin.SettledStep, StepWidth, StepHeight);
                step.m_button = Button<ExpandButton>("");
                // Binds the step itself as the argument, so that one handler serves all buttons
                // and knows which was pressed.
                step.m_button.OnClick.Bind(popup.OnEnhanceButton, step);
                // The image on the button's own object; the step swaps its sprite and looks for
                // the surface to recolour on that same object.
                step.m_image = step.m_button.Object.Require<Image>();
                return step
                    .m_button.Size(StepWidth, StepHeight)
                    .Holding(
                        Column(Small($"{no}段階"), step.m_pointText = Number()).Gap(0).At(Anchor.Center),
                        // Every step above the first waits for a quest. One without a lock would be opened by the
                        // step below it even beyond the cap, and the decision would then be refused.
                        no > 1
                            ? step.m_lockImageObj = Icon(Pictogram.Lock, 24).At(Anchor.TopRight).Object
                            : null
                    );
            })
            .Named($"Step{(int)kind}_{no}");
}
