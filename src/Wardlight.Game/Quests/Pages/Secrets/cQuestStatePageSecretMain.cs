/*
 * Shows one secret category, opened with the category's id in the place of a chapter id. Fill
 * drives the page: it refreshes the player's secret record if that has expired, builds a
 * QuestSecretViewData from it, prepares the two row templates, and then hands the view's values to
 * the small Setup methods. Quests and hunts share one list but differ in row, detail template and
 * stepping. The view data is a snapshot, so the refresh must come before it is built.
 */
namespace Wardlight.Game.Quests;

/// <summary>
/// One secret category: its quests, the wild hunts with rows of their own, the units that may go, the hunt and the
/// ranking, the type bonus earned by its stars, and its period. Out of its period every row is covered.
/// </summary>
public sealed partial class cQuestStatePageSecretMain : cQuestStatePageBase
{
    [Serialized]
    internal cQuestContentWildHunt m_questContent = null!,
        m_wildHuntContent = null!;

    [Serialized]
    internal Label m_progressText = null!,
        m_allowedTypeText = null!,
        m_timeInfoText = null!;

    [Serialized]
    internal Image m_panelImage = null!;

    /// <summary>
    /// Optional: SetupRewardImage does nothing on a page that has no such image.
    /// </summary>
    [Serialized]
    internal Image? m_rewardImage;

    [Serialized]
    internal WildHuntRankingText m_wildHuntRakingText = null!;

    [Serialized]
    internal TypeBonusView m_typeBonusView = null!;

    [Serialized]
    internal SceneObject m_timeInfoRoot = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    /// <summary>
    /// One object for the page's whole life: Fill passes it to PlacementQuestIcon first, and
    /// SetupQuests then sets its quests and gives the same object to the list.
    /// </summary>
    private readonly QuestViewController.AddInfo m_placementData = new();
    private WindowStateManager? StateManager;
    /// <summary>
    /// Null until Fill has found the category, and null again when a later id is unknown.
    /// </summary>
    private QuestSecretViewData? m_questSecretViewData;

    public QuestSecretViewData? ViewData => m_questSecretViewData;

    public override void SetupStateManager(WindowStateManager stateManager) => StateManager = stateManager;

    public override eQuestStateType GetQuestStateOnBackAction() => eQuestStateType.SecretTop;

    protected override string QuestDetailTemplateName(QuestData questData) =>
        questData.IsWildHunt ? cQuestMapDetail.WildHuntTemplatePath : base.QuestDetailTemplateName(questData);

    protected override cQuestContent? GetQuestScrollCustomContent(QuestData data) =>
        data.IsWildHunt ? m_wildHuntContent : m_questContent;

    /// <summary>A wild hunt stands alone; the other quests step among themselves.</summary>
    protected override void QuestDetailSetting(cQuestMapDetail detail)
    {
        if (detail.QuestData.IsWildHunt || m_scrollView is not { } list)
        {
            detail.SetupShiftFunc(false, null);
            return;
        }
        // The same filter decides whether stepping is possible and where it leads, so the two
        // answers rest on the same rows. Among quest A, hunt B and quest C, only A and C are
        // offered.
        detail.SetupShiftFunc(
            list.CanShiftFunc(DetailShiftFuncFilter),
            (quest, shift) => list.GetShiftData(quest, shift, DetailShiftFuncFilter)
        );
    }

    public static IEnumerable<cQuestContentData> DetailShiftFuncFilter(IEnumerable<cQuestContentData> rows) =>
        rows.Where(row => !row.Data.IsWildHunt);

    /// <summary>
    /// The chapter id is the category's id here. The quest id is not used, so the page opens with
    /// its first unlocked quest selected.
    /// </summary>
    protected override IEnumerator? SetupAsync(int chapterId, int questId, cHeader? header) => Fill(chapterId);

    public IEnumerator UpdateSecretState()
    {
        // Asks the server only when the held record has expired; otherwise the coroutine ends
        // without waiting.
        if (UserData.Instance.SecretState.IsSecretExpired())
            yield return ServerAccessManager.Instance.GetQuestRecordSecret();
    }

    public void SetupQuests(IEnumerable<QuestData> quests, int questId)
    {
        m_quests = [.. quests];
        // Id 0 means that no quest was asked for and takes the first. An id that is not in the
        // list gives null, as does an empty list, and that null is passed on to Select.
        m_selectedQuest = questId != 0 ? m_quests.Find(quest => quest.Id == questId) : m_quests.FirstOrDefault();
        m_placementData.QuestDataArray = m_quests;
        m_scrollView?.SetData(m_placementData);
        m_scrollView?.Select(m_selectedQuest);
    }

    public void SetupOriginalQuestContent()
    {
        // Compared with false on purpose: without view data the result is null, which does not
        // count as out of period, so the rows stay uncovered.
        var isOut = m_questSecretViewData?.IsInRange == false;
        foreach (var origin in (cQuestContentWildHunt[])[m_questContent, m_wildHuntContent])
        {
            // Fill does this before SetupQuests gives the list its data, so the templates already
            // carry the right cover by then.
            origin.SetupDisableRoot(isOut);
            origin.Object.SetActive(false);
        }
    }

    public void SetupBackImage(string path) => m_panelImage.LoadStockOfImageSprite($"ImgData/Secret_Panel/{path}.png");

    public void SetupRewardImage(string path) =>
        m_rewardImage?.LoadStockOfImageSprite($"ImgData/Secret_Reward/{path}.png");

    public void SetupAllowedTypeText(bool useLink, string typeName) =>
        m_allowedTypeText.Text = (
            useLink ? eMessage.QUEST_SECRET_CATEGORY_TYPE_LINK : eMessage.QUEST_SECRET_CATEGORY_TYPE_NORMAL
        ).Text(typeName);

    public void SetupWildHuntText(int hunt, int rank)
    {
        // The values are set even while the text is hidden. Whether it shows follows the
        // preference that the toggle on the category list changes.
        m_wildHuntRakingText.Setup(hunt, rank);
        m_wildHuntRakingText.Object.SetActive(
            UserData.Instance.ToggleDisPlayedPrefs.IsDisplayed(
                ToggleDisplayedPrefs.ToggleDisplayType.SecretQuestRankingView
            )
        );
    }

    public void SetupTypeBonusView(string typeName, float rate) => m_typeBonusView.Setup(typeName, rate);

    public void SetupTimeInfoText(string? text)
    {
        m_timeInfoRoot.SetActive(!string.IsNullOrEmpty(text));
        if (!string.IsNullOrEmpty(text))
            m_timeInfoText.Text = text;
    }

    public void PlayToast(string text) => m_fastToast.PlayToast(text);

    /// <summary>The cover of a row out of its period says why.</summary>
    public void OnDisableTime() => PlayToast(eMessage.QUEST_SECRET_TIME_INFO_TOAST.Text());

    public static QuestSecretViewData? CreateQuestSecretViewData(int categoryId) =>
        QuestDataBase.Instance.GetSecretCategory(categoryId) is { } category ? new(category) : null;

    private IEnumerator Fill(int categoryId)
    {
        yield return UpdateSecretState();
        m_fastToast.Init();
        // An unknown category ends the setup here, leaving the template's contents as they are;
        // the toast has been initialised already.
        if ((m_questSecretViewData = CreateQuestSecretViewData(categoryId)) is not { } view)
            yield break;
        SetupOriginalQuestContent();
        PlacementQuestIcon(m_placementData);
        SetupBackImage(view.BackImagePath);
        // The view's quests are filtered to the unlocked ones, while the star maximum below is
        // counted over its whole quest list.
        SetupQuests(view.UnLockedQuests, 0);
        SetupAllowedTypeText(view.UseTextLink, view.TypeTitle);
        SetupWildHuntText(view.HuntValue, view.Ranking);
        SetupTypeBonusView(view.TypeTitle, view.ClearRate);
        SetupTimeInfoText(view.TimeInfoText);
        m_progressText.Text = $"{view.StarValue}/{view.StarMax}";
    }
}
