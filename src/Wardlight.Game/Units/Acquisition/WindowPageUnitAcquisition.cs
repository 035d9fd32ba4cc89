namespace Wardlight.Game.Units;

/// <summary>Presents the units that have just joined, one after the other, new faces with their voice.</summary>
public sealed partial class WindowPageUnitAcquisition : WindowCreatePage
{
    public const string TemplatePath = "UI/Common/Common_UnitAcquisition";

    /// <param name="getUnits">The units in order, each marked new when the player did not own it before; entries
    /// that are not units are passed over.</param>
    /// <param name="skipAcquired">Units that are not new are not presented.</param>
    /// <param name="finishCallback">Run once the presentation has closed.</param>
    public static Routine? Open(
        IEnumerable<(cIconKeysData Data, bool IsNew)> getUnits,
        bool skipAcquired,
        int orderInLayer,
        Action? finishCallback
    )
    {
        NotBuilt.Reached("unit join");
        return null;
    }
}
