namespace Wardlight.Game.Events;

/// <summary>The player's sheets, fetched once a day for looking at them again from the menu.</summary>
public sealed class LoginBonusCache
{
    private const int DaysKeptAfterLastStamp = 7;

    private List<LoginBonusStatus>? m_sheets;

    /// <summary>With the list at hand it answers at once, and gives no handle.</summary>
    public RequestHandle? GetList(Action<List<LoginBonusStatus>>? onSuccess, Action<Exception>? onError = null)
    {
        if (m_sheets == null)
            return ServerAccessManager.Instance.ListLoginBonus(answer => Deliver([.. answer.sheets]), onError);

        Deliver(m_sheets);
        return null;

        void Deliver(List<LoginBonusStatus> sheets)
        {
            m_sheets = sheets;
            RemoveExpiredSheets();
            onSuccess?.Invoke(sheets);
        }
    }

    public void Clear() => m_sheets = null;

    private static bool IsExpired(LoginBonusStatus status)
    {
        if (LoginBonusDataBase.Instance.GetTableData(status.sheet_id) is not { } sheet)
            return true;
        if (sheet.EndAt is { } end)
            return ClientTime.Now >= end;

        var lastStamp = ClientTime.FromUnixTimeSeconds(status.stamp_at) ?? ClientTime.Now;
        return ClientTime.IsAheadDateInGame(ClientTime.ToInstant(lastStamp.AddDays(DaysKeptAfterLastStamp)));
    }

    private void RemoveExpiredSheets() => m_sheets?.RemoveAll(IsExpired);
}
