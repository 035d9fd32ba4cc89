namespace Wardlight.Game.Battle.Objects;

public abstract partial class Character
{
    public const int InvalidExtraMotionId = -1;

    protected CharacterState.Type m_actionState;

    public CharacterState.Type ActionState => m_actionState;
    public Dictionary<CharacterState.Type, CharacterState.Type> ConvertChangeActionStateDict { get; } = [];

    public void ChangeState(CharacterState.Type state, bool force = false) => Shell.Fill();

    public void ChangeAnimation(CharacterState.Type state, bool instant) => Shell.Fill();

    public void CallAttack(int extraMotionId, bool isOnceSkill, bool isActual) => Shell.Fill();

    public void ChangeExtraMotion(int id) => Shell.Fill();

    public void ChangeExtraMotion_Skill(int id) => Shell.Fill();

    public void ResetWaitMotion() => Shell.Fill();

    public void SetModeChangeID(int id) => Shell.Fill();

    public void CancelModeChangeID(int id) => Shell.Fill();

    public void AllocateSpecialActionData(int specialActionId, int specialActionGroupId, int[]? param) => Shell.Fill();

    public bool IsCanSpecialAction(int specialActionId) => Shell.Fill<bool>();

    public void Revive(int rate, int extraMotionId, BattleObject? executeObject) => Shell.Fill();

    public void Indomitable(int time, int effectId, int modeId) => Shell.Fill();

    public virtual string GetSkeletonAnimName(CharacterState.Type state) => Shell.Fill<string>();

    public virtual void ChangeExtraWaitMotion_Skill(int extraMotionId) => Shell.Fill();

    public virtual void StopSkill(string? cause) { }

    protected virtual void ActionUpdate() { }

    protected virtual void ModeChange() { }

    protected virtual void SetupMotion() { }
}
