/*
 * Builds a damage or healing zone from a table row and hands it to the manager. The row decides
 * the side, the hit and the targeting, while owner, guest and option supply power and place. The
 * zone is positioned and given its targeting before it is added, and the id that comes back is
 * kept for the talent's ending.
 */
namespace Wardlight.Game.Battle.Talents;

/// <summary>Lays a zone that strikes or heals again and again. Parameter: the zone, optionally with its x and y in hundredths.</summary>
[TalentOf(TalentType.DamageField)]
public sealed class TalentActionDamageField : TalentAction
{
    private const int Unlimited = -1;

    public override int ParamRequiredCount => 1;
    public override int ExtraDamageFieldIndex => GetParam(0);
    protected override bool IsConditionCheck => false;

    protected override void ActExecute(BattleObject? owner, BattleObject? guest, TalentOption? option)
    {
        // Without a row nothing is laid, nor when the row's range leaves the side to an owner who
        // is missing.
        if (
            GameDataFactory.Instance.DamageFieldTable.GetData(GetParam(0)) is not { } row
            || SideOf(row, owner) is not { } side
        )
            return;

        var outlivesOwner = option?.GetData(OptionValue.DeleteDamageField) == 1;
        var zone = DamageFieldResourceLoader.Instance.CreateDamageField(
            row,
            HitOf(row, owner, guest, option),
            side,
            outlivesOwner
        );
        zone.AfterSetup(PositionOf(row, owner, guest));
        zone.SetAttackData(TargetingOf(row, owner));

        var id = DamageFieldManager.Instance.AddDamageField(zone);
        m_deactivateAction = _ =>
        {
            // Only a zone whose active time is -1 is removed with the talent; one with another
            // active time is left to the manager.
            if (zone.ActiveTime == Unlimited)
                DamageFieldManager.Instance.RemoveDamageField(id);
        };
    }

    /// <summary>A zone strikes those opposite its side, so one that is to reach the units is on the enemies'.</summary>
    private static eBattleObjectType? SideOf(cDamageFieldData row, BattleObject? owner) =>
        row.range switch
        {
            RangeType.FriendAll or RangeType.AlliedFormation => eBattleObjectType.Enemy,
            RangeType.EnemyAll => eBattleObjectType.Player,
            RangeType.All => eBattleObjectType.Character,
            _ => owner?.ObjectType,
        };

    /// <summary>
    /// Fixed damage wins over the rate. The rate needs an owner, and applies to the owner's power
    /// or, for a reflected shot, to what ReflectedPower returns. With neither, no power is set
    /// here.
    /// </summary>
    private static DamageCalculater HitOf(
        cDamageFieldData row,
        BattleObject? owner,
        BattleObject? guest,
        TalentOption? option
    )
    {
        var hit = new DamageCalculater(owner, guest);
        if (row.damageFixed > 0)
            hit.SetPower(row.damageFixed);
        else if (row.damageRate > 0 && owner is not null)
        {
            var isReflected = option?.GetData(OptionValue.ReflectMissile) == 1;
            hit.SetPower(
                (isReflected ? ReflectedPower(row, owner, guest?.Power ?? 0) : owner.Power).Percent(row.damageRate)
            );
        }
        // A row without a hit type leaves the calculator's own type in place.
        if (row.hitType != eDamageCalcType.None)
            hit.SetHitType(row.hitType);
        return hit;
    }

    /// <summary>What the shot would have done to the one who threw it back.</summary>
    private static int ReflectedPower(cDamageFieldData row, BattleObject reflector, int power)
    {
        // Hits that are neither physical nor magic meet no defense.
        var defense = row.hitType switch
        {
            eDamageCalcType.Physical => reflector.Defense,
            eDamageCalcType.Magic => reflector.MagicDefense,
            _ => 0,
        };
        // At least a tenth of the power gets through: power 500 against defense 480 leaves 20, so
        // the result is 50, while defense 300 gives 200.
        return Math.Max(power - defense, power / 10);
    }

    private static AttackData TargetingOf(cDamageFieldData row, BattleObject? owner)
    {
        var targeting = new AttackData(owner, data: null);
        // Without an owner the attacker counts as the general Character type.
        targeting.SetAttackerGroup(owner?.ObjectType ?? eBattleObjectType.Character);
        targeting.SetTargetNum(0);
        targeting.SetBlockNum(0);
        targeting.SetTargetType(row.targetType);
        targeting.SetSortConfig((int)row.sortConfig);
        return targeting;
    }

    /// <summary>
    /// The first place found wins: the guest, the coordinates in the parameter, the owner, the
    /// row's position converted by the map, and at last the zero vector.
    /// </summary>
    private Vector3 PositionOf(cDamageFieldData row, BattleObject? owner, BattleObject? guest)
    {
        if (guest is not null)
            return guest.GetPosition();
        // Sub-values 1 and 2 are x and y, so 250 and -100 give (2.5, -1).
        if (IsParamSubLengthOver(0, 2))
            return new Vector3(GetParam(0, 1), GetParam(0, 2), 0) / 100;
        return owner?.GetPosition()
            ?? GameSystem.Instance.MapManager?.ConvertOriginalPosToOperatePos(new(row.posX, row.posY))
            ?? default;
    }
}
