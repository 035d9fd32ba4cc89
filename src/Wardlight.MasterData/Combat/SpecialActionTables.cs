namespace Wardlight.MasterData;

public enum SpecialActionType
{
    None,
    AttackTarget,
    AttackTargetPoint,
    AttackAreaDirection,
    AttackAreaPoint,
    AttackRange,
    AttackAll,
    AttackLaser,
    SummonSlave,
    ResurrectionSlave,
    AddExtraConditionIndex,
}

/// <summary>A scripted move of an enemy: a wind-up, perhaps an omen, and then an attack or a summoning.</summary>
public sealed class cSpecialActionData : cArtifactDataBase
{
    public const int AbillityCount = 5;
    public const int ShotPosFlagCount = 4;

    public SpecialActionType type;
    public string waitMotion = "";
    public string mainMotion = "";
    public int waitTime;
    public int posX;
    public int posY;
    public int rotation;
    public bool omenFlag;

    [RefersTo(FILE_NAME_SPECIAL_MISSILE_DATA, FILE_NAME_MISSILE, Field = "missileId")]
    public int missile;

    public int attackRate;
    public int attackFixed;
    public int targetNum;
    public ExtraDefine.AttackSortConfig sortConfig;
    public eDamageCalcType hitType;

    [RefersTo(FILE_NAME_SPECIAL_ABILITY_DATA)]
    public int[] ability = new int[AbillityCount];

    public List<int> shotPosFlag = [.. new int[ShotPosFlagCount]];
}

[MasterTable(FILE_NAME_SPECIAL_ACTION_DATA)]
public sealed class cSpecialActionDataTable : IdTable<cSpecialActionData>;

/// <summary>One step of a group; the id 0 marks an empty one.</summary>
public sealed class cSpecialActionGroupParam
{
    public const int SpecialActionParamCount = 1;

    [RefersTo(FILE_NAME_SPECIAL_ACTION_DATA)]
    public int specialActionId;

    public int[] specialActionParams = new int[SpecialActionParamCount];
}

/// <summary>Special actions that run one after another.</summary>
public sealed class cSpecialActionGroupData : cArtifactDataBase
{
    public const int SpecialActionCount = 5;

    public cSpecialActionGroupParam[] groupParams =
    [
        .. Enumerable.Range(0, SpecialActionCount).Select(_ => new cSpecialActionGroupParam()),
    ];

    public cSpecialActionGroupParam? GetGroupParam(int step) => groupParams.ElementAtOrDefault(step);

    /// <summary>The first empty step still runs, so a short group ends with a pause of one step.</summary>
    public bool IsFinish(int step)
    {
        var lastStep = 0;
        while (lastStep < SpecialActionCount - 1 && GetGroupParam(lastStep) is { specialActionId: not 0 })
            lastStep++;
        return step > lastStep;
    }
}

[MasterTable(FILE_NAME_SPECIAL_ACTION_GROUP_DATA)]
public sealed class cSpecialActionGroupDataTable : IdTable<cSpecialActionGroupData>;

public enum SpecialAttackType
{
    None,
    Target,
    TargetArea,
    AreaDirection,
    AreaPoint,
}

/// <summary>Where a special attack lands and what its blast covers.</summary>
public sealed class cSpecialAttackData : cArtifactDataBase
{
    public SpecialAttackType type;
    public int posX;
    public int posY;
    public eRangeShape blastShape;
    public int blastRange;
    public int blastBreadth;
    public int blastRotate;
    public int highestPoint;

    [RefersTo(FILE_NAME_EFFECT, Field = "effectId")]
    public int landEffect;

    [RefersTo(FILE_NAME_EFFECT, Field = "effectId")]
    public int blastEffect;
    public eDamageCalcType landHitType;
    public eDamageCalcType blastHitType;
}

[MasterTable(FILE_NAME_SPECIAL_ATTACK_DATA)]
public sealed class cSpecialAttackDataTable : IdTable<cSpecialAttackData>;
