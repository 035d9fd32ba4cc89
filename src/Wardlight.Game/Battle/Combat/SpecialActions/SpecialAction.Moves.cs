/*
 * Carries out the move when the main motion's event arrives. Allocate registers Perform as the
 * handler, and Perform picks by the row's type whether to fire missiles through the move's Shoot,
 * run a talent or set a condition on the owner. It uses the targets and points that Aim chose and
 * ActionAlways kept current, and ends by removing the warnings.
 */
namespace Wardlight.Game.Battle.Combat;

public sealed partial class SpecialAction
{
    /// <summary>How far a laser runs past the left edge of the screen, in pixels.</summary>
    private const float LaserOverrun = 100;

    private const float LaserLift = 0.2f;

    private void Perform(SkeletonEvent? frameEvent)
    {
        // A motion that is playing keeps its handlers, also when the move has been called off.
        if (mData is not { Owner: var owner } move)
            return;

        switch (move.Row.type)
        {
            // If the target was lost during the wind-up, ActionAlways has cleared it, and the next
            // case shoots at its last known position instead. That case spans a range of enum
            // values, so it depends on their numeric order.
            case SpecialActionType.AttackTarget when mActionTargetCharacter is { } target:
                Face(owner, target.GetPosition());
                move.Shoot(owner.GetShotPos(frameEvent), target);
                break;
            case >= SpecialActionType.AttackTarget and <= SpecialActionType.AttackAreaPoint:
                move.Shoot(owner.GetShotPos(frameEvent), mActionTargetPosition);
                break;
            case SpecialActionType.AttackRange:
                foreach (var point in mActionTargetPositionList)
                    move.Shoot(owner.GetShotPos(frameEvent), point);
                break;
            case SpecialActionType.AttackAll:
                // Victims are gathered now, not at the wind-up, and listed before the first shot
                // so that the query is not still running while missiles are added.
                foreach (var victim in GetTargetGroupObjects(owner, move.Row.hitType).ToList())
                    move.Shoot(owner.GetShotPos(frameEvent), victim);
                break;
            case SpecialActionType.AttackLaser:
                FireLasers(move);
                break;
            // With an empty Param this case and the two below do not match, and only the warnings
            // are removed.
            case SpecialActionType.SummonSlave when move.Param is [var summonId, ..]:
                RunTalent(owner, TalentType.SummonSlave, summonId);
                break;
            case SpecialActionType.ResurrectionSlave when move.Param is [var mode, ..]:
                RunTalent(owner, TalentType.ResurrectionSlave, mode);
                break;
            case SpecialActionType.AddExtraConditionIndex when move.Param is [var index, ..]:
                owner.AddExtraConditionIndex(index);
                break;
        }
        DeleteOmen();
    }

    private static void FireLasers(SpecialActionData move)
    {
        // Pixels become field units at 100 to one: a canvas 1920 wide gives -(960 + 100) / 100 =
        // -10.6.
        var farEnd = -(CanvasManager.CanvasSize.X / 2 + LaserOverrun) / 100;
        var depth = SortLayer.GetDepth(SortLayer.Type.Missile);
        foreach (var bone in move.ShotBoneNames)
        {
            var muzzle = move.GetShotPos(bone);
            // Each beam gets a depth one lower than the last. Its end point keeps this height and
            // depth, so it runs level to the left.
            var start = new Vector3(muzzle.X, muzzle.Y + LaserLift, depth--);
            move.Shoot(start, start with { X = farEnd });
        }
        // The motion loops for as long as the beams last, and must not fire them again.
        move.Owner.ClearInGameObjectEventKeyframeActionList();
    }

    private static void RunTalent(Character owner, TalentType type, int param) =>
        Talent
            .Create(type, TriggerTiming.Passive, param)
            .RegistExeTalentData(new TalentExecutor(), TriggerTiming.Passive, owner);
}
