namespace Wardlight.Game.State;

/// <summary>An owned unit or bom as the server describes it. Skill slots are counted from 0 here.</summary>
public sealed class PlayerUnit
{
    /// <summary>The instance's id; -1 when the server gives none.</summary>
    public int invId;
    public int cardId;
    public long totalExp;
    public long costExp;
    public long skillExp;
    public int totalLevel;
    public int costLevel;
    public int[] skillLevels = [1];
    public bool[] skillUnlocked = [true];
    public int skillIndex;
    public int rentalSkillIndex;

    /// <summary>A bom's passive level.</summary>
    public int abilityLevel = 1;
    public int evoRank;

    /// <summary>Awakening points gained, and below them those spent.</summary>
    public int primePtAll;
    public int primePtUsd;
    public PlayerEquipment?[] equipment = new PlayerEquipment?[4];
    public int[] attachAbilityIds = new int[4];
    public int[] haveAwakingAbilityIds = [];
    public int[] enableAwakingAbilityIds = [];
    public int pictureDrawIllust;
    public int sdCharaDrawIllust;
    public int iconDrawIllust;
    public DateTime createDt = ClientTime.Now;
    public DateTime updateDt = ClientTime.Now;
    public int skinId;
    public PlayerUniqueWeapon[] uniqueWeapons = [];
    public int uniqueWeaponIndex = -1;

    public PlayerUnit() { }

    public PlayerUnit(KroPlayerUnit unit)
        : this(unit.instance_id, unit.card_id, unit.created_at, unit.updated_at)
    {
        totalExp = costExp = skillExp = unit.t_exp;
        totalLevel = costLevel = unit.r_unit_lv;
        evoRank = unit.rank;
        skinId = unit.skin;

        skillLevels = [unit.exskill_lv, unit.exskill_lv_2, unit.exskill_lv_3];
        skillUnlocked = [unit.IsExSkillUnlocked(1), unit.IsExSkillUnlocked(2), unit.IsExSkillUnlocked(3)];
        skillIndex = Math.Max(0, unit.primary_exskill - 1);
        rentalSkillIndex = Math.Max(0, unit.rental_exskill - 1);

        var gear = unit.gear_set ?? new();
        equipment = [Slot(1, gear.A), Slot(2, gear.B), Slot(3, gear.C), Slot(4, gear.D)];
        if (unit.upa is { } awakening)
            (primePtAll, primePtUsd, enableAwakingAbilityIds) = (
                awakening.all_pt,
                awakening.used_pt,
                awakening.skills ?? []
            );
        if (unit.aa is { } attached)
            attachAbilityIds = [attached.s1, attached.s2, attached.s3, attached.s4];
        if (UniqueWeaponDataBase.Instance.GetDataByCardId(cardId, unit.uqw_lv) is { } weapon)
            (uniqueWeapons, uniqueWeaponIndex) = ([new(weapon.uw_id, unit.uqw_lv)], 0);

        static PlayerEquipment Slot(int number, int id) =>
            new() { invId = number, equipmentId = EquipmentManager.Instance.GetItemId(id) };
    }

    public PlayerUnit(PlayerBom bom)
        : this(bom.instance_id, bom.card_id, bom.created_at, bom.updated_at)
    {
        skillLevels = [bom.exskill_lv];
        abilityLevel = bom.passive_lv;
    }

    private PlayerUnit(int instanceId, int card, long createdAt, long updatedAt)
    {
        invId = instanceId == 0 ? -1 : instanceId;
        cardId = card;
        createDt = ClientTime.FromUnixTimeSeconds(createdAt) ?? createDt;
        updateDt = ClientTime.FromUnixTimeSeconds(updatedAt) ?? updateDt;
    }

    /// <summary>A unit that travels as JSON inside a string; null for an empty place.</summary>
    public static PlayerUnit? FromJson(string? text) =>
        KroJson.Deserialize<KroPlayerUnit>(text) is { } unit ? new(unit) : null;

    /// <summary>The copy has equipment slots of its own, and shares every other array.</summary>
    public PlayerUnit Clone()
    {
        var copy = (PlayerUnit)MemberwiseClone();
        copy.equipment = [.. equipment];
        return copy;
    }
}

public sealed record PlayerUniqueWeapon(int id, int level);

/// <summary>A record of the player's stock, which remembers whose it was when it was made.</summary>
public abstract class Base
{
    /// <summary>The user id saved on this device; null when none is.</summary>
    public string? playerId = cSaveUtl.Load<string?>(cSaveUtl.SaveKind.UserId, null);
}

/// <summary>A stock of equipment or, inside a unit, the piece in the slot <see cref="invId"/> (1 to 4).</summary>
public sealed class PlayerEquipment : Base
{
    public int count;
    public int invId;
    public string equipmentId = "";
    public long exp;
}

/// <summary>A number of one sub-skill.</summary>
public sealed class PlayerSubSkill : Base
{
    public string resourceId = "";
    public int subSkillId;
    public int count;

    public PlayerSubSkill() { }

    public PlayerSubSkill(ResourceOrder order)
    {
        resourceId = order.rid.Required();
        subSkillId = resourceId.LastIdNumber();
        count = order.val;
    }
}
