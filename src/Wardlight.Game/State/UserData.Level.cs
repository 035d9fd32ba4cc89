namespace Wardlight.Game.State;

public sealed partial class UserData
{
    private PlayerRankExperienceTable? m_userExpTableDataBase;
    private ExpModule m_expModule = new();

    public long Exp { get; set; }
    public int Level { get; private set; }

    /// <summary>The level before the first rise that the player has not been shown yet.</summary>
    public int BeforeLevel { get; private set; }
    public bool IsLevelup { get; private set; }
    public ExpModule ExpModule => m_expModule.Clone();

    /// <summary>The total experience at which the next level begins.</summary>
    public long NextExp => GetUserNextExp(Level);
    public int ExpPercentage => RankCurve.GetNextExpRate(Level, Exp);
    public int MaxStamina => cUserStatusTableData.Instance.GetMaxStamina(Level);
    public int MaxFollow => cUserStatusTableData.Instance.GetMaxFollow(Level);

    private ExpTable RankCurve => m_userExpTableDataBase?.Table ?? new ExpTable { table = [0] };

    public void SetExpData(ExpModule module)
    {
        m_expModule = module;
        Exp = module.exp;
        if (m_userExpTableDataBase is not null)
            CalcLevel();
    }

    public void CalcLevel()
    {
        if (!IsLevelup)
            BeforeLevel = Level;
        Level = GetUserLevelByExp(Exp);

        // The level found at login is no rise.
        if (BeforeLevel != 0 && BeforeLevel < Level)
        {
            IsLevelup = true;
            MissionNotificationManager.Instance.SetStopNotification(true);
            TrackingService.SendLevelAchievedEvent(Level);
        }

        Notify(Param.Exp);
        Notify(Param.Level);
        Notify(Param.MaxStamina);
    }

    /// <summary>Notes that the player has been shown the rise.</summary>
    public void CheckLevelup() => IsLevelup = false;

    public int GetUserLevelByExp(long exp) => RankCurve.GetLevel(exp);

    public long GetUserCurrentExp(int level, long exp) => RankCurve.GetFromCurrentExp(level, exp);

    public long GetUserToNextExp(int level) => RankCurve.GetToNextExp(level);

    public long GetUserNextExp(int level) => RankCurve.GetNextExp(level, 0);

    public bool IsMaxUserLevel(int level) => RankCurve.IsMaxLevel(level);
}
