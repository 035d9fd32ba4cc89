namespace Wardlight.Server;

// Owning and raising units and boms.
internal sealed partial class Account
{
    /// <summary>The player's unit of this card, or of the card that a class change made of it.</summary>
    public KroPlayerUnit? UnitOfCard(int cardId) =>
        Units.All().FirstOrDefault(unit => Tables.FamilyOf(unit.card_id) == Tables.FamilyOf(cardId));

    /// <summary>The player's unit of this instance; a request that names one the player lacks is refused.</summary>
    public KroPlayerUnit OwnedUnit(int instanceId) => Units.Find(instanceId) ?? throw Refusal.NotFound(instanceId);

    /// <summary>The card of a unit; a unit whose card the tables lack is refused.</summary>
    public cUnitCard CardOf(KroPlayerUnit unit) => Tables.Card(unit.card_id) ?? throw Refusal.NotFound(unit.card_id);

    public PlayerBom? BomOfCard(int cardId) => Boms.All().FirstOrDefault(bom => bom.card_id == cardId);

    public KroPlayerUnit AddUnit(int cardId, int level = 1) => Units.Put(NewUnit(NextInstanceId(), cardId, level));

    /// <summary>A unit of the card at the level, as it joins.</summary>
    public KroPlayerUnit NewUnit(int instanceId, int cardId, int level) =>
        new(
            instanceId,
            cardId,
            t_exp: (int)UnitCurves.GetExp(Tables.Card(cardId)?.rarityId ?? 0, level),
            r_unit_lv: level,
            exskill_lv: 1,
            exskill_lv_2: 1,
            exskill_lv_3: 1,
            primary_exskill: 1,
            rental_exskill: 1,
            rank: 0,
            gear_set: new(),
            gear_history: [],
            upa: new(skills: []),
            aa: new(),
            created_at: Now.Seconds,
            updated_at: Now.Seconds
        );

    /// <summary>A key unlocks its skill of the unit at once; it is kept only while the unit is missing or the skill open.</summary>
    private bool TryUnlockExSkill(int cardId, int slotNumber)
    {
        var flag = slotNumber switch
        {
            2 => KroPlayerUnit.SecondSkillFlag,
            3 => KroPlayerUnit.ThirdSkillFlag,
            _ => 0,
        };
        if (flag == 0 || UnitOfCard(cardId) is not { } unit || unit.IsExSkillUnlocked(slotNumber))
            return false;
        Update(unit with { flags = unit.flags | flag });
        return true;
    }

    /// <summary>Keys won before the unit joined unlock its skills when it does.</summary>
    private void UseHeldExSkillKeys(KroPlayerUnit unit)
    {
        foreach (var slotNumber in (int[])[2, 3])
        {
            var key = ExSkillKeys.Name(unit.card_id, slotNumber);
            if (Holding(key) > 0 && TryUnlockExSkill(unit.card_id, slotNumber))
                TrySpend(key, 1);
        }
    }

    public PlayerBom AddBom(int cardId) => Boms.Put(new(NextInstanceId(), cardId, 1, 1, Now.Seconds, Now.Seconds));

    public KroPlayerUnit Update(KroPlayerUnit unit) => Units.Put(unit with { updated_at = Now.Seconds });

    /// <summary>What would take the unit beyond the highest level of its rarity and rank is lost.</summary>
    public KroPlayerUnit AddUnitExp(KroPlayerUnit unit, long amount)
    {
        var rarity = RarityOf(unit.card_id);
        var exp = (int)Math.Min(unit.t_exp + amount, UnitCurves.GetExp(rarity.id, MaxLevelOf(unit)));
        return exp > unit.t_exp
            ? Update(unit with { t_exp = exp, r_unit_lv = UnitCurves.GetLevel(rarity.id, exp) })
            : unit;
    }

    /// <summary>Gives the unit what experience it lacks for the level.</summary>
    public KroPlayerUnit RaiseTo(KroPlayerUnit unit, int level) =>
        AddUnitExp(unit, Math.Max(0, UnitCurves.GetExp(RarityOf(unit.card_id).id, level) - unit.t_exp));

    /// <summary>The highest level of the unit's rarity at its rank, which a class change raises.</summary>
    public int MaxLevelOf(KroPlayerUnit unit) =>
        RarityOf(unit.card_id).GetMaxLevel(Tables.Get<cUnitRankInfoTable>().GetData(unit.rank));

    private UnitRarityExperienceTable UnitCurves => Tables.Get<UnitRarityExperienceTable>(FILE_NAME_UNIT_EXP_TABLE);

    // Units and boms share one sequence, so an instance id never names both.
    private int NextInstanceId() => NextNumber("instance");

    private Rarity RarityOf(int cardId) =>
        Tables.Card(cardId) is { } card ? Tables.Get<RarityTable>(FILE_NAME_RARITY_TABLE)[card.rarityId] : new();
}
