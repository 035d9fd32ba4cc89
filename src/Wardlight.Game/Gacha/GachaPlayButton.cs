/*
 * Setup settles PlayCount first, because the total cost, the count texts and the grey state all
 * derive from it. OnGachaPlay later hands that same number to one of two callbacks, chosen by the
 * grey state. UpdateState asks onCanPlayFunc, so a condition set after Setup shows only at the
 * next update.
 */
namespace Wardlight.Game.Gacha;

/// <summary>
/// A play button of a page that draws several at once: it offers as many plays as the player can afford, or a fixed
/// number, and says so even while greyed.
/// </summary>
public sealed class GachaPlayButton : Component
{
    public const int Multi_MinPlayCount = 2;

    [Serialized]
    internal ExpandGrayOutButton? m_button;

    [Serialized]
    internal Image? m_iconImage;

    [Serialized]
    internal Label? m_costValueText;

    [Serialized]
    internal Label[] m_playCounterText = [];

    /// <summary>0 offers as many plays as the balance allows.</summary>
    [Serialized]
    internal int m_definePlayCounter;

    public int PlayCount { get; private set; }

    public Func<int, bool>? onCanPlayFunc { get; set; }

    public Action<int>? onPlayAction { get; set; }

    public Action<int>? onDisableAction { get; set; }

    public void Setup(string costType, string costName, long balance, int cost, long largest)
    {
        if (m_iconImage is not null)
            cWalletManager.GetIcon(costType, costName, m_iconImage);
        PlayCount = SetupPlayCounter(costType, costName, balance, cost, largest);
        SetupCostText(cost * PlayCount);
        SetupPlayCountText(PlayCount);
        UpdateState(balance, cost);
    }

    /// <summary>
    /// A fixed number skips both limits. Otherwise the count is raised to 2 and then capped, so the
    /// cap wins: 700 held at cost 100 gives 7, or 5 when largest is 5; 50 held gives 0, shown as 2.
    /// </summary>
    public int SetupPlayCounter(string costType, string costName, long balance, int cost, long largest) =>
        m_definePlayCounter != 0
            ? m_definePlayCounter
            : Math.Min(
                Math.Max(Multi_MinPlayCount, GetAllPlayCounter(costType, costName, balance, cost)),
                (int)largest
            );

    public int GetAllPlayCounter(string costType, string costName, long balance, int cost)
    {
        // A free play has no price to divide by, so the balance itself is the count.
        if (cost == 0)
            return (int)balance;
        var held = cWalletManager.Instance.CreateIconData(costType, costName).GetPossNum();
        return held < cost ? 0 : (int)Math.Min(held / cost, balance);
    }

    public void SetupCostText(int cost) => m_costValueText?.SetText(cost);

    public void SetupPlayCountText(int count)
    {
        foreach (var text in m_playCounterText)
            text.SetText(count);
    }

    public void UpdateState(long balance, int cost) => m_button?.SetGrayOut(!CanPlay(balance, cost));

    public bool CanPlay(long balance, int cost) => CanPlay(balance, cost, PlayCount);

    /// <summary>
    /// With no callback the result is null, which passes as allowed. The product is taken as long,
    /// since 50000 times 50000 would overflow an int.
    /// </summary>
    public bool CanPlay(long balance, int cost, int count) =>
        onCanPlayFunc?.Invoke(count) != false && (cost == 0 || (count != 0 && balance >= (long)cost * count));

    public void OnGachaPlay()
    {
        // A missing button counts as not greyed, so the press plays.
        if (m_button is { IsGrayOut: true })
            onDisableAction?.Invoke(PlayCount);
        else
            onPlayAction?.Invoke(PlayCount);
    }
}
