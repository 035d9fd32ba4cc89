/*
 * Writes and reads the item names that tie a card to a skill slot. Name and Parse share Prefix and
 * the dash, so a change to the format must reach both.
 */
using System.Globalization;

namespace Wardlight.MasterData;

/// <summary>The items that unlock a card's second or third skill: "item.exskill_key.(card)-(slot)", slots from 1.</summary>
public static class ExSkillKeys
{
    public const string Prefix = "item.exskill_key.";

    public static string Name(int cardId, int slotNumber) => $"{Prefix}{cardId}-{slotNumber}";

    /// <summary>
    /// NumberStyles.None admits digits only, so a sign or space gives null.
    /// "item.exskill_key.120-2" gives (120, 2); a third part gives null.
    /// </summary>
    public static (int CardId, int SlotNumber)? Parse(string itemName) =>
        itemName.StartsWith(Prefix, StringComparison.Ordinal)
        && itemName[Prefix.Length..].Split('-') is [var card, var slot]
        && int.TryParse(card, NumberStyles.None, CultureInfo.InvariantCulture, out var cardId)
        && int.TryParse(slot, NumberStyles.None, CultureInfo.InvariantCulture, out var slotNumber)
            ? (cardId, slotNumber)
            : null;
}
