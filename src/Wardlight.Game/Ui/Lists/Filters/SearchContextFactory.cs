/*
 * Wires up a search context for each list from an engine, a filter option and a sort option. The
 * named methods supply an id and a preset name, and end in CreateSearchContext, directly or by way
 * of CreateForSubSkills. Nothing is loaded here: the caller runs LoadOptions to create the items,
 * then LoadOptionState to restore choices onto them, since restoring finds no items before that.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>The context of each list. Choices are saved under its id, so lists that share a preset keep their own.</summary>
public static class SearchContextFactory
{
    public static SearchContext CreateUnitSearchContext() => Create("Unit", "Player_Unit");

    public static SearchContext CreatePlayerUnitSearchContext() => Create("PlayerUnit", "Player_Unit");

    public static SearchContext CreatePlayerBomSearchContext() => Create("PlayerBom", "Player_Bom");

    public static SearchContext CreatePictureUnitSearchContext() => Create("PictureUnit", "Picture_Unit");

    public static SearchContext CreateDeckUnitSearchContext() => Create("DeckUnit", "Player_Unit");

    public static SearchContext CreateNotMainGameDeckUnitSearchContext() =>
        Create("NotMainGameDeckUnit", "NotMainGame_DeckUnit");

    public static SearchContext CreateDeckBomSearchContext() => Create("DeckBom", "Player_Bom");

    public static SearchContext CreateLendUnitSearchContext() => Create("LendUnit", "Rental_Unit");

    public static SearchContext CreateRentalUnitSearchContext() => Create("RentalUnit", "Rental_Unit");

    public static SearchContext CreateStandUnitSearchContext() => Create("StandUnit", "Picture_Unit");

    public static SearchContext CreatePresentSearchContext() => Create("Present", "Present");

    public static SearchContext CreateMyPageUnitSearchContext() => Create("MyPageUnit", "My_Page_Unit");

    public static SearchContext CreateUniqueWeaponSearchContext() => Create("UniqueWeapon", "Unique_Weapon");

    public static SearchContext CreatePopularVoteSearchContext() => Create("PopularVote", "Popular_Vote");

    /// <summary>
    /// The caller picks the id and with it the save slot: two callers that pass the same id share
    /// their saved choices.
    /// </summary>
    public static SubSkillSearchContext CreateSubSkillSearchContext(string id, cIconKeysDataUnit? selectedUnit) =>
        CreateForSubSkills(id, "SubSkill", selectedUnit);

    /// <summary>
    /// Starts with no selected unit; SelectedUnit can still be set afterwards.
    /// </summary>
    public static SubSkillSearchContext CreateSubSkillSaleSearchContext() =>
        CreateForSubSkills("SubSkillSale", "SubSkill_Sale", null);

    public static SubSkillSearchContext CreateAttachSubSkillSearchContext(string id, cIconKeysDataUnit? selectedUnit) =>
        CreateForSubSkills(id, "Attach_SubSkill", selectedUnit);

    /// <summary>
    /// Lets the two options use different presets and save keys. Empty values are not rejected
    /// here: an empty path throws on Load, and an empty key when the state is loaded or saved.
    /// </summary>
    public static SearchContext CreateSearchContext(
        string id,
        string filterOptionPath,
        string sortOptionPath,
        string filterOptionSaveKey,
        string sortOptionSaveKey
    ) =>
        new(
            id,
            new SearchEngine(),
            new DefaultFilterOption(filterOptionPath, filterOptionSaveKey),
            new DefaultSortOption(sortOptionPath, sortOptionSaveKey)
        );

    /// <summary>
    /// One preset holds both the conditions and the sorts, so both paths are equal. The id can
    /// serve as both save keys because filters and sorts are stored under different save kinds.
    /// </summary>
    private static SearchContext Create(string id, string preset) =>
        CreateSearchContext(id, oSearchData.PathOf(preset), oSearchData.PathOf(preset), id, id);

    private static SubSkillSearchContext CreateForSubSkills(string id, string preset, cIconKeysDataUnit? unit)
    {
        // Create returns a plain SearchContext, so its engine and options are moved into a new
        // context that can carry the unit. The plain one is dropped, and the options are not built
        // twice.
        var parts = Create(id, preset);
        return new(id, parts.SearchEngine, parts.FilterOption, parts.SortOption) { SelectedUnit = unit };
    }
}
