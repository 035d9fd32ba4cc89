using Wardlight.Content;

namespace Wardlight.Dev;

/// <summary>
/// A battle to be played without a server: a quest of the game's own, or else the practice stage with the enemies and
/// events given here. Rows come from the content, and can be changed or added to.
/// <code>
/// using var battle = new BattlePlan().Deck(6).Enemy(2001).Card(6, card => card.power = 999).Start();
/// battle.Place(6, PracticeStage.Road);
/// battle.RunToEnd();
/// </code>
/// </summary>
public sealed class BattlePlan
{
    private const int FirstMadeId = 990001;

    private readonly PracticeStage _stage = new();
    private readonly Dictionary<int, Action<PlayerUnit>> _owned = [];
    private Action<UserData>? _player;
    private int _nextId = FirstMadeId;

    public BattlePlan()
    {
        Quest = Add(
            new cQuestData
            {
                id = PracticeStage.Id,
                name = "練習場",
                mapDataIndex = PracticeStage.Id,
                coreLife = 10,
                sortieCost = 500,
                sortieCount = 20,
                bgmIndex = 1020,
            }
        );
    }

    /// <summary>This plan's own copy of the master data. A battle and its replay share it, as they do in the game.</summary>
    public MasterSet Master { get; } = ContentOutput.Locate().LoadMaster();

    public cQuestData Quest { get; private set; }
    public int[] Units { get; private set; } = [];
    public int[] BomCards { get; private set; } = [];
    public int Level { get; set; } = 1;

    /// <summary>1 for units that have changed class.</summary>
    public int Rank { get; set; }
    public int Seed { get; set; } = 1;

    /// <summary>The sub-skills that the server is said to have drawn for this battle.</summary>
    public int[] Prizes { get; set; } = [];

    /// <summary>Plays a quest of the content in place of the practice stage.</summary>
    public BattlePlan OnQuest(int id) =>
        With(() =>
            Quest = Master.Get<cQuestDataTable>().GetData(id) ?? throw new DriverException($"There is no quest {id}.")
        );

    public BattlePlan Deck(params int[] cardIds) => With(() => Units = cardIds);

    public BattlePlan Boms(params int[] cardIds) => With(() => BomCards = cardIds);

    /// <summary>Changes what the player owns of a unit of the deck: its sub-skills, its equipment and the like.</summary>
    public BattlePlan Owned(int cardId, Action<PlayerUnit> change) => With(() => _owned[cardId] = change);

    /// <summary>Changes the player's state once the deck is in place.</summary>
    public BattlePlan Player(Action<UserData> change) => With(() => _player += change);

    public BattlePlan Rules(Action<cQuestData> change) => With(() => change(Quest));

    /// <summary>Changes the practice stage's records.</summary>
    public BattlePlan Stage(Action<PracticeStage> change) => With(() => change(_stage));

    /// <summary>Sends enemies down the practice stage's road.</summary>
    public BattlePlan Enemy(int id, int at = 1, int count = 1, int every = 30, Action<oMapDeployData1>? change = null)
    {
        for (var i = 0; i < count; i++)
            _stage.Deploy(id, at + i * every, change);
        return this;
    }

    /// <summary>Has the practice stage set talents off, each written as in the content's tables.</summary>
    public BattlePlan Event(int at, params string[] talents) =>
        With(() => _stage.Schedule(AddAbility(FILE_NAME_BATTLE_EVENT, talents), at));

    public BattlePlan Card(int id, Action<cUnitCard> change) =>
        With(() => change(Record<cUnitCard>(DATA_FOLDER_CRAD_UNIT, id)));

    public BattlePlan EnemyRow(int id, Action<cEnemyData> change) =>
        With(() => change(Record<cEnemyData>(DATA_FOLDER_CRAD_ENEMY, id)));

    /// <summary>Gives a unit these talents in place of its card's abilities.</summary>
    public BattlePlan UnitTalents(int id, params string[] talents) =>
        Card(id, card => card.ability = [AddAbility(FILE_NAME_ABILITY_DATA, talents)]);

    public BattlePlan EnemyTalents(int id, params string[] talents) =>
        EnemyRow(id, enemy => enemy.ability = [AddAbility(FILE_NAME_ABILITY_DATA, talents)]);

    /// <summary>Adds an ability to one of the ability tables.</summary>
    /// <returns>Its id.</returns>
    public int AddAbility(string file, params string[] talents)
    {
        var table = Master.Get<cAbilityDataTable>(file);
        var ability = new cAbilityData { id = _nextId++, talentList = [.. talents.Select(Parse<cAbilityTalent>)] };
        table.table = [.. table.table, ability];
        return ability.id;
    }

    /// <summary>Adds a row to the one table of its kind.</summary>
    public TRow Add<TRow>(TRow row)
        where TRow : class
    {
        var table = Master.Tables.Values.OfType<RowTable<TRow>>().Single();
        table.table = [.. table.table, row];
        return row;
    }

    /// <summary>Reads a row from YAML, as the content build would.</summary>
    public static T Parse<T>(string yaml)
        where T : class
    {
        List<Problem> problems = [];
        var row = new YamlReader(problems).Parse<T>(yaml);
        return problems is [] ? row! : throw new DriverException($"{yaml}: {string.Join("; ", problems)}");
    }

    /// <summary>Starts the battle, and runs it to the beginning of the main phase.</summary>
    /// <param name="driver">One with an empty world, to play in; without it the battle has its own.</param>
    public TestBattle Start(Driver? driver = null) => new TestBattle(driver).Fight(this);

    /// <summary>Starts a recording of this plan's battle in the same way.</summary>
    public TestBattle Replay(string recording, Driver? driver = null) => new TestBattle(driver).Watch(this, recording);

    /// <summary>
    /// For a quest that a board cell fights, the run that the battle belongs to: standing on the first such cell, at
    /// the difficulty that gives this quest, with the plan's units as the board's deck.
    /// </summary>
    internal cSugorokuContext? BoardRun()
    {
        var cells = Master.Get<cSugorokuCellTable>();
        var kinds = Master.Get<cSugorokuCellInfoTable>();
        bool Fights(cSugorokuCellData cell) =>
            kinds.GetData(cell.cell_category)?.ability_id
                is eSugorokuAbilityType.Battle
                    or eSugorokuAbilityType.ForceBattle
                    or eSugorokuAbilityType.Goal;
        foreach (var board in Master.Get<cSugorokuTable>().table)
        foreach (var mapId in (int[])[board.map_id, board.bonus_map_id])
        {
            var map = cells.GetMapCells(mapId);
            if (map.FirstOrDefault(cell => Fights(cell) && cell.values.Contains(Quest.id)) is not { } cell)
                continue;
            var run = new cSugorokuContext("", board, Array.IndexOf(cell.values, Quest.id), mapId, 0, costBatch: 1);
            run.SetCellDataList(map);
            run.SetCurrentCellIndex(cell.cell_number - 1);
            run.DeckData.SetSlots(Units);
            run.DeckData.SetBoms(BomCards);
            return run;
        }
        return null;
    }

    /// <summary>
    /// The prologue's quests, as won: a battle of the plan is played by a player who has had the lessons, which
    /// would otherwise wait for a person to read them.
    /// </summary>
    private IEnumerable<PlayerQuest> PrologueWon() =>
        Master
            .Get<cQuestDataTable>()
            .table.Where(quest => quest.category == eQuestCategory.StoryNormal && quest.chapter == 0)
            .Select(quest => new PlayerQuest
            {
                questId = quest.id,
                wins = 1,
                trys = 1,
            });

    /// <summary>Starts the managers in the current world, with this plan's data and a player who owns its deck.</summary>
    internal void Install()
    {
        OfflineGame.StartManagers();
        DataBaseManager.Install(Master);
        GameDataFactory.Instance.Init();
        QuestDataBase.Instance.Init();
        QuestDataBase.Instance.Update(PrologueWon());
        EndlessChallengeBuffDataBase.Instance.Init();
        WildHuntLastEntryLoopBuffDataBase.Instance.Init();
        _stage.Install();
        GameRandom.FixedSeed = Seed;

        var user = UserData.Instance;
        user.MetaData = new UserMetaData { TutorialProgress = (int)eTutorialStep.End };
        user.SetUnitData(Units.Select(card => Shaped(Owned(card, ExperienceOf(card), Rank))));
        user.SetBomData(BomCards.Select(card => Owned(card, experience: 0, rank: 0)));
        var deck = user.GetFormationData().GetDeckData(cSaveUtl.Load(cSaveUtl.SaveKind.SelectDeck, 0));
        deck.SetSlots(Units);
        deck.SetBoms(BomCards);
        _player?.Invoke(user);

        PlayerUnit Shaped(PlayerUnit unit)
        {
            _owned.GetValueOrDefault(unit.cardId)?.Invoke(unit);
            return unit;
        }

        static PlayerUnit Owned(int card, long experience, int rank) =>
            new()
            {
                invId = card,
                cardId = card,
                totalExp = experience,
                evoRank = rank,
            };
    }

    private long ExperienceOf(int card) =>
        GameDataFactory.Instance.UnitExperience.GetExp(Record<cUnitCard>(DATA_FOLDER_CRAD_UNIT, card).rarityId, Level);

    private T Record<T>(string set, int id)
        where T : cCharacterBase =>
        Master.Records<T>(set).FirstOrDefault(record => record.id == id)
        ?? throw new DriverException($"{set} has no {id}.");

    private BattlePlan With(Action change)
    {
        change();
        return this;
    }
}
