/*
 * Extends the catalogue row with a strip of bonus icons. The base Setup calls the SetupIcon
 * override, which picks one of three layouts from the entry: a skin alone, a main reward alone, or
 * a main reward with bonuses. Since rows are recycled, each path must undo what another left: the
 * main icon's place, the cloned icons, the strip's visibility and its pointer blocking.
 * ComposeOmake builds the parts that SetupIcon relies on.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

/// <summary>
/// A row of the catalogue that shows what an entry gives: its first reward as the main icon and the others, the
/// bonuses, in a small strip beside it; a unit skin alone, in a layout of its own.
/// </summary>
public sealed class cShopListItemOmake : cShopListItemBase
{
    /// <summary>The bonuses that fit in the strip; more make it scroll.</summary>
    public const int OMAKE_SCROLL_VIEW_NUM = 8;

    public const float OmakeRowHeight = 224;
    private const float OmakeIconSize = 64;

    [Serialized]
    internal ScrollView m_omakeScroll = null!;

    [Serialized]
    internal ShopItemIcon m_omakeIcon = null!;

    /// <summary>
    /// Gives x and y only; the skin layout sets z to 0, and the scale below gets a z of 1.
    /// </summary>
    [Serialized]
    internal Vector2 m_skinIconPos;

    [Serialized]
    internal Vector2 m_skinIconScale = Vector2.One;

    [Serialized]
    internal CanvasGroup m_rewardCanvasGroup = null!;

    /// <summary>
    /// Clones owned by this row. ClearOmakeIcons destroys their objects before emptying the list;
    /// emptying it alone would leave them in the strip.
    /// </summary>
    private readonly List<ShopItemIcon> m_shopRewardItemIcons = [];
    /// <summary>
    /// The main icon's place in the template, null until the first SetupIcon.
    /// </summary>
    private (Vector3 Position, Vector3 Scale)? m_mainIconPlace;

    public IReadOnlyList<ShopItemIcon> OmakeIcons => m_shopRewardItemIcons;

    public bool IsOmakeScrollable => m_omakeScroll.Horizontal;

    public override void SetupIcon(string walletCategory, string walletName)
    {
        m_rewardCanvasGroup.Object.SetActive(true);
        var mainIcon = m_shopMainItemIcon.Object;
        // Taken once, before the skin layout can move the icon; taken at each call, it could
        // record the skin's place as the normal one.
        m_mainIconPlace ??= (mainIcon.LocalPosition, mainIcon.LocalScale);
        if (ShopData is { IsUnitSkin: true })
        {
            base.SetupIcon(walletCategory, walletName);
            ShowOmakeScroll(false);
            ClearOmakeIcons();
            mainIcon.LocalPosition = new(m_skinIconPos.X, m_skinIconPos.Y, 0);
            mainIcon.LocalScale = new(m_skinIconScale.X, m_skinIconScale.Y, 1);
            m_rewardCanvasGroup.BlocksPointer = false;
            return;
        }

        // A row used for a skin before keeps its icon where the template put it.
        (mainIcon.LocalPosition, mainIcon.LocalScale) = m_mainIconPlace.Value;
        m_rewardCanvasGroup.BlocksPointer = true;
        // Rewards with a count of 0 are dropped before the first is picked: counts of 0, 1 and 3
        // give the second reward as the main icon and the third as the one bonus. A missing entry
        // gives an empty list.
        var rewards = ShopData?.ShopRewards.Where(reward => reward.Count > 0).ToList() ?? [];
        if (rewards is not [var main, .. var bonuses])
        {
            ClearOmakeIcons();
            ShowOmakeScroll(false);
            return;
        }
        // The main icon comes from the first reward left, not from the wallet names passed in,
        // which serve the skin layout.
        base.SetupIcon(main.Category, main.Name);
        if (m_shopMainItemIcon.Data is not null && m_shopMainItemIcon.GetIcon() is ItemIcon item)
        {
            item.ShowIconFrame(false);
            item.ShowIconBack(false);
        }
        if (bonuses.Count > 0)
            SetupOmakeIcons(bonuses);
        else
        {
            ClearOmakeIcons();
            ShowOmakeScroll(false);
        }
    }

    public void ClearOmakeIcons()
    {
        foreach (var icon in m_shopRewardItemIcons)
            icon.Object.Destroy();
        m_shopRewardItemIcons.Clear();
    }

    private void SetupOmakeIcons(List<cReward> bonuses)
    {
        // Switched on while it is copied, so that the clones start active, and off again after the
        // loop so that it does not show as an extra bonus.
        m_omakeIcon.Object.SetActive(true);
        ShowOmakeScroll(true);
        ClearOmakeIcons();
        var content = m_omakeScroll.Content.Object;
        foreach (var reward in bonuses)
        {
            var icon = m_omakeIcon.Object.Clone(content).Require<ShopItemIcon>();
            icon.Setup(CreateShownIconData(reward.Category, reward.Name));
            // The lambda looks the handler up at the tap, so a later change of OnIconSelectAction
            // reaches these icons.
            icon.OnIconSelectAction = icon.OnIconLongSelectAction = data => IconSelectAction(data);
            icon.ActiveItemNumText(true);
            icon.SetupItemNumText(reward.Count);
            m_shopRewardItemIcons.Add(icon);
        }
        m_omakeIcon.Object.SetActive(false);
        // Eight bonuses stay fixed and nine scroll. The position is reset too, or a reused row
        // would keep its last offset.
        m_omakeScroll.Horizontal = bonuses.Count > OMAKE_SCROLL_VIEW_NUM;
        m_omakeScroll.NormalizedPosition = Vector2.Zero;
    }

    private void ShowOmakeScroll(bool isShown)
    {
        m_omakeScroll.Object.SetActive(isShown);
    }

    /// <summary>The row with its strip of bonuses under the description; the strip's own icon is the one copied.</summary>
    public static cShopListItemOmake ComposeOmake(float width) =>
        Compose<cShopListItemOmake>(
            width,
            OmakeRowHeight,
            isPanel: false,
            withStepupList: true,
            row =>
            {
                // The icon has to exist before ScrollRow, which takes it as its content.
                row.m_omakeIcon = ShopItemIcon.Compose(OmakeIconSize).Named("OmakeIcon");
                row.m_omakeScroll = ScrollRow(row.m_omakeIcon);
                row.m_omakeScroll.Object.Named("OmakeScroll");
                var strip = Row(row.m_omakeScroll.Object.FillWidth())
                    .Height(OmakeIconSize + 2 * Unit)
                    .FillWidth()
                    .Named("Omake");
                row.m_rewardCanvasGroup = strip.Add<CanvasGroup>();
                return strip;
            }
        );
}
