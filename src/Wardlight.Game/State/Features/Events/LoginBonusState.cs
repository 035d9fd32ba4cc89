namespace Wardlight.Game.State;

/// <summary>The stamp sheets of the login bonus, and which have been stamped today.</summary>
public sealed class LoginBonusState
{
    private readonly Dictionary<int, LoginBonusStatus> stamps = [];
    private readonly HashSet<int> acceptedToday = [];

    /// <summary>Whether an event's sheet has opened since the bonus was last asked for.</summary>
    public bool ShouldLoginBonusApi =>
        !LoginBonusDataBase.Instance.GetIsInTermEventLoginBonusIds().All(acceptedToday.Contains);

    public void SetLoginBonusStamp(int id, LoginBonusStatus status)
    {
        stamps[id] = status;
        AddTodayAcceptedLoginBonusSheetId(id);
    }

    public void AddTodayAcceptedLoginBonusSheetId(int sheetId) => acceptedToday.Add(sheetId);

    public void ClearTodayAcceptedLoginBonusSheetIds() => acceptedToday.Clear();
}
