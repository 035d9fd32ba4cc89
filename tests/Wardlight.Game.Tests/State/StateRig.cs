namespace Wardlight.Game.Tests.State;

/// <summary>A player with hand-made tables, on Monday 4 January 2027 at noon.</summary>
public abstract class StateRig : IDisposable
{
    protected static readonly DateTime Noon = new(2027, 1, 4, 12, 0, 0);

    private protected readonly HeadlessHost Host = new(typeof(UserData).Assembly);

    protected StateRig()
    {
        SetClock(Noon);
        Wallets = new SceneObject("Wallets").Add<cWalletManager>();
        Screen = new SceneObject("Screen").Add<Listener>();
        var manager = DataBaseManager.Install(
            new PlayerRankExperienceTable { table = new() { table = [0, 100, 300, 600] } },
            new PlayerRankInfoTable { table = [.. Enumerable.Repeat(new PlayerRankInfo { staminaCap = 10 }, 4)] },
            new cWalletTemplateTable
            {
                table =
                [
                    Wallet("point", "gold"),
                    Wallet("point", "stone"),
                    Wallet("point", "free_coin"),
                    Wallet("point", "paid_coin"),
                    Wallet("instant", "stamina"),
                    Wallet("instant", "pexp"),
                ],
            }
        );
        manager.Put(FILE_NAME_WALLET_RARITY, new RarityTable { table = [new() { id = 1, idName = "C1" }] });
        Host.Run(new SceneObject("Caps").Add<cUserStatusTableData>().LoadUserStatusJsonData());
        Load();
    }

    protected static UserData User => UserData.Instance;
    protected static ResponseDataSynchronizer Sync => new();
    protected cWalletManager Wallets { get; }
    protected Component Screen { get; }

    public void Dispose() => Host.Dispose();

    protected static void SetClock(DateTime time) => ClientTime.SetServerTime(Unix(time));

    protected static long Unix(DateTime time) => ClientTime.ToUnixTimestamp(time);

    protected static cWalletTemplate Wallet(string category, string name) =>
        new()
        {
            category = category,
            name = name,
            val_cap = 1000,
        };

    protected static cRewardTable Rewards(string category, string name, long count) =>
        new()
        {
            m_rewards =
            [
                new()
                {
                    m_walletCategory = category,
                    m_walletName = name,
                    m_count = count,
                },
            ],
        };

    protected static void Own(params int[] invIds) =>
        Sync.SyncUnits(invIds.Select(id => new PlayerUnit { invId = id, cardId = id * 100 }));

    protected static void Hold(string name, long count) =>
        Sync.SyncWallets([new PlayerWallet($"wallet.point.{name}", count)]);

    protected static void GiveStamina(int amount, int secondsAgo = 0)
    {
        Sync.SyncExp(new ExpModule { level = 1, level_cap = 3 });
        Sync.SyncStamina(
            new StaminaModule
            {
                stamina = amount,
                capacity = 10,
                max_capacity = 40,
                recover_interval_sec = 60,
                lasted_recover_at = Noon.AddSeconds(-secondsAgo),
            }
        );
    }

    /// <summary>Adds tables and starts the data bases again, as a login does.</summary>
    protected void Load(params MasterAsset[] tables)
    {
        DataBaseManager.Install(tables);
        Wallets.Init();
        TermDataBase.Instance.Init();
        QuestDataBase.Instance.Init();
        EventDataBase.Instance.Init();
        SubSkillPrizeTableDataBase.Instance.Init();
        ShopDataBase.Instance.Init();
        MissionDataBase.Instance.Init();
        StoryDataBase.Instance.Init();
        User.Init();
    }

    protected List<UserData.Param> Notices()
    {
        var heard = new List<UserData.Param>();
        foreach (var notice in Enum.GetValues<UserData.Param>())
            User.SubScribe(_ => heard.Add(notice), Screen, notice);
        return heard;
    }

    private sealed class Listener : Component;
}
