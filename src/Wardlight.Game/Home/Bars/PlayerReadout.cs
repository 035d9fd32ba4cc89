/*
 * Binds a rank label, an experience bar, a stamina gauge and two balances to the player's data and
 * wallet, and builds the small pieces that hold them. The Compose methods assign the fields as
 * they build, so a subclass has to compose its parts before Setup runs. Setup subscribes to both
 * sources and paints the first values; later changes come in through the two Notificate methods.
 */
using static Wardlight.Game.State.cWalletManager;

namespace Wardlight.Game.Home;

/// <summary>What both forms of the header show: the rank, stamina, gold and stones, kept up to date.</summary>
public abstract class PlayerReadout : Component
{
    [Serialized]
    internal Label m_userLevel = null!;

    [Serialized]
    internal Slider m_expBar = null!;

    [Serialized]
    internal CostViewDivWithSlider m_stamina = null!;

    [Serialized]
    internal CostView m_gold = null!,
        m_stone = null!;

    /// <summary>
    /// Paints once by hand after subscribing, so the first values don't depend on a change being
    /// reported. NotificateUserData is virtual, so a subclass's override already runs during this
    /// call and needs its own fields in place.
    /// </summary>
    public virtual void Setup()
    {
        UserData.Instance.SubScribe(
            NotificateUserData,
            this,
            UserData.Param.PlayerName,
            UserData.Param.Level,
            UserData.Param.Exp,
            UserData.Param.Stamina,
            UserData.Param.MaxStamina
        );
        cWalletManager.Instance.SubScribe(NotificateWallet, this);
        NotificateUserData(UserData.Instance);
        ShowPoints(m_gold, WalletName_Gold);
        ShowPoints(m_stone, WalletName_Stone);
    }

    public virtual void NotificateUserData(UserData user)
    {
        m_userLevel.SetText(user.Level);
        m_expBar.Value = user.ExpPercentage;
        m_stamina.SetCost(0, user.Stamina, user.MaxStamina);
    }

    /// <summary>
    /// Uses the reported wallets only to learn which balance changed; ShowPoints reads the amount
    /// anew from the wallet manager. A change to free or paid stones redraws the one stone balance,
    /// read under WalletName_Stone.
    /// </summary>
    public void NotificateWallet(IEnumerable<cWalletData> wallets)
    {
        foreach (var wallet in wallets.Where(wallet => wallet.Category == WalletCategory_Point))
        {
            if (wallet.Name == WalletName_Gold)
                ShowPoints(m_gold, WalletName_Gold);
            else if (wallet.Name is WalletName_Stone or WalletName_StoneFree or WalletName_StonePaid)
                ShowPoints(m_stone, WalletName_Stone);
        }
    }

    /// <summary>
    /// The gauge's maximum of 100 matches ExpPercentage, which NotificateUserData writes to it
    /// unscaled.
    /// </summary>
    private protected SceneObject ComposeRank(float gaugeWidth) =>
        Theme
            .Column(
                Theme.Row(
                    Theme.Small("ランク").Toned(Tone.Muted),
                    m_userLevel = Theme.Number().Named("Rank").Toned(Tone.Accent)
                ),
                m_expBar = Theme.Gauge(Hue.Sky, 0).Size(gaugeWidth, 12).Set(gauge => gauge.MaxValue = 100)
            )
            .Gap(0);

    private protected SceneObject ComposeStamina() =>
        Pocket(m_stamina = Theme.CostGauge(Pictogram.Stamina, width: 120)).Named("Stamina");

    private protected SceneObject ComposeGold() =>
        Pocket(m_gold = Balance(Pictogram.Gold, digitsWidth: 124)).Named("Gold");

    private protected SceneObject ComposeStone() =>
        Pocket(m_stone = Balance(Pictogram.Stone, digitsWidth: 92)).Named("Stone");

    private static CostView Balance(Pictogram currency, float digitsWidth) =>
        Theme.CostView(currency).Set(view => view.m_before!.Width(digitsWidth));

    private static SceneObject Pocket(Component amount) => Theme.Plate(amount).Height(Theme.TargetSize);

    private static void ShowPoints(CostView view, string name) =>
        view.SetCost(cWalletManager.Instance.GetValue(WalletCategory_Point, name));
}
