namespace Wardlight.Server;

internal sealed partial class Account
{
    /// <summary>Whether all of an amount fits without any of it going to the present box.</summary>
    public bool HasRoomFor(string rid, int amount) =>
        rid == Rid.PlayerExp
        || rid.Split('.') is ["unit" or "bom", "card", _]
        || ExSkillKeys.Parse(rid) is not null
        || RoomFor(rid == Rid.Stones ? Rid.FreeStones : rid) >= amount;

    /// <summary>Adds up to the resource's cap; the rest is lost.</summary>
    public void AddCapped(string rid, long amount)
    {
        if (amount > 0)
            SetHolding(rid, (int)Math.Min((long)Holding(rid) + amount, CapOf(rid)));
    }
}
