/*
 * Checks which parts of a clear deck's banner are switched on for a given team log. Log builds the
 * log with the scope, boms and score of a case, and Bound opens the real dialog, sets up its
 * banner with that log and returns it for the test to read. The constructor must fill the game
 * data, quests and wallet before a dialog is opened.
 */
using Wardlight.Content;
using Wardlight.Game.Quests;

namespace Wardlight.Game.Tests.Quests;

/// <summary>A clear deck's banner, from the dialog's own template, without a server.</summary>
public sealed class ClearDeckBannerTests : ContentTest
{
    private const int FirstQuest = 10100;

    public ClearDeckBannerTests()
    {
        GameDataFactory.Instance.Init();
        QuestDataBase.Instance.Init();
        cWalletManager.Instance.Init();
    }

    [Theory]
    // The author's logs can be seen when they share them with every follower, or with friends and follow back.
    [InlineData("fwr", false, true)]
    [InlineData("fwr", true, true)]
    [InlineData("fnd", false, false)]
    [InlineData("fnd", true, true)]
    [InlineData("unknown", true, false)]
    [InlineData(null, true, false)]
    public void The_sharing_mark_says_whether_the_authors_logs_can_be_seen(string? scope, bool isFollower, bool canSee)
    {
        var banner = Bound(Log(scope: scope), isFollower);

        // The two marks exclude each other, so both are compared. An unknown or missing scope
        // counts as not shared, even for a follower.
        Assert.Equal(
            (canSee, !canSee),
            (banner.m_enableBattlelogShare.ActiveSelf, banner.m_disableBattlelogShare.ActiveSelf)
        );
    }

    /// <summary>
    /// No bom at all still shows the single slot; only the second bom switches to the pair, whose
    /// main and sub slots go on together.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false, false)]
    [InlineData(1, 0, true, false, false)]
    [InlineData(2, 1234, false, true, true)]
    public void One_bom_takes_the_single_slot_two_take_the_pair_and_a_score_shows_only_above_zero(
        int boms,
        int score,
        bool single,
        bool pair,
        bool scoreShown
    )
    {
        var banner = Bound(Log(boms: boms, score: score), isFollower: false);

        Assert.Equal(
            (single, pair, pair, scoreShown),
            (
                banner.bomSlot.Object.ActiveSelf,
                banner.bomPairSlot_Main.Object.ActiveSelf,
                banner.bomPairSlot_Sub.Object.ActiveSelf,
                banner.m_wildHuntRoot.ActiveSelf
            )
        );
        if (scoreShown)
            Assert.Equal("1234", banner.m_wildHuntText.Text);
    }

    private ClearDeckBanner Bound(QuestTeamLog log, bool isFollower)
    {
        // The window arrives through the callback, so the driver steps five times before dialog is
        // read. A dialog that has not come by then fails at the dereference.
        ClearDeckDialog? dialog = null;
        WindowPageManager.CreateWindowAsync<ClearDeckDialog>(
            ClearDeckDialog.TemplatePath,
            made => dialog = made,
            ignoreIfStateChanged: false
        );
        Driver.Step(5);
        // This is the dialog's own pattern for its entries, set up directly, so it has to be
        // switched on by hand.
        var banner = dialog!.m_contentOrigin;
        banner.Object.SetActive(true);
        banner.Setup(new(new ClearDeckInfo(log, isFollow: false, isFollower, FirstQuest), default), null);
        return banner;
    }

    /// <summary>
    /// The team's slots hold their unit and boms as JSON text, hence the serializing. The same bom
    /// snapshot is repeated boms times, so 0 gives an empty list.
    /// </summary>
    private static QuestTeamLog Log(string? scope = "fwr", int boms = 0, int score = 0)
    {
        var unit = KroJson.Serialize(new KroPlayerUnit(card_id: 3, r_unit_lv: 5));
        var bom = KroJson.Serialize(new PlayerBom(88, 9001, 1, 1));
        return new QuestTeamLog(
            1,
            "ほたる",
            "Q4HT7MRA",
            log_sharing_scope: scope,
            team: new(1, [new(1, unit)], [.. Enumerable.Repeat(new TeamSlotBomSnapshot(1, bom), boms)], ""),
            wild_hunt_score: score
        );
    }
}
