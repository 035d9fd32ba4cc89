namespace Wardlight.Game.Units;

/// <summary>Everything about one bom.</summary>
public sealed partial class HomeWindowPageBomDetail : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Bom_Detail";

    /// <summary>Opens the page on an owned bom.</summary>
    /// <param name="registIndex">The bom's inventory id.</param>
    /// <param name="getShiftFunction">The paging of the caller's list; none hides the paging buttons.</param>
    public static Routine? Open(
        int registIndex,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        Action<HomeWindowPageBomDetail>? callback,
        bool ignoreIfExists = false,
        bool ignoreIfExistsOpen = false
    )
    {
        NotBuilt.Reached("bom detail");
        return null;
    }

    /// <summary>Opens the page on a bom record.</summary>
    /// <param name="headerCustomId">The header's text in place of the page's own.</param>
    /// <param name="helpId">The header's help page.</param>
    public static Routine? Open(
        PlayerData? playerData,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        bool ignoreIfExists = false,
        bool ignoreIfExistsOpen = false,
        int? headerCustomId = null,
        string? helpId = null,
        Action<HomeWindowPageBomDetail>? callback = null
    )
    {
        NotBuilt.Reached("bom detail");
        return null;
    }

    /// <summary>The raise buttons work only where the player may change the bom.</summary>
    public void RestrictionUnitCustomSetting(bool isPermit) => NotBuilt.Reached("bom detail");

    public void PlayToast(string text) => NotBuilt.Reached("bom detail");
}
