namespace Wardlight.Game.Events;

/// <summary>The kinds of steps of an enhance event.</summary>
public enum EventEnhanceModCategory
{
    UnitLevel = 1,
    AdditiveExtraSkill = 2,
    AwakeSkillPoint = 3,
}

public enum eEventEnhanceSelectState
{
    Selectable = 0,

    /// <summary>The highest selected step of its kind.</summary>
    Selected_Latest = 1,
    Selected = 2,
    Grayout = 3,
    Lock = 4,
}

/// <summary>The points and the steps of an enhance event, as the server last stated them.</summary>
public sealed class EventCharacterEnhanceData
{
    public EventCharacterEnhanceData(SealedCharaEventRecord record) => UpdateEnhanceData(record);

    public int PossessPoint { get; private set; }
    public int TotalPoint { get; private set; }

    /// <summary>By kind: the step reached and the highest allowed now.</summary>
    public Dictionary<int, (int Activated, int Cap)> ModStateDict { get; } = [];

    public void UpdateEnhanceData(SealedCharaEventRecord record)
    {
        var spent = GetUsedEventPoint(record.mods ?? [], record.event_id);
        (PossessPoint, TotalPoint) = (record.acquired_pt - spent, record.acquired_pt);
        ModStateDict.Clear();
        foreach (var mod in record.mods ?? [])
            ModStateDict[mod.type] = (mod.activated_no, mod.activation_cap_no);
    }

    /// <summary>A step reached costs the total of the steps up to it.</summary>
    public static int GetUsedEventPoint(IEnumerable<AppyedSealedCharaMod> mods, int eventId)
    {
        var steps = EventDataBase.Instance.GetEnhanceEventMods(eventId);
        return mods.Sum(mod =>
            steps.Find(step => step.mod_type == mod.type && step.no == mod.activated_no)?.activate_total_cost ?? 0
        );
    }
}
