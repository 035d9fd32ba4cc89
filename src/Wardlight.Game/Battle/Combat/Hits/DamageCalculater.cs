namespace Wardlight.Game.Battle.Combat;

/// <summary>One hit or heal on its way from an attacker (possibly none) to one receiver, the blocker.</summary>
public sealed partial class DamageCalculater
{
    public DamageCalculater(
        BattleObject? attacker,
        BattleObject? blocker,
        IReadOnlyList<Ability>? abilities = null,
        bool drawDamage = true
    ) => Shell.Fill();

    public DamageCalculater(
        string causeName,
        int damage,
        int attributeId,
        BattleObject? blocker,
        eDamageCalcType hitType,
        bool drawDamage = true,
        int hitRate = 100
    ) => Shell.Fill();

    public DamageCalculater(
        string causeName,
        int damage,
        AttributeData? attribute,
        BattleObject? blocker,
        eDamageCalcType hitType,
        bool drawDamage,
        int hitRate,
        BattleObject? attacker
    ) => Shell.Fill();

    public BattleObject? Attacker => Shell.Fill<BattleObject?>();
    public BattleObject? Blocker => Shell.Fill<BattleObject?>();
    public bool IsWaiting => Shell.Fill<bool>();
    public bool IsHitTypeChanged => Shell.Fill<bool>();

    public DamageCalculater AddBlocker(BattleObject? blocker) => Shell.Fill<DamageCalculater>();

    public void SetPower(int power) => Shell.Fill();

    public void SetHitType(eDamageCalcType hitType) => Shell.Fill();

    public void SetDrawDamage(bool draw) => Shell.Fill();

    public void SetMissileAttackContext(MissileAttackContext? context) => Shell.Fill();

    public void SetDisableReflect(bool disable) => Shell.Fill();

    public void SetDamageOrigin(Vector3 origin) => Shell.Fill();

    public void SetIgnoreAbility(bool ignore) => Shell.Fill();

    public void SetIgnoreAvoidance(int value) => Shell.Fill();

    public void SetDefaultTalentOption(TalentOption? option) => Shell.Fill();

    public void SetCritical(int critical) => Shell.Fill();

    public void SetEffect(int effectId, int? effectSize = null) => Shell.Fill();

    public void SetEffect(string effectName, int? effectSize = null) => Shell.Fill();

    public void ClearEffect() => Shell.Fill();

    public void SetReflectionDamageProbability(int probability) => Shell.Fill();

    public void SetAbilityList(BattleObject? attacker, BattleObject? blocker, IReadOnlyList<Ability>? abilities) =>
        Shell.Fill();
}
