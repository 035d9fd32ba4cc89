namespace Wardlight.Game.Shop;

/// <summary>The pray items that are in force, by their shop keys.</summary>
[BootManager]
public sealed partial class cPrayManager : SceneSingleton<cPrayManager>
{
    private readonly Dictionary<string, InInvocatingPrayData> m_InInvocatingPrayDic = [];

    public IEnumerable<string> GetInvocatingKeys() => m_InInvocatingPrayDic.Keys;

    public sealed record InInvocatingPrayData(int id, DateTime expiredTime);
}
