/*
 * Holds one offer of the shop as master data stores it, and derives from it the answers that
 * readers ask for. MasterJson fills the public fields by name, and the properties and methods work
 * from those fields, so no set-up step follows loading. Flags about the goods come from shopItems,
 * currency checks from the price texts. cShopDataTable ties the rows to their file and finds them
 * by id.
 */
namespace Wardlight.MasterData;

/// <summary>An offer of the shop: its price, its goods, how often it can be bought and when.</summary>
public sealed class cShopData : cArtifactDataBase
{
    public const string CaregoryName_Pass = "pass";

    /// <summary>
    /// Stored as a number, so a new category belongs just before Max, which then moves up from 4;
    /// put anywhere earlier, it would shift the meaning of stored rows. A row that leaves its
    /// category out gets 0, which is Prayer and not None.
    /// </summary>
    public enum Category
    {
        None = -1,
        Prayer,
        Stone,
        UnitPoint,
        EquipmentPoint,
        Max,
    }

    public int sort_priority;
    public int pickup_priority;

    /// <summary>When not 0, the id under which purchases are recorded.</summary>
    public int hotfix_shop_id;

    public string name = "";
    public Category shopCategory;
    public string text = "";
    public bool show_item_count;
    public int price;
    public string price_category = "";
    public string price_name = "";
    public string iconWalletCategory = "";
    public string iconWalletName = "";
    public string backBannerName = "";
    public cRewardTable shopItems = new();

    /// <summary>Purchases in each cycle, or 0 for no limit.</summary>
    public uint buylimit;

    /// <summary>"daily", "weekly", "monthly", "datetime", or empty for never.</summary>
    public string LimitResetTrigger = "";

    /// <summary>
    /// LimitCycles.StartOfMonth puts such a day into a DateTime of whichever month it is given, so
    /// only 1 to 28 works all year.
    /// </summary>
    public int DayOfMonthForReset = 1;
    public int DayOfWeekForReset;

    [DateText]
    public string DateTimeForReset = "";

    public int expiredTime = -1;
    public string info = "";

    [RefersTo(FILE_NAME_SHOP_TAB)]
    public int tab_category;

    public string badge_path = "";
    public bool sold_out_hide;

    [DateText]
    public string startDate = "";

    [DateText]
    public string endDate = "";

    public bool present_box;
    public string sales_conditions = "";
    public string sales_conditions_param = "";
    public TargetPlatform targetPlatform;

    /// <summary>When set, a period of the player's own takes the place of the dates.</summary>
    public string sales_period = "";

    public string stepup_group_id = "";
    public int stepup_rank;
    public bool hide_possession;
    public int stepup_max;

    private ParsedDate parsedStart;
    private ParsedDate parsedEnd;

    /// <summary>
    /// Built from the two dates alone; sales_period has no effect here, so check IsSalesPeriodData
    /// first.
    /// </summary>
    public Term FixedTerm => new(parsedStart.Of(startDate), parsedEnd.Of(endDate));
    public bool IsSalesPeriodData => sales_period != "";
    public IReadOnlyList<cReward> ShopRewards => shopItems.Rewards;
    public bool UseBackBanner => backBannerName != "";
    public string BackBannerImagePath => $"Banner/Shop_Recipes/{backBannerName}.png";
    public bool HasBadge => badge_path != "";
    public string BadgeImagePath => $"ImgData/Shop_Badge/{badge_path}.png";
    /// <summary>
    /// Only the first reward counts here, while IsStamina, IsPlayerExp and IsInstant search the
    /// whole list. An empty list gives false.
    /// </summary>
    public bool IsAwakePoint => ShopRewards is [{ IsAwakePoint: true }, ..];
    public bool IsShowItemCount => show_item_count;
    public bool IsHidePossession => hide_possession;
    public bool IsBuyLimitItem => buylimit != 0;
    public bool IsStamina => ShopRewards.Any(reward => reward.IsStamina);
    public bool IsPlayerExp => ShopRewards.Any(reward => reward.IsPlayerExp);
    public bool IsInstant => ShopRewards.Any(reward => reward.IsInstant);
    public bool IsUnitSkin => SkinReward is not null;
    public int UnitSkinSkinId => SkinReward?.UnitSkinSkinId ?? 0;
    public int UnitSkinUnitCardId => SkinReward?.UnitSkinUnitCardId ?? 0;
    public bool IsAnyStonePrice => price_name is "free_coin" or "paid_coin" or "stone";
    public bool IsPriceStonePaid => price_name == "paid_coin";
    public bool IsStepupData => stepup_group_id != "";

    /// <summary>
    /// The first skin among the rewards; without one, the two skin ids above fall back to 0.
    /// </summary>
    private cReward? SkinReward => ShopRewards.FirstOrDefault(reward => reward.IsUnitSkin);

    public bool IsMatchPrice(string category, string name) => price_category == category && price_name == name;

    /// <summary>
    /// With id 120 and hotfix_shop_id 0 this matches 120; with hotfix_shop_id 95 it matches 95 and
    /// no longer 120.
    /// </summary>
    public bool IsMathHotfixId(int shopId) => shopId == (hotfix_shop_id != 0 ? hotfix_shop_id : id);

    /// <summary>The purchases left in this cycle.</summary>
    public long GetRemaining(long purchased) => IsBuyLimitItem ? Math.Max(0, buylimit - purchased) : long.MaxValue;
}

[MasterTable(FILE_NAME_SHOP)]
public sealed class cShopDataTable : IdTable<cShopData>;
