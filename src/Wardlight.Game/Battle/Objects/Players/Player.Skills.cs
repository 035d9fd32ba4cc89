namespace Wardlight.Game.Battle.Objects;

public partial class Player
{
    /// <summary>Which of its skills a unit offers.</summary>
    public enum SkillStatus
    {
        NoHaveSkill = 0,
        ActiveSkill = 1,
        ActiveSpecialSkill = 2,
    }

    protected Skill? mSkill;
    protected SpecialSkill? mSpecialSkill;
    protected ClassAction? mClassAction;

    public Skill? Skill => mSkill;
    public SpecialSkill? SpecialSkill => mSpecialSkill;
    public ClassAction? ClassAction => mClassAction;
    public bool IsSkillActivated => mSkill is { IsActivated: true } || mSpecialSkill is { IsActivated: true };
    public bool IsClassActionActivated => mClassAction is { IsActivated: true };
    public bool IsOverChargeActivated => mSkill is { IsOverChargeActivated: true };

    public void SetSkill(int index) => Shell.Fill();

    public void SetSpecialSkill(int index) => Shell.Fill();

    public void SetClassAction(int index) => Shell.Fill();

    public void UpdateSkillParam() => Shell.Fill();

    public void UpdateSpecialSkillParam() => Shell.Fill();

    public bool ExecuteSkill(bool checkAutoSkill) => Shell.Fill<bool>();

    public bool ExecuteSpecialSkill(bool checkAutoSkill) => Shell.Fill<bool>();

    public bool ExecuteClassAction() => Shell.Fill<bool>();

    public SkillStatus GetSkillStatus() => Shell.Fill<SkillStatus>();

    public SkillStatus GetClassActionStatus() => Shell.Fill<SkillStatus>();

    public bool IsActiveSkillNoticeIcon() => Shell.Fill<bool>();

    public bool IsActiveClassActionNoticeIcon() => Shell.Fill<bool>();

    public void SetActiveSpecialActionTargetNoticeIcon(bool set) => Shell.Fill();

    public void GetAfterActivationStandbySkillRange(Action<RangePreview> callback) => Shell.Fill();

    public void GetAfterActivationStandbyClassActionRange(Action<RangePreview> callback) => Shell.Fill();
}

/// <summary>The attack range that a unit would have with a skill active. It is worked out aside: the unit is not touched.</summary>
public readonly record struct RangePreview(eRangeShape Shape, int Range);
