namespace Wardlight.Game.MasterData;

/// <summary>The seasons of the reward pass.</summary>
public sealed class BonusPassDataBase : Singleton<BonusPassDataBase>
{
    private static cBonusPassTable m_table => DataBaseManager.Table<cBonusPassTable>();
    private static cBonusPassTierTable m_tierTable => DataBaseManager.Table<cBonusPassTierTable>();
    private static cBonusPassTrackRewardTable m_trackRewardTable => DataBaseManager.Table<cBonusPassTrackRewardTable>();

    public cBonusPassData? Get(int id) => m_table.Get(id);

    /// <summary>The running pass that has a button on the home screen.</summary>
    public cBonusPassData? GetMyPagePassData() => Array.Find(m_table.table, pass => pass.my_page_btn && pass.IsInTerm);

    public List<cBonusPassTierData> GetTierListByPassId(int passId) =>
        FirstRun(m_tierTable.table, row => row.pass_id == passId);

    public List<cBonusPassTrackRewardData> GetTrackRewardListByPassId(int passId) =>
        FirstRun(m_trackRewardTable.table, row => row.pass_id == passId);

    public cBonusPassTrackRewardData? GetTrackRewardData(int passId, int track, int tier) =>
        Array.Find(m_trackRewardTable.table, row => (row.pass_id, row.track, row.tier) == (passId, track, tier));

    /// <summary>The texts of a pass's unlock item or progress point; empty for any other resource.</summary>
    public (string Name, string Text) GetInternalItemInfoByRid(string rid)
    {
        foreach (var pass in m_table.table)
        {
            if (pass.ref_premium_track_unlock_rid == rid)
                return (pass.unlock_item_name, pass.unlock_item_text);
            if (pass.ref_prog_point_rid == rid)
                return (pass.prog_point_name, pass.prog_point_text);
        }
        return ("", "");
    }

    // The rows of one pass lie together.
    private static List<T> FirstRun<T>(T[] rows, Func<T, bool> matches) =>
        [.. rows.SkipWhile(row => !matches(row)).TakeWhile(matches)];
}
