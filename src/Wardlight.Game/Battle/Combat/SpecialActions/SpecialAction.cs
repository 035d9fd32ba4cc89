namespace Wardlight.Game.Battle.Combat;

/// <summary>
/// A character's scripted move: a wind-up with warning markers, then missiles or a summoning. The character's states
/// drive it, and an event of its main motion fires it.
/// </summary>
public sealed partial class SpecialAction
{
    /// <summary>A request that waits for a state in which the character may take it up.</summary>
    public sealed record AllocateData(int specialActionId = -1, int[]? param = null);

    private SpecialActionData? mData;
    private int mActionStartCounter;
    private int mActionAttackCounter;
    private BattleObject? mActionTargetCharacter;
    private Vector3 mActionTargetPosition;
    private List<Vector3> mActionTargetPositionList = [];

    public bool IsActionReady => mActionStartCounter <= 0;

    public bool IsActionAttackEnd => mActionAttackCounter <= 0;

    /// <summary>The attack lasts a while, as a beam does, and the main motion has to wait for it.</summary>
    public bool IsSetAttackTime { get; private set; }

    public bool IsExistData => mData is not null;

    public int ActionId => mData?.Row.id ?? 0;

    public string WaitAnimName => mData?.Row.waitMotion ?? "";

    public string MainAnimName => mData?.Row.mainMotion ?? "";

    /// <summary>A move that needs a target cannot start without one.</summary>
    public bool IsCanAction(Character character, int specialActionId)
    {
        if (SpecialActionDatabase.Instance.GetSpecialActionData(specialActionId) is not { } row)
        {
            Log.Error($"not found SpecialAction:{specialActionId}");
            return false;
        }
        return row.type is not (SpecialActionType.AttackTarget or SpecialActionType.AttackTargetPoint)
            || GetTargetGroupObjects(character, row.hitType).Any();
    }

    /// <summary>Starts the wind-up: chooses the targets and shows the warnings.</summary>
    public void Allocate(Character? character, AllocateData? data)
    {
        if (data is null)
            return;
        Deallocate();
        if (character is null || !IsCanAction(character, data.specialActionId))
            return;

        var move = mData = new(
            SpecialActionDatabase.Instance.GetSpecialActionData(data.specialActionId)!,
            character,
            data.param ?? []
        );
        mActionStartCounter = move.Row.waitTime;
        mActionAttackCounter = Math.Max(move.MissileBaseData?.activeTime ?? 0, 0);
        IsSetAttackTime = mActionAttackCounter > 0;

        Aim(move);
        // A motion loops between its loop events only if something listens to it.
        character.AddInGameObjectEventIncludeKeyframeAction(
            WaitAnimName,
            InGameObjectEvent.EventType.SP_ACTION,
            static _ => { }
        );
        character.AddInGameObjectEventIncludeKeyframeAction(
            MainAnimName,
            InGameObjectEvent.EventType.SP_ACTION,
            Perform
        );
        CreateOmens(move);
        SetActiveSpecialActionTargetNoticeIcon(true);
        UpdateOmen();
    }

    /// <summary>One frame of the wind-up.</summary>
    public void ActionWait()
    {
        mActionStartCounter = Math.Max(mActionStartCounter - 1, 0);
        ActionAlways();
    }

    /// <summary>One frame of the move itself.</summary>
    public void Action()
    {
        mActionAttackCounter = Math.Max(mActionAttackCounter - 1, 0);
        ActionAlways();
    }

    public void Deallocate()
    {
        if (mData is null)
            return;
        mData.Owner.RemoveInGameObjectEventKeyframeActionByAnimName(MainAnimName);
        DeleteOmen();
        (mData, mActionTargetCharacter, mActionTargetPositionList) = (null, null, []);
    }

    /// <summary>A point at an offset from an actor, whose x counts in the direction that the actor faces.</summary>
    public static Vector3 PointAhead(BattleObject actor, Vector3 offset) =>
        actor.GetPosition() + (actor.IsLookAtRight() ? offset : offset with { X = -offset.X });

    /// <param name="candidates">Everyone on the field, if not given.</param>
    private static IEnumerable<BattleObject> GetTargetGroupObjects(
        Character owner,
        eDamageCalcType hitType,
        IEnumerable<BattleObject>? candidates = null
    )
    {
        var side = hitType.GetTouchedGroup(owner.ObjectType);
        return (candidates ?? CollisionManager.GetTargetableBattleObjectsAll()).Where(actor =>
            actor.ObjectType.IsFriend(side) && (hitType.IsHealing() || !actor.IsCovert)
        );
    }

    private static IEnumerable<BattleObject> RankTargets(
        SpecialActionData move,
        IEnumerable<BattleObject>? candidates = null
    ) =>
        SortConfigManager.Instance.SortTargetList(
            move.CreateAttackData() ?? move.Owner.AttackData,
            GetTargetGroupObjects(move.Owner, move.Row.hitType, candidates)
        );

    private static void Face(Character owner, Vector3 point) => owner.SetLookAtRight(point.X >= owner.GetPosition().X);

    private void Aim(SpecialActionData move)
    {
        var (owner, row) = (move.Owner, move.Row);
        switch (row.type)
        {
            case SpecialActionType.AttackTarget or SpecialActionType.AttackTargetPoint:
                var target = RankTargets(move).First();
                mActionTargetCharacter = row.type == SpecialActionType.AttackTarget ? target : null;
                mActionTargetPosition = target.GetPosition();
                Face(owner, mActionTargetPosition);
                break;
            case SpecialActionType.AttackAreaDirection:
                mActionTargetPosition = PointAhead(owner, move.Pos);
                break;
            case SpecialActionType.AttackAreaPoint:
                mActionTargetPosition = move.Pos;
                break;
            case SpecialActionType.AttackRange:
                var ranked = RankTargets(move, CollisionManager.GetTargetableBattleObjectsAllInRange(owner));
                mActionTargetPositionList =
                [
                    .. ranked
                        .Take(row.targetNum < 0 ? int.MaxValue : row.targetNum)
                        .Select(actor => actor.GetPosition()),
                ];
                if (mActionTargetPositionList is [var first, ..])
                    Face(owner, first);
                break;
        }
    }

    private void ActionAlways()
    {
        if (mActionTargetCharacter is { } target)
        {
            mActionTargetPosition = target.GetPosition();
            if (!target.IsTargetable)
            {
                SetActiveSpecialActionTargetNoticeIcon(false);
                mActionTargetCharacter = null;
            }
        }
        UpdateOmen();
    }

    private void SetActiveSpecialActionTargetNoticeIcon(bool isShown) =>
        (mActionTargetCharacter as Player).IfAlive()?.SetActiveSpecialActionTargetNoticeIcon(isShown);
}
