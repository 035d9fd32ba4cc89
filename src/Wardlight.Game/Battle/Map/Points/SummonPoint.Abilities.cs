/*
 * Runs a point's talents as its unit lands and stands there, and keeps the unit's attribute and
 * leader abilities in step with the point. Action is the entry for each frame: it compares the
 * landing state with that of the last call, runs Land on a change to landed, then registers the
 * standing talents and updates the two abilities. The treasure has a separate ability list,
 * registered a single time, and one box object that is swapped when the box opens or the point is
 * hidden or shown.
 */
namespace Wardlight.Game.Battle.Map;

// What a point does for the unit that stands on it.
public sealed partial class SummonPoint
{
    /// <summary>The row of the point abilities that a unit gets on a point of its own attribute.</summary>
    public const int MatchAttributeAbilityId = 1;

    private readonly List<Ability> m_ability = [];
    private readonly List<Ability> m_treasureAbility = [];
    private readonly TalentExecutor m_talentExecutor = new();
    private eTreasureBoxRarity m_treasureRarity;
    private GeneralDrawObject? m_treasureObject;
    private bool m_isAcquired;
    private bool m_isLanding;
    /// <summary>
    /// Belongs to the point, not the unit: a second unit to land gets PointJustLand but no
    /// PointFirstJustLand.
    /// </summary>
    private bool m_evenOnceLand;

    private static cAbilityDataTable AbilityTable => GameDataFactory.Instance.SummonPointTable;

    /// <summary>Notices, once a frame, that its unit has landed or taken off.</summary>
    public void Action()
    {
        var wasLanding = m_isLanding;
        // An empty point fails the pattern and counts as not landed. The field is set before Land
        // and the ability updates, because IsLoadMatchAttributeAbility reads it.
        m_isLanding = m_character is { IsMovingOrMoveStandby: false };
        if (m_isLanding && !wasLanding)
            Land();
        // Comes on every frame of standing; on the landing frame it follows the talents that Land
        // registers.
        if (m_isLanding)
            LoadAbility(TriggerTiming.PointLanding, m_character);
        // Called without a landing check, since its else branch is what takes the ability away
        // once the unit moves off.
        UpdateMatchAttributeAbility();
        UpdateLeaderAbility();
    }

    public void LoadAbility(
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest = null,
        TalentOption? option = null
    )
    {
        foreach (var ability in m_ability)
            ability.RegistExeTalentData(m_talentExecutor, timing, owner, guest, option);
    }

    public int[] GetExtraPlayerIndexes() => [.. m_ability.SelectMany(ability => ability.GetExtraPlayerIndexes())];

    public void LoadTreasureAbility()
    {
        if (m_isAcquired)
            return;
        m_isAcquired = true;
        // These talents get neither owner nor guest, so the point's id in the option is their link
        // to this place.
        var option = new TalentOption().Set(TalentOption.ValueType.SummonPoint, m_id);
        foreach (var ability in m_treasureAbility)
            ability.RegistExeTalentData(m_talentExecutor, TriggerTiming.GetTreasure, null, null, option);
    }

    /// <summary>Puts an opening box, which then goes away, in place of the closed one.</summary>
    public void OpenTreasureObject() =>
        Routine.Start(
            SummonPointManager.CreateTreasureBoxSync(
                eTreasureBoxState.Open,
                m_treasureRarity,
                Object.Parent,
                EffectDepth,
                Object.LocalPosition,
                box =>
                {
                    // The box is null for a rarity of None; the closed box is then just removed.
                    ReplaceTreasureObject(box);
                    box?.AddAnimationEndCall(box.Object.Destroy);
                }
            )
        );

    public void UpdateMatchAttributeAbility()
    {
        if (m_character is not { } unit)
            return;
        if (IsLoadMatchAttributeAbility(unit))
            LoadMatchAttributeAbility(unit);
        else
            unit.StopAttrSummonAbility();
    }

    /// <summary>
    /// Records whose ability id has no row are left out silently. A given timing overrides the
    /// record's own trigger, as SetupTreasure does with GetTreasure.
    /// </summary>
    private static IEnumerable<Ability> CreateAbilities(List<oMapAbilityData1> records, TriggerTiming? timing = null) =>
        from record in records
        let row = AbilityTable.GetData(record.AbiId)
        where row is not null
        select Ability.Create(
            row,
            record.Params.ConvertAll(set => new cAbilityParamData1(set)),
            timing ?? record.Trig,
            record.Patt
        );

    private static void LoadMatchAttributeAbility(Player unit)
    {
        // This is reached every frame, so the check for an ability already held keeps the talents
        // below from firing again.
        if (AbilityTable.GetData(MatchAttributeAbilityId) is not { } row || unit.IsSummonAbility(row))
            return;

        // The unit's own talents go first: they may change how strong the ability is.
        var option = new TalentOption();
        var executor = unit.Fire(TriggerTiming.SummonMatchAtter, null, option, ActivateTiming.MatchAtter);
        unit.AddSummonAbility(row);
        unit.Arm(executor, TriggerTiming.SummonMatchAtter, null, option);
    }

    /// <summary>
    /// Example: on a point with attribute 2, a unit of attribute 3 gets the ability only while its
    /// AwakeAttrAbility buff carries 3. A unit without an attribute gets none.
    /// </summary>
    private bool IsLoadMatchAttributeAbility(Player unit) =>
        m_isLanding
        && unit.Attribute is { Id: var attribute }
        && (IsMatchAtter(attribute) || unit.IsCorrectStatusBuffSubParam(eBuffType.AwakeAttrAbility, attribute));

    private void UpdateLeaderAbility()
    {
        if (!IsLeader || m_character is not { } unit)
            return;
        if (unit.IsMovingOrMoveStandby)
            unit.StopSummonAbility();
        else if (AbilityTable.GetData(LeaderSummonPointId) is { } row && !unit.IsSummonAbility(row))
            unit.AddSummonAbility(row);
    }

    private void Land()
    {
        // The seal goes first, so the talents registered below already meet an open point.
        if (m_isSealed)
            Unseal();
        LoadAbility(TriggerTiming.PointJustLand, m_character);
        LoadTreasureAbility();
        if (m_evenOnceLand)
            return;
        m_evenOnceLand = true;
        LoadAbility(TriggerTiming.PointFirstJustLand, m_character);
    }

    private void SetupTreasure(oMapPointAddData1 addition)
    {
        m_treasureAbility.AddRange(CreateAbilities(addition.Treasures, TriggerTiming.GetTreasure));
        m_treasureRarity = addition.TrRarity;
        // A hidden point gets its box later, from SetHide.
        if (!m_isHide)
            ShowClosedTreasure();
    }

    private void ShowClosedTreasure() =>
        ReplaceTreasureObject(
            SummonPointManager.CreateTreasureBox(
                eTreasureBoxState.App,
                m_treasureRarity,
                Object,
                EffectDepth,
                Vector3.Zero,
                m_templates
            )
        );

    private void ReplaceTreasureObject(GeneralDrawObject? box)
    {
        // An opened box destroys itself when its animation ends while the field still refers to
        // it, hence IfAlive.
        m_treasureObject.IfAlive()?.Object.Destroy();
        m_treasureObject = box;
    }
}
