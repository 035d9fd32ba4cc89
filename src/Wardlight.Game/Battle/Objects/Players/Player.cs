namespace Wardlight.Game.Battle.Objects;

/// <summary>A unit on the player's side, standing on a summon point or moving between two.</summary>
public partial class Player : Character
{
    protected RangeData mBlockRangeData = RangeData.Create(eRangeShape.Circle);
    protected int mMoveCost;
    protected bool mIsMoveBan;
    protected bool mIsEvacuateBan;
    protected bool mIsMoveFlyBan;
    protected bool mMoveStandby;
    protected bool mIsMoving;
    protected bool mIsMoveDecide;
    protected SummonPoint? mSummonPoint;

    public RangeData BlockRangeData => mBlockRangeData;
    public int MoveCost => mMoveCost;
    public bool IsMoveBan
    {
        get => mIsMoveBan;
        set => mIsMoveBan = value;
    }
    public bool IsEvacuateBan
    {
        get => mIsEvacuateBan;
        set => mIsEvacuateBan = value;
    }
    public bool IsMoveFlyBan
    {
        get => mIsMoveFlyBan;
        set => mIsMoveFlyBan = value;
    }
    public SummonPoint? SummonPoint
    {
        get => mSummonPoint;
        set => mSummonPoint = value;
    }
    public eRangeStyle RangeStyle { get; set; }
    public int DeadCoreDamage { get; set; }
    public bool IsNPC { get; set; }
    public bool IsMovableSkill { get; set; }
    public PlayerData UnitData => (PlayerData)Data;
    public override eBattleObjectType ObjectType => eBattleObjectType.Player;
    public override eBarType HpBarType => eBarType.Player;
    public override eBarType SkillBarType => eBarType.Skill;
    public override int BlockRange => mBlockRangeData.Range;
    public override bool IsMoving => base.IsMoving || mIsMoving;
    public override bool IsMoveWarp => CanMoveWarp;
    public MoveActionType MoveAction => UnitData.MoveAction;
    public bool CanMoveWarp => MoveAction == MoveActionType.Warp;
    public bool CanMoveFly => IsMoveFly && !mIsMoveFlyBan;
    public bool IsMovingOrMoveStandby => IsMoving || mMoveStandby;
    public bool CanAutoSkill => UnitData.CanAutoSkill;
    public int TargetNum => AttackData.TargetNum;
    public int MaxBlockNum => AttackData.BlockNum;
    public bool IsMoveDecide
    {
        get => base.IsMoving || mIsMoveDecide;
        set => mIsMoveDecide = value;
    }
    public int Cost => Shell.Fill<int>();
    public int DrawRange => Shell.Fill<int>();
    public bool IsSkillBan => Shell.Fill<bool>();
    public bool IsClassActionEnable => Shell.Fill<bool>();
    public bool IsClassActionBan => Shell.Fill<bool>();
    public bool IsEnchantBan => Shell.Fill<bool>();
    public bool IsFlight => Shell.Fill<bool>();

    public static Player Create(CreateElementPlayerData data) => Shell.Fill<Player>();

    public override bool InBlockRange(Vector3 point, int receiveRange) => mBlockRangeData.InRange(point, receiveRange);

    public bool IsMovePossible() => Shell.Fill<bool>();

    public int GetEvacuateCost() => Shell.Fill<int>();

    public void EvacuateFromKeepOut() => Shell.Fill();

    public void SetUIOffset(Vector3 offset) => Shell.Fill();

    public float CalcClassActionPointUpValue(int point) => Shell.Fill<float>();

    public CreateElementPlayerData GetElementBaseData() => Shell.Fill<CreateElementPlayerData>();
}
