/*
 * Answers for a character out of its master card, with the parts that can change kept in fields
 * beside it. Construction looks up both tribe rows and the colour, so the master tables must be
 * available before a record is made. Skill, special skill and class action stay null until their
 * setters run. The ability methods build on the same card and tribe rows, and pass this record to
 * the abilities as their owner.
 */
namespace Wardlight.Game.Model;

/// <summary>A character record whose values come from a master card.</summary>
public abstract partial class CharacterData<T>(T baseData) : CharacterDataBase
    where T : cCharacterBase
{
    /// <summary>
    /// Other members read the card through this field, not through the constructor parameter. Using
    /// the parameter in a member would capture it separately, and it would not follow a later
    /// change of this field.
    /// </summary>
    protected T m_baseData = baseData;
    /// <summary>
    /// Looked up once, so replacing m_baseData or loading the tables again does not renew it. Null
    /// when the card's tribe has no row, which is why readers use a fallback.
    /// </summary>
    protected cTribeData? m_mainTribeData = GameDataFactory.Instance.TribeTable.GetData(baseData.mainTribe);
    protected cTribeData? m_subTribeData = GameDataFactory.Instance.TribeTable.GetData(baseData.subTribe);
    protected Color m_color = SetupColor(baseData.colorSetting);
    protected Skill? m_skill;
    protected SpecialSkill? m_specialSkill;
    protected ClassAction? m_classAction;
    /// <summary>
    /// The critical figures start from shared defaults, not from the card. Derived records can
    /// change them, and the properties below show the change at once.
    /// </summary>
    protected int m_critical = DEFAULT_CRITICAL;
    protected int m_criticalMax = DEFAULT_CRITICAL_MAX;
    protected int m_criticalRate = DEFAULT_CRITICAL_RATE;
    protected int m_criticalRateMax = DEFAULT_CRITICAL_RATE_MAX;
    protected int m_receiveCritical = DEFAULT_RECEIVE_CRITICAL;
    protected int m_receiveCriticalRate = DEFAULT_RECEIVE_CRITICAL_RATE;

    public override int Id => m_baseData.id;
    public override int ResourceId => m_baseData.resource;
    public override int PictureTextId => m_baseData.picture;
    public override string Nickname => m_baseData.nickname;
    public override string FullName => m_baseData.charaName;
    public override string Name => m_baseData.charaName;
    public override string Kana => m_baseData.kana;
    public override CharacterType.Gender Gender => m_baseData.gender;
    public override int MainTribe => m_baseData.mainTribe;
    public override int SubTribe => m_baseData.subTribe;
    public override int[] TraitTagIds => m_baseData.trait_id_array;
    /// <summary>
    /// Looked up on first read and then kept. A missing row is not remembered, so each further read
    /// searches again.
    /// </summary>
    public override AttributeData? Attribute =>
        field ??= GameDataFactory.Instance.AttrTable.GetData(m_baseData.element);
    public override string TribeName => JoinTribes(m_mainTribeData?.tribe, m_subTribeData?.tribe);
    public string AwakedBonusText => m_mainTribeData?.awakedBonusText ?? "";
    /// <summary>
    /// Makes a new array at each read, with an empty string for an unknown tag. TraitName keeps
    /// that gap: names A, empty and B become "A,,B".
    /// </summary>
    public string[] TraitTagNames => [.. TraitTagIds.Select(GameDataFactory.Instance.GetTraitTagName)];
    public string TraitName => string.Join(",", TraitTagNames);
    public override Color ColorSetting => m_color;

    public override int Life => m_baseData.life;
    public override int Power => m_baseData.power;
    public override int Defense => m_baseData.defense;
    public override int MagicDefense => m_baseData.magicDefense;
    public override int Critical => m_critical;
    public override int CriticalMax => m_criticalMax;
    public override int CriticalRate => m_criticalRate;
    public override int CriticalRateMax => m_criticalRateMax;
    public override int ReceiveCritical => m_receiveCritical;
    public override int ReceiveCriticalRate => m_receiveCriticalRate;
    /// <summary>
    /// Does not depend on the card; a derived record has to override it to differ.
    /// </summary>
    public override int AttackSpeed => 100;
    public override int ReceiveRange => m_baseData.receiveRange;

    public override int DrawSize => m_baseData.drawSize;
    public override int DrawOrder => m_baseData.drawOrder;
    public override bool LookReversed => m_baseData.lookReversed;
    public override bool DirectionLock => false;
    public override string Effect => m_baseData.effect;

    public override int AttackMotion => m_baseData.attackMotion;
    public override int AttackMotionBlock => m_baseData.attackMotionBlock;
    public override int AttackSkillMotion => m_baseData.attackSkillMotion;
    public override int AttackSkillMotionBlock => m_baseData.attackSkillMotionBlock;
    public override int AttackExtraMotion => m_baseData.attackExtraMotion;
    public override int AttackClassActionMotion => m_baseData.attackClassActionMotion;
    public override int AttackClassActionMotionBlock => m_baseData.attackClassActionMotionBlock;
    public override int AttackSkillClassActionMotion => m_baseData.attackSkillClassActionMotion;
    public override int AttackSkillClassActionMotionBlock => m_baseData.attackSkillClassActionMotionBlock;
    public override int AttackOverChargeMotion => m_baseData.attackOverChargeMotion;
    public override int AttackOverChargeMotionBlock => m_baseData.attackOverChargeMotionBlock;
    public override int AttackClassActionOverChargeMotion => m_baseData.attackClassActionOverChargeMotion;
    public override int AttackClassActionOverChargeMotionBlock => m_baseData.attackClassActionOverChargeMotionBlock;

    public override Skill? GetSkill() => m_skill;

    public override SpecialSkill? GetSpecialSkill() => m_specialSkill;

    public override ClassAction? GetClassAction() => m_classAction;

    /// <summary>
    /// Null takes the skill away, after which GetSkillRecipeId gives 0.
    /// </summary>
    public override void SetSkill(Skill? skill) => m_skill = skill;

    public override void SetSpecialSkill(SpecialSkill? specialSkill) => m_specialSkill = specialSkill;

    public override void SetClassAction(ClassAction? classAction) => m_classAction = classAction;

    public int GetSkillRecipeId() => m_skill?.GetRecipeId() ?? 0;

    /// <summary>
    /// Leaves out null and empty parts so that no stray slash appears: "A" and null give "A", "A"
    /// and "B" give "A/B", and no parts give an empty string. The tribe ability texts are joined
    /// here too.
    /// </summary>
    private static string JoinTribes(params string?[] parts) =>
        string.Join("/", parts.Where(part => !string.IsNullOrEmpty(part)));

    /// <summary>
    /// Static because a field initializer calls it, where instance members are out of reach.
    /// Settings 1 to 3 keep red, green or blue at full and halve the others, and 4 halves all
    /// three. Any other number, 0 included, gives white.
    /// </summary>
    private static Color SetupColor(int colorSetting) =>
        colorSetting switch
        {
            1 => new(1, 0.5f, 0.5f, 1),
            2 => new(0.5f, 1, 0.5f, 1),
            3 => new(0.5f, 0.5f, 1, 1),
            4 => new(0.5f, 0.5f, 0.5f, 1),
            _ => Color.White,
        };
}
