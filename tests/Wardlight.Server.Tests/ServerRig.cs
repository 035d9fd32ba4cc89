/*
 * Gives a test its own server in a fresh temporary folder, a clock that moves only through Pass,
 * and one logged-in player, Me. The helpers build requests or send them as Me, so their results
 * depend on what the test has already done. AssertRefused compares the stored records before and
 * after a request, and Dispose takes down the server and its folder.
 */
namespace Wardlight.Server.Tests;

/// <summary>A server on the small world, with its clock stopped on Monday 4 January 2027 at noon, and a new player.</summary>
public abstract class ServerRig : IDisposable
{
    protected static readonly QuestUseDeck FirstDeck = new(Composition.UnitDeck, 1);

    protected ServerRig()
        : this(SmallWorld.Tables) { }

    protected ServerRig(GameTables tables)
    {
        Server = new(Folder.FullName, tables: tables);
        // The clock has to be stopped before the player logs in, or the login would happen at the
        // real time.
        Server.Switches.Clock = new StoppedClock();
        Me = NewPlayer();
    }

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("wardlight-server-");
    protected GameServer Server { get; }
    protected WireClient Me { get; }
    protected StaminaModuleProp Stamina => Me.Get(new KroGetPlayerRequest(["stamina"])).modules!.stamina![0];

    public void Dispose()
    {
        // The server goes first, as it works in the folder deleted next.
        Server.Dispose();
        Folder.Delete(recursive: true);
    }

    protected WireClient NewPlayer()
    {
        var client = new WireClient(Server.Url);
        Assert.Equal(200, client.LogIn());
        return client;
    }

    protected void Pass(double minutes) => Server.Switches.ClockOffset += TimeSpan.FromMinutes(minutes);

    protected int Balance(string name) =>
        Array.Find(Me.Get(new KroGetWalletAllRequest()).wallets!, wallet => wallet.name == name)?.val ?? 0;

    protected static KroStartQuestRequest Start(int quest) => new(quest, new(FirstDeck));

    protected static KroEndQuestRequest Victory(string? txid, int rating = 3, int score = 0) =>
        new(txid, "COMPLETE", new(rating, score, [], []));

    protected Response200<EndQuestResponse200Data> Win(int quest, int rating = 3, int score = 0) =>
        Me.Succeed(Victory(Me.Get(Start(quest)).txid, rating, score));

    /// <summary>The request is refused with this reason, or else this status, and no stored record differs.</summary>
    protected void AssertRefused(object expected, RequestBasic request) =>
        AssertRefused(expected, () => Me.Send(request));

    protected void AssertRefused(object expected, Func<WireClient.Answer> send)
    {
        // The expected value may be a reason or a status number, since both are compared as text.
        // The status is used only when the answer holds no rejected_reason.
        var before = Stored();
        var answer = send();
        Assert.Equal($"{expected}", (string?)answer.Json["data"]?["rejected_reason"] ?? $"{answer.Status}");
        Assert.Equal(before, Stored());
    }

    /// <summary>
    /// A missing part reads as empty, and more than one scope makes Single throw.
    /// </summary>
    protected static T[] Synced<T>(Scoped<T>[]? part) => part?.Single().data ?? [];

    private List<string> Stored()
    {
        List<string> rows = [];
        // The query does not filter by player, so a change to another player's records is noticed
        // too.
        Server.Edit(account => rows = account.Visit.Store.Query("SELECT player || kind || json FROM records"));
        return rows;
    }

    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2027, 1, 4, 3, 0, 0, TimeSpan.Zero);
    }
}
