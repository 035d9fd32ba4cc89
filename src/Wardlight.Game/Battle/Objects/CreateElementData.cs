namespace Wardlight.Game.Battle.Objects;

/// <summary>What a registry needs to create an actor.</summary>
public record CreateElementBaseData(CharacterDataBase Data);

/// <summary>A unit, and the summon point that it is placed on.</summary>
public record CreateElementPlayerData(CharacterDataBase Data, SummonPoint? Point) : CreateElementBaseData(Data);

/// <summary>A token, with the character that it belongs to or the place where it stands.</summary>
public sealed record CreateElementTokenData : CreateElementPlayerData
{
    public CreateElementTokenData(TokenData data, eBattleObjectType parent, SummonPoint? point, Vector3 pos)
        : base(data, point)
    {
        Target = point?.GetSummonCharacter();
        Parent = parent;
        Pos = pos;
    }

    public CreateElementTokenData(TokenData data, Character target, bool isSummon)
        : base(data, null)
    {
        Target = target;
        Parent = target.ObjectType;
        IsSummon = isSummon;
    }

    public Character? Target { get; }
    public eBattleObjectType Parent { get; }
    public Vector3 Pos { get; }
    public bool IsSummon { get; }
}

/// <summary>An enemy, with its route, its place on that route and its part in the wave.</summary>
public sealed record CreateElementEnemyData(EnemyData CharacterData, List<cMapPointData1> MoveRoute)
    : CreateElementBaseData(CharacterData)
{
    public const int InvalidSlaveMasterAppIndex = -1;

    public bool UseRandom { get; set; }
    public int EntryId { get; set; }
    public int DeployId { get; set; }
    public int WaveNumber { get; set; }
    public bool BossFlag { get; set; }
    public int NowRouteIndex { get; set; }
    public float MoveCounter { get; set; }
    public int MoveWaitCounter { get; set; }
    public bool NoNeedToDestroyFlag { get; set; }
    public string DropId { get; set; } = "";
    public bool AppAnimFlag { get; set; }
    public bool AppInvincibleFlag { get; set; }
    public int SlaveMasterAppIndex { get; set; } = InvalidSlaveMasterAppIndex;
    public int[] Params { get; set; } = [];
    public int AuraType { get; set; } = -1;
    public int AuraSize { get; set; } = 100;

    public CreateElementEnemyData CreateReviveEnemy(
        bool noNeedToDestroy,
        string dropId,
        bool appAnim,
        bool appInvincible
    ) =>
        this with
        {
            NoNeedToDestroyFlag = noNeedToDestroy,
            DropId = dropId,
            AppAnimFlag = appAnim,
            AppInvincibleFlag = appInvincible,
        };
}
