namespace Wardlight.Game.Battle.Objects;

/// <summary>An actor without states, statuses or a route, which lives for the time that its record gives.</summary>
public abstract partial class Token : BattleObject
{
    protected TokenDamageType m_damageType;
    protected bool m_isAttackFuncEnable = true;
    protected bool m_isDead;
    protected eBattleObjectType m_parentType;

    public TokenDamageType DamageActionType => m_damageType;
    public bool IsAttackToken => m_isAttackFuncEnable;
    public bool IsDefeated => m_isDead;
    public TokenData TokenData => (TokenData)Data;
    public int TargetNum => AttackData?.TargetNum ?? Data.TargetNum;
    public override eBattleObjectType ObjectType => m_parentType | eBattleObjectType.Token;
    public override eBarType HpBarType => eBarType.Player;

    public void Lost(InGameObjectData.DestroyType lostDestroyType, bool isDead) => Shell.Fill();
}
