/*
 * Keeps damage zones in two lists: those that run, and those that have ended but still fade.
 * Action moves a lost zone from the first to the second, and DestroyFaded destroys it once its
 * effect is gone. RemoveDamageField takes the same way early.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>Runs the damage zones and fades out those that have ended.</summary>
public sealed class DamageFieldManager() : ZoneManager<DamageFieldManager>(nameof(DamageField))
{
    private readonly List<(ulong Id, DamageField Field)> mDamageFields = [];
    private readonly List<DamageField> mLostDamageFields = [];
    private ulong m_id;

    /// <returns>The id by which the zone can be ended early.</returns>
    public ulong AddDamageField(DamageField? field)
    {
        if (!field.IsAlive())
            return 0;
        mDamageFields.Add((m_id, field));
        Place(field);
        return m_id++;
    }

    public void RemoveDamageField(ulong id)
    {
        // An id whose zone has already ended is no longer listed, and the call does nothing.
        if (mDamageFields.FindIndex(entry => entry.Id == id) is >= 0 and var index)
            StartFading(index);
    }

    public void Action()
    {
        for (var i = 0; i < mDamageFields.Count; i++)
        {
            // A zone that ends during its own Action is picked up here on the next pass.
            if (mDamageFields[i].Field.GetState() == DamageField.State.Lost)
                StartFading(i--);
            else
                mDamageFields[i].Field.Action();
        }
        DestroyFaded();
    }

    public void SetStopDamageField(bool stop) => mDamageFields.ForEach(entry => entry.Field.IsStop = stop);

    protected override void ActClear()
    {
        // No fading here: the zones hang under the canvas that the base destroys.
        mDamageFields.Clear();
        mLostDamageFields.Clear();
        base.ActClear();
    }

    private void StartFading(int index)
    {
        var field = mDamageFields[index].Field;
        mDamageFields.RemoveAt(index);
        mLostDamageFields.Add(field);
        field.Delete();
    }

    private void DestroyFaded()
    {
        // Runs backwards, so that a removal shifts only entries already visited.
        for (var i = mLostDamageFields.Count - 1; i >= 0; i--)
        {
            if (!mLostDamageFields[i].IsDelete)
                continue;
            mLostDamageFields[i].Object.Destroy();
            mLostDamageFields.RemoveAt(i);
        }
    }
}
