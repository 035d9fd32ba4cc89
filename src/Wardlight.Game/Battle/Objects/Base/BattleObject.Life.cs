namespace Wardlight.Game.Battle.Objects;

public abstract partial class BattleObject
{
    public bool IsImmortal { get; set; }
    public bool IsIndomitable { get; protected set; }
    public bool IsActingInvincible { get; protected set; }
    public int Life => LifePoint.Point;
    public int MaxLife => LifePoint.MaxPoint;
    public bool IsDead => LifePoint.IsZero;
    public int LifePercent => LifePoint.GetPercent();
    public bool IsInvincible => IsActingInvincible;
    public bool IsTargetable => m_isActiveCollider;
    public virtual bool IsLifeChangeEnable => !IsDead;

    public int Damage(int damage, BattleObject? attacker = null, bool isIgnoreAbility = false) => Shell.Fill<int>();

    public void Heal(int healing, BattleObject? healer = null) => Shell.Fill();

    public void ChangeLife(int percent) => Shell.Fill();

    public void EnableActingInvincible() => Shell.Fill();

    public void UpdateActiveCollider(bool active) => Shell.Fill();

    public void AddDamageTakeOverChara(BattleObject owner, int ratio, eDamageCalcType type) => Shell.Fill();

    public int DamageTakeOver(int damage, eDamageCalcType type, FlyText.eSizeType size, TalentOption option) =>
        Shell.Fill<int>();

    protected virtual void ActDamage(int damage, BattleObject? attacker, bool isIgnoreAbility) { }
}
