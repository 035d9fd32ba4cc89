/*
 * Runs the game's client against a server started in the same test, both working in one temporary
 * folder. The constructor sets up the server and then StartClient, which logs in and loads the
 * player, so each test begins on a filled client. Tests make requests through Api, wait for them
 * with Finish, and cause faults or move the server's clock through Server.Switches. The driver
 * advances the client, reads its dialogs and taps its buttons.
 */
using Wardlight.Dev;
using Wardlight.Server;

namespace Wardlight.Game.Tests.Api;

/// <summary>The real request layer, state and dialogs against the real server, on the sample world with one plain quest.</summary>
public sealed partial class LocalServerTests : IDisposable
{
    private const int Quest = 1;

    private static readonly ContentOutput Content = ContentOutput.Locate();
    /// <summary>
    /// Must stay below Content, as static fields are set in the order in which they are written.
    /// </summary>
    private static readonly MasterSet Master = Content
        .LoadMaster()
        .Put(
            new cQuestDataTable
            {
                table =
                [
                    new()
                    {
                        id = Quest,
                        category = eQuestCategory.StoryNormal,
                        mapDataIndex = 10100,
                        mana = 10,
                        gold = 7,
                    },
                ],
            }
        );

    private readonly Driver _driver = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wardlight-");
    /// <summary>
    /// Shared with StayingScreen, which adds "title" or "home" when a dialog asks for that move.
    /// </summary>
    private readonly List<string> _moves = [];

    public LocalServerTests()
    {
        // A player past the tutorial, in a world whose one quest is not one of the tutorial's.
        var start = Content.LoadRecord<NewAccountData>(NewAccountData.AssetPath)!;
        start.finished.cleared = [];
        var tables = new GameTables(Master, start, Content.LoadRecord<SeededPlayerTable>(SeededPlayerTable.AssetPath)!);
        Server = new(_folder.FullName, tables: tables);
        Server.Switches.FinishedAccounts = true;
        Server.Switches.Clock = CheckClock.StartingNow();
        // Comes last because the client needs the server's address and logs in at once.
        StartClient();
    }

    private static ServerAccessManager Api => ServerAccessManager.Instance;
    private static UserData User => UserData.Instance;
    private static long Stones => cWalletManager.Instance.GetValue("point", "stone", false);
    private GameServer Server { get; }

    /// <summary>
    /// The client goes first, then the server, and then the folder that both were using.
    /// </summary>
    public void Dispose()
    {
        _driver.Dispose();
        Server.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void Every_read_of_login_and_home_is_answered()
    {
        Finish(
            Api.GetBrisaltBenefits(),
            Api.GetBoms(),
            Api.GetLendUnits(),
            Api.GetStories(StoryCategory.Group),
            Api.GetItems(),
            Api.GetPeriod("sales"),
            Api.GetShopSpecialFavors(),
            Api.GetGachaList(),
            Api.GetGachaStampRecordList([1]),
            Api.GetGachaState(null, 100),
            Api.GetQuests(eQuestCategory.None, 0, 100),
            Api.GetFollowFriends(),
            Api.GetQuestRecordSecret(),
            Api.GetSkinAll(),
            Api.CheckMicroMaintenance(),
            Api.VisitlHome(ignoreError: false),
            Api.GetMissions((int)eMissionType.Daily),
            Api.UpdateLoginBonus(bonus => Assert.Equal(1, bonus.sheets.First().progress)),
            Api.ListLoginBonus(),
            Api.GetFlagList(),
            Api.GetFollowerFriends(),
            Api.GetRentalUnits(),
            Api.GetVcrRecord(),
            Api.GetPresents("main", 1, 2)
        );

        Assert.Equal((1, 50, 3000, 9999), (User.Level, User.Stamina, Stones, User.MetaData!.TutorialProgress));
        Assert.Equal([6, 57, 1, 2, 13, 14], User.GetDeckUnits(Deck(1)).Select(unit => unit.CharaId));
        Assert.True(User.MissionState.AnyAchieved);
    }

    /// <summary>
    /// Each stack holds as many as its id, so a stack that is lost or mixed up shows in its count.
    /// </summary>
    [Fact]
    public void Two_hundred_and_fifty_stacks_load_in_three_pages()
    {
        for (var id = 1; id <= 250; id++)
            Server.Give($"skill.attachable.{id}", id);

        List<string?> tokens = [];
        Finish(Api.GetItems(page => tokens.Add(page.sequenceToken)));
        // Goes on while the last page brought a token that is neither null nor empty. Finish
        // returns after the callback has added the new token, so the loop reads a fresh one each
        // time.
        while (tokens[^1] is [_, ..] token)
            Finish(Api.GetItemsByToken(token, page => tokens.Add(page.sequenceToken)));

        Assert.Equal(3, tokens.Count);
        Assert.All(Enumerable.Range(1, 250), id => Assert.Equal(id, AbilityDataBase.Instance.GetPossessCount(id)));
    }

    /// <summary>
    /// The two units are reversed so that the deck differs from the one they came from, and the
    /// name has quotes that must survive being stored. The same player code afterwards shows that
    /// the client came back to the old account and did not make a new one.
    /// </summary>
    [Fact]
    public void Decks_and_preferences_survive_a_restart_of_both_sides()
    {
        var units = Deck(1).GetSlots().Take(2).Reverse().ToArray();
        Deck(3).SetSlots(units);
        Deck(3).SetDeckName("夜回り\"組\"");
        Finish(Api.UpdateTeam(Deck(3)), Api.UpdatePrefs(User.HomePrefs.Update("fav_unit_card", 57)));
        var code = User.MetaData!.Code;

        Server.Restart();
        _driver.ClearWorld();
        StartClient();

        Assert.Equal(
            (code, "夜回り\"組\"", 57),
            (User.MetaData!.Code, Deck(3).DeckName, User.HomePrefs.FavoriteUnitCardId)
        );
        Assert.Equal(units, Deck(3).GetSlots().Where(id => id > 0));
    }

    /// <summary>
    /// One battle and two skips make three clears, which pay 3 × 7 = 21 gold. The start takes 5 of
    /// the 50 stamina, and 20 more are gone at the end. The finish is waited for by itself because
    /// its answer holds the key that the battle log needs.
    /// </summary>
    [Fact]
    public void A_quest_is_paid_for_won_logged_and_delegated()
    {
        var gold = cWalletManager.Instance.GetPossessCount("point", "gold");
        var (txid, logKey) = ("", (string?)null);
        Finish(Api.StartQuest(Quest, 1, null, 0, start => txid = start.txid));
        Assert.Equal(45, User.Stamina);
        Finish(Api.FinishQuest(txid, eGamePhase.Victory, 2, 0, [], [], end => logKey = end.team_log_key));
        Finish(Api.PutBattleLog(Quest, "COMPLETE", 2, -1, -1, 0, "{}", logKey), Api.SkipQuest(Quest, 1, 2));

        var quest = QuestDataBase.Instance.GetDataFromId(Quest);
        Assert.Equal((2, 3, true), (quest.Rank, quest.ClearCount, quest.IsSelfClear));
        Assert.Equal((25, gold + 21), (User.Stamina, cWalletManager.Instance.GetPossessCount("point", "gold")));
    }

    /// <summary>
    /// The client first counts alone while the driver waits. The server's clock is then moved by
    /// the same minutes, and its answer must not change the number. From 45, stamina is 46 after 4
    /// minutes and at its cap of 50 after 20 in all.
    /// </summary>
    [Fact]
    public void Both_sides_count_stamina_back_to_the_same_cap()
    {
        Finish(Api.StartQuest(Quest, 1, null, 0));
        foreach (var (minutes, stamina) in ((int, int)[])[(4, 46), (16, 50)])
        {
            _driver.Wait(minutes * 60);
            Assert.Equal(stamina, User.Stamina);
            Server.Switches.ClockOffset += TimeSpan.FromMinutes(minutes);
            Finish(Api.GetPlayer());
            Assert.Equal(stamina, User.Stamina);
        }
    }

    /// <summary>
    /// The client still shows 3000 stones as the answer never came. The retry after the restart
    /// brings 2950, so the 50 stones were taken once. A new refill is a new spend and is charged
    /// again; it also lifts stamina to 150, beyond the 50 where recovery stops.
    /// </summary>
    [Fact]
    public void A_spend_whose_answer_is_lost_is_charged_once_even_across_a_restart()
    {
        Server.Switches.Spoil(AnswerFault.Drop);
        var refill = Refill();
        _driver.Expect(Title(eMessage.NETWORK_ERROR_WITH_HTTP_STATUS_CODE_0));
        Assert.Equal(3000, Stones);

        Server.Restart();
        _driver.Tap("もう一度");
        Finish(refill);
        Assert.Equal((2950, 100), (Stones, User.Stamina));

        Finish(Api.GetWallets(), Refill());
        Assert.Equal((2900, 150), (Stones, User.Stamina));
    }

    /// <summary>
    /// The timeout of 2 seconds replaces the 60 that StartClient sets, so the client gives up long
    /// before the delayed answer is due.
    /// </summary>
    [Fact]
    public void A_silent_server_offers_a_retry_which_charges_once()
    {
        Server.Switches.Spoil(AnswerFault.Delay, delaySeconds: 60);
        Api.DefaultTimeout = 2;
        var refill = Refill();
        _driver.Tap("もう一度");
        Finish(refill, Api.GetWallets());
        Assert.Equal(2950, Stones);
    }

    /// <summary>
    /// The move is where the dialog leads once its button is tapped. A null means that it leads
    /// nowhere and stays on screen.
    /// </summary>
    [Theory]
    [InlineData(eMessage.TITLE_MAINTENANCE, "title")]
    [InlineData(eMessage.ASSET_BUNDLE_VERSION_UPDATED, "title")]
    [InlineData(eMessage.SESSION_ERROR, "title")]
    [InlineData(eMessage.NETWORK_ERROR_UNKNOWN, "title")]
    [InlineData(eMessage.GAME_DATE_CHANGED, "home")]
    [InlineData(eMessage.TITLE_APPLICATION_UPDATE, null)]
    public void Each_interruption_shows_its_dialog_and_asks_for_its_move(eMessage dialog, string? move)
    {
        Cause(dialog);
        var request = Api.GetGachaList();
        _driver.Expect(Title(dialog));
        _driver.Tap(_driver.Sees("タイトルへ") ? "タイトルへ" : "OK");
        _driver.Wait(2);

        Assert.False(request.Succeeded);
        // SingleOrDefault throws if there is more than one move, so this also checks that the move
        // was asked for once.
        Assert.Equal(move, _moves.SingleOrDefault());
        Assert.Equal(move is null, _driver.Sees(Title(dialog)));
        Assert.False(CanvasCoverManager.Instance.IsAnyCoverCalled());
    }

    /// <summary>
    /// The spoiled answer goes to the visit. The player request after it must still succeed, so a
    /// failure that is ignored does not hold up the next request.
    /// </summary>
    [Fact]
    public void Garbage_for_a_request_that_ignores_errors_shows_nothing()
    {
        Server.Switches.Spoil(AnswerFault.Corrupt);
        var visit = Api.VisitlHome(ignoreError: true);
        Finish(Api.GetPlayer());
        Assert.False(visit.Succeeded || _driver.Sees(Title(eMessage.NETWORK_ERROR_UNKNOWN)));
    }

    /// <summary>
    /// Two hours on by the server's clock, all three requests must succeed and leave the client
    /// with another token.
    /// </summary>
    [Fact]
    public void The_client_goes_on_with_the_token_that_replaces_an_old_one()
    {
        var first = Configuration.ApiKeyExtra[ApiHeaders.Token];
        Server.Switches.ClockOffset = TimeSpan.FromHours(2);
        Finish(Api.GetPlayer(), Api.GetPlayer(), Api.GetPlayer());
        Assert.NotEqual(first, Configuration.ApiKeyExtra[ApiHeaders.Token]);
    }

    /// <summary>
    /// Brings about the state that leads to the given dialog on the next request. The first three
    /// switches are set by comparison, so those that do not belong to the dialog are at their
    /// harmless values.
    /// </summary>
    private void Cause(eMessage dialog)
    {
        var switches = Server.Switches;
        switches.InMaintenance = dialog == eMessage.TITLE_MAINTENANCE;
        switches.AssetRevision = dialog == eMessage.ASSET_BUNDLE_VERSION_UPDATED ? 1 : 0;
        switches.OldestClient = new(dialog == eMessage.TITLE_APPLICATION_UPDATE ? 99 : 0, 0);
        if (dialog == eMessage.SESSION_ERROR)
            Server.RevokeLogins();
        if (dialog == eMessage.NETWORK_ERROR_UNKNOWN)
            switches.Spoil(AnswerFault.Corrupt);
        if (dialog == eMessage.GAME_DATE_CHANGED)
        {
            // The client's stamp is set to today before the server skips a day. The player request
            // still succeeds, and the request that the test makes next meets the changed date.
            ClientTime.UpdateTimestampByNow(ServerAccessManager.DateChangeStampKey);
            switches.SkipToNextDay();
            Finish(Api.GetPlayer());
        }
    }

    /// <summary>
    /// Also used for a restart, so it sets up the client's state from the beginning. The folder and
    /// the address come before the start of the game, and the tables before the databases that are
    /// initialized after them. The asset version is taken from the server before login, and the
    /// player's data is read last.
    /// </summary>
    private void StartClient()
    {
        (Platform.Current.DataFolder, Platform.Current.ServerUrl) = (_folder.FullName, Server.Url);
        OfflineGame.Start();
        DataBaseManager.Install(Master);
        cWalletManager.Instance.Init();
        QuestDataBase.Instance.Init();
        User.Init();
        var host = (HeadlessHost)_driver.Host;
        host.Run(cUserStatusTableData.Instance.LoadUserStatusJsonData());
        host.Run(Api.Setup());
        (Api.Screen, Api.DefaultTimeout) = (new StayingScreen(_moves), 60);

        Finish(Api.GetAssetPackVersion(ignoreError: false, version => cConstData.AbVer = version.ab_version));
        Finish(Api.OlqLogin(), Api.InitializePlayer(), Api.GetPlayer());
        Finish(Api.GetPrefs(), Api.GetUnits(), Api.GetDeck(), Api.GetWallets());
    }

    /// <summary>
    /// The calls have been made by the time this runs; it only waits for them. A request that fails
    /// keeps the condition false, and the message then gives the position of the first one that has
    /// not succeeded, with the tree on screen.
    /// </summary>
    private void Finish(params RequestHandle?[] requests) =>
        _driver.WaitUntil(
            () => requests.All(request => request.Succeeded),
            () => $"Request {Array.FindIndex(requests, request => !request.Succeeded)} failed.\n{_driver.Tree()}"
        );

    /// <summary>
    /// One refill costs 50 stones and adds 50 stamina.
    /// </summary>
    private static RequestHandle? Refill() =>
        Api.RestoreStamina(cWalletManager.Instance.CreateWallet("point", "stone", 0), 1);

    private static DeckData Deck(int number) => User.GetFormationData().GetDeckData(number);

    private static string Title(eMessage message) => message.GetMessage("").title;

    /// <summary>Shows the real dialogs, but only notes where they would lead.</summary>
    private sealed class StayingScreen(List<string> moves) : RequestScreen, IRequestScreen
    {
        /// <summary>
        /// The class names IRequestScreen again beside its base, so calls through the interface
        /// come here and not to the base's own moves.
        /// </summary>
        void IRequestScreen.ForceMoveToTitle() => moves.Add("title");

        void IRequestScreen.ForceMoveToHome() => moves.Add("home");
    }
}
