namespace Wardlight.Game.MasterData;

/// <summary>The seasons of the reward pass.</summary>
public sealed partial class BonusPassDataBase : Singleton<BonusPassDataBase>
{
    /// <summary>The texts of a pass's unlock item or progress point; empty for any other resource.</summary>
    public (string Name, string Text) GetInternalItemInfoByRid(string rid)
    {
        foreach (var pass in DataBaseManager.Table<cBonusPassTable>().table)
        {
            if (pass.ref_premium_track_unlock_rid == rid)
                return (pass.unlock_item_name, pass.unlock_item_text);
            if (pass.ref_prog_point_rid == rid)
                return (pass.prog_point_name, pass.prog_point_text);
        }
        return ("", "");
    }
}
