namespace Wardlight.Game.Resources;

/// <summary>
/// The one handle through which the game drives anything it draws. It owns what every kind shares (colour, fades,
/// lifetime, drift, facing, end callbacks); a subclass for each kind of drawable does the rest. Times are update steps.
/// </summary>
public partial class GeneralDrawObject : Component
{
    private readonly List<MoveParameter> mMoveParameter = [];
    private float mLifeTime;
    private bool mFixedUpdateFlag = true;
    private bool mIsInitLookAtRight;
    private bool mIsLookAtRight;
    private bool mDoingAnimationEndCall;
    private List<Action>? mAnimationEndCallList;
    private Dictionary<string, SceneObject>? mSeparateDictionary;

    /// <summary>While false, skeletal figures ignore every change of animation.</summary>
    public bool IsEnableChangeAnimation { get; set; } = true;

    /// <summary>Children that may be taken out from under the object, such as a figure's shadow.</summary>
    public Dictionary<string, SceneObject> SeparateObject => mSeparateDictionary ??= [];

    public virtual void Setup() { }

    public virtual void SetSprite(Sprite? set) { }

    public virtual void SetSprite(string path) { }

    public virtual void ChangeAnimation(string animName) { }

    public virtual void ChangeAnimation(string animName, bool loop) => ChangeAnimation(animName, loop, instant: false);

    public virtual void ChangeAnimation(string animName, bool loop, bool instant) { }

    public virtual bool GetLoopFlag() => false;

    public virtual void SetLoopFlag(bool loop) { }

    public virtual int GetOrderInLayer() => 0;

    public virtual void SetOrderInLayer(int order) { }

    public virtual void ChangeTimeScale(float timeScale) { }

    public virtual void SetUnscaledTime(bool unscaled) { }

    public virtual bool IsSupportAnimation() => false;

    public virtual void ResumeAnim() { }

    public virtual void PauseAnim() { }

    public virtual void SetRaycast(bool bRaycast) { }

    /// <summary>Art faces left, so facing right is a negative x scale.</summary>
    public virtual void LookAtRight(bool lookRight)
    {
        if (mIsInitLookAtRight && mIsLookAtRight == lookRight)
            return;
        (mIsInitLookAtRight, mIsLookAtRight) = (true, lookRight);
        var width = Math.Abs(Object.LocalScale.X);
        Object.SetLocalScaleX(lookRight ? -width : width);
    }

    public bool IsLookAtRight() => mIsLookAtRight;

    /// <summary>Destroys the object after this many steps; 0 or less is no limit.</summary>
    public void SetLifetime(float steps) => mLifeTime = steps;

    /// <summary>Adds a drift for each step. With a time of 0 it never ends.</summary>
    public void SetMovePower(Vector3 setPower, float setTime = 0) => mMoveParameter.Add(new(setPower, setTime));

    /// <summary>False steps once a frame in place of once a fixed step, and so goes on while the game is paused.</summary>
    public void SetFixedUpdateFlag(bool isFixed) => mFixedUpdateFlag = isFixed;

    public SceneObject? GetSeparateObject(string key) => mSeparateDictionary?.GetValueOrDefault(key);

    /// <summary>A kind without animation calls back at once.</summary>
    public virtual void AddAnimationEndCall(Action? endCall)
    {
        if (endCall is null)
            return;
        if (IsSupportAnimation())
            (mAnimationEndCallList ??= []).Add(endCall);
        else
            endCall();
    }

    public void RemoveAnimationEndCall(Action endCall) => mAnimationEndCallList?.Remove(endCall);

    public bool IsDoingAnimationEndCall() => mDoingAnimationEndCall;

    /// <summary>Runs the pending callbacks; any that they add wait for the next end. False if none was ever added.</summary>
    protected bool ActionAnimationEndCall()
    {
        if (mAnimationEndCallList is null)
            return false;
        var due = mAnimationEndCallList.ToArray();
        mAnimationEndCallList.Clear();
        mDoingAnimationEndCall = true;
        try
        {
            foreach (var endCall in due)
                endCall();
        }
        finally
        {
            mDoingAnimationEndCall = false;
        }
        return true;
    }

    protected void ClearAnimationEndCallList() => mAnimationEndCallList?.Clear();

    protected virtual void ActUpdate() { }

    protected sealed override void OnFixedStep()
    {
        if (mFixedUpdateFlag)
            Step();
    }

    protected sealed override void OnUpdate()
    {
        if (!mFixedUpdateFlag)
            Step();
    }

    private void Step()
    {
        StepFade();
        StepColorModifier();
        StepLifetime();
        StepMovements();
        ActUpdate();
    }

    private void StepLifetime()
    {
        if (mLifeTime <= 0)
            return;
        mLifeTime -= Global.DeltaTime;
        if (mLifeTime <= 0)
            Object.Destroy();
    }

    private void StepMovements()
    {
        for (var i = 0; i < mMoveParameter.Count; i++)
        {
            var move = mMoveParameter[i];
            var step = Global.DeltaTime;
            if (move.mMoveTime > 0 && (move.mMoveTime -= Global.DeltaTime) <= 0)
            {
                step += move.mMoveTime;
                mMoveParameter.RemoveAt(i--);
            }
            Object.LocalPosition += step * move.mMovePower;
        }
    }

    private sealed class MoveParameter(Vector3 power, float time)
    {
        public readonly Vector3 mMovePower = power;
        public float mMoveTime = time;
    }
}
