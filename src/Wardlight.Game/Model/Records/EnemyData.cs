namespace Wardlight.Game.Model;

/// <summary>The record of an enemy: its card, scaled by the stage.</summary>
public sealed partial class EnemyData(cEnemyData card, int statusRevision) : CharacterData<cEnemyData>(card)
{
    public int StatusRevision { get; } = statusRevision;
    public int HelpWindowId => m_baseData.helpWindowId;
    public bool IsUninvolved => m_baseData.isUninvolved;
    public Vector2 UiOffset => new(0, m_baseData.uiOffset / 100f);
    public override eBattleObjectType ObjectType => eBattleObjectType.Enemy;
    public override int ClassId => 0;
    public override int Level => 0;
    public override int MaxLevel => 1;
    public override eDamageCalcType HitType => m_baseData.hitType;
    public override int MissileIndex => m_baseData.missile;
    public override eEngageType TargetType => m_baseData.targetType;
    public override int SortConfig => (int)m_baseData.sortConfig;
    public override int ModeChangeId => m_baseData.modeChangeId;
    public override bool DirectionLock => m_baseData.directionLock;
    public override float AirFloating => 0;
    public override int BlockNum => 0;
    public override int NeedBlockNum => 1;
    public override eSummonPointType SummonType => eSummonPointType.None;
    public override eSummonPointType AdditionalSummonType => eSummonPointType.None;
    public override CharacterType.DrawIllust PictureDrawIllust => CharacterType.DrawIllust.Normal;
    public override CharacterType.DrawIllust SdCharaDrawIllust => CharacterType.DrawIllust.Normal;
    public override CharacterType.DrawIllust IconDrawIllust => CharacterType.DrawIllust.Normal;
    public override int Rarity => Shell.Fill<int>();
    public override int AttackRange => Shell.Fill<int>();
    public override int AttackInterval => Shell.Fill<int>();
    public override int AttackCount => Shell.Fill<int>();
    public override int TargetNum => Shell.Fill<int>();
    public override int MoveSpeed => Shell.Fill<int>();
    public override CharacterType.Move MoveType { get; set; } = card.moveType;
    public override eEngageType ReceiveType
    {
        get =>
            m_baseData.moveType switch
            {
                CharacterType.Move.Ground => field == eEngageType.Fly ? eEngageType.Fly : eEngageType.Ground,
                CharacterType.Move.Fly => eEngageType.Fly,
                _ => eEngageType.None,
            };
        set;
    } = card.receiveType;

    public void ModifyBaseParameter(eBuffType buffType, int value) => Shell.Fill();

    public void ApplyStatusBuff(Ability ability) => Shell.Fill();

    public void ApplyBuffParam(BuffParamData buffs) => Shell.Fill();
}
