namespace Wardlight.Game.Battle.Combat;

/// <summary>One performance of a special action: its records, who performs it, and the missiles that it fires.</summary>
public sealed class SpecialActionData
{
    private const string ShotBoneName = "EF_weapon";

    private readonly List<Ability> mAbilityList = [];

    public SpecialActionData(cSpecialActionData row, Character owner, int[] param)
    {
        (Row, Owner, Param) = (row, owner, param);
        var tables = SpecialActionDatabase.Instance;
        MissileBaseData = tables.GetSpecialMissileData(row.missile);
        foreach (var (index, id) in row.ability.Index())
        {
            if (tables.GetSpecialAbilityData(id) is not { } record)
                continue;
            var ability = new Ability(record, owner);
            ability.SetStatistics(
                owner.Data.Statistics.GetOrCreateAbilityStatistics(eAbilitySlotType.SpecialAction, row.id, index)
            );
            mAbilityList.Add(ability);
        }
    }

    public cSpecialActionData Row { get; }

    public cMissileData? MissileBaseData { get; }

    public Character Owner { get; }

    /// <summary>What the request added: whom to summon, or which condition to set.</summary>
    public int[] Param { get; }

    public Vector3 Pos => new Vector3(Row.posX, Row.posY, 0) / 100;

    /// <summary>The record's rotation, mirrored when the owner faces left.</summary>
    public int Rotation => Owner.IsLookAtRight() ? Row.rotation : -Row.rotation;

    /// <summary>The bones that the record's shots leave from. It may name none.</summary>
    public IEnumerable<string> ShotBoneNames =>
        Row.shotPosFlag.Select(number => number < 1 ? ShotBoneName : $"{ShotBoneName}{number}");

    private static MissileResourceLoader Loader => MissileResourceLoader.Instance;

    public IEnumerable<string> GetShotBoneName() => ShotBoneNames.DefaultIfEmpty(ShotBoneName);

    public Vector3 GetShotPos(string boneName) =>
        SkeletonBoneSearcher.GetBonePosition(Owner, boneName, usePrecomputed: true)
            * BattleSizeChangeManager.GetSizeRate()
        + Owner.GetPosition();

    /// <summary>The owner's attack with the record's order of targets; null if the record has none of its own.</summary>
    public AttackData? CreateAttackData()
    {
        if (Row.sortConfig == ExtraDefine.AttackSortConfig.None)
            return null;
        var attack = Owner.AttackData.Clone();
        attack.SetSortConfig((int)Row.sortConfig);
        return attack;
    }

    public void Shoot(Vector3 shotPos, BattleObject target) =>
        Launch((row, hit) => Loader.CreateMissile(row, Owner.Data.ResourceId, hit, shotPos, target, Owner.ObjectType));

    public void Shoot(Vector3 shotPos, Vector3 point) =>
        Launch((row, hit) => Loader.CreateMissile(row, Owner.Data.ResourceId, hit, shotPos, point, Owner.ObjectType));

    private DamageCalculater CreateAssaultData()
    {
        var hit = new DamageCalculater(Owner, null, mAbilityList);
        if (Row.attackFixed > 0)
            hit.SetPower(Row.attackFixed);
        else if (Row.attackRate > 0)
            hit.SetPower(Owner.Power.Percent(Row.attackRate));
        if (Row.hitType != eDamageCalcType.None)
            hit.SetHitType(Row.hitType);
        return hit;
    }

    private void Launch(Func<cMissileData, DamageCalculater, Missile> create)
    {
        if (MissileBaseData is not { } row)
            return;

        var missile = create(row, CreateAssaultData());
        missile.SetTargetNum(Row.targetNum);
        missile.SetBlastAngle(Rotation);
        missile.SetAttackData(CreateAttackData());
        MissileManager.Instance.AddMissile(missile);
    }
}
