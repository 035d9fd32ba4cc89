namespace Wardlight.Game.Battle.Combat;

/// <summary>Flies every live missile, and takes the lost ones off the field once they have faded.</summary>
public sealed class MissileManager : Singleton<MissileManager>
{
    private readonly List<Missile> mMissiles = [];
    private readonly List<Missile> mLostMissiles = [];
    private SceneObject? mMissileCanvas;

    // How many missiles at the head of the list were in flight when the battle was last held.
    private int mFrozenCount;

    public IReadOnlyList<Missile> Missiles => mMissiles;

    public void AddMissile(Missile? missile)
    {
        if (missile is null)
            return;
        mMissiles.Add(missile);
        if (!GameScene.IsHolding)
            mFrozenCount = mMissiles.Count;
        PlacementMissile(missile);
    }

    /// <summary>Puts a missile at the missiles' depth. Its owner runs it, unless it is added as well.</summary>
    public void PlacementMissile(Missile missile)
    {
        mMissileCanvas = mMissileCanvas.IfAlive() ?? Global.CreateLocalCanvas("Missile", SortLayer.Type.Missile);
        missile.Object.SetParent(mMissileCanvas, keepWorld: false);
    }

    public void Action()
    {
        Fly(firstIndex: 0);
        mFrozenCount = mMissiles.Count;
    }

    /// <summary>Flies only the missiles that the holding event itself shot: how long a hold lasts is not recorded.</summary>
    public void ActionWhileHeld() => Fly(mFrozenCount);

    /// <summary>Tells the missiles that an actor has left the field or warped.</summary>
    public void LostMissileTarget(BattleObject target)
    {
        foreach (var missile in mMissiles)
            missile.TryLostTarget(target);
    }

    public void SetStopMissile(bool stop)
    {
        // What the holding event has shot already is not stopped with the rest.
        foreach (var missile in stop ? mMissiles.Take(mFrozenCount) : mMissiles)
            missile.IsStop = stop;
    }

    public bool IsEnableDoingMissile() => mMissiles.Exists(static missile => !missile.IsStop);

    protected override void ActClear()
    {
        mMissiles.Clear();
        mLostMissiles.Clear();
        mMissileCanvas.IfAlive()?.Destroy();
    }

    private void Fly(int firstIndex)
    {
        // By index: a missile that is shot during the walk flies in the same frame.
        for (var i = firstIndex; i < mMissiles.Count; )
        {
            if (mMissiles[i].GetState() == Missile.State.Lost)
                Retire(mMissiles.PopIndex(i));
            else
                mMissiles[i++].Action();
        }

        for (var i = mLostMissiles.Count - 1; i >= 0; i--)
        {
            if (mLostMissiles[i].IsDelete)
                mLostMissiles.PopIndex(i).Object.Destroy();
        }
    }

    private void Retire(Missile missile)
    {
        mLostMissiles.Add(missile);
        missile.Delete();
    }
}
