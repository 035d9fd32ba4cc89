namespace Wardlight.Server;

/// <summary>The made-up players of the seeded-player table. They are accounts like any other, to which nobody can log in.</summary>
internal static class SeededPlayers
{
    /// <summary>Makes those that the data base lacks.</summary>
    public static void Ensure(Visit visit)
    {
        foreach (var seed in visit.Tables.SeededPlayers.table.Where(seed => visit.FindAccount(seed.code) is null))
        {
            var account = new Account(visit, seed.code) { Identity = new(seed.code, seed.name) };
            account.StartModules(seed.rank);
            int[] lent = [.. seed.lends.Select(unit => account.AddUnit(unit.card, unit.level).instance_id), 0, 0, 0];
            account.Profile = new(seed.name, seed.bio, visit.Now.Seconds, lent[..3]);
        }
    }

    public static void Welcome(Account newcomer)
    {
        foreach (var seed in newcomer.Tables.SeededPlayers.table.Where(seed => seed.followsNewcomers))
            new Account(newcomer.Visit, seed.code).Friends.Following.Put(new(newcomer.Code, newcomer.Now.Seconds));
    }

    /// <summary>Null for a real player.</summary>
    public static long? LastSeen(Account account) =>
        account.Now.Seconds
        - Array.Find(account.Tables.SeededPlayers.table, seed => seed.code == account.Code)?.hoursAway
            * ServerTime.Hour;
}
