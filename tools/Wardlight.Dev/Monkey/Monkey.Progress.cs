namespace Wardlight.Dev;

// Chance seldom wins a battle, and most of the game opens only after wins. So, whenever the monkey first gets home as a
// new player with the tutorial behind them, the server gives that player a start:
// - won with three stars: the first two chapters, the first daily, the endless trial, the first training, the first
//   quest of the enhance, growth and box-draw events, and a boss's first level; and paid what those first wins pay a
//   player: their units, boms, stones, skip tickets and rank. The later chapters, the dailies, the trials, the secret
//   hunts, unique weapons, the training's story and delegation are open from then on, and the monkey's own wins go on
//   from there. The endless trial's record passes its check points, from which a run may start;
// - the units have the levels that those battles would have given them;
// - all stamina just spent, so that the next sortie offers a refill;
// - some keys for the box, the passes of a few board runs, and what two chapters' drops would have brought by then:
//   experience lanterns enough for a starter's top level, the materials that their battles drop, the first equipment of
//   every class, awakening lanterns, the materials of a few unique weapons, whetstones, sub-skill recipes and their
//   sub-skills, of which two starters wear both copies of one;
// - some bingo numbers drawn twice, and stones bought almost a year ago, which run out within the week;
// - an account on another device, with a password, that the title's data transfer can bring over. Until a player of
//   the run has been in the tutorial, that account is one that has not begun it, as a player might bring over from a
//   device on which they only started the game; later ones have been played as far as this one.
public sealed partial class Monkey
{
    /// <summary>The main chapters that the new player has won, whose quests are those that the content holds.</summary>
    private static readonly int[] ChaptersWonForTheNewPlayer = [1, 2];

    /// <summary>The quests past the main chapters that the new player has won, with the kills of a scored one.</summary>
    private static readonly (int Quest, int Kills)[] OthersWonForTheNewPlayer =
    [
        (30100, 0),
        (30200, 60),
        (40200, 0),
        (70100, 0),
        (40900, 0),
        (41000, 0),
        (41100, 0),
    ];

    private const string BoardPass = "wallet.sugoroku.lantern_pass";
    private const int BoardPassesForTheNewPlayer = 6;

    /// <summary>Keys for the box draw, which the event's quests would give.</summary>
    private const string BoxKeyRid = "wallet.point.lantern_key";

    private const int BoxKeys = 12;

    /// <summary>What the drops of the first two chapters would have given a player by then.</summary>
    private static readonly (string Rid, int Count)[] DropsForTheNewPlayer =
    [
        ("wallet.unit_exp.ssr_all", 8),
        // The materials that their battles drop, which a sale from the shop sells.
        ("item.material.ember", 3),
        ("item.material.glass", 2),
        ("item.equip.1", 1),
        ("item.equip.2", 1),
        ("item.equip.3", 1),
        ("item.equip.4", 1),
        ("item.equip.5", 1),
        ("item.equip.6", 1),
        ("item.equip.7", 1),
        ("item.awake_lantern.1", 2),
        ("item.awake_lantern.2", 2),
        ("item.awake_lantern.3", 2),
        ("item.awake_lantern.4", 2),
        ("item.uw.lantern_iron", 5),
        ("item.uw.star_thread", 5),
        ("item.uw.elder_core", 4),
        ("item.uw.whetstone_s", 3),
        ("item.sskill_rcp.1", 2),
        ("item.sskill_rcp.2", 1),
        ("skill.attachable.1", 3),
        ("skill.attachable.2", 2),
        // A rare one, which a recipe's slot of that rarity is filled with.
        ("skill.attachable.4", 1),
        ("wallet.point.bingo_dupli", 3),
    ];

    /// <summary>
    /// The level that the units have by then, as the experience of those battles would have raised them; all but the
    /// starter that the growth errand raises, which still has its first level bonus ahead.
    /// </summary>
    private const int LevelForTheNewPlayer = 12;

    private const int GrowingStarter = 6;

    /// <summary>The experience of the player's rank, which each first win pays too.</summary>
    private const string PlayerExpRid = "wallet.instant.pexp";

    /// <summary>
    /// Starters that wear both copies of a sub-skill, so that one who wants it takes it off them: the first two that the
    /// player holds, since one who played the tutorial has no guard.
    /// </summary>
    private static readonly int[] WearersOfTheSecondSubSkill = [1, 2, 13];

    private const int SecondSubSkill = 2;

    /// <summary>Stones bought so long ago that they run out within the week, which the next day's start warns of.</summary>
    private const string PaidStoneRid = "wallet.point.paid_coin";

    private const int OldPaidStones = 300;
    private static readonly TimeSpan OldPaidStonesAge = TimeSpan.FromDays(360);

    /// <summary>The codes of the players that have been given their progress.</summary>
    private readonly HashSet<string> _seeded = [];

    /// <summary>Whether a player of this run has been in the tutorial.</summary>
    private bool _hasMetTheTutorial;

    private void SeedProgress()
    {
        // Whether home is shown takes hit tests to find out, and each step asks: the seeded player is ruled out first.
        if (
            !IsInHomeScene()
            || !TutorialManager.IsEndTutorial
            || UserData.Instance.MetaData?.Code is not { Length: > 0 } code
            || _seeded.Contains(code)
            || !IsOnHomePage()
        )
            return;
        GiveTheStart();
        _journal.Note(
            "the first two chapters, a daily, a trial, a training and the panel events' first quests won on the server"
        );
        RestartGame();
    }

    /// <summary>Whether some player has been given the start.</summary>
    internal bool HasGivenTheStart => _seeded.Count > 0;

    /// <summary>Gives whoever logged in last what a player has by the end of the second chapter.</summary>
    internal void GiveTheStart()
    {
        if (UserData.Instance.MetaData?.Code is { Length: > 0 } code)
            _seeded.Add(code);
        var server = _driver.Launcher.Server;
        foreach (var (id, kills) in WonForTheNewPlayer())
        {
            var quest = QuestDataBase.Instance.GetDataFromId(id);
            if (quest.IsClear && quest.Rank >= QuestStar.FullRank)
                continue;
            var row = DataBaseManager.Table<cQuestDataTable>().GetData(id)!;
            List<cReward> rewards = quest.IsClear ? [] : [.. row.beginningRewardtable.Rewards];
            rewards.AddRange(row.highLevelRewardtable.Rewards);
            server.MarkCleared(id);
            if (kills > 0)
                server.RecordScore(id, kills);
            foreach (var reward in rewards.Where(reward => reward.IsSet && reward.Count > 0))
                server.Give(WireId(reward), (int)reward.Count);
            if (!quest.IsClear && row.playerExp > 0)
                server.Give(PlayerExpRid, row.playerExp);
        }
        server.Give(BoardPass, BoardPassesForTheNewPlayer);
        server.Give(BoxKeyRid, BoxKeys);
        foreach (var (rid, count) in DropsForTheNewPlayer)
            server.Give(rid, count);
        var held = server.ReadHoldings().Units.Select(unit => unit.card_id).ToHashSet();
        foreach (var card in WearersOfTheSecondSubSkill.Where(held.Contains).Take(2))
            server.Attach(card, SecondSubSkill);
        server.Give(PaidStoneRid, OldPaidStones);
        server.AgePaidStones(OldPaidStonesAge);
        server.Take(StaminaRid, server.ReadHoldings().Stamina);
        server.RaiseUnits(LevelForTheNewPlayer, exceptCards: GrowingStarter);
        var switches = Switches(_driver);
        var isFinished = switches.FinishedAccounts;
        switches.FinishedAccounts = isFinished && _hasMetTheTutorial;
        _codes.Add(CodeToMove = server.AddPlayerToMove(Password));
        switches.FinishedAccounts = isFinished;
    }

    /// <summary>The quests that the new player has won: the main chapters' as the quest table holds them, then the others.</summary>
    private static IEnumerable<(int Quest, int Kills)> WonForTheNewPlayer() =>
        DataBaseManager
            .Table<cQuestDataTable>()
            .table.Where(quest =>
                quest.category == eQuestCategory.StoryNormal && ChaptersWonForTheNewPlayer.Contains(quest.chapter)
            )
            .OrderBy(quest => quest.chapter)
            .ThenBy(quest => quest.id)
            .Select(quest => (quest.id, 0))
            .Concat(OthersWonForTheNewPlayer);

    /// <summary>The code of the account that the last player given the start has on another device.</summary>
    internal string? CodeToMove { get; private set; }

    /// <summary>The id of a reward as the server spells it.</summary>
    internal static string WireId(cReward reward) =>
        reward.Category switch
        {
            "unit" or "bom" => $"{reward.Category}.card.{reward.Name}",
            "item" => reward.Name,
            "equip" => $"item.equip.{reward.Name}",
            "attachable" => $"skill.attachable.{reward.Name}",
            _ => $"wallet.{reward.Category}.{reward.Name}",
        };
}
