/*
 * Lets the player choose how many uses of a wallet to spend on stamina, previews the cost and the
 * result, and sends the request. Setup stores the wallet and builds one cost line for each wallet
 * that pays, then sets Value. Buttons, slider and stamina updates all end in SetItemName, which
 * takes a fresh StaminaOffer, limits the count and redraws the numbers. OnUseButton sends the
 * count, and its callback closes the page and reports the gain.
 */
namespace Wardlight.Game.Shop;

/// <summary>Chooses how many of a wallet to use on stamina, shows what that changes, and sends it.</summary>
public sealed class WindowPurchaseStaminaChargePage : WindowCreatePage
{
    public const string TemplatePath = "UI/Stamina/StaminaPurchase";

    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal Label m_name = null!,
        m_text = null!,
        m_max = null!,
        m_now = null!,
        m_stoneDescText = null!,
        m_shortageText = null!;

    [Serialized]
    internal Slider m_slider = null!;

    /// <summary>
    /// The slider's row is hidden for stones; m_addCostView is the parent that cloned cost lines
    /// are added to.
    /// </summary>
    [Serialized]
    internal SceneObject m_sliderRoot = null!,
        m_addCostView = null!;

    /// <summary>One for each wallet that pays, in the order that they do.</summary>
    [Serialized]
    internal List<CostViewDiv> m_costView = [];

    [Serialized]
    internal CostViewDiv m_stamina = null!;

    [Serialized]
    internal Button m_useButton = null!;

    private long m_num;
    private cIconKeysDataWallet m_iconData = null!;
    /// <summary>
    /// True while SetItemName itself moves the slider, so that OnValueChange ignores the change.
    /// </summary>
    private bool m_isMovingSlider;

    /// <summary>The number of uses. It keeps within what fits and can be paid, and is 0 only if that is none.</summary>
    public long Value
    {
        get => m_num;
        set => SetItemName(value);
    }

    private cWalletData Wallet => m_iconData.WalletData;

    /// <summary>
    /// The order matters: it pairs wallets with cost lines in Setup and decides who pays first in
    /// ShowPayment.
    /// </summary>
    private string[] Payers => cWalletManager.GetOriginWalletName(Wallet.Name);

    public void Setup(cIconKeysDataWallet wallet)
    {
        // Must be first, since Wallet, Payers and the offer are all read from it.
        m_iconData = wallet;
        // Stones have no slider or step buttons, so the count stays at the 1 set below, or 0 when
        // no use is possible.
        m_sliderRoot.SetActive(!Wallet.IsStone);
        m_stoneDescText.Object.SetActive(Wallet.IsStone);
        m_icon.Setup(wallet);
        m_name.Text = wallet.IconName;
        m_text.Text = StaminaOffer.Describe(wallet);

        // The template makes one line, so two payers need one clone. Zip needs a line for each
        // payer, or the later ones would go unshown.
        while (m_costView.Count < Payers.Length)
            m_costView.Add(m_costView[0].Object.Clone(m_addCostView).Require<CostViewDiv>());
        foreach (var (view, payer) in m_costView.Zip(Payers))
        {
            view.SetName(cWalletManager.Instance.GetWalletName(Wallet.Category, payer) ?? "");
            view.SetIcon(cWalletManager.GetPointIconPath(Wallet.Category, payer));
        }
        // Comes last because the setter redraws the page, using the wallet and the name set above.
        Value = 1;
    }

    /// <summary>
    /// Steps past either end are harmless, as the setter clamps them.
    /// </summary>
    public void OnValueCount(int step) => Value += step;

    public void OnValueChange(float value)
    {
        if (!m_isMovingSlider)
            Value = (long)value;
    }

    public void SetItemName(long count)
    {
        // Taken anew on each call, because stamina and balance can change while the page is open.
        var offer = StaminaOffer.Of(m_iconData);
        // Is 1 if at least one use is possible and 0 if none is, which also keeps the lower bound
        // from exceeding the upper one in Clamp. With room for 130, 50 restored per use, a price
        // of 1 and a balance of 10, MaxUses is 130 / 50 = 2, so a count of 5 becomes 2.
        var least = Math.Min(offer.MaxUses, 1);
        m_num = Math.Clamp(count, least, offer.MaxUses);

        // Changing the range or the value can raise the slider's own change event, which would
        // otherwise call back into this method halfway through.
        m_isMovingSlider = true;
        (m_slider.MaxValue, m_slider.MinValue, m_slider.Value) = (offer.MaxUses, least, m_num);
        m_isMovingSlider = false;

        // Shows the amount taken from the wallet, not the uses: 3 uses at a price of 10 read as
        // 30. The maximum is shown in the same way.
        m_now.SetText(m_num * offer.Price);
        m_max.SetText(offer.MaxUses * offer.Price);
        ShowPayment(m_num * offer.Price);
        var stamina = UserData.Instance.Stamina;
        // The preview can't pass the cap when uses are chosen, because UsesThatFit rounds down to
        // whole uses within the room.
        m_stamina.SetCost(stamina, stamina + m_num * offer.Efficacy);

        m_useButton.Interactable = m_num > 0;
        m_shortageText.Object.SetActive(m_num == 0);
        // Seen only at a count of 0. If no use fits, stamina is the reason; otherwise the balance
        // is below the price of one use.
        m_shortageText.Text =
            offer.UsesThatFit == 0 ? "これ以上は回復できません。" : $"{m_name.Text}が{offer.Price}個必要です。";
    }

    public void OnUseButton()
    {
        // Read before the request, so that the callback can work out the gain by comparison.
        var before = UserData.Instance.Stamina;
        ServerAccessManager.Instance.RestoreStamina(
            Wallet,
            (int)m_num,
            _ =>
            {
                // The message is registered before Close, to open once closing has finished.
                // Without a gain the page closes with no message.
                if (UserData.Instance.Stamina - before is > 0 and var gain)
                    AddFinishCloseFunction(() => TellGain(gain));
                Close();
            }
        );
    }

    protected override void OnStart() => UserData.Instance.SubScribe(SetStamina, this, UserData.Param.Stamina);

    private static void TellGain(int gain) =>
        WindowPopupPage.Open(
            eMessage.STAMINA_RECOVERED.GetMessage(gain),
            WindowPopupPage.Layout.Ok,
            popup => WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack)
        );

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowPurchaseStaminaChargePage>(page =>
        {
            // Assigned ahead of the list, since the column below is built from it. Setup clones
            // this first line if more wallets pay.
            page.m_costView = [Theme.CostChangeLine(Pictogram.Potion, "所持数")];
            return
            [
                Theme.Heading("スタミナ回復"),
                Theme
                    .Row(
                        page.m_icon = cIconBase.Compose(88),
                        Theme
                            .Column(page.m_name = Theme.Subheading(), page.m_text = Theme.Text())
                            .Gap(0)
                            .Align(Anchor.Left)
                            .FillWidth(),
                        Theme.Small("使う数").Toned(Tone.Muted),
                        page.m_now = Theme.BigNumber()
                    )
                    .Gap(16),
                page.m_sliderRoot = Theme
                    .Row(
                        Theme.IconButton(Pictogram.Minus).Repeats(page.OnValueCount, -1),
                        page.m_slider = Theme
                            .Slider(page.OnValueChange)
                            .FillWidth()
                            .Set(slider => slider.WholeNumbers = true),
                        Theme.IconButton(Pictogram.Plus).Repeats(page.OnValueCount, +1),
                        Theme.Row(Theme.Small("最大").Toned(Tone.Muted), page.m_max = Theme.Number()).Gap(4)
                    )
                    .Gap(16),
                Theme.Well(
                    page.m_addCostView = Theme.Column(page.m_costView),
                    page.m_stamina = Theme.CostChangeLine(Pictogram.Stamina, "スタミナ")
                ),
                page.m_stoneDescText = Theme.Caption("無償灯晶石から先に使われます。").Align(Anchor.Center),
                page.m_shortageText = Theme.Text().Toned(Tone.Danger),
                Theme.ButtonRow(
                    Theme.QuietButton("キャンセル", page.Close),
                    page.m_useButton = Theme.MainButton("回復する", page.OnUseButton).As<ExpandButton>()
                ),
            ];
        });

    /// <summary>Stamina comes back by itself while the page is open, which may leave room for fewer uses.</summary>
    private void SetStamina(UserData player) => SetItemName(m_num);

    /// <summary>
    /// Splits the price over the payers in order, each giving what it can. For a price of 50 with
    /// balances of 30 and 100, the first goes to 0 and the second covers the other 20, going to 80.
    /// </summary>
    private void ShowPayment(long price)
    {
        foreach (var (view, payer) in m_costView.Zip(Payers))
        {
            var balance = cWalletManager.Instance.GetValue(Wallet.Category, payer);
            var paid = Math.Min(balance, price);
            view.SetChange(balance, balance - paid);
            // What is left passes to the next payer; once it is 0, the remaining lines show no
            // change.
            price -= paid;
        }
    }
}
