/*
 * Builds one login bonus sheet and carries its show from opening to closing. Setup fills the
 * window and creates the stamps, but the character, the speech text and the Play trigger wait
 * until the window has finished opening. From then on the animation's events play the voice, stamp
 * the cell, open the reward popup and close the page, working from the stamp list, preview flag
 * and speaker that Setup stored, so Setup has to run before the window opens. Closing can overtake
 * the animation or a popup still loading, which is why the voice and popup steps test IsLeaving.
 */
namespace Wardlight.Game.Events;

/// <summary>
/// One sheet of the login bonus. Live, it stamps today's cell and shows the reward; as a preview it only shows how far
/// the sheet has come. The "Phase" methods are the events of its animation.
/// </summary>
public sealed partial class WindowLoginBonusPage : WindowCreatePage
{
    private const string PlayTrigger = "Play";
    private const CharacterType.DrawIllust DefaultSkin = 0;

    [Serialized]
    internal Animator m_animation = null!,
        m_speechFrameAnimation = null!;

    [Serialized]
    internal Label m_startDt = null!,
        m_endDt = null!,
        m_speechRichText = null!,
        m_nameRichText = null!;

    /// <summary>The days that have no slot of their own go under the last.</summary>
    [Serialized]
    internal SceneObject[] m_slots = [];

    [Serialized]
    internal int m_skinType = (int)DefaultSkin;

    [Serialized]
    internal StandingPicture m_standingPicture = null!;

    [Serialized]
    internal Image m_bg = null!,
        m_titleLogo = null!;

    [Serialized]
    internal GridLayout m_gridLayout = null!;

    /// <summary>The heading and the days under it.</summary>
    [Serialized]
    internal SceneObject m_sheet = null!;

    [Serialized]
    internal Button m_touchButton = null!;

    [Serialized]
    internal SceneObject m_periodRoot = null!,
        m_skipButton = null!,
        m_closeButton = null!,
        m_prevButton = null!,
        m_nextButton = null!;

    [Serialized]
    internal SortingOrderController m_sortingOrderController = null!;

    private readonly List<LoginBonusStamp> m_stampList = [];
    private cSoundPlayer? m_player;
    private int m_resourceId;
    private int m_voiceType;
    private string m_speechText = "";
    private string m_unitName = "";
    private string m_titleLogoResources = "";
    private string m_bgResources = "";
    /// <summary>
    /// Stays false until SetupUnit has run, and afterwards for a day without speech text. OnEnable
    /// and PhasePlayVoice both turn it into the frame's Show or Hide trigger.
    /// </summary>
    private bool m_isOpenText;
    private bool m_preview;
    private int? m_orderInLayer;
    private eNextInstruction m_nextInstruction;

    /// <summary>What follows a sheet. None goes on to the next and stops after the last; Next and Prev wrap round.</summary>
    public enum eNextInstruction
    {
        None,
        Next,
        Prev,
        Break,
    }

    public Action? m_onSkipCallback { get; set; }

    public cLoginBonus? m_table { get; private set; }

    private static LoginBonusDataBase Sheets => LoginBonusDataBase.Instance;

    /// <summary>
    /// Searched again at each use. Null when no stamp built is today's, which includes a day whose
    /// template was missing from the cache, so callers must allow for it.
    /// </summary>
    private LoginBonusStamp? TodaysStamp => m_stampList.Find(stamp => stamp.IsTodayContent);

    public void Setup(
        cLoginBonus table,
        cLoginBonusCellList cell,
        int count,
        IReadOnlyDictionary<int, Template?> stampCache,
        Action? onCloseCallback,
        bool isPreview,
        int? orderInLayer,
        bool enableNavigation
    )
    {
        (m_table, m_preview, m_orderInLayer) = (table, isPreview, orderInLayer);
        if (orderInLayer is { } order)
            m_sortingOrderController.SetValue(order);

        // The order counts: the buttons read m_preview, SetupStamps compares the days with the
        // column count that SetupGridLayout may change, and ChooseSpeaker needs the finished
        // stamps.
        SetupButtons(enableNavigation);
        SetupBg(table.bg_resources);
        SetupTitleLogo(table.title_logo_resources);
        SetupGridLayout(table.line_value);
        SetupPeriodRoot(table.start_dt, table.end_dt);
        SetupStamps(cell, count, stampCache);
        ChooseSpeaker(TodaysStamp ?? m_stampList.FirstOrDefault());

        SetBackAction(() => true);
        // SetupUnit goes before the trigger because it settles m_isOpenText, which PhasePlayVoice
        // reads once the animation is running.
        AddFinishOpenFunction(() =>
        {
            SetupUnit(m_resourceId);
            m_animation.SetTrigger(PlayTrigger);
        });
        AddStartCloseFunction(onCloseCallback);
    }

    public void PhaseSePlay(int seId) => UiSound.Play(seId);

    public void PhasePlayVoice()
    {
        OpenSpeechText(m_isOpenText);
        if (m_player is { IsPlaying: true })
            m_player.Stop(0);
        // Voice type 0 means the day has no voice. Without the IsLeaving test, an event firing
        // while the sheet closes would start a voice after Close had silenced them.
        if (m_voiceType != 0 && !IsLeaving)
            m_player = SoundManager.Instance.PlayVoice(m_resourceId, m_skinType, m_voiceType);
    }

    public void PhaseStamp()
    {
        if (!m_preview)
            TodaysStamp?.Stamp();
    }

    public void PhaseShowPopup()
    {
        if (m_preview || IsLeaving || TodaysStamp is not { } today)
            return;

        ShowRewards(
            today,
            eMessage.GET_REWARD_PRESENT_ITEM_TEXT,
            (int)OrderInLayer.RecievePopup,
            popup =>
            {
                // The sheet may have been skipped while the popup was loading.
                if (IsLeaving)
                    popup.AddFinishOpenFunction(popup.Close);
                // Closing the sheet also closes its popup, which may be gone by then, hence
                // IfAlive. The touch button, hidden since SetupButtons, appears only when the
                // popup starts to close.
                AddStartCloseFunction(() => popup.IfAlive()?.Close());
                popup.AddStartCloseFunction(() => m_touchButton.IfAlive()?.Object.SetActive(true));
            }
        );
    }

    public void PhaseCloseLoginBonus() => Close();

    public void OnSkip()
    {
        m_onSkipCallback?.Invoke();
        Close();
    }

    public void OnPrevClick() => CloseFor(eNextInstruction.Prev);

    public void OnNextClick() => CloseFor(eNextInstruction.Next);

    /// <summary>
    /// Only previews hand this to their stamps. The popup's order is counted from the page's own,
    /// so it follows a sheet opened at a custom order, unlike the fixed order of PhaseShowPopup.
    /// </summary>
    public void OnStampClick(LoginBonusStamp stamp) =>
        ShowRewards(
            stamp,
            eMessage.LOGIN_BONUS_REWARD_PREVIEW_POPUP,
            (GetSortingOrderOpt() ?? 0) + (int)OrderInLayer.AddOrderInlayer,
            null
        );

    public override void Close()
    {
        SoundManager.Instance.StopAll(eSoundPlayerType.Voice, 0);
        base.Close();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OpenSpeechText(m_isOpenText);
    }

    protected override void ActStartCloseFunction()
    {
        base.ActStartCloseFunction();
        m_standingPicture.DestroyObject();
    }

    /// <summary>
    /// True from the first step of closing until after destruction, so late animation events and
    /// load callbacks can test one condition.
    /// </summary>
    private bool IsLeaving => IsDestroyed || IsStartClosing || IsClosing;

    private static void ShowRewards(
        LoginBonusStamp stamp,
        eMessage message,
        int order,
        Action<WindowPageRewardItemViewBase>? opened
    ) =>
        WindowPageRewardItemViewBase.Open(
            stamp.DailyData!.rewards.Rewards.Select(reward =>
                (cWalletManager.Instance.CreateIconData(reward), reward.m_count)
            ),
            message.GetMessage(),
            WindowPageController.ParentType.Main,
            order,
            opened
        );

    private void CloseFor(eNextInstruction instruction)
    {
        // Set before Close so that the choice is in place when the close functions run; it
        // replaces the Break that SetupButtons left.
        m_nextInstruction = instruction;
        Close();
    }

    private void SetupButtons(bool enableNavigation)
    {
        m_touchButton.SetActiveExpand(false);
        m_skipButton.SetActive(!m_preview);
        m_closeButton.SetActive(m_preview);
        m_prevButton.SetActive(m_preview && enableNavigation);
        m_nextButton.SetActive(m_preview && enableNavigation);
        // With navigation on, closing by any way other than the arrows ends the run of sheets;
        // without this the value would stay None and the next sheet would follow.
        if (enableNavigation)
            m_nextInstruction = eNextInstruction.Break;
    }

    private void SetupBg(string name)
    {
        if (name != m_bgResources)
            m_bg.LoadStockOfImageSprite(Sheets.GetBgPath(m_bgResources = name));
    }

    private void SetupTitleLogo(string name)
    {
        // The resolved path is compared, not the name, because sheets without a logo share a name
        // while their path depends on the month.
        var path = TitleLogoPath(name);
        if (path != m_titleLogoResources)
            m_titleLogo.LoadStockOfImageSprite(m_titleLogoResources = path);
    }

    /// <summary>A sheet without a logo of its own wears the month's.</summary>
    private static string TitleLogoPath(string name) =>
        name == ""
            ? Sheets.GetBaseTitleLogoImagePath(ClientTime.GetPrevBeginningOfMonth(null, 1).Month)
            : Sheets.GetTitleLogoImagePath(name);

    private void SetupGridLayout(int lineValue)
    {
        // Zero keeps the columns the layout already has.
        if (lineValue != 0)
            m_gridLayout.Columns = lineValue;
    }

    private void SetupPeriodRoot(string startDt, string endDt)
    {
        // The period is shown only when both ends are given, and the labels are written only when
        // both parse, so one bad date leaves both texts as they were.
        m_periodRoot.SetActive(startDt != "" && endDt != "");
        if (ClientTime.Parse(startDt) is { } start && ClientTime.Parse(endDt) is { } end)
            (m_startDt.Text, m_endDt.Text) = (
                ExtraDefine.ToShortDatePattern(start),
                ExtraDefine.ToShortDatePattern(end)
            );
    }

    /// <summary>
    /// A sheet of more than one row is drawn this much smaller, so that its heading stays under the string of lanterns
    /// and its last row above the prompt to click.
    /// </summary>
    private const float RowsScale = 0.9f;

    private void SetupStamps(cLoginBonusCellList cell, int count, IReadOnlyDictionary<int, Template?> stampCache)
    {
        // More days than columns means more than one row: with 5 columns, 5 days keep scale 1 and
        // 6 days get 0.9.
        var scale = cell.dayData.Length > m_gridLayout.Columns ? RowsScale : 1;
        m_sheet.LocalScale = new Vector3(scale, scale, 1);
        foreach (var (index, day) in cell.dayData.Index())
        {
            // A day without a cached template is left out, but index still counts it, so the days
            // after it keep their own slots.
            if (stampCache.GetValueOrDefault(day.layout_id) is not { } template)
                continue;

            // Surplus days share the last slot: with 7 slots, the tenth day has index 9 and Min(9,
            // 6) gives slot 6. At least one slot must exist.
            var stamp = template.Instantiate(m_slots[Math.Min(index, m_slots.Length - 1)]).Require<LoginBonusStamp>();
            stamp.Setup(day, count, m_preview, m_preview ? OnStampClick : null);
            m_stampList.Add(stamp);
        }
    }

    private void ChooseSpeaker(LoginBonusStamp? day)
    {
        // Without a day or a card the ids become 0 and the texts empty, which the later steps read
        // as no picture, no voice and a hidden speech frame.
        var unit = Speaker(day?.CharaId ?? 0);
        (m_resourceId, m_unitName) = (unit?.ResourceId ?? 0, unit?.Name ?? "");
        (m_voiceType, m_speechText) = (day?.VoiceId ?? 0, day?.SpeechText ?? "");
    }

    /// <summary>The day's character: the player's own unit of that card, which wears its skin, or the card's.</summary>
    private static PlayerData? Speaker(int cardId)
    {
        var factory = GameDataFactory.Instance;
        return cardId == 0 ? null
            : UserData.Instance.GetPossUnitFromCardId(cardId) is { } owned ? factory.CreatePlayerData(owned)
            : factory.CreatePlayerData(cardId);
    }

    private void SetupUnit(int resourceId)
    {
        m_isOpenText = SetSpeechText(m_unitName, m_speechText);
        SetupStandUnit(resourceId, m_skinType);
    }

    private bool SetSpeechText(string unitName, string text)
    {
        if (text != "")
            (m_nameRichText.Text, m_speechRichText.Text) = (unitName, text);
        return text != "";
    }

    private void SetupStandUnit(int resourceId, int type)
    {
        if (resourceId == 0)
            return;

        // One below the sheet's order, so the figure stands behind it: a sheet at 500 puts it at
        // 499.
        m_standingPicture.Setup(
            resourceId,
            (CharacterType.DrawIllust)type,
            (m_orderInLayer ?? (int)OrderInLayer.LoginBonus) - 1
        );
        // Creation is passed as the callback of DestroyObject, so the removal of the previous
        // figure decides when the new one comes in.
        m_standingPicture.DestroyObject(() => m_standingPicture.CreateCharacter(eStandPictureAnimType.In));
    }

    private void OpenSpeechText(bool open) => m_speechFrameAnimation.SetTrigger(open ? "Show" : "Hide");
}
