namespace Wardlight.Game.Battle.Systems;

/// <summary>What the player touches of an actor or a summon point. Picked up, it comes forward to win over its neighbours.</summary>
public sealed class GameTouchCollider : Component
{
    public const float PickUpAdjustDepth = -200;

    private const int AcceptedPointers = 2;

    private Collider mTouchCollider = null!;
    private InputTrigger mInputTrigger = null!;
    private float mBaseDepth;
    private Action<SceneObject>? ExecOnTriggerCollider;

    /// <summary>Makes the collider on a child of the same name as its parent: the scene tells touches apart by name.</summary>
    public static GameTouchCollider Create<TCollider>(SceneObject? parent)
        where TCollider : Collider, new()
    {
        var holder = new SceneObject(parent?.Name ?? nameof(GameTouchCollider), parent);
        var touch = holder.Add<GameTouchCollider>();
        touch.mTouchCollider = holder.Add<TCollider>();
        touch.mInputTrigger = holder.Add<InputTrigger>();
        touch.mInputTrigger.mReceptionPointerCounter = AcceptedPointers;
        return touch;
    }

    public Collider GetTouchCollider() => mTouchCollider;

    public void SetActiveCollider(bool active) => mTouchCollider.Enabled = active;

    public void EnableLongClick() => mInputTrigger.EnableLongClick();

    public void EnableLongClickMove() => mInputTrigger.EnableLongClickMove();

    public void SetLongClickTime(float seconds, bool isUnscaled) => mInputTrigger.SetLongClickTime(seconds, isUnscaled);

    public void SetBaseDepth(float depth)
    {
        Object.AddLocalPositionZ(depth - mBaseDepth);
        mBaseDepth = depth;
    }

    public void SetTouchColliderDepth(bool isPickedUp) =>
        Object.SetLocalPositionZ(mBaseDepth + (isPickedUp ? PickUpAdjustDepth : 0));

    public void PickUp() => SetTouchColliderDepth(true);

    public void DropOff() => SetTouchColliderDepth(false);

    /// <summary>Reports each collider that starts to overlap this one. Overlaps are only looked for while someone listens.</summary>
    public void SetOnTriggerCollider(Action<SceneObject>? callback)
    {
        mTouchCollider.OverlapEntered -= OnOverlap;
        ExecOnTriggerCollider = callback;
        if (callback is not null)
            mTouchCollider.OverlapEntered += OnOverlap;
    }

    private void OnOverlap(Collider other) => ExecOnTriggerCollider?.Invoke(other.Object);
}
