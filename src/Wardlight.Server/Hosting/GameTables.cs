using System.Collections.Concurrent;

namespace Wardlight.Server;

/// <summary>The tables by which the server decides. Read-only, and so shared between requests and servers.</summary>
public sealed class GameTables(
    MasterSet master,
    NewAccountData newAccount,
    SeededPlayerTable seededPlayers,
    GachaOddsData? gachaOdds = null,
    SeededBattleLogTable? seededBattleLogs = null,
    VoteCampaignTable? votes = null,
    SerialCodeTable? serialCodes = null
)
{
    private static readonly ConcurrentDictionary<string, Lazy<GameTables>> Loaded = [];

    private readonly ILookup<int, cUnitCard> _cards = master
        .Records<cUnitCard>(DATA_FOLDER_CRAD_UNIT)
        .Concat(master.Records<cUnitCard>(DATA_FOLDER_CRAD_BOM))
        .ToLookup(card => card.id);

    private readonly Lazy<ILookup<string, int>> _questsLeadingInto = new(() =>
        (
            from quest in master.Get<cQuestDataTable>().table
            from story in quest.StoryReferences
            where story.Script != ""
            from scenario in StoryChains.ScenariosAfter(
                story.Script,
                story.Chapter,
                master.Get<MainStoryDataTable>().table,
                master.Get<StoryDataTable>().table,
                master.Get<OtherStoryDataTable>().table
            )
            select (scenario, quest.id)
        ).ToLookup(pair => pair.scenario, pair => pair.id)
    );

    public NewAccountData NewAccount => newAccount;

    public SeededPlayerTable SeededPlayers => seededPlayers;

    public SeededBattleLogTable SeededBattleLogs { get; } = seededBattleLogs ?? new();

    /// <summary>What the players never see: the weights by which gacha prizes are drawn.</summary>
    public GachaOddsData GachaOdds { get; } = gachaOdds ?? new();

    /// <summary>The popularity votes, which only the server knows before they run.</summary>
    public VoteCampaignTable Votes { get; } = votes ?? new();

    /// <summary>The gift codes, which only the server knows.</summary>
    public SerialCodeTable SerialCodes { get; } = serialCodes ?? new();

    public int this[ExtraDefine.Int key] => Get<Property>().GeData(key);

    public T Get<T>(string? file = null)
        where T : MasterAsset => master.Get<T>(file);

    /// <summary>The card of a unit or a bom.</summary>
    public cUnitCard? Card(int id) => _cards[id].FirstOrDefault();

    /// <summary>The quests whose stories play on into a scenario, which whoever may play one of them may read.</summary>
    public IEnumerable<int> QuestsLeadingInto(string scenarioName) => _questsLeadingInto.Value[scenarioName];

    /// <summary>What a card has in common with those that class changes make of it.</summary>
    public int FamilyOf(int cardId) => Card(cardId)?.FamilyId ?? cardId;

    /// <summary>Nothing before the login needs the tables, so they load while the title screen comes up.</summary>
    internal static Lazy<GameTables> LoadInBackground(ContentOutput content)
    {
        var tables = Loaded.GetOrAdd(content.Root, _ => new(() => Load(content)));
        _ = Task.Run(() => tables.Value);
        return tables;
    }

    private static GameTables Load(ContentOutput content)
    {
        return new(
            content.LoadMaster(),
            Record<NewAccountData>(NewAccountData.AssetPath),
            Record<SeededPlayerTable>(SeededPlayerTable.AssetPath),
            Record<GachaOddsData>(GachaOddsData.AssetPath),
            Record<SeededBattleLogTable>(SeededBattleLogTable.AssetPath),
            Record<VoteCampaignTable>(VoteCampaignTable.AssetPath),
            Record<SerialCodeTable>(SerialCodeTable.AssetPath)
        );

        T Record<T>(string path)
            where T : class => content.LoadRecord<T>(path) ?? throw new FileNotFoundException($"{path} is missing.");
    }
}
