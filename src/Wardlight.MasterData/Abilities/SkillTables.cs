/*
 * Holds the rows of active skills and of class skills, each kind in a table of its own that is
 * looked up by id. Public fields carry the row's data, and read-only properties pass them on to
 * the game. A class skill is an ordinary skill with figures for points and duration added.
 */
namespace Wardlight.MasterData;

/// <summary>
/// An active skill. Cool time, duration and cost each run between two bounds as the skill's level rises.
/// </summary>
public class cSkillData : cArtifactDataBase
{
    public string name = "";
    public string text = "";
    public int maxLevel = 1;
    public int minCoolTime;
    public int maxCoolTime;
    public int minDurationTime;
    public int maxDurationTime;
    public int minCost;
    public int maxCost;
    public List<cAbilityTalent> talentList = [];
    public bool isInvalidAutoSkill;

    [RefersTo(FILE_NAME_SKILL_RECIPE_DATA)]
    public int recipeId;

    /// <summary>
    /// Refers to another row of the same table that holds this skill.
    /// </summary>
    [RefersTo(FILE_NAME_SKILL_DATA)]
    public int overChargeSkillId;

    public int add_max_level;

    /// <summary>
    /// Filled by the first read of talent; later changes to talentList do not reach it.
    /// </summary>
    private cAbilityTalent[]? m_talent;

    public int Id => id;
    public string Name => name;
    public string Text => text;
    public int MinCoolTime => minCoolTime;
    public int MaxCoolTime => maxCoolTime;
    public int MinDurationTime => minDurationTime;
    public int MaxDurationTime => maxDurationTime;
    public int MinCost => minCost;
    public int MaxCost => maxCost;
    /// <summary>
    /// Every reader gets the same array with the same talent objects, so a caller that needs a
    /// different timing should take a copy through cAbilityTalent.WithTiming rather than write to
    /// an entry.
    /// </summary>
    public cAbilityTalent[] talent => m_talent ??= [.. talentList];
    public bool IsInvalidAutoSkill => isInvalidAutoSkill;
    public int RecipeId => recipeId;
    public int OverChargeSkillId => overChargeSkillId;
    public int AddMaxLevel => add_max_level;
}

[MasterTable(FILE_NAME_SKILL_DATA)]
public sealed class cSkillDataTable : IdTable<cSkillData>;

/// <summary>The skill of a whole class, charged by points.</summary>
public sealed class cClassActionData : cSkillData
{
    public int pointUpActionType;
    public int maxPoint;
    public int addPoint;
    public int durationTime;

    public int PointUpActionType => pointUpActionType;
    public int MaxPoint => maxPoint;
    public int AddPoint => addPoint;
    public int DurationTime => durationTime;
}

/// <summary>
/// Class skills have their own table, so an id from here must not be looked up in cSkillDataTable.
/// </summary>
[MasterTable(FILE_NAME_CLASSACTION_DATA)]
public sealed class cClassActionDataTable : IdTable<cClassActionData>;
