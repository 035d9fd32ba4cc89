/*
 * Fills a popup with one row for each way to recover stamina, and opens the charge page for the
 * row that is pressed. Open has the popup built from Template and then calls Setup, which clones
 * the inactive sample row for each wallet that Choices yields, hands it OnUseButton and sizes the
 * list. The gauge is written once by Setup and again through the subscription made in OnStart.
 */
namespace Wardlight.Game.Shop;

/// <summary>The ways to recover stamina: stones, and each kind of potion that the player has.</summary>
public sealed class WindowPurchaseStaminaPage : WindowCreatePageAdvance
{
    private const string TemplatePath = "UI/Stamina/StaminaRecoveryItemList";

    /// <summary>A little over three ways, so that a longer list shows that it scrolls.</summary>
    private const float MostListHeight = 400;

    [Serialized]
    internal cShopListItemStamina m_staminaContentOrigin = null!;

    [Serialized]
    internal SceneObject m_contents = null!;

    [Serialized]
    internal SceneObject m_list = null!;

    [Serialized]
    internal CostViewDivWithSlider m_stamina = null!;

    public static Routine? Open(int orderInLayer) =>
        WindowPageManager.OpenPopupAsync<WindowPurchaseStaminaPage>(TemplatePath, page => page.Setup(orderInLayer));

    /// <summary>
    /// Meant to run once for a popup: it adds rows and removes none, so a second call would list
    /// each way twice.
    /// </summary>
    public void Setup(int orderInLayer)
    {
        SetupCanvas(orderInLayer);
        foreach (var choice in Choices())
        {
            // The sample stays inactive and the clone is filled before it is switched on, so no
            // empty row is shown.
            var row = m_staminaContentOrigin.Object.Clone(m_contents);
            row.Require<cShopListItemStamina>().Setup(choice, OnUseButton, orderInLayer);
            row.SetActive(true);
        }
        // A clip does not measure what it holds, so the list is given the height of its ways, up to its most.
        Layout.Rebuild(m_contents);
        // Contents 250 high give a list of 250; contents 600 high give 400, and the rest is
        // reached by scrolling.
        m_list.Height(Math.Min(MostListHeight, m_contents.Rect!.Size.Y));
        Layout.MarkDirty(m_list);
        ShowStamina(UserData.Instance);
    }

    /// <summary>
    /// The charge page is given the wallet alone; price is in the signature because the rows'
    /// callback passes it.
    /// </summary>
    public void OnUseButton(cIconKeysDataWallet wallet, int price) =>
        WindowPageManager.OpenPopupAsync<WindowPurchaseStaminaChargePage>(
            WindowPurchaseStaminaChargePage.TemplatePath,
            page => page.Setup(wallet)
        );

    protected override void OnStart() => UserData.Instance.SubScribe(ShowStamina, this, UserData.Param.Stamina);

    /// <summary>
    /// Stones come first, then the held potions whose potion_type matches. OfType drops a null, so
    /// each row gets an actual wallet.
    /// </summary>
    private static IEnumerable<cIconKeysDataWallet> Choices()
    {
        var wallets = cWalletManager.Instance;
        var potions = wallets
            .GetPossessDataList(cWalletManager.StaminaPotion)
            .Values.Where(potion => potion.Data?.potion_type == cWalletManager.PositonType)
            .Select(potion => wallets.CreateIconData(potion.Category, potion.Name));
        return potions
            .Prepend(wallets.CreateIconData(cWalletManager.WalletCategory_Point, cWalletManager.WalletName_Stone))
            .OfType<cIconKeysDataWallet>();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowPurchaseStaminaPage>(
            DialogSize.Large,
            page =>
                [
                    Theme.Heading("スタミナ回復"),
                    Theme.Row(
                        Theme.Text("回復する方法を選んでください。").FillWidth(),
                        page.m_stamina = Theme.CostGauge(Pictogram.Stamina, width: 200)
                    ),
                    Theme
                        .ScrollList(page.m_staminaContentOrigin = cShopListItemStamina.Compose().Inactive())
                        .Height(MostListHeight)
                        .Set(list => (page.m_list, page.m_contents) = (list.Object, list.Content.Object)),
                    Theme.CloseButton(page.Close),
                ]
        );

    private void ShowStamina(UserData player) => m_stamina.SetCost(0, player.Stamina, player.StaminaMax);
}
