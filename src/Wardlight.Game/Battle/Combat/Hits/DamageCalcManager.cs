namespace Wardlight.Game.Battle.Combat;

/// <summary>The queue of hits. Combat changes life only through it.</summary>
public sealed class DamageCalcManager : Singleton<DamageCalcManager>
{
    private readonly List<DamageCalculater> mAssaultDataList = [];

    // How many hits at the head of the queue were under way when the battle was last held.
    private int mFrozenCount;

    public void Add(DamageCalculater? hit)
    {
        if (hit is null)
            return;
        mAssaultDataList.Add(hit);
        if (!GameScene.IsHolding)
            mFrozenCount = mAssaultDataList.Count;
    }

    public void Action()
    {
        Resolve(firstIndex: 0);
        mFrozenCount = mAssaultDataList.Count;
    }

    /// <summary>Runs only the hits that the holding event itself made: how long a hold lasts is not recorded.</summary>
    public void ActionWhileHeld() => Resolve(mFrozenCount);

    protected override void ActClear() => mAssaultDataList.Clear();

    private void Resolve(int firstIndex)
    {
        // By index: the talents that a hit sets off may add hits, which fall in the same frame.
        for (var i = firstIndex; i < mAssaultDataList.Count; i++)
            mAssaultDataList[i].Action();
        mAssaultDataList.RemoveAll(static hit => !hit.IsWaiting);
    }
}
