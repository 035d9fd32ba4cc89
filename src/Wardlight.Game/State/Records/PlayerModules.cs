/*
 * Keeps client copies of three server modules: stamina, the ranch's term and the rank. Each is
 * filled from its wire record in one constructor, or left at default values by the empty one.
 * Start and recovery times arrive as Unix seconds and are converted here, so that later checks can
 * compare them with the client's clock.
 */
namespace Wardlight.Game.State;

/// <summary>The player's stamina, and how it recovers.</summary>
public sealed class StaminaModule
{
    public string? section;
    public int stamina;

    /// <summary>Where recovery stops. Refills can go on to <see cref="max_capacity"/>.</summary>
    public int capacity;
    public int max_capacity;
    public int recover_val;
    public int recover_interval_sec;
    public DateTime lasted_recover_at;

    public StaminaModule() { }

    public StaminaModule(StaminaModuleProp module)
    {
        (section, stamina, capacity, max_capacity, recover_val, recover_interval_sec, var recoveredAt) = module;
        // A time that converts to null becomes the present moment, which keeps the year 1 of a
        // default DateTime out of the field.
        lasted_recover_at = ClientTime.FromUnixTimeSeconds(recoveredAt) ?? ClientTime.Now;
    }
}

/// <summary>The ranch's current term.</summary>
public sealed class FarmingModule
{
    public string? section;
    public int tier;
    public int interval_min;
    public int term_min;
    public long start_at;
    public DateTime start_time;
    public TimeSpan RanchMaxTimeSpan;

    public FarmingModule() { }

    public FarmingModule(FarmingModuleProp module)
    {
        (section, tier, interval_min, term_min, start_at) = module;
        start_time = ClientTime.FromUnixTimeSeconds(start_at) ?? ClientTime.Now;
        RanchMaxTimeSpan = TimeSpan.FromMinutes(term_min);
    }

    /// <summary>
    /// The end itself counts as over: with term_min 60 and a start at 10:00, this turns true at
    /// 11:00 exactly.
    /// </summary>
    public bool IsOverTerm => ClientTime.CalcTimeSpanToNow(start_time) >= RanchMaxTimeSpan;
}

/// <summary>The player's rank.</summary>
public sealed class ExpModule
{
    public string? section;
    public long exp;
    public int level;
    public int level_cap;

    public ExpModule() { }

    public ExpModule(ExperienceModuleProp module) =>
        (section, exp, level, level_cap) = (module.section, module.exp, module.level, module.level_cap);

    /// <summary>
    /// A memberwise copy is independent here, because the fields are numbers and an immutable
    /// string.
    /// </summary>
    public ExpModule Clone() => (ExpModule)MemberwiseClone();
}
