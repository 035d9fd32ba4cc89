/*
 * Takes the last consent before a weapon is made, then leads to the result. Setup lists the
 * materials and compares the gold held with the cost; OnCreateButton sends the request; OnMade
 * runs on the reply, reads the unit again, closes this window and chains the animation and the
 * completion window. Setup must run once per window before the button is used, since the press
 * relies on the unit, the weapon and the gold check stored there.
 */
namespace Wardlight.Game.Units;

/// <summary>The materials and the gold that making a weapon takes, and the button that makes it.</summary>
public sealed class UniqueWeaponCreateConfirmPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/UniqueWeapon_CreateConfirmPopup";

    [Serialized]
    internal cIconBase m_recipeIconBase = null!;

    [Serialized]
    internal Label m_costAmountText = null!;

    [Serialized]
    internal ExpandButton m_createButton = null!;

    [Serialized]
    internal ToastFastObject m_toast = null!;

    private PlayerData? m_playerData;
    private UniqueWeaponData? m_data;
    private Action? m_createdCallback;
    private bool m_enoughGold;
    /// <summary>
    /// The latest request, or null before the first press. OnCreateButton looks at it to refuse a
    /// press while one is running.
    /// </summary>
    private RequestHandle? m_sending;

    public void Setup(PlayerData unit, Action? createdCallback)
    {
        m_toast.Init();
        (m_playerData, m_data, m_createdCallback) = (unit, unit.GetUniqueWeaponData(), createdCallback);
        foreach (var material in m_data?.RecipeData ?? [])
        {
            var icon = m_recipeIconBase.Object.Clone(m_recipeIconBase.Object.Parent).Require<cIconBase>();
            // The held count that Fill returns is not needed here: UniqueWeaponCreatePopup opens
            // this window only when no material is short.
            UniqueWeaponRecipes.Fill(icon, material);
            icon.SetColorEffectiveness(true);
        }
        // Hidden after the loop, so that the icons are cloned while the pattern is still shown;
        // nothing here activates them one by one.
        m_recipeIconBase.Object.SetActive(false);
        var cost = (long)(m_data?.CostGold ?? 0);
        m_costAmountText.Text = $"{cost}";
        // Holding exactly the cost is enough: with a cost of 500, 500 lights the button and 499
        // greys it.
        m_enoughGold =
            cWalletManager.Instance.GetValue(cWalletManager.WalletCategory_Point, cWalletManager.WalletName_Gold)
            >= cost;
        m_createButton.SetGrayout(!m_enoughGold);
    }

    /// <summary>One press sends one request, however often it is pressed while that is on its way.</summary>
    public void OnCreateButton()
    {
        if (!m_enoughGold)
        {
            m_toast.PlayToast(eMessage.SHORTAGE_GOLD.Text());
            return;
        }
        // A null handle passes, and so does one that is over, so the button works again if a
        // request ended and this window is still open.
        if (m_playerData is not { } before || m_data is null || m_sending is { IsOver: false })
            return;
        var invId = UserData.Instance.GetUnitIdToInvId(before.Id);
        // The unit as it stood at the press travels with the request, so that the completion
        // window has something to compare with.
        m_sending = ServerAccessManager.Instance.ReinforceUniqueWeapon(invId, null, _ => OnMade(before, invId));
    }

    private void OnMade(PlayerData before, int invId)
    {
        // The reply itself is ignored and the unit is built again from the inventory. If that
        // gives nothing, the old unit stands in, and the completion window then shows no changed
        // statistic.
        var after = GameDataFactory.Instance.CreatePossUnitFromInvId(invId) ?? before;
        // Read before Close, while this window still has its place; the animation and the
        // completion window both take over that order.
        var order = GetSortingOrderOpt();
        m_createdCallback?.Invoke();
        Close();
        // The completion window opens as the animation starts to close. The weapon cannot be null
        // here, because OnCreateButton sends nothing without it.
        UniqueWeaponCreateAnimPopup.Open(
            m_data!.Id,
            order,
            anim => anim.AddStartCloseFunction(() => UniqueWeaponCreateCompletePopup.Open(before, after, order))
        );
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<UniqueWeaponCreateConfirmPopup>(
            DialogSize.Small,
            popup =>
                [
                    Theme.Heading("専用武器の作成"),
                    Theme.Body("素材とゴールドを使って作成しますか？").Align(Anchor.Center),
                    Theme.Row(popup.m_recipeIconBase = UniqueWeaponRecipes.ComposeIcon()).Gap(16),
                    Theme
                        .Row(
                            Theme.Icon(Pictogram.Gold, 28),
                            Theme.Text("必要ゴールド"),
                            popup.m_costAmountText = Theme.Number()
                        )
                        .Gap(8),
                    Theme.ButtonRow(
                        Theme.QuietButton("キャンセル", popup.Close),
                        popup.m_createButton = Theme
                            .MainButton("作成する", popup.OnCreateButton)
                            .Named("ConfirmCreate")
                            .As<ExpandButton>()
                    ),
                    popup.m_toast = Theme.FastToast(),
                ]
        );
}
