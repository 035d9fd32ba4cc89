namespace Wardlight.Game.Units;

/// <summary>Where a unit's unique weapon stands.</summary>
public enum eUniqueWeaponStateType
{
    None = 0,
    CanCreate = 1,
    Created = 2,
    NotPossUnit = 3,
    CanReinforce = 4,
}

/// <summary>A unit's unique weapon: its bonuses, and the buttons that make or reinforce it.</summary>
public sealed partial class UniqueWeaponCreateView : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/UniqueWeapon_CreateDetailView";

    public enum ViewType
    {
        /// <summary>Make and reinforce, greyed as the weapon stands.</summary>
        Grayout = 0,
        Active = 1,

        /// <summary>No buttons.</summary>
        StatusOnly = 2,
    }

    /// <param name="onPageMade">Handed the view before it opens.</param>
    public static Routine? Open(
        PlayerData unit,
        ViewType viewType,
        int unitInvId,
        Action? createdCallback,
        Action? reinforcedCallback,
        Action<UniqueWeaponCreateView>? onPageMade
    )
    {
        NotBuilt.Reached("unique weapons");
        return null;
    }

    public void Setup(
        PlayerData unit,
        ViewType viewType,
        int unitInvId,
        Action? createdCallback,
        Action? reinforcedCallback
    ) => NotBuilt.Reached("unique weapons");

    /// <summary>Shows the unit again after its weapon was made or reinforced, keeping the rest.</summary>
    public void UpdatePlayer(PlayerData unit) => NotBuilt.Reached("unique weapons");
}
