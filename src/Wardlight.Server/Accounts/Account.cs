namespace Wardlight.Server;

/// <summary>What other players can see of a player, besides rank and units.</summary>
/// <param name="Lent">The instance ids in the three lending slots; 0 is none.</param>
internal sealed record Profile(string Name, string Bio, long LoginAt, int[] Lent);

/// <summary>One player's state during one transaction. It notes what changes, which becomes the answer's sync data.</summary>
internal sealed partial class Account(Visit visit, string code)
{
    private readonly OrderedDictionary<(string Kind, string Key), object> _changes = [];

    public Visit Visit => visit;

    public string Code => code;

    public GameTables Tables => visit.Tables;

    public ServerTime Now => visit.Now;

    public bool Exists => IdentitySlot.Value is not null;

    public KroPlayer Identity
    {
        get => IdentitySlot.Value!;
        set => IdentitySlot.Value = value;
    }

    public Profile Profile
    {
        get => ProfileSlot.Value!;
        set => ProfileSlot.Value = value;
    }

    public Records<KroPlayerUnit> Units => new(this, "unit", unit => unit.instance_id);

    public Records<PlayerBom> Boms => new(this, "bom", bom => bom.instance_id);

    public Records<Composition> Decks => new(this, "deck", deck => deck.no);

    public Records<KroPlayerWallet> Wallets => new(this, "wallet", wallet => Rid.Wallet(wallet.category, wallet.name));

    /// <summary>Items, equipment, sub-skills and skins.</summary>
    public Records<ItemStack> Items => new(this, "item", item => item.id);

    public Records<MessageItem> Presents => new(this, "present", present => present.no);

    public Records<KroPrefs> Prefs => new(this, "prefs", prefs => prefs.prefs_name);

    public Records<QuestRecord> Quests => new(this, "quest", record => record.quest_id);

    public Records<KroQuestSecretRecord> SecretQuests => new(this, "secret_quest", record => record.category_id);

    public Records<KroStory> Stories => new(this, "story", story => story.id);

    public Records<PeriodInfo> Periods => new(this, "period", period => period.id);

    public Records<LimitCounter> Limits => new(this, "limit", limit => limit.id);

    public Records<GachaStampRecord> GachaStamps => new(this, "gacha_stamp", card => card.id);

    public Records<FlaggedReminder> Flags => new(this, "flag", flag => (flag.group, flag.id));

    public Missions Missions => new(this);

    public Friends Friends => new(this);

    private Slot<KroPlayer> IdentitySlot => new(this, "player");

    private Slot<Profile> ProfileSlot => new(this, "profile");

    /// <summary>Every other player of the server, oldest first.</summary>
    public IEnumerable<Account> Others() =>
        IdentitySlot.Holders().Where(other => other != code).Select(other => new Account(visit, other));

    /// <summary>Counts from 1, and never gives a number twice.</summary>
    public int NextNumber(string sequence)
    {
        var sequences = new Records<Sequence>(this, "sequence", entry => entry.Name);
        return sequences.Put(new(sequence, (sequences.Find(sequence)?.Last ?? 0) + 1)).Last;
    }

    /// <summary>Achieves the missions and opens the stories that the player's state now merits.</summary>
    public void ReviewProgress()
    {
        Missions.Review();
        StoryEndpoints.OpenEarned(this);
        new FriendReminders(this).Review();
        new BattleLogReminders(this).Review();
    }

    public void NoteChange(string kind, string key, object record) => _changes[(kind, key)] = record;

    /// <summary>Something is to be sent, though nothing may have been written.</summary>
    public bool HasChanges => _changes.Count > 0;

    public SyncData Changes() =>
        new(
            Changed<KroPlayer>(),
            _changes.Values.Any(record => record is IModuleState) ? [new(Scope, Modules())] : null,
            Changed<KroPlayerUnit>(),
            Changed<PlayerBom>(),
            Changed<Composition>(),
            Changed<KroPlayerWallet>(),
            Changed<ItemStack>(),
            Changed<QuestRecord>(),
            Changed<KroQuestSecretRecord>(),
            Changed<BonusPassProgression>(),
            Changed<BoxGachaRecord>(),
            Changed<GachaStampRecord>(),
            Changed<MissionRecord>(),
            Changed<MissionCounter>(),
            Changed<PeriodInfo>(),
            Changed<LimitCounter>(),
            Changed<KroStory>(),
            Changed<RevisionedReminder>(),
            // This part replaces the client's whole list.
            Changed<FlaggedReminder>() is null
                ? null
                : [new(Scope, Flags.All())]
        );

    private string Scope => $"player@{code}";

    private Scoped<T>[]? Changed<T>() =>
        _changes.Values.OfType<T>().ToArray() is [_, ..] changed ? [new(Scope, changed)] : null;

    private sealed record Sequence(string Name, int Last);
}
