/*
 * Names the peoples and tags that characters are sorted by, and bundles tags into groups. A tribe
 * also refers to an ability, while a group refers to its tags by id; each table is searched by row
 * id.
 */
namespace Wardlight.MasterData;

/// <summary>A people that characters belong to.</summary>
public sealed class cTribeData : cArtifactDataBase
{
    public string tribe = "";

    [RefersTo(FILE_NAME_ABILITY_DATA)]
    public int ability;

    public string awakedBonusText = "";
}

[MasterTable(FILE_NAME_TRIBE)]
public sealed class cTribeDataTable : IdTable<cTribeData>;

/// <summary>A tag that talents and quests select characters by.</summary>
public sealed class cTraitTag : cArtifactDataBase
{
    public string name = "";
}

[MasterTable(FILE_NAME_TRAITTAG_TABLE)]
public sealed class cTraitTagTable : IdTable<cTraitTag>;

public sealed class TraitGroupData : cArtifactDataBase
{
    /// <summary>
    /// Starts empty, not null, so a group without tags can still be looped over.
    /// </summary>
    [RefersTo(FILE_NAME_TRAITTAG_TABLE)]
    public int[] type_id_array = [];

    public string type_name = "";
}

[MasterTable(FILE_NAME_TRAIT_GROUP_TABLE)]
public sealed class TraitGroupTable : IdTable<TraitGroupData>;
