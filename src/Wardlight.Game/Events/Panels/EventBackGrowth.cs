using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Events;

/// <summary>The panel of a growth event: a button to the list of its growth rows against the chapter's stars.</summary>
public class EventBackCharacterGrowth : EventBackBase
{
    private bool m_isTableLoad;
    private List<EventCharacterGrowthData>? m_characterGrowthDataList;

    protected override IEnumerator? SetupAsync() => Setup();

    private IEnumerator Setup()
    {
        yield return ConfirmOnce(m_eventId, m_chapterId);
        yield return LoadTableData();
    }

    /// <summary>
    /// Settles the growth rows newly reached, once for each event and chapter while the player state lives. A
    /// confirmation that failed is sent again at the next visit.
    /// </summary>
    internal static IEnumerator ConfirmOnce(int eventId, int chapterId)
    {
        var confirmed = UserData.Instance.UserConfirmState;
        var key = confirmed.GenerateConfirmKey(UserConfirmState.ConfirmType.Event, eventId, chapterId);
        if (confirmed.ContainsConfirm(key))
            yield break;
        var request = ServerAccessManager.Instance.ConfirmGrowChara(eventId);
        yield return request;
        if (request.Succeeded)
            confirmed.AddConfirm(key);
    }

    public IEnumerator LoadTableData(Action? onComplete = null)
    {
        if (m_isTableLoad)
            yield break;
        m_isTableLoad = true;
        m_characterGrowthDataList ??=
        [
            .. EventDataBase.Instance.GetEventCharacterGrowthDataTable().table.Where(row => row.event_id == m_eventId),
        ];
        m_isTableLoad = false;
        onComplete?.Invoke();
    }

    /// <summary>For the panel's button.</summary>
    public void OnRewardCheck()
    {
        if (m_isTableLoad)
            return;
        if (m_characterGrowthDataList != null)
            OpenEventCharacterGrowthListPopup();
        else
            RoutineRunner.Run(LoadTableData(OpenEventCharacterGrowthListPopup), this);
    }

    public void OpenEventCharacterGrowthListPopup() =>
        WindowPageManager.CreateWindowAsync<EventCharacterGrowthListPopup>(
            EventCharacterGrowthListPopup.TemplatePath,
            popup =>
            {
                popup.Setup(m_eventId, m_chapterId, m_characterGrowthDataList ?? [], isSort: false);
                WindowPageManager.Instance.OpenPage(
                    popup,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.Main
                );
            }
        );

    /// <summary>The template of a growth event's panel, which the content lists under each such event's background.</summary>
    public const string TemplateKey = "Event/Panel/CharacterGrowth";

    [Template(TemplateKey)]
    private static SceneObject GrowthTemplate(Sprite back) =>
        Make<EventBackCharacterGrowth>(panel =>
            Stack(
                    ScreenPicture(back),
                    Panel(
                            Subheading("成長報酬"),
                            Caption("この章のクエストで集めた星の数に応じて、報酬を受け取れます。"),
                            MainButton("報酬を見る", panel.OnRewardCheck).WithIcon(Pictogram.Star).Named("GrowthButton")
                        )
                        .Width(360)
                        .At(Anchor.Left, 6 * Unit)
                )
                .Cover()
        ).Object;
}

/// <summary>
/// The panel of a wish event, beside its selected quest: the quest's best rank and stamina, and the growth rows marked
/// against that rank.
/// </summary>
public class EventBackCharaUnWish : EventBackBase
{
    [Serialized]
    internal EventCharacterGrowthScrollView m_growthScrollView = null!;

    [Serialized]
    internal Label m_maxRankText = null!;

    [Serialized]
    internal Label? m_costText;

    /// <summary>What the panel shows; hidden until a quest is selected beside it.</summary>
    [Serialized]
    internal SceneObject m_contents = null!;

    private List<EventCharacterGrowthData>? m_characterGrowthDataList;

    protected override IEnumerator? SetupAsync() => Setup();

    private IEnumerator Setup()
    {
        m_contents.SetActive(false);
        yield return EventBackCharacterGrowth.ConfirmOnce(m_eventId, m_chapterId);
        // A page without a selected quest has nothing to show beside it.
        if (m_ownerPage?.SelectQuest is not { } quest || EventData is not { } row)
            yield break;
        m_contents.SetActive(true);
        var rank = EventDataBase.Instance.GetUnWishEventDetailViewData(quest.Id).MaxRank;
        SetupMaxRank(rank);
        SetupQuestCost(quest);
        SetupGrowth(row, rank, quest.IsClear);
        yield return null;
    }

    public void SetupMaxRank(int rank) => m_maxRankText.Text = $"{rank}";

    public virtual void SetupQuestCost(QuestData quest)
    {
        if (m_costText != null)
            m_costText.Text = eMessage.COMMON_SORTIE_COST_STAMINA.Text(quest.mana);
    }

    public void SetupGrowth(cEventData row, int rank, bool isClear)
    {
        var rows = m_characterGrowthDataList ?? EventDataBase.Instance.FindEventCharacterGrowthData(row);
        if (rows.Count == 0)
            return;
        m_characterGrowthDataList = rows;
        m_growthScrollView.Setup(rows, rank, isClear, isSort: true);
    }

    /// <summary>For the panel's button.</summary>
    public void OnOpenQuestDetail() => m_ownerPage?.OpenDetail(0);

    /// <summary>The template of a wish event's panel, which the content lists under each such event's background.</summary>
    public const string TemplateKey = "Event/Panel/CharaUnwish";

    [Template(TemplateKey)]
    private static SceneObject UnwishTemplate(Sprite back) =>
        Make<EventBackCharaUnWish>(panel =>
            Stack(
                    ScreenPicture(back),
                    panel.m_contents = Panel(
                            Row(Subheading("最高試練ランク"), panel.m_maxRankText = BigNumber()).Gap(Unit),
                            panel.m_costText = Caption(),
                            panel.m_growthScrollView = EventCharacterGrowthScrollView.Compose(300),
                            Button("クエスト詳細", panel.OnOpenQuestDetail).WithIcon(Pictogram.Quest)
                        )
                        .Width(460)
                        // The page has no list of its own, so the panel takes the list's place.
                        .At(Anchor.Right, 6 * Unit)
                )
                .Cover()
        ).Object;
}
