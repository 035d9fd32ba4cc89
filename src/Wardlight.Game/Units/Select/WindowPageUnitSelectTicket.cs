namespace Wardlight.Game.Units;

/// <summary>The units that a unit-select ticket can be exchanged for; the chosen one is exchanged.</summary>
public sealed partial class WindowPageUnitSelectTicket : WindowPageUnitSelectBase
{
    public const string TemplatePath = "UI/Unit/Unit_Select_Ticket";

    /// <summary>Told the shop row of the chosen unit after the exchange.</summary>
    public new Action<cShopData>? OnDecisionAction { get; set; }

    /// <param name="unitSelectTicketRid">The ticket's resource id.</param>
    /// <param name="callback">Handed the page once it is made.</param>
    public static Routine? Open(
        string unitSelectTicketRid,
        int sortingOrder,
        Action<WindowPageUnitSelectTicket>? callback
    )
    {
        NotBuilt.Reached("unit select ticket");
        return null;
    }
}
