namespace Wardlight.Game.Battle.Talents;

/// <summary>A scripted event in which one character attacks another for real, with its own hits, missiles and talents.</summary>
public abstract class TalentActionAttackUnitToUnit : TalentActionChangeMotion
{
    protected static IEnumerator CallAttackFunction(Character? attacker, Character? blocker)
    {
        if (attacker is null || blocker is null)
            yield break;

        attacker.SetLookAtRight(blocker.GetPosition().X >= attacker.GetPosition().X);
        attacker.SetAttackHitFunction(AttackFunction);
        yield return CallChangeAnimation(attacker, CharacterState.Type.Attacking);
        attacker.SetDefaultAttackHitFunction();
        while (MissileManager.Instance.IsEnableDoingMissile())
            yield return null;

        void AttackFunction(SkeletonEvent? hit) => attacker.AttackData.ActAttack(blocker, attacker.GetShotPos(hit));
    }
}

/// <summary>Parameters: the attacking enemy's entry id, and the point of the unit that it attacks.</summary>
[TalentOf(TalentType.AttackEnemyToPlayer)]
public sealed class TalentActionAttackEnemyToPlayer : TalentActionAttackUnitToUnit
{
    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data) =>
        CallAttackFunction(FindEnemy(GetParam(0)), FindUnitOnPoint(GetParam(1)));
}

/// <summary>Parameters: the attacking unit's point, and the entry id of the enemy that it attacks.</summary>
[TalentOf(TalentType.AttackPlayerToEnemy)]
public sealed class TalentActionAttackPlayerToEnemy : TalentActionAttackUnitToUnit
{
    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data) =>
        CallAttackFunction(FindUnitOnPoint(GetParam(0)), FindEnemy(GetParam(1)));
}

/// <summary>One enemy's missile flies to another, only for show. Parameters: the two entry ids.</summary>
[TalentOf(TalentType.DrawMissile)]
public sealed class TalentActionDrawMissile : MainPhaseTalentAction
{
    public override int ParamRequiredCount => 2;

    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data)
    {
        if (FindEnemy(GetParam(0)) is not { Data: var record } shooter || FindEnemy(GetParam(1)) is not { } target)
            yield break;
        var resource = new MissileResourceLoader.ResourceData(
            record.MissileIndex,
            record.ResourceId,
            (int)record.SdCharaDrawIllust
        );
        if (resource.MissileData is not { } row)
            yield break;

        var missile = MissileResourceLoader.Instance.CreateMissile(
            row,
            record.ResourceId,
            hit: null,
            shooter.GetPosition(),
            target,
            shooter.ObjectType
        );
        MissileManager.Instance.PlacementMissile(missile);
        while (missile.GetState() != Missile.State.Lost)
        {
            missile.Action();
            yield return null;
        }
        missile.Object.Destroy();
    }
}
