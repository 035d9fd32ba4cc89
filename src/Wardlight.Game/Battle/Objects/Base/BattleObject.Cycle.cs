namespace Wardlight.Game.Battle.Objects;

public abstract partial class BattleObject
{
    protected bool m_isDeleteStandby;
    protected bool m_isDelete;
    protected bool m_isComeback;
    protected bool m_isLost;
    protected bool m_isDeadDestroyObject = true;

    public bool IsDeleteStandby => m_isDeleteStandby;
    public bool IsDelete => m_isDelete;
    public bool IsComeback => m_isComeback;
    public bool IsLost => m_isLost;
    public bool IsDeadDestroyObject => m_isDeadDestroyObject;
    public int ExistenceTime { get; protected set; }
    public float MoveDistance { get; protected set; }

    public void ResetExistenceTime() => ExistenceTime = 0;

    public void BeforeAction() => Shell.Fill();

    public void Action() => Shell.Fill();

    public void LostAction() => Shell.Fill();

    public void Dead() => Shell.Fill();

    public void StartLost() => Shell.Fill();

    public void FinalLost() => Shell.Fill();

    public void StartComeback() => Shell.Fill();

    public void AddFlyText(FlyText.DataBase data) => Shell.Fill();

    public void AddFlyTextInstant(FlyText.DataBase data) => Shell.Fill();

    protected virtual void EarlyBeforeAction() { }

    protected virtual void LateBeforeAction() { }

    protected virtual void EarlyAction() { }

    protected virtual void LateAction() { }

    protected virtual void EarlyLostAction() { }

    protected virtual void LateLostAction() { }

    protected virtual void EarlyDead() { }

    protected virtual void LateDead(TalentOption option) { }

    protected virtual void ActStartLost() { }

    protected virtual void ActFinalLost() { }

    protected virtual void ActComeback() { }
}
