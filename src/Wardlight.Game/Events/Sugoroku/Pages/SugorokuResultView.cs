namespace Wardlight.Game.Events;

/// <summary>
/// The end of a run: the throws, laps and battles won, the warden, and every reward that the server paid. From the
/// board it leads back to the event or to the board choice; for a run ended from outside it only closes.
/// </summary>
public sealed class SugorokuResultView : WindowCreatePageAdvance
{
    public const string TemplatePath = "UI/Sugoroku/Sugoroku_ResultView";

    [Serialized]
    internal SceneObject? m_sdRoot;

    [Serialized]
    internal Label m_dicePlayCount = null!,
        m_loopCount = null!,
        m_battleWinCount = null!;

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal SceneObject m_emptyNote = null!;

    [Serialized]
    internal Vector2 m_iconSize = cIconKeysData.DEFAULT_ICON_SIZE;

    private bool m_isNextButtonCloseOnly;
    private int m_eventId;

    public bool IsNextButtonCloseOnly => m_isNextButtonCloseOnly;

    public IReadOnlyList<cIconKeysData> IconData { get; private set; } = [];

    /// <summary>For a run ended outside the board scene: the page gets a run of its own.</summary>
    public static Routine? Open(
        int playId,
        StartSugorokuGameResponseData startResponse,
        EndSugorokuGameResponseData endResponse,
        int? sortingOrder = null
    ) =>
        WindowPageManager.CreateWindowAsync<SugorokuResultView>(
            TemplatePath,
            page =>
            {
                var context = CreateContext(playId, startResponse, endResponse);
                page.Setup(context, sortingOrder, 0);
                page.SetNextButtonCloseOnly(true);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBackNoTouch);
            }
        );

    public static cSugorokuContext? CreateContext(
        int playId,
        StartSugorokuGameResponseData startResponse,
        EndSugorokuGameResponseData endResponse
    )
    {
        if (SugorokuDataBase.Instance.GetData(playId) is not { } board)
            return null;
        var run = startResponse.context;
        var mapId = endResponse.map_summaries is [.., { map_no: 1 }] ? board.map_id : board.bonus_map_id;
        var context = new cSugorokuContext(
            startResponse.txid,
            board,
            run.game_lv - 1,
            mapId,
            startResponse.piece_chara_id,
            run.cost_batch
        );
        TakeEnd(context, endResponse);
        return context;
    }

    /// <summary>The server's figures and payout replace what the run gathered on the way.</summary>
    public static void TakeEnd(cSugorokuContext context, EndSugorokuGameResponseData endResponse)
    {
        var maps = endResponse.map_summaries;
        context.SetDicePlayCount(maps.Sum(map => map.times_of_rolled));
        context.SetBattleWinCount(maps.Sum(map => map.times_of_battle_win));
        context.SetLoopCount(maps.Sum(map => map.laps));
        context.RewardDataList.Clear();
        var rewards = new List<cRewardData>();
        AddRewards(rewards, endResponse.rewards);
        context.AddRewardDatas(rewards);
    }

    /// <summary>Each reward, followed at once by those that it brought, depth first.</summary>
    public static void AddRewards(List<cRewardData> list, ResourceDeliverResult[]? rewards)
    {
        foreach (var reward in rewards ?? [])
        {
            list.Add(new cRewardData(reward.rid ?? "", reward.val));
            AddRewards(list, reward.derived);
        }
    }

    public void Setup(
        cSugorokuContext context,
        EndSugorokuGameResponseData? endResponse,
        int? sortingOrder,
        int eventId
    )
    {
        if (endResponse is not null)
            TakeEnd(context, endResponse);
        Setup(context, sortingOrder, eventId);
    }

    public void Setup(cSugorokuContext? context, int? sortingOrder, int eventId)
    {
        m_eventId = eventId;
        // Closed any other way, the result would leave the board with nothing more to run.
        SetBackAction(() =>
        {
            OnNextButton();
            return true;
        });
        if (sortingOrder is { } order)
            SetupCanvas(order);
        if (context is null)
            return;
        m_dicePlayCount.Text = $"{context.DicePlayCount}";
        m_loopCount.Text = $"{Math.Max(context.LoopCount, 0)}";
        m_battleWinCount.Text = $"{context.BattleWinCount}";
        SetupSdUnit(context);
        SetupRewardScroll(context);
    }

    public void SetupSdUnit(cSugorokuContext context) =>
        SugorokuVictoryFigure.Load(m_sdRoot, context.HomeUnitCharaId, CanvasSortingOrder + 1);

    public void SetupRewardScroll(cSugorokuContext context)
    {
        IconData = SugorokuRewardList.Setup(m_scroll, context.RewardDataList, m_iconSize, sortByRid: true);
        m_emptyNote.SetActive(IconData.Count == 0);
    }

    public void SetNextButtonCloseOnly(bool closeOnly) => m_isNextButtonCloseOnly = closeOnly;

    public void OnNextButton()
    {
        if (!m_isNextButtonCloseOnly)
            cSugorokuUtl.BackToHome(m_eventId, openStageSelect: true);
        Close();
    }

    public void OnIconSelect(cIconKeysData icon) => SugorokuRewardList.SelectAction(icon);

    public void OnIconLongSelect(cIconKeysData icon) => SugorokuRewardList.SelectAction(icon);

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SugorokuResultView>(
            DialogSize.Large,
            page =>
                [
                    Theme.Heading("すごろくの結果"),
                    Theme
                        .Row(
                            SugorokuVictoryFigure.Compose(220, 200, out var figure).Set(_ => page.m_sdRoot = figure),
                            Theme
                                .Column(
                                    Theme.Field(
                                        "サイコロを振った回数",
                                        Counted(page.m_dicePlayCount = Theme.Number(), "回")
                                    ),
                                    Theme.Field("周回数", Counted(page.m_loopCount = Theme.Number(), "周")),
                                    Theme.Field("バトルの勝利数", Counted(page.m_battleWinCount = Theme.Number(), "回"))
                                )
                                .Gap(Theme.Unit)
                                .FillWidth()
                        )
                        .Gap(3 * Theme.Unit)
                        .FillWidth(),
                    Theme.Section("獲得した報酬"),
                    Theme
                        .Well(
                            Theme.Stack(
                                page.m_scroll = Theme.RecyclingList(columns: 6).Set(_ => page.m_iconSize = new(104)),
                                page.m_emptyNote = Theme.EmptyNote("報酬はありませんでした。")
                            )
                        )
                        .Pad(Theme.Unit)
                        .Height(200),
                    Theme.ButtonRow(Theme.MainButton("次へ", page.OnNextButton)),
                ]
        );

    /// <summary>A figure with its counter word against it, 14回, as the game writes counts.</summary>
    private static SceneObject Counted(Label figure, string counter) => Theme.Row(figure, Theme.Text(counter)).Gap(2);
}
