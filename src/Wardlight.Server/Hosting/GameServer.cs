using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Wardlight.Server;

/// <summary>The server cannot start, for a reason that one line can tell.</summary>
public sealed class ServerStartException(Exception cause)
    : Exception($"The server cannot start: {cause.Message}", cause);

/// <summary>The game and asset server, which listens from its construction to its disposal.</summary>
public sealed class GameServer : IDisposable
{
    public const string AnyLoopbackPort = "http://127.0.0.1:0";
    public const string DataBaseName = "server.db";

    private readonly string _dataFolder;
    private readonly GameTables? _tables;
    private Realm _realm;
    private WebApplication _app;
    private bool _isStopped;
    private Socket? _heldPort;

    /// <param name="tables">Null for those of the content build.</param>
    /// <exception cref="ServerStartException"/>
    public GameServer(string dataFolder, string urls = AnyLoopbackPort, GameTables? tables = null)
    {
        (_dataFolder, _tables) = (dataFolder, tables);
        (_realm, _app) = Start(urls);
        Url = new Uri(_app.Urls.First());
    }

    public Uri Url { get; }

    public ServerSwitches Switches { get; } = new();

    /// <summary>Stops, forgets all but the data base and the switches, and starts again at the same address.</summary>
    public void Restart()
    {
        Stop();
        ReleasePort();
        (_realm, _app) = Start(Url.AbsoluteUri);
        _isStopped = false;
    }

    /// <summary>Makes every token invalid, as a login from another device does.</summary>
    public void RevokeLogins() => _realm.Transact(visit => new Sessions(visit).RevokeAll());

    /// <summary>For tests: whether anyone has logged in, whom the switches that edit a player would edit.</summary>
    public bool HasPlayer => _realm.Transact(visit => new Sessions(visit).Latest() is not null);

    /// <summary>
    /// For tests: sets how far whoever logged in last has come through the first-run tutorial, by the last stage done.
    /// </summary>
    public void SetTutorialProgress(int progress) =>
        Edit(account => account.Identity = account.Identity with { tutorial = progress });

    /// <summary>For tests: grants a resource to whoever logged in last. The client learns of it when it next reads.</summary>
    public void Give(string rid, int count) => Edit(account => account.Grant(rid, count, new Origin("")));

    /// <summary>For tests: posts presents of a resource to whoever logged in last, each of the amount given.</summary>
    public void Post(string rid, int count, int presents) =>
        Edit(account =>
        {
            for (var i = 0; i < presents; i++)
                account.PostPresent(new(rid, count), new Origin("灯守の詰所からの贈り物です。"));
        });

    /// <summary>For tests: takes what whoever logged in last holds of a resource, down to what is left.</summary>
    public void Take(string rid, int count) =>
        Edit(account => account.TrySpend(rid, Math.Min(count, account.Holding(rid))));

    /// <summary>
    /// For tests: moves a copy of a sub-skill from stock onto the first free slot of a unit of whoever logged in last.
    /// </summary>
    public void Attach(int cardId, int subSkillId) =>
        Edit(account =>
        {
            var unit = account.UnitOfCard(cardId) ?? throw new InvalidOperationException($"No unit of card {cardId}");
            var aa = unit.aa ?? new();
            int[] slots = [aa.s1, aa.s2, aa.s3, aa.s4];
            var free = Array.IndexOf(slots, 0);
            if (free < 0 || !account.TrySpend(Rid.SubSkill(subSkillId), 1))
                throw new InvalidOperationException($"Card {cardId} cannot take sub-skill {subSkillId}");
            slots[free] = subSkillId;
            account.Update(unit with { aa = new(slots[0], slots[1], slots[2], slots[3]) });
        });

    /// <summary>
    /// For tests: gives a unit of whoever logged in last the class ranks that as many class changes would, without
    /// the level, pieces and cost that they ask.
    /// </summary>
    public void ChangeClass(int cardId, int ranks) =>
        Edit(account =>
        {
            var unit = account.UnitOfCard(cardId) ?? throw new InvalidOperationException($"No unit of card {cardId}");
            account.Update(unit with { rank = unit.rank + ranks });
        });

    /// <summary>
    /// For tests: raises each unit of whoever logged in last, but those of the cards named, to at least the level, as
    /// far as its rank allows.
    /// </summary>
    public void RaiseUnits(int level, params int[] exceptCards) =>
        Edit(account =>
        {
            foreach (var unit in account.Units.All().ToList().Where(unit => !exceptCards.Contains(unit.card_id)))
                account.RaiseTo(unit, level);
        });

    /// <summary>
    /// For tests: records a three-star win, without its rewards, for whoever logged in last. A secret quest's stars
    /// count in its category, as a win's do.
    /// </summary>
    public void MarkCleared(int questId) => MarkCleared(questId, QuestProgress.BestRating);

    /// <summary>For tests: marks a quest as won once, with this many stars.</summary>
    public void MarkCleared(int questId, int rating) =>
        Edit(account =>
        {
            var progress = new QuestProgress(account, questId);
            progress.RecordWins(1, rating, unaided: true);
            new QuestSpoils(account, progress).SettleSecretCategory(paysTrack: false);
        });

    /// <summary>For tests: takes the boms out of every deck of whoever logged in last.</summary>
    public void TakeBomsOutOfDecks() =>
        Edit(account =>
        {
            foreach (var deck in account.Decks.All())
            {
                var kept = (deck.slots ?? []).Zip(deck.Places()).Where(slot => slot.Second.t != SlotFormat.Bom);
                account.Decks.Put(deck with { slots = [.. kept.Select(slot => slot.First)] });
            }
        });

    /// <summary>For tests: counts a deed, such as "quest_clear", for the missions of whoever logged in last.</summary>
    public void CountDeed(string deed, int times = 1) => Edit(account => account.Missions.Count(deed, times));

    /// <summary>
    /// For tests: records a run's score, such as an endless quest's kills, for whoever logged in last. A wild hunt's
    /// best counts in its category, without the steps of the category's track.
    /// </summary>
    public void RecordScore(int questId, int score) =>
        Edit(account =>
        {
            var progress = new QuestProgress(account, questId);
            progress.RecordScore(score);
            new QuestSpoils(account, progress).SettleSecretCategory(paysTrack: false);
        });

    /// <summary>For tests: how often whoever logged in last has set off on a quest, won or not.</summary>
    public int ReadQuestTries(int questId) => Read(account => new QuestProgress(account, questId).Record.tries);

    /// <summary>
    /// For tests: the battle logs of whoever logged in last, oldest first; those that they share, earliest shared
    /// first; and the logs of others that they like.
    /// </summary>
    public (string[] Own, string[] Shared, string[] Liked) ReadLogSharing() =>
        Read<(string[], string[], string[])>(account =>
        {
            var logs = account.SharedLogs;
            return (
                [.. account.BattleLogs.All().Select(log => log.log_file_name!)],
                [.. logs.Shares.All().OrderBy(share => share.SharedAt).Select(share => share.LogName)],
                [.. logs.Likes.All().Select(like => like.LogName)]
            );
        });

    /// <summary>For tests: counts one battle's kills in an event of shared kills, for whoever logged in last.</summary>
    public void CountKills(int eventId, int kills) =>
        Edit(account => EveryonesKill.Count(account, EveryonesKill.EventOf(account, eventId), kills, runs: 1));

    /// <summary>
    /// For tests: makes a new player, as on another device, with a password that moves them to a device that asks.
    /// </summary>
    /// <returns>The new player's code.</returns>
    public string AddPlayerToMove(string password) =>
        _realm.Transact(visit =>
        {
            var account = NewAccount.Create(visit);
            DataLinkEndpoints.Issue(account, new(password));
            return account.Code;
        });

    /// <summary>For tests: what whoever logged in last holds now.</summary>
    public Holdings ReadHoldings() =>
        Read(account =>
        {
            var balances = account
                .Wallets.All()
                .Select(wallet => (Rid: Rid.Wallet(wallet.category, wallet.name), wallet.val))
                .Concat(account.Items.All().Select(item => (Rid: item.id ?? "", item.val)));
            return new Holdings(
                account.Stamina,
                account.StaminaDueAt,
                balances.ToDictionary(balance => balance.Rid, balance => balance.val),
                account.Units.All(),
                account.Boms.All()
            );
        });

    /// <summary>For tests: how far whoever logged in last has come in the tutorial, and the cards of their first deck by slot, 0 for none.</summary>
    public (int Progress, int[] FirstDeck) ReadTutorial() =>
        Read(account => (account.Identity.tutorial, Tutorial.FirstDeckCards(account)));

    /// <summary>For tests: the draws that whoever logged in last has kept in the history, oldest first.</summary>
    public GachaResultRecord[] ReadGachaHistory() => Read(account => GachaDraw.History(account).All());

    /// <summary>For tests: the box draw of whoever logged in last, with the box reached and the prizes drawn from it.</summary>
    public BoxGachaRecord ReadBoxGacha(string gachaId) =>
        Read(account =>
            BoxGachaEndpoints.RecordOf(account, account.Tables.Get<cGachaEnclosureDataTable>().GetEnclosure(gachaId)!)
        );

    /// <summary>For tests: the steps decided in an enhance event by whoever logged in last.</summary>
    public SelectSealedCharaMod[] ReadSealedChara(int eventId) =>
        Read(account => CharacterEventEndpoints.DecidedSteps(account, eventId));

    /// <summary>For tests: the missions of whoever logged in last that have been achieved, received or not.</summary>
    public MissionRecord[] ReadMissions() => Read(account => Missions.StatusesOf(account).All());

    /// <summary>For tests: the bingo sheets of whoever logged in last.</summary>
    public BingoRecord[] ReadBingoSheets() => Read(account => BingoEndpoints.Cards(account).All());

    /// <summary>
    /// For tests: the counts that whoever logged in last has reached in an event of shared kills, by kind, and the ids of
    /// the rewards that have been paid for them.
    /// </summary>
    public (IReadOnlyDictionary<eEveryonesKillEventRewardType, long> Counts, int[] Paid) ReadKills(int eventId) =>
        Read(account =>
        {
            var row = EveryonesKill.EventOf(account, eventId);
            IReadOnlyDictionary<eEveryonesKillEventRewardType, long> counts =
                Enum.GetValues<eEveryonesKillEventRewardType>()
                    .ToDictionary(kind => kind, kind => EveryonesKill.Progress(account, row, kind));
            return (counts, EveryonesKill.Tallies(account).Find(row.id)?.paid ?? []);
        });

    /// <summary>For tests: when the ranch of whoever logged in last began to gather, as a Unix second, and its tier.</summary>
    public (long StartAt, int Tier) ReadRanch() => Read(account => account.Ranch);

    /// <summary>For tests: how often whoever logged in last can still buy a shop's offer now; 0 when it is not on sale.</summary>
    public long ReadShopRemaining(int shopId) =>
        Read(account =>
            account.Tables.Get<cShopDataTable>().GetData(shopId) is { } offer && ShopEndpoints.IsOnSale(account, offer)
                ? ShopEndpoints.Remaining(account, offer)
                : 0
        );

    /// <summary>
    /// For tests: what a counter of whoever logged in last has counted, whatever its cycle: a gacha's draws under the
    /// gacha's id, a shop offer's purchases under "shop.{id}". 0 for a counter never counted.
    /// </summary>
    public int ReadCounter(string id) => Read(account => account.Limits.Find(id)?.times ?? 0);

    /// <summary>For tests: the tier and the received tiers of a reward pass of whoever logged in last.</summary>
    public BonusPassProgression ReadPass(int passId) =>
        Read(account => BonusPassEndpoints.ProgressOf(account, account.Tables.Get<cBonusPassTable>().Get(passId)!));

    /// <summary>
    /// For tests: the vote that runs now, whether whoever logged in last has cast the day's ballot, and how many they
    /// have cast.
    /// </summary>
    public (VoteCampaign? Running, bool HasVotedToday, int Ballots) ReadVotes() =>
        Read(account =>
        {
            var votes = VoteEndpoints.Votes(account).All();
            return (
                account.Tables.Votes.Running(account.Now.Local)?.Campaign,
                votes.Any(vote => vote.voted_at >= account.Now.StartOfDay),
                votes.Length
            );
        });

    /// <summary>For tests: how many presents whoever logged in last has been sent, received or not.</summary>
    public int ReadPresentCount() => Read(account => account.Presents.Count);

    /// <summary>For tests: the presents of whoever logged in last that wait in the box, and those received.</summary>
    public (MessageItem[] Waiting, MessageArchive[] Received) ReadPresents() =>
        Read(account => (account.Presents.All(), PresentEndpoints.History(account).All()));

    /// <summary>For tests: what the open board run of whoever logged in last has gathered; null without one.</summary>
    public ResourceOrder[]? ReadBoardLedger() => Read(SugorokuEndpoints.LedgerOf);

    /// <summary>For tests: how often the die of the open board run of whoever logged in last has been thrown on its map.</summary>
    public int? ReadBoardThrows() => Read(SugorokuEndpoints.ThrowsOf);

    /// <summary>For tests: the open board run of whoever logged in last was begun on an older file of its board.</summary>
    public void AgeBoardRun() => Edit(SugorokuEndpoints.AgeRun);

    /// <summary>For tests: the paid stones that whoever logged in last holds were bought that long ago.</summary>
    public void AgePaidStones(TimeSpan age) => Edit(account => account.AgePaidStones((long)age.TotalSeconds));

    /// <summary>For tests: the login-bonus sheets of whoever logged in last, each as it was last stamped.</summary>
    public LoginBonus[] ReadLoginBonusSheets() => Read(account => LoginBonusEndpoints.Sheets(account).All());

    public void Dispose()
    {
        Stop();
        ReleasePort();
    }

    /// <summary>
    /// Nothing answers from now on, unless <see cref="Restart"/> follows. The port stays taken, and every connection to
    /// it is cut off at once, so that no other program can take it before the restart.
    /// </summary>
    public void Stop()
    {
        if (_isStopped)
            return;
        _isStopped = true;
        OffThisThread(async () =>
        {
            await _app.StopAsync(new CancellationToken(canceled: true));
            await _app.DisposeAsync();
        });
        _realm.Dispose();
        _heldPort = HoldPort(Url);
    }

    /// <summary>Null when another program has taken the port already; then the restart cannot have it either.</summary>
    private static Socket? HoldPort(Uri url)
    {
        if (!IPAddress.TryParse(url.IdnHost, out var address))
            return null;
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(address, url.Port));
            socket.Listen();
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
        // Not on the caller's thread, which may be a world's, whose continuations run only when it steps.
        _ = Task.Run(() => CutOff(socket));
        return socket;
    }

    // Closed before a word is said, and not a silence that the caller would wait out.
    private static async Task CutOff(Socket listener)
    {
        try
        {
            while (true)
                (await listener.AcceptAsync()).Dispose();
        }
        catch (Exception ended) when (ended is SocketException or ObjectDisposedException) { }
    }

    private void ReleasePort()
    {
        _heldPort?.Dispose();
        _heldPort = null;
    }

    private T Read<T>(Func<Account, T> read) =>
        _realm.Transact(visit =>
            read(new Sessions(visit).Latest() ?? throw new InvalidOperationException("Nobody has logged in."))
        );

    internal void Edit(Action<Account> edit) =>
        _realm.Transact(visit =>
        {
            var account = new Sessions(visit).Latest() ?? throw new InvalidOperationException("Nobody has logged in.");
            edit(account);
            account.ReviewProgress();
        });

    private (Realm, WebApplication) Start(string urls)
    {
        Realm? realm = null;
        try
        {
            var content = ContentOutput.Locate();
            var tables = _tables is null ? GameTables.LoadInBackground(content) : new(_tables);
            var store = new Store(Path.Combine(Directory.CreateDirectory(_dataFolder).FullName, DataBaseName));
            realm = new Realm(store, tables, new AssetRoutes(content), Switches);
            var app = Build(realm, urls);
            OffThisThread(() => app.StartAsync());
            return (realm, app);
        }
        catch (Exception failure)
            when (failure
                    is IOException
                        or UnauthorizedAccessException
                        or SqliteException
                        or FormatException
                        or InvalidOperationException
                        or SocketException
            )
        {
            realm?.Dispose();
            throw new ServerStartException(failure);
        }
    }

    // The empty builder reads no configuration and sets up no logging, both of which the game's start would pay for.
    private static WebApplication Build(Realm realm, string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        var app = builder.Build();
        new Gateway(realm).Map(app);
        ReplayRoute.Map(app, realm);
        realm.Assets.Map(app);
        return app;
    }

    // The caller may be a world's thread, whose continuations run only when it steps.
    private static void OffThisThread(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves the process's signals to whoever owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
