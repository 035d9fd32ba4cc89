namespace Wardlight.Game.State;

public sealed partial class UserData
{
    private const float TickSeconds = 1;

    // The first timer only tells the time until full. The second holds the stamina itself.
    private readonly cCountDownTimer m_staminaCounter = new();
    private readonly cCountDownTimer m_staminaMaxCounter = new();
    private StaminaModule m_staminamodule = new();

    public int m_staminaRecoverInterval => m_staminamodule.recover_interval_sec;

    /// <summary>What the server last reported, plus what has come back since.</summary>
    public int Stamina => m_staminaMaxCounter.GetNum();

    /// <summary>When the next point comes back by the client's own count.</summary>
    internal DateTime StaminaDueAt => m_staminaMaxCounter.NextTime;

    /// <summary>Stamina comes back by itself up to here.</summary>
    public int StaminaMax { get; set; }

    /// <summary>Items can raise stamina up to here.</summary>
    public int StaminaMaxCap { get; set; }
    public string StaminaCountNext { get; set; } = "";
    public string StaminaCountMax { get; set; } = "";
    public FarmingModule FarmingModule { get; private set; } = new();

    public void SetFarming(FarmingModule module) => FarmingModule = module;

    public void SetStaminaData(StaminaModule module)
    {
        m_staminamodule = module;

        // Set first: starting the timers calls subscribers, who read these.
        StaminaMaxCap = module.max_capacity;
        StaminaMax = module.capacity;

        var untilFull = new cCountDownTimer.CountDownData(
            module.stamina,
            module.stamina,
            TickSeconds,
            module.lasted_recover_at,
            CalcNextStaminaTime,
            SetStaminaCount
        );
        m_staminaCounter.Init(untilFull, maxFlag: true);
        m_staminaMaxCounter.Init(
            untilFull with
            {
                MaxNum = module.capacity,
                CountDownCallBack = SetStaminaMaxCount,
                CurrNumCallBack = SetStaminaNum,
            },
            maxFlag: false
        );
    }

    public bool CanStaminaReceive(long add) => Stamina + add <= StaminaMaxCap;

    /// <summary>The first recovery that is not yet past. Each that is past calls <paramref name="onStep"/>.</summary>
    public DateTime CalcNextStaminaTime(DateTime lastTime, Action? onStep)
    {
        if (m_staminaRecoverInterval < 1)
        {
            Log.Warning("stamina charge time is zero");
            return DateTime.MaxValue;
        }
        if (lastTime == DateTime.MaxValue)
            return lastTime;

        var now = ClientTime.Now;
        var next = lastTime.AddSeconds(m_staminaRecoverInterval);
        for (; next < now; next = next.AddSeconds(m_staminaRecoverInterval))
            onStep?.Invoke();
        return next;
    }

    private void SetStaminaCount(string untilFull)
    {
        StaminaCountMax = untilFull;
        Notify(Param.MaxStamina);
    }

    private void SetStaminaMaxCount(string untilNext)
    {
        StaminaCountNext = untilNext;
        Notify(Param.Stamina);
    }

    private void SetStaminaNum(int _) => Notify(Param.Stamina);
}
