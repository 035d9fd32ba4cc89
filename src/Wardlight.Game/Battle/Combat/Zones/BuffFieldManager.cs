/*
 * Owns the running buff zones from AddBuffField until they end or the manager is cleared. Action
 * removes each zone that is lost and runs the others, and every removal goes through
 * DestroyBuffField so that lent talents are taken back.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>Runs the buff zones and removes those that have ended.</summary>
public sealed class BuffFieldManager() : ZoneManager<BuffFieldManager>(nameof(BuffField))
{
    private readonly List<BuffField> m_buffFields = [];

    /// <summary>Builds a zone. It does nothing until it is added.</summary>
    public BuffField CreateBuffField(
        cBuffFieldData data,
        int activeTime,
        RangeType rangeType,
        BattleObject? owner,
        BattleObject? guest
    )
    {
        var field = new SceneObject($"{nameof(BuffField)}{data.id}").Add<BuffField>();
        field.Setup(new BuffFieldData(data, activeTime, rangeType), owner, guest);
        return field;
    }

    public void AddBuffField(BuffField? field)
    {
        if (!field.IsAlive())
            return;
        m_buffFields.Add(field);
        Place(field);
    }

    public void Action()
    {
        for (var i = 0; i < m_buffFields.Count; i++)
        {
            // Asked before the zone acts: with an activeTime of 3 it acts in three passes and goes
            // in the fourth. Stepping back after a removal keeps the next zone from being skipped.
            if (m_buffFields[i].IsLost())
                DestroyBuffField(i--);
            else
                m_buffFields[i].Action();
        }
    }

    public void SetStopBuffField(bool stop) => m_buffFields.ForEach(field => field.IsStop = stop);

    public void DestroyBuffFieldAll()
    {
        while (m_buffFields.Count > 0)
            DestroyBuffField(0);
    }

    protected override void ActClear()
    {
        DestroyBuffFieldAll();
        base.ActClear();
    }

    private void DestroyBuffField(int index)
    {
        var field = m_buffFields[index];
        m_buffFields.RemoveAt(index);
        // Must come before the destruction, as only the zone knows the executors that hold its
        // talents.
        field.ClearTalent();
        field.Object.Destroy();
    }
}
