namespace Wardlight.Game.State;

/// <summary>Which sheets of the login bonus have been stamped today.</summary>
public sealed class LoginBonusState
{
    private readonly HashSet<int> m_todayAcceptedLoginBonusSheetIds = [];

    /// <summary>Whether an event's sheet has opened since the bonus was last asked for.</summary>
    public bool ShouldLoginBonusApi =>
        !LoginBonusDataBase.Instance.GetIsInTermEventLoginBonusIds().All(m_todayAcceptedLoginBonusSheetIds.Contains);

    public void AddTodayAcceptedLoginBonusSheetId(int sheetId) => m_todayAcceptedLoginBonusSheetIds.Add(sheetId);

    public void ClearTodayAcceptedLoginBonusSheetIds() => m_todayAcceptedLoginBonusSheetIds.Clear();
}
