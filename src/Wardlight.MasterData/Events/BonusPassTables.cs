/*
 * Describes seasons of the reward pass in three tables: the season, its tiers and the rewards on
 * each track. Tier and reward rows point to their season by pass_id. A tier's req and its rewards
 * are joined by the same pass_id and tier, with track choosing between the open and the premium
 * rewards.
 */
namespace Wardlight.MasterData;

/// <summary>A season of the reward pass: its progress point, and the item that unlocks its premium track.</summary>
public sealed class cBonusPassData : cArtifactDataBase, IHasTerm
{
    public string display_name = "";
    public int chara_id;
    public int layout_id;
    public string sub_window_resource = "";

    [DateText]
    public string start_dt = "";

    [DateText]
    public string end_dt = "";

    [DateText]
    public string close_dt = "";

    public string system = "";
    public string ref_premium_track_unlock_rid = "";
    public string unlock_item_name = "";
    public string unlock_item_text = "";
    public string ref_prog_point_rid = "";
    public string prog_point_name = "";
    public string prog_point_text = "";

    [RefersTo(FILE_NAME_SHOP)]
    public int ref_shop_id_olq;

    public int ref_shop_id_play_store;
    public int ref_shop_id_app_store;
    public bool my_page_btn;

    private ParsedDate parsedStartDt;
    private ParsedDate parsedEndDt;
    private ParsedDate parsedCloseDt;

    /// <summary>
    /// The text is handed over at each read, so the date comes from start_dt and needs no setup
    /// call.
    /// </summary>
    public DateTime? StartDt => parsedStartDt.Of(start_dt);
    public DateTime? EndDt => parsedEndDt.Of(end_dt);
    public DateTime? CloseDt => parsedCloseDt.Of(close_dt);
    /// <summary>
    /// Runs from start to end; CloseDt is not part of it and has to be checked separately.
    /// </summary>
    public Term Term => new(StartDt, EndDt);
    /// <summary>
    /// Of the three shop ids, this is the one that refers to the shop table.
    /// </summary>
    public int PremiumShopId => ref_shop_id_olq;
}

[MasterTable(FILE_NAME_BONUS_PASS)]
public sealed class cBonusPassTable : cDataTableBase<cBonusPassData>;

public sealed class cBonusPassTierData : cArtifactDataBase
{
    [RefersTo(FILE_NAME_BONUS_PASS)]
    public int pass_id;

    public int tier;

    /// <summary>The progress points that the tier needs.</summary>
    public int req;
}

[MasterTable(FILE_NAME_BONUS_PASS_TIER)]
public sealed class cBonusPassTierTable : cDataTableBase<cBonusPassTierData>;

public sealed class cBonusPassTrackRewardData : cArtifactDataBase
{
    [RefersTo(FILE_NAME_BONUS_PASS)]
    public int pass_id;

    /// <summary>1 is open to everyone and 2 is the premium track.</summary>
    public int track;

    public int tier;
    public string box_message = "";
    public int layout_id;
    public cReward[] rewards = [];
}

/// <summary>
/// It takes all three parts to name a row: tier 5 of one pass can have a row for track 1 and
/// another for track 2.
/// </summary>
[MasterTable(FILE_NAME_BONUS_PASS_TRACK_REWARD)]
[Key("pass_id", "track", "tier")]
public sealed class cBonusPassTrackRewardTable : cDataTableBase<cBonusPassTrackRewardData>;
