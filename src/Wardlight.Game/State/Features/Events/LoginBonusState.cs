namespace Wardlight.Game.State;

/// <summary>The stamp sheets of the login bonus, and which have been stamped today.</summary>
public sealed class LoginBonusState
{
    private readonly Dictionary<int, LoginBonusStatus> m_loginBonusStamps = [];
    private readonly HashSet<int> m_todayAcceptedLoginBonusSheetIds = [];

    /// <summary>Whether an event's sheet has opened since the bonus was last asked for.</summary>
    public bool ShouldLoginBonusApi =>
        !LoginBonusDataBase.Instance.GetIsInTermEventLoginBonusIds().All(m_todayAcceptedLoginBonusSheetIds.Contains);

    public void SetLoginBonusStamp(int id, LoginBonusStatus status)
    {
        m_loginBonusStamps[id] = status;
        AddTodayAcceptedLoginBonusSheetId(id);
    }

    public void AddTodayAcceptedLoginBonusSheetId(int sheetId) => m_todayAcceptedLoginBonusSheetIds.Add(sheetId);

    public void ClearTodayAcceptedLoginBonusSheetIds() => m_todayAcceptedLoginBonusSheetIds.Clear();
}
