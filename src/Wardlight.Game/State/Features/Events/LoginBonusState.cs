namespace Wardlight.Game.State;

/// <summary>The login bonus's sheets: the last status that the server gave for each, and those accepted today.</summary>
public sealed class LoginBonusState
{
    private readonly Dictionary<int, LoginBonusStatus> m_loginBonusStamps = [];
    private readonly HashSet<int> m_todayAcceptedLoginBonusSheetIds = [];

    /// <summary>The last status that the server gave for each sheet.</summary>
    public IReadOnlyDictionary<int, LoginBonusStatus> LoginBonusStamps => m_loginBonusStamps;

    /// <summary>Whether an event's sheet has opened since the bonus was last asked for.</summary>
    public bool ShouldLoginBonusApi =>
        !LoginBonusDataBase.Instance.GetIsInTermEventLoginBonusIds().All(m_todayAcceptedLoginBonusSheetIds.Contains);

    /// <summary>Keeps the sheet's status from the server's answer, and counts the sheet as accepted today.</summary>
    public void SetLoginBonusStamp(int sheetId, LoginBonusStatus status)
    {
        m_loginBonusStamps.SetData(sheetId, status);
        AddTodayAcceptedLoginBonusSheetId(sheetId);
    }

    public void AddTodayAcceptedLoginBonusSheetId(int sheetId) => m_todayAcceptedLoginBonusSheetIds.Add(sheetId);

    public void ClearTodayAcceptedLoginBonusSheetIds() => m_todayAcceptedLoginBonusSheetIds.Clear();
}
