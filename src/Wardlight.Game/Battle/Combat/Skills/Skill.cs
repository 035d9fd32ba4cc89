namespace Wardlight.Game.Battle.Combat;

/// <summary>A unit's active skill: it charges, is paid for, and lends its talents to its owner while it lasts.</summary>
public partial class Skill : TalentHolder
{
    public enum Status
    {
        NotHave = 0,
        Charge = 1,
        Usable = 2,
        Using = 3,
    }

    public enum SkillType
    {
        None = -1,
        Skill = 0,
        OverCharge = 1,
        Max = 2,
    }

    public const string NormalCause = "時間経過";
    public const string MoveCause = "移動";
    public const string LostCause = "消滅";
    public const string StatusAilmentCause = "状態異常";
    public const string Indomitable = "不屈";

    public Skill(cSkillData data, PlayerData ownerData) => Shell.Fill();

    protected override IEnumerable<Talent> AllTalents => Shell.Fill<IEnumerable<Talent>>();
    public int CoolTimeFrame => Shell.Fill<int>();
    public int CoolTime => Shell.Fill<int>();
    public int ShortenedWaitTime => Shell.Fill<int>();
    public int ExtendedWaitTime => Shell.Fill<int>();
    public int OverChargeCoolTimeFrame => Shell.Fill<int>();
    public float OverChargeWaitTime => Shell.Fill<float>();
    public bool IsPermanent => Shell.Fill<bool>();
    public bool IsAvailable => Shell.Fill<bool>();
    public bool IsOverChargeAvailable => Shell.Fill<bool>();
    public bool IsActivated => Shell.Fill<bool>();
    public bool IsSkillActivated => Shell.Fill<bool>();
    public bool IsOverChargeActivated => Shell.Fill<bool>();
    public bool IsExistOverChargeSkill => Shell.Fill<bool>();
    public bool IsCharge => Shell.Fill<bool>();
    public bool IsEndCoolTime => Shell.Fill<bool>();
    public bool IsOverCharging => Shell.Fill<bool>();
    public bool IsEndOverChargeCoolTime => Shell.Fill<bool>();
    public bool IsInvalidAutoSkill => Shell.Fill<bool>();
    public bool IsNullRecipe => Shell.Fill<bool>();
    public bool IsPlayAttack => Shell.Fill<bool>();

    public virtual Skill Clone() => Shell.Fill<Skill>();

    public void EmulateSkill(int skillLevel) => Shell.Fill();

    public void Setup(BattleObject owner) => Shell.Fill();

    public void ActUpdate() => Shell.Fill();

    public void Activate() => Shell.Fill();

    public void Stop(string? cause = null) => Shell.Fill();

    public bool LoadExeTalent(
        TalentExecutor executor,
        TriggerTiming timing,
        BattleObject? owner,
        BattleObject? guest,
        TalentOption? option
    ) => Shell.Fill<bool>();

    public void ResetWaitTime() => Shell.Fill();

    public void ShortenWaitTime(int frames, bool isActiveIgnore) => Shell.Fill();

    public void ExtendWaitTime(int frames, bool isActiveIgnore) => Shell.Fill();

    public void ChangeRemainTimeByPercent(int percentage) => Shell.Fill();

    public void OverwriteCoolTime(int frames) => Shell.Fill();

    public void SetRemainTime(float frames) => Shell.Fill();

    public void SetOverChargeRemainTime(float frames) => Shell.Fill();

    /// <summary>Writes the parameter buffs that activating would give the owner into a scratch record.</summary>
    public void ExecuteTemp(BuffParamData record) => Shell.Fill();

    public string GetName() => Shell.Fill<string>();

    public int GetRecipeId() => Shell.Fill<int>();

    public int GetCost(SkillType type) => Shell.Fill<int>();

    public bool UseAdditionalCondition(SkillType type) => Shell.Fill<bool>();

    public bool CheckAdditionalCondition(SkillType type) => Shell.Fill<bool>();

    public Status GetStatus() => Shell.Fill<Status>();

    public int GetCharge() => Shell.Fill<int>();

    public int GetChargeMax() => Shell.Fill<int>();

    public float GetChargeRate() => Shell.Fill<float>();

    public int GetChargeRateToInt() => Shell.Fill<int>();

    public int GetOverCharge() => Shell.Fill<int>();

    public int GetOverChargeMax() => Shell.Fill<int>();

    public float GetOverChargeRate() => Shell.Fill<float>();

    public int GetOverChargeRateToInt() => Shell.Fill<int>();

    public float GetCoolTime() => Shell.Fill<float>();

    public float GetWaitTime() => Shell.Fill<float>();

    public float GetDurationTime() => Shell.Fill<float>();

    public float GetOverChargeDurationTime() => Shell.Fill<float>();

    public float GetActivatedDurationTime() => Shell.Fill<float>();

    public int GetDurationCount() => Shell.Fill<int>();

    public string GetText(Rarity rarity) => Shell.Fill<string>();

    public string GetDiffText(Skill before, string tag, Rarity rarity) => Shell.Fill<string>();

    public int FistCoolTime(Rarity rarity) => Shell.Fill<int>();
}
