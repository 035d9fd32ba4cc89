namespace Wardlight.Game.Events;

/// <summary>
/// One run of the board game on one map: where the piece stands, how far the move still goes, the laps, the deck and
/// the units that have fought, and what the run holds. Cell numbers come from the server and the data; every index
/// here is a position in <see cref="CellDataList"/>.
/// </summary>
public sealed partial class cSugorokuContext
{
    private const int BoardDeckSlots = 6;

    public enum eSpeedLevel
    {
        Level1,
        Level2,
        Level3,
    }

    /// <summary>A run from the scene's play data.</summary>
    public cSugorokuContext(string txid, cSugorokuData data, int difficulty, int mapId, int charaId, int costBatch)
    {
        (Txid, Data, Difficulty, MapId, HomeUnitCharaId, CostBatch) = (
            txid,
            data,
            difficulty,
            mapId,
            charaId,
            costBatch
        );
        SetDiceCount(Math.Max(data.start_dice_count, 0));
        foreach (var item in data.init_items)
            AddPossItemData(item.Name, item.Count);
    }

    /// <summary>A run as the server keeps it, new or resumed.</summary>
    public cSugorokuContext(int stageId, string txid, int charaId, SugorokuContext context, SugorokuBattleDeck? deck)
    {
        Txid = txid;
        Data = SugorokuDataBase.Instance.GetData(stageId) ?? throw new ArgumentException($"No board {stageId}");
        Difficulty = Math.Max(context.game_lv - 1, 0);
        var map = context.map_ctx ?? new();
        var turn = context.turn_ctx ?? new();
        MapId = map.map_no == 1 ? Data.map_id : Data.bonus_map_id;
        HomeUnitCharaId = charaId;
        LastDiceNumber = turn.dice_roll;
        DicePlayCount = map.times_of_rolled;
        BattleWinCount = map.times_of_battle_win;
        LoopCount = cSugorokuDataUtl.GetLoopCount(map);
        // The one place that may count on cell numbers running 1, 2, 3 in list order.
        CurrentCellIndex = (turn.waypoints is [.., var last] ? last.id : 1) - 1;
        SetDiceCount(Math.Max(context.num_of_dice, 0));
        foreach (var item in context.item_inventory ?? [])
            AddPossItemData(item.name ?? "", item.quantity);
        AddAlreadySortieUnitInvIds(context.used_units ?? []);
        if (turn.PhaseIs() == SugorokuTurnContext.EnumPhase.READY && turn.effect_items is [.., var chosen])
            UseItemType = cSugorokuItemTypeUtl.Parse(chosen);
        foreach (var reward in context.reserved_rewards ?? [])
            AddRewardData(reward);
        if (deck is not null)
        {
            var team = new PlayerTeamSlot(deck.slots);
            var options = string.IsNullOrEmpty(deck.exdata)
                ? new CompositionExData()
                : KroJson.Deserialize<CompositionExData>(deck.exdata) ?? new();
            DeckData.SetSlots([.. team.slot.Select(slot => new DeckSlotData(slot))]);
            DeckData.SetBoms(team.boms);
            DeckData.SetEnableBomStaticBuff(options.bom_buf);
        }
        CostBatch = context.cost_batch;
    }

    public string Txid { get; }
    public cSugorokuData Data { get; }
    public int Difficulty { get; }
    public int MapId { get; }
    public int HomeUnitCharaId { get; }
    public IReadOnlyList<cSugorokuCellData> CellDataList { get; private set; } = [];
    public int CurrentCellIndex { get; private set; }
    public int LastDiceNumber { get; private set; }
    public int RemainMoveCount { get; private set; }
    public List<int> MoveRoute { get; } = [];
    public List<int> DestinationList { get; } = [];

    /// <summary>-1 until the first loop point has been passed.</summary>
    public int LoopCount { get; private set; } = -1;

    /// <summary>The units that have won a battle in this run, and cannot fight again.</summary>
    public List<int> AlreadySortieUnitInvIdList { get; } = [];
    public eSugorokuItemType UseItemType { get; private set; }
    public DeckData DeckData { get; private set; } = new(-1, BoardDeckSlots);
    public int DicePlayCount { get; private set; }
    public int BattleWinCount { get; private set; }
    public eSpeedLevel SpeedLevel { get; private set; }

    /// <summary>The cell that this turn's random cell stands for; -1 when there is none.</summary>
    public int RandomCellIndex { get; private set; } = -1;

    /// <summary>Set by the scene; the rules wait while it is.</summary>
    public bool IsPaused { get; private set; }
    public cSugorokuInventory Inventory { get; } = new();

    /// <summary>How many entry costs were paid at once for this run.</summary>
    public int CostBatch { get; private set; }

    public bool IsBonusMap => MapId == Data.bonus_map_id;
    public cSugorokuCellData CurrentCellData => CellDataList[CurrentCellIndex];
    public int DiceCount => Inventory.DiceCount;
    public List<cRewardData> RewardDataList => Inventory.Rewards;
    public bool IsAtGoal => cSugorokuDataUtl.AbilityOf(CurrentCellData) == eSugorokuAbilityType.Goal;

    public void SetCellDataList(IReadOnlyList<cSugorokuCellData> cells) => CellDataList = cells;

    public void SetCurrentCellIndex(int index) => CurrentCellIndex = index;

    public void SetLastDiceNumber(int number) => LastDiceNumber = number;

    public void SetRemainMoveCount(int count) => RemainMoveCount = Math.Max(count, 0);

    public void SetLoopCount(int count) => LoopCount = count;

    public void SetDicePlayCount(int count) => DicePlayCount = count;

    public void SetBattleWinCount(int count) => BattleWinCount = count;

    public void SetDeckData(DeckData deck) => DeckData = deck;

    public void SetSpeedLevel(eSpeedLevel level) => SpeedLevel = level;

    public void SetRandomCellIndex(int index) => RandomCellIndex = index;

    public void SetPause(bool paused) => IsPaused = paused;

    public void SetUseItemType(eSugorokuItemType type) => UseItemType = type;

    public void SetDiceCount(int count) => Inventory.SetDiceCount(count);

    public void AddPossItemData(string name, long count)
    {
        var type = cSugorokuItemTypeUtl.Parse(name);
        if (type == eSugorokuItemType.None)
            Log.Error($"不明なアイテム. {name}");
        else
            Inventory.AddItem(type, count);
    }

    public void AddPossItemData(eSugorokuItemType type, long count) => Inventory.AddItem(type, count);

    public long GetPossItemCount(eSugorokuItemType type) => Inventory.GetItemCount(type);

    /// <summary>Uses up the item chosen for the roll.</summary>
    public void ConsumeItem()
    {
        if (UseItemType == eSugorokuItemType.None)
            return;
        Inventory.AddItem(UseItemType, -1);
        UseItemType = eSugorokuItemType.None;
    }

    public void AddAlreadySortieUnitInvId(int invId)
    {
        if (!AlreadySortieUnitInvIdList.Contains(invId))
            AlreadySortieUnitInvIdList.Add(invId);
    }

    public void AddAlreadySortieUnitInvIds(IEnumerable<int> invIds)
    {
        foreach (var invId in invIds)
            AddAlreadySortieUnitInvId(invId);
    }

    public void AddAlreadySortieUnitInvIds(DeckData deck) =>
        AddAlreadySortieUnitInvIds(deck.GetDeckSlots().Where(slot => !slot.IsEmpty).Select(slot => slot.Id));

    public void AddRewardData(SugorokuCellReward reward) => Inventory.AddReward(reward.rewards ?? []);

    public void AddRewardData(cRewardData reward) => Inventory.AddReward(reward);

    public void AddRewardDatas(IEnumerable<cRewardData> rewards)
    {
        foreach (var reward in rewards)
            Inventory.AddReward(reward);
    }

    /// <summary>The bonus map goes on from the finished main map.</summary>
    public void InheritFrom(cSugorokuContext other)
    {
        SpeedLevel = other.SpeedLevel;
        Inventory.CopyFrom(other.Inventory);
        AlreadySortieUnitInvIdList.Clear();
        AlreadySortieUnitInvIdList.AddRange(other.AlreadySortieUnitInvIdList);
        CostBatch = other.CostBatch;
    }

    /// <summary>The cell that a random cell at the end of the turn stands for, as the server named it.</summary>
    public void SetRandomCellIndexByTurnContext(SugorokuTurnContext turn)
    {
        if (turn.waypoints is not [_, _, ..] waypoints)
        {
            RandomCellIndex = -1;
            return;
        }
        var last = waypoints[^1];
        var index = cSugorokuDataUtl.IndexOfNumber(CellDataList, last.id);
        if (index < 0 || cSugorokuDataUtl.AbilityOf(CellDataList[index]) != eSugorokuAbilityType.Random)
            return;
        var target = cSugorokuDataUtl.ParseRandomCellEx(last.ex);
        if (target >= 1)
            RandomCellIndex = cSugorokuDataUtl.IndexOfNumber(CellDataList, target);
    }

    public void CreateMoveRoute(int? selectBranchIndex, bool isForward) =>
        cSugorokuPathUtl.CreateMoveRoute(
            MoveRoute,
            CellDataList,
            CurrentCellIndex,
            RemainMoveCount,
            selectBranchIndex,
            isForward
        );

    public void CreateDestinationList(int? selectBranchIndex, bool isForward) =>
        cSugorokuPathUtl.CreateDestinationList(
            DestinationList,
            CellDataList,
            CurrentCellIndex,
            RemainMoveCount,
            selectBranchIndex,
            isForward
        );
}
