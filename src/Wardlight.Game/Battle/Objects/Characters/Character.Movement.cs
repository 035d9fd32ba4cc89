namespace Wardlight.Game.Battle.Objects;

public abstract partial class Character
{
    protected int m_moveSpeed;

    public int MoveSpeed => m_moveSpeed;
    public bool IsMoveFly => Data.MoveType == CharacterType.Move.Fly;
    public bool IsMoveWaiting => Shell.Fill<bool>();
    public bool IsMoveFinish => Shell.Fill<bool>();
    public bool IsBlowOff => Shell.Fill<bool>();

    public bool CallMove(int speed) => Shell.Fill<bool>();

    public void BlowOff(Vector3 pos) => Shell.Fill();

    public virtual bool IsMoveWarp => false;
    public virtual bool IsWarping => Shell.Fill<bool>();

    public virtual string GetNowPointTagName() => Shell.Fill<string>();

    public virtual void SetMoveRoute(
        List<cMapPointData1> route,
        int startRouteIndex = 0,
        float startMoveCounter = 0,
        int startMoveWaitCounter = 0
    ) => Shell.Fill();

    protected virtual void ActLateMove() { }
}
