namespace Wardlight.Game.Ui.Lists;

/// <summary>What an icon shows.</summary>
public abstract partial class cIconKeysData(eIconType iconType)
{
    public eIconType IconType { get; set; } = iconType;

    /// <summary>How many the player holds.</summary>
    public abstract long GetPossNum();

    public abstract long GetMaxPossNum();
}
