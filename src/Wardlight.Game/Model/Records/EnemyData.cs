/*
 * Builds an enemy's stats from its card and the stage's percentage, and keeps them in fields of
 * its own so that later changes leave the card alone. The constructor scales life, power and the
 * two defenses; the other stats start as the card has them. The overrides then return either those
 * changeable fields, the card's values, or constants for things an enemy lacks, such as a class or
 * a summon point. Resistances are copied from the card only when StatusResistance is first read.
 */
using ResistanceType = Wardlight.Game.Model.CharacterStatusResistance.Type;

namespace Wardlight.Game.Model;

/// <summary>The record of an enemy: its card, scaled by the stage.</summary>
public sealed partial class EnemyData(cEnemyData card, int statusRevision) : CharacterData<cEnemyData>(card)
{
    /// <summary>
    /// A percentage, where 100 leaves the card's values as they are. It is used up at construction
    /// and kept afterwards only to be read.
    /// </summary>
    private readonly int m_statusRevision = statusRevision;
    /// <summary>
    /// A card life of 2000 at 150 percent starts at 3000. Initialisers run before the base
    /// constructor and cannot read m_baseData, hence the constructor's parameter.
    /// </summary>
    private int m_life = card.life.Percent(statusRevision);
    private int m_power = card.power.Percent(statusRevision);
    private int m_defense = card.defense.Percent(statusRevision);
    private int m_magicDefense = card.magicDefense.Percent(statusRevision);
    /// <summary>
    /// From here on the revision plays no part: a stronger stage does not by itself make an enemy
    /// faster or give it more reach.
    /// </summary>
    private int m_attackRange = card.attackRange;

    /// <summary>What is added to the normal speed of 100.</summary>
    private int m_attackSpeed = card.attackSpeed;
    private int m_attackInterval = card.attackInterval;
    private int m_attackCount = card.attackCount;
    private int m_targetNum = card.targetNum;
    private int m_moveSpeed = card.moveSpeed;
    private int m_drawSize = card.drawSize;

    public int StatusRevision => m_statusRevision;
    public int HelpWindowId => m_baseData.helpWindowId;
    public bool IsUninvolved => m_baseData.isUninvolved;
    /// <summary>
    /// The card holds hundredths, so 50 moves the display up or down by 0.5; only the second axis
    /// is used.
    /// </summary>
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
    /// <summary>
    /// Together with a BlockNum of 0: an enemy blocks nobody and takes up one place of whoever
    /// blocks it.
    /// </summary>
    public override int NeedBlockNum => 1;
    public override eSummonPointType SummonType => eSummonPointType.None;
    public override eSummonPointType AdditionalSummonType => eSummonPointType.None;
    public override CharacterType.DrawIllust PictureDrawIllust => CharacterType.DrawIllust.Normal;
    public override CharacterType.DrawIllust SdCharaDrawIllust => CharacterType.DrawIllust.Normal;
    public override CharacterType.DrawIllust IconDrawIllust => CharacterType.DrawIllust.Normal;
    /// <summary>
    /// Enemies share the id of the Unknown row, so RarityData resolves for them as for other
    /// characters.
    /// </summary>
    public override int Rarity => GameDataFactory.Instance.RarityTable[CharacterType.RarityType.Unknown].id;
    public override int Life => m_life;
    public override int Power => m_power;
    public override int Defense => m_defense;
    public override int MagicDefense => m_magicDefense;
    /// <summary>
    /// The only changeable stat here that is a sum: the field is a bonus on top of the base speed,
    /// so 0 means normal speed and not standstill.
    /// </summary>
    public override int AttackSpeed => base.AttackSpeed + m_attackSpeed;
    public override int DrawSize => m_drawSize;
    public override int AttackRange => m_attackRange;
    public override int AttackInterval => m_attackInterval;
    public override int AttackCount => m_attackCount;
    public override int TargetNum => m_targetNum;
    public override int MoveSpeed => m_moveSpeed;
    /// <summary>
    /// Starts from the card and can be changed freely, but ReceiveType does not follow it, because
    /// that one looks at the card.
    /// </summary>
    public override CharacterType.Move MoveType { get; set; } = card.moveType;
    public override eEngageType ReceiveType
    {
        // The card's move type limits the stored value. A ground enemy reads as Fly if Fly was
        // stored and as Ground for anything else, a flying one reads as Fly whatever was stored,
        // and other move types give None.
        get =>
            m_baseData.moveType switch
            {
                CharacterType.Move.Ground => field == eEngageType.Fly ? eEngageType.Fly : eEngageType.Ground,
                CharacterType.Move.Fly => eEngageType.Fly,
                _ => eEngageType.None,
            };
        // Stores without checking; the limits apply on reading. The initial value below goes
        // straight into the backing field.
        set;
    } = card.receiveType;

    /// <summary>
    /// Called by the base's lazy StatusResistance, so the values are taken over once. What is then
    /// changed on the object stays with this record.
    /// </summary>
    protected override CharacterStatusResistance CreateStatusResistance()
    {
        var resistance = base.CreateStatusResistance();
        // Overwrites what the base set for the types listed; a type that is not listed keeps the
        // base's value. A new resistance on the card needs its own line here to have an effect.
        resistance.Set(ResistanceType.Stun, m_baseData.stunResistance);
        resistance.Set(ResistanceType.Petrifaction, m_baseData.petrifactionResistance);
        resistance.Set(ResistanceType.Poison, m_baseData.poisonResistance);
        resistance.Set(ResistanceType.BlowOff, m_baseData.blowOffResistance);
        resistance.Set(ResistanceType.KnockBack, m_baseData.knockBackResistance);
        resistance.Set(ResistanceType.Burn, m_baseData.burnResistance);
        resistance.Set(ResistanceType.Scratch, m_baseData.scratchResistance);
        resistance.Set(ResistanceType.Frozen, m_baseData.frozenResistance);
        resistance.Set(ResistanceType.Darkness, m_baseData.darknessResistance);
        resistance.Set(ResistanceType.Curse, m_baseData.curseResistance);
        resistance.Set(ResistanceType.Launch, m_baseData.launchResistance);
        resistance.Set(ResistanceType.BaseStatus, m_baseData.baseStatusResistance);
        resistance.Set(ResistanceType.MoveSpeed, m_baseData.moveSpeedResistance);
        resistance.Set(ResistanceType.AttackSpeed, m_baseData.attackSpeedResistance);
        resistance.Set(ResistanceType.AttackInterval, m_baseData.attackIntervalResistance);
        return resistance;
    }
}
