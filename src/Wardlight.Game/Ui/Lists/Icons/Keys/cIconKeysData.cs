namespace Wardlight.Game.Ui.Lists;

/// <summary>What an icon shows.</summary>
public abstract partial class cIconKeysData(eIconType iconType)
{
    public eIconType IconType { get; set; } = iconType;

    public virtual bool HasPossCountConcept => true;

    public virtual string? GetIconName() => Shell.Fill<string>();

    /// <summary>The description.</summary>
    public virtual string? GetText() => Shell.Fill<string>();

    public virtual long GetTotalPossNum() => GetPossNum();

    /// <summary>How many the player holds.</summary>
    public abstract long GetPossNum();

    public abstract long GetMaxPossNum();
}
