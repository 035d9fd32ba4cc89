/*
 * Splits a tag at its colons and sends the pieces to the converter for the kind named in piece 0.
 * The converters that need ids read them from piece 1 on, look up a row or a message template and
 * return its text. The class declares no fields, so its methods can be called in any order. A row
 * in cPresentListContent runs its tags through ConvertTagMessage and shows the first result that
 * is not empty, so "" means "try the next tag".
 */
using System.Globalization;

namespace Wardlight.Game.Shop;

/// <summary>
/// Words a present's source tag, "kind:id:id", as the line that the present box shows when the present has no message
/// of its own. Unknown kinds, missing rows and ids that are absent, unreadable or 0 give the empty text.
/// </summary>
public sealed class TagConvertManager : Singleton<TagConvertManager>
{
    public string ConvertTagMessage(string? tag)
    {
        // Splitting "" still yields one empty piece, so parts[0] exists even for a null tag.
        var parts = (tag ?? "").Split(':');
        return parts[0] switch
        {
            "" => "",
            "shop.product" => ConvertShopProductMessage(parts),
            "event.sd_raid_prg_reward" => ConvertEveryonesKillMessage(parts),
            "gacha.stamp_reward" => ConvertGachaStampMessage(parts),
            "loginbonus.stamp_reward" => ConvertLoginBonusMessage(parts),
            "vip.brisalt" => ConvertBrisaltMessage(parts),
            "bnspass.reward" => ConvertBonusPassMessage(parts),
            "sugoroku.reward" => ConvertSugorokuMessage(parts),
            "gacha.ex_prize" => ConvertGachaOmakeMessage(parts),
            "bingo.reward" => ConvertBingoMessage(parts),
            "serial_code.reward" => ConvertSerialCodeMessage(parts),
            _ => "",
        };
    }

    /// <summary>
    /// The test for 0 comes first and stops the chain, so no lookup is made with an id of 0.
    /// </summary>
    public string ConvertShopProductMessage(string[] parts) =>
        Id(parts, 1) is not 0 and var id && ShopDataBase.Instance.GetData(id) is { } offer
            ? eMessage.COMMON_PURCHASE_ITEM.Text(offer.name)
            : "";

    /// <summary>
    /// Takes two lookups: the tag's id finds the event row, and that row's event_dataTable_id finds
    /// the kill event whose message is shown.
    /// </summary>
    public string ConvertEveryonesKillMessage(string[] parts) =>
        Id(parts, 1) is not 0 and var id
        && EventDataBase.Instance.GetEventData(id) is { } row
        && DataBaseManager.Table<cEveryonesKillEventDataTable>().GetData(row.event_dataTable_id) is { } kills
            ? kills.box_message
            : "";

    /// <summary>Both the sheet and the step must be given.</summary>
    public string ConvertGachaStampMessage(string[] parts) =>
        parts.Length > 2
        && Id(parts, 1) is not 0 and var sheet
        && Id(parts, 2) is not 0 and var step
        && GachaDataBase.Instance.GetGachaStampSheetName(sheet, step) is { Length: > 0 } name
            ? $"「{name}」報酬"
            : "";

    public string ConvertLoginBonusMessage(string[] parts) =>
        Id(parts, 1) is not 0 and var id ? LoginBonusDataBase.Instance.GetTableData(id)?.box_message ?? "" : "";

    /// <summary>The id after the first hyphen, or the whole part without one.</summary>
    public string ConvertBrisaltMessage(string[] parts)
    {
        if (parts.Length < 2)
            return "";
        // "7-15-2" gives 15 and "15" gives 15. The piece goes into the message as text and is not
        // parsed by Id.
        var pieces = parts[1].Split('-');
        return eMessage.BRISALT_REWARD_TEXT.Text(pieces.Length > 1 ? pieces[1] : pieces[0]);
    }

    public string ConvertBonusPassMessage(string[] parts) =>
        Id(parts, 1) is not 0 and var pass && Id(parts, 2) is not 0 and var track && Id(parts, 3) is not 0 and var tier
            ? BonusPassDataBase.Instance.GetTrackRewardData(pass, track, tier)?.box_message ?? ""
            : "";

    public string ConvertSugorokuMessage(string[] parts) =>
        Id(parts, 1) is not 0 and var id ? SugorokuDataBase.Instance.GetData(id)?.box_message ?? "" : "";

    public string ConvertGachaOmakeMessage(string[] parts) => eMessage.GACHA_SEND_PRESENT_OMAKE.Text();

    public string ConvertBingoMessage(string[] parts) =>
        Id(parts, 1) is not 0 and var id ? DataBaseManager.Table<cBingoTable>().GetData(id)?.box_message ?? "" : "";

    /// <summary>
    /// The code is looked up as text: "007" stays "007", where Id would make it 7.
    /// </summary>
    public string ConvertSerialCodeMessage(string[] parts) =>
        parts.Length > 1 ? SerialCodeDataBase.Instance.GetCampaignDataByCode(parts[1]).reward_message : "";

    /// <summary>
    /// Folds every failure into 0, which the converters test for: a missing piece, "abc", or
    /// "3000000000", which overflows an int. A negative number is returned as it is.
    /// </summary>
    private static int Id(string[] parts, int index) =>
        index < parts.Length
        && int.TryParse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            ? id
            : 0;
}
