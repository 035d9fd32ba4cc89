namespace Wardlight.Game.Shop;

/// <summary>The pray items that are in force, by their shop keys. The shop sells none, so nothing enters the set.</summary>
[BootManager]
public sealed class cPrayManager : SceneSingleton<cPrayManager>
{
    public const string Category_Pray = "pray";

    private static readonly TimeSpan NotInForce = new(-1, -1, -1);

    private readonly Dictionary<string, InInvocatingPrayData> m_InInvocatingPrayDic = [];

    public void Init() => m_InInvocatingPrayDic.Clear();

    /// <summary>Negative for an item that has run out or was never in force.</summary>
    public TimeSpan GetRemainTime(string shopKey) =>
        m_InInvocatingPrayDic.TryGetValue(shopKey, out var pray) ? pray.expiredTime - ClientTime.Now : NotInForce;

    public string[] GetInvocatingKeys() => [.. m_InInvocatingPrayDic.Keys];

    public sealed record InInvocatingPrayData(int id, DateTime expiredTime);
}
