namespace Wardlight.Dev;

// Chance seldom wins a battle, and most of the game opens only after wins. So, once the new player first gets home,
// the server records the first chapter and the first daily as won with three stars, and pays what those first wins
// pay a player: their units, boms, stones and skip tickets. The later chapters, the dailies, the trials and
// delegation are open from then on, and the monkey's own wins go on from there.
public sealed partial class Monkey
{
    private static readonly int[] WonForTheNewPlayer = [10100, 10101, 10102, 10103, 10104, 30100];

    private bool _isSeeded;

    private void SeedProgress()
    {
        if (_isSeeded || !IsOnHomePage())
            return;
        _isSeeded = true;
        var server = _driver.Launcher.Server;
        foreach (var id in WonForTheNewPlayer)
        {
            var quest = QuestDataBase.Instance.GetDataFromId(id);
            if (quest.IsClear && quest.Rank >= QuestStar.FullRank)
                continue;
            var row = DataBaseManager.Table<cQuestDataTable>().GetData(id)!;
            List<cReward> rewards = quest.IsClear ? [] : [.. row.beginningRewardtable.Rewards];
            rewards.AddRange(row.highLevelRewardtable.Rewards);
            server.MarkCleared(id);
            foreach (var reward in rewards.Where(reward => reward.IsSet && reward.Count > 0))
                server.Give(WireId(reward), (int)reward.Count);
        }
        _journal.Note("the first chapter and a daily won on the server");
        RestartGame();
    }

    /// <summary>The id of a reward as the server spells it.</summary>
    private static string WireId(cReward reward) =>
        reward.Category switch
        {
            "unit" or "bom" => $"{reward.Category}.card.{reward.Name}",
            "item" => reward.Name,
            _ => $"wallet.{reward.Category}.{reward.Name}",
        };
}
