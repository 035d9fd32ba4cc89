using static Wardlight.Game.State.PeriodInfoDataState;

namespace Wardlight.Game.Core;

// The way into the game: the login, the master data, and then the player's state.
public abstract partial class BaseScene
{
    private const int RecordsPerPage = 100;
    private const int HomePrefsVersion = 2;

    private static readonly IReadOnlyList<StoryCategory> RecordedStories =
    [
        StoryCategory.Other,
        StoryCategory.Unit,
        StoryCategory.Costume,
        StoryCategory.EveryonesKill,
        StoryCategory.Group,
    ];

    private static ServerAccessManager Server => ServerAccessManager.Instance;

    public IEnumerator LoginProcess(Action<bool>? callback) => Login(callback);

    public IEnumerator Login(Action<bool>? callback)
    {
        cPrayManager.Instance.Init();
        var login = LoginCreator.Create();
        yield return login.Start();

        // Sent even after a failed login, also one that never reached the platform for want of the asset version.
        var initialisation = Server.InitializePlayer();
        yield return initialisation;
        callback?.Invoke(login.State != LoginState.Failure && initialisation.Succeeded);
    }

    /// <summary>Loads the master tables, and starts the data bases that keep something of their own.</summary>
    public IEnumerator LoadInitData(Action? callback = null)
    {
        yield return DataBaseManager.Instance.Preload();
        yield return InitDataBases();
        callback?.Invoke();
    }

    /// <summary>The data bases that are not named here read the loaded tables afresh for each question.</summary>
    public static IEnumerator InitDataBases()
    {
        GameDataFactory.Instance.Init();
        GeneralResourceLoader.Instance.Init();
        MissionDataBase.Instance.Init();
        HelpWindowDataBase.Instance.Init();
        cWalletManager.Instance.Init();
        SpecialActionDatabase.Instance.Init();
        TermDataBase.Instance.Init();
        QuestDataBase.Instance.Init();
        EndlessChallengeBuffDataBase.Instance.Init();
        WildHuntLastEntryLoopBuffDataBase.Instance.Init();
        EventDataBase.Instance.Init();
        SubSkillPrizeTableDataBase.Instance.Init();
        SortConfigManager.Instance.Init();
        ShopDataBase.Instance.Init();
        StoryDataBase.Instance.Init();
        GalleryDataBase.Instance.Init();
        MovieLinkDataBase.Instance.Init();
        AnnounceImageDataBase.Instance.Init();
        UserData.Instance.Init();
        ExtraDefineManager.Instance.Init();
        SoundManager.Instance.Init();
        yield return cUserStatusTableData.Instance.LoadUserStatusJsonData();
        EquipmentManager.Instance.Init();
        AbilityDataBase.Instance.Init();
        UniqueWeaponDataBase.Instance.Init();
        yield return GachaDataBase.Instance.LoadGachaData();
        WindowPlayerRankupPage.UpdateRank(null);
        BingoDataBase.Instance.Init();
        TipsLoadingImageDataBase.Instance.Init();
    }

    /// <summary>Each answer goes to the player's state by itself, and the request layer reports each failure.</summary>
    /// <param name="onPlayerUnread">
    /// Called, and nothing more is read, when the player could not be read: the player's code names whose every later
    /// answer is, and without it the cache would keep none of them. The request layer's dialog leads back to the title.
    /// </param>
    public IEnumerator LoadUserData(Action? onPlayerUnread = null)
    {
        var isPlayerRead = false;
        yield return LoadPlayer(() => isPlayerRead = true);
        if (!isPlayerRead)
        {
            onPlayerUnread?.Invoke();
            yield break;
        }
        yield return LoadPossessions();
        yield return LoadOffers();
        yield return ReadPages(
            page => Server.GetQuests(eQuestCategory.None, 0, RecordsPerPage, page),
            Server.GetQuestsByToken
        );
        yield return ReadPages(page => Server.GetFollowFriends(page), Server.GetFollowFriendsByToken);
        yield return Server.GetQuestRecordSecret();
        yield return UserData.Instance.SyncSkinAll();
    }

    /// <summary>Turns the one favourite unit of older preferences into the list of home characters.</summary>
    public void UpdateHomePrefs()
    {
        var prefs = UserData.Instance.HomePrefs;
        if (prefs.MyPageUnitCardIds is [_, ..])
            return;

        prefs.Update(HomePrefs.MyPageUnitsKey, new[] { prefs.FavoriteUnitCardId });
        prefs.Update(HomePrefs.VersionKey, HomePrefsVersion);
        Server.UpdatePrefs(prefs, _ => prefs.Commit());
    }

    private static IEnumerator LoadPossessions()
    {
        yield return Server.GetUnits();
        yield return Server.GetBoms();
        yield return Server.GetDeck();
        yield return Server.GetLendUnits();
        foreach (var category in RecordedStories)
            yield return ReadPages(page => Server.GetStories(category, page), Server.GetStoriesByToken);
        yield return Server.GetWallets();
        yield return ReadPages(page => Server.GetItems(page), Server.GetItemsByToken);
    }

    private static IEnumerator LoadOffers()
    {
        foreach (var range in Enum.GetValues<PeriodInfoType>().Select(PeriodInfoTypeToString))
            yield return ReadPages(page => Server.GetPeriod(range, page), Server.GetPeriodByToken);
        yield return ReadPages(page => Server.GetShopPurchasedCount(page), Server.GetShopPurchasedCountByToken);
        yield return ReadPages(page => Server.GetShopSpecialFavorState(page), Server.GetShopSpecialFavorStateByToken);
        yield return UserData.Instance.ServerAccessTryGetShopSpecialFavors(requireSyncNow: true);
        yield return GachaDataBase.Instance.ServerGetGachaData();
        yield return LoadStampCards();
        yield return ReadPages(
            page => Server.GetGachaState(["gacha"], RecordsPerPage, page),
            Server.GetGachaStateByToken
        );
    }

    private static IEnumerator LoadStampCards()
    {
        var stampIds = GachaDataBase
            .Instance.GetEnclosures(isAll: false)
            .SelectMany(group => group.enclosure, (_, gacha) => gacha.stamp_id)
            .Where(id => id > 0)
            .Distinct()
            .ToList();
        if (stampIds.Count > 0)
        {
            yield return Server.GetGachaStampRecordList(
                stampIds,
                response => UserData.Instance.UpdateGachaStampRecords(response.records)
            );
        }
    }

    private static IEnumerator ReadPages(
        Func<Action<ResponseDataBase>, RequestHandle?> first,
        Paging.NextPage<ResponseDataBase> next
    ) => Paging.ReadAll(first, next);

    private IEnumerator LoadPlayer(Action onRead)
    {
        // Missions that were achieved before this login are not news.
        var notifications = MissionNotificationManager.Instance;
        notifications.Setup();
        notifications.SetStopNotification(true);
        // Refused, too, for a while after it met maintenance, which a login right after the maintenance meets.
        var player = Server.GetPlayer();
        yield return player;
        notifications.SetStopNotification(false);
        if (!player.Succeeded)
            yield break;
        if (TutorialManager.IsFirstTutorial)
            cSaveUtl.Save(1, cSaveUtl.SaveKind.SelectDeck);
        onRead();

        yield return Server.GetOlqNickname();
        yield return UserData.Instance.ServerAccessGetBrisaltBenefits();
        yield return Server.GetPrefs();
        UpdateHomePrefs();
    }
}
