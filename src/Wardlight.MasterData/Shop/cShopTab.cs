/*
 * Describes the pages of the shop and the lines of its shopkeeper, each kept as rows of a table of
 * their own. A tab turns its date texts into a Term and a separate ViewEndAt, which readers have
 * to weigh together. Offers name their tab through cShopData.tab_category, and a tab can name one
 * offer through shop_item_id.
 */
namespace Wardlight.MasterData;

public enum eShopWindowType
{
    None = 0,
    StonePage,
    ExchangePage,
    GachaPointPage,
    Recommend,
    TrainingEvent,
    /// <summary>
    /// Numbered by hand, so members added after TrainingEvent take 6 and up without moving this
    /// stored value.
    /// </summary>
    ItemSale = 99,
}

/// <summary>A page of the shop, with the currencies that its header shows.</summary>
public sealed class cShopTab : cArtifactDataBase, IHasTerm
{
    public eShopWindowType window_type;
    public string tab_name = "";
    public int priority;
    public string main_draw_wallet_category = "";
    public string main_draw_wallet_name = "";
    public string sub_draw_wallet_category = "";
    public string sub_draw_wallet_name = "";

    [DateText]
    public string startDate = "";

    [DateText]
    public string endDate = "";

    public int sort_priority;

    /// <summary>Until then the tab outlives its term for a player who still holds its currency.</summary>
    [DateText]
    public string view_endDate = "";

    public bool empty_hide;

    [RefersTo(FILE_NAME_SHOP)]
    public int shop_item_id;

    private ParsedDate parsedStartAt;
    private ParsedDate parsedEndAt;
    private ParsedDate parsedViewEndAt;

    public DateTime? StartAt => parsedStartAt.Of(startDate);
    public DateTime? EndAt => parsedEndAt.Of(endDate);
    public DateTime? ViewEndAt => parsedViewEndAt.Of(view_endDate);
    /// <summary>
    /// Ends at EndAt whatever view_endDate says, so a reader that lets a tab linger must look at
    /// ViewEndAt as well.
    /// </summary>
    public Term Term => new(StartAt, EndAt);
    public bool IsEmptyHide => empty_hide;

    public bool IsMathWindowType(eShopWindowType type) => window_type == type;
}

[MasterTable(FILE_NAME_SHOP_TAB)]
public sealed class cShopTabTable : IdTable<cShopTab>;

public enum eShopGuideType
{
    None,
    Start,
    Buy,
    Exchange,
    Sell,
    Tap,
    StoneAndSpecialPackPage,
    BargainPage,
    ExchangePage,
    GachaMedalPage,
    ItemSalePage,
}

/// <summary>A line of the shopkeeper.</summary>
public sealed class cShopGuideMessageData : cArtifactDataBase
{
    public eShopGuideType guide_type;
    public string message = "";
    public eVoiceType voice_type;

    /// <summary>
    /// Unlike a tab, a message has no parsed dates or Term, so whoever picks one has to read these
    /// texts itself.
    /// </summary>
    [DateText]
    public string start_date = "";

    [DateText]
    public string end_date = "";
}

[MasterTable(FILE_NAME_SHOP_GUIDE_MESSAGE_DATA)]
public sealed class cShopGuideMessageDataTable : IdTable<cShopGuideMessageData>;
