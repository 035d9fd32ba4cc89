namespace Wardlight.Game.Units;

/// <summary>Everything about one unit.</summary>
public sealed partial class HomeWindowPageUnitDetailRework : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_Detail_Rework";

    /// <summary>What the page lets the player do; only <see cref="Normal"/> lets them change the unit.</summary>
    public enum DetailPattern
    {
        None = 0,
        Normal = 1,
        Rental = 2,
        View = 3,
        Picture = 4,
        Gacha = 5,
    }

    /// <summary>How the id of a unit that paging lands on is read.</summary>
    public enum ShiftHint
    {
        /// <summary>An owned unit's inventory id.</summary>
        IdIsInvId = 0,

        /// <summary>A card id.</summary>
        IdIsCardId = 1,

        /// <summary>The icon's own unit record is shown as it is.</summary>
        UseRaw = 2,
    }

    /// <summary>Set by callers that follow the unit shown; the page itself never calls it.</summary>
    public Action<PlayerData>? OnChangeUnit { get; set; }

    private cIconKeysDataUnit? m_iconType = null;

    /// <summary>The unit shown; its id is read as the paging hint says.</summary>
    public cIconKeysDataUnit? IconData => m_iconType;

    /// <summary>Opens the page on an owned unit.</summary>
    /// <param name="registIndex">The unit's inventory id.</param>
    /// <param name="getShiftFunction">The paging of the caller's list; none hides the paging buttons.</param>
    /// <param name="isOrigin">Shows the card's own picture over a skin's.</param>
    /// <param name="deckData">The deck whose choices for the unit are shown and changed.</param>
    public static Routine? Open(
        int registIndex,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        Action<HomeWindowPageUnitDetailRework>? callback,
        bool isOrigin = false,
        bool isEnableBg = false,
        bool ignoreIfExists = false,
        bool ignoreIfExistsOpen = false,
        DetailPattern pattern = DetailPattern.Normal,
        Sprite? bgSprite = null,
        DeckData? deckData = null
    )
    {
        NotBuilt.Reached("unit detail");
        return null;
    }

    /// <summary>Opens the page on a unit record.</summary>
    /// <param name="isShiftCharaId">Paging lands on card ids rather than inventory ids.</param>
    /// <param name="isEnableMaxLevel">Shows the unit at its highest class and level, with a switch to its base.</param>
    public static Routine? Open(
        PlayerData? playerData,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        bool isShiftCharaId = false,
        Action<HomeWindowPageUnitDetailRework>? callback = null,
        bool isOrigin = false,
        bool isEnableBg = false,
        bool ignoreIfExists = false,
        bool ignoreIfExistsOpen = false,
        bool isEnableMaxLevel = false,
        DetailPattern pattern = DetailPattern.View,
        Sprite? bgSprite = null
    ) =>
        Open(
            playerData,
            getShiftFunction,
            isShiftCharaId ? ShiftHint.IdIsCardId : ShiftHint.IdIsInvId,
            callback,
            isOrigin,
            isEnableBg,
            ignoreIfExists,
            ignoreIfExistsOpen,
            isEnableMaxLevel,
            pattern,
            bgSprite: bgSprite
        );

    /// <summary>Opens the page on a unit record.</summary>
    /// <param name="shiftHint">How the units that paging lands on are read.</param>
    /// <param name="headerCustomId">The header's text in place of the page's own.</param>
    /// <param name="helpId">The header's help page.</param>
    public static Routine? Open(
        PlayerData? playerData,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        ShiftHint shiftHint,
        Action<HomeWindowPageUnitDetailRework>? callback = null,
        bool isOrigin = false,
        bool isEnableBg = false,
        bool ignoreIfExists = false,
        bool ignoreIfExistsOpen = false,
        bool isEnableMaxLevel = false,
        DetailPattern pattern = DetailPattern.View,
        int? headerCustomId = null,
        string? helpId = null,
        Sprite? bgSprite = null
    )
    {
        NotBuilt.Reached("unit detail");
        return null;
    }

    /// <summary>Makes the page with the least it needs to show a unit and hands it, set up and unopened, to the
    /// callback, which opens it.</summary>
    public static Routine? OpenMinimum(
        PlayerData? playerData,
        Func<cIconKeysDataUnit, int, cIconKeysDataUnit?>? getShiftFunction,
        bool isShiftCharaId = false,
        Action<HomeWindowPageUnitDetailRework>? callback = null,
        bool ignoreIfExists = false,
        bool ignoreIfExistsOpen = false,
        DetailPattern pattern = DetailPattern.View
    )
    {
        NotBuilt.Reached("unit detail");
        return null;
    }

    /// <summary>Sets what the page allows and applies it.</summary>
    public void SetPatter(DetailPattern pattern) => NotBuilt.Reached("unit detail");

    public void OpenLevelupDialog() => NotBuilt.Reached("unit detail");

    /// <param name="selectEquipSlot">The slot selected first, 0 to 3.</param>
    public void OpenEquipDialog(int selectEquipSlot = EquipDialog.FIRST_SELECT_ID) => NotBuilt.Reached("unit detail");

    /// <summary>Opens the growth dialog that a return to the unit asks for.</summary>
    public void OpenStateWindow(UnitStateController.MainState mainState, int equipSlotId) =>
        NotBuilt.Reached("unit detail");

    public void OpenUniqueWeaponCreateView(UniqueWeaponCreateView.ViewType viewType) => NotBuilt.Reached("unit detail");

    /// <param name="selectMaterialId">The material shown first in the creation popup, or none.</param>
    public void OpenUniqueWeaponWindow(string? selectMaterialId = null) => NotBuilt.Reached("unit detail");

    public void PlayToast(string text) => NotBuilt.Reached("unit detail");

    public void PlayVoice(eVoiceType voiceType) => NotBuilt.Reached("unit detail");

    public void StopVoice(float fadeTime = 0.2f) => NotBuilt.Reached("unit detail");
}
