/*
 * Shows a unit card's skins as icons cloned from a hidden template and turns a tap into a popup
 * that fits the skin. Setup stores the unit's id and decoration, which Select and the popup's
 * callbacks read later, so it has to run before a tap. Select receives the icon's tag, turns it
 * back into a skin id and opens the popup; SetupPopup hands that popup Wear, GoToShop or an empty
 * action. Wear and GoToShop close this menu, and the popup closes itself after running its
 * callback.
 */
using System.Globalization;

namespace Wardlight.Game.Units;

/// <summary>The looks of one unit card: the skins within their period, the one worn marked. A tap describes a skin and
/// offers to wear it when owned, or the shop tab that sells it.</summary>
public sealed partial class WindowMenuDressUp : WindowCreatePage
{
    public const string TemplatePath = "UI/Menu/Menu_DressUp";

    /// <summary>The tab that never sells skins to this menu.</summary>
    private const int ExcludedShopTab = 304;

    /// <summary>
    /// The skin id that counts as owned even when the user's record does not list it.
    /// </summary>
    private const int BaseLook = 0;
    private const float IconSize = 120;

    [Serialized]
    internal SceneObject m_iconTemplate = null!;

    [Serialized]
    internal SceneObject m_content = null!;

    /// <summary>
    /// Kept in the order of the skin table, which decides the icon framed when the worn skin has
    /// none.
    /// </summary>
    private readonly List<CharaFaceResourceIcon> iconList = [];
    private int m_unitId;
    private string m_rarity = "";
    private int m_job,
        m_attr;
    private Action? m_onChangeSkin;

    public IReadOnlyList<CharaFaceResourceIcon> Icons => iconList;

    /// <param name="rarity">The name of the unit's rarity; it, the class and the attribute only decorate the icons.</param>
    public void Setup(int unit_id, string rarity, int job, int attr, Action? onChangeSkin)
    {
        (m_unitId, m_onChangeSkin, m_rarity, m_job, m_attr) = (unit_id, onChangeSkin, rarity, job, attr);
        // The template sits in the same container as its clones and would otherwise show as one
        // more icon.
        m_iconTemplate.SetActive(false);
        foreach (var skin in GameDataFactory.Instance.UnitSkinTable.table)
        {
            // A skin outside its period gets no icon, even when it is owned or worn.
            if (skin.unit_card_id != unit_id || !skin.IsInTerm)
                continue;
            var icon = m_iconTemplate.Clone(m_content).Require<CharaFaceResourceIcon>();
            icon.Object.SetActive(true);
            icon.Object.Name = $"Skin{skin.skin_id}";
            icon.Setup(skin.resource_id, rarity, job, attr, TagOf(skin.skin_id), Select);
            icon.ShowOwned(skin.skin_id == BaseLook || UserData.Instance.HasSkin(unit_id, skin.skin_id));
            iconList.Add(icon);
        }

        // Without a record, or when the worn skin was skipped above, the first icon gets the
        // frame. With skin 3 worn but out of its period and icons 0 and 2 listed, Find gives null
        // and icon 0 is framed. An empty list frames nothing.
        var worn = UserData.Instance.GetSkin(unit_id) is { } record ? TagOf(record.CurrentSkinId) : null;
        (iconList.Find(icon => icon.IconTag == worn) ?? iconList.FirstOrDefault())?.SelectFrame(true);
    }

    /// <summary>An icon has selected its own frame and reports its tag.</summary>
    public void Select(string tag)
    {
        foreach (var icon in iconList.Where(icon => icon.IconTag != tag))
            icon.SelectFrame(false);

        var skinId = int.Parse(tag, CultureInfo.InvariantCulture);
        // An id missing from the table still opens the popup, with an empty description and
        // without ShowSkin.
        var skin = GameDataFactory.Instance.UnitSkinTable.GetData(m_unitId, skinId);
        var description = skin?.description ?? "";
        WindowPageManager.CreateWindowAsync<WindowChangeSkinPopup>(
            WindowChangeSkinPopup.TemplatePath,
            popup =>
            {
                SetupPopup(popup, skinId, description);
                if (skin is not null)
                    popup.ShowSkin(skin, m_rarity, m_job, m_attr);
                WindowPageManager.Instance.OpenPage(
                    popup,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.TopPopup
                );
            }
        );
    }

    private static SceneObject IconRow(WindowMenuDressUp menu)
    {
        menu.m_iconTemplate = CharaFaceResourceIcon.ComposeLockable(IconSize).Object.Named("SkinIcon");
        var row = Theme.ScrollRow(menu.m_iconTemplate).FillWidth();
        // The template has this parent only once ScrollRow has placed it, so the order of these
        // lines matters. Setup puts the clones in the same container.
        menu.m_content = menu.m_iconTemplate.Parent!.Gap(2 * Theme.Unit);
        return row.Object;
    }

    /// <summary>
    /// Tags are compared as strings and parsed back by Select, so writing and reading both use the
    /// invariant culture.
    /// </summary>
    private static string TagOf(int skinId) => skinId.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The first matching case wins: base look, owned skin, skin on sale, then a popup that can
    /// only be closed, with the extra note.
    /// </summary>
    private void SetupPopup(WindowChangeSkinPopup popup, int skinId, string description)
    {
        // A player with no other skin has nothing to change from, so the base look then offers
        // only closing.
        if (skinId == BaseLook)
        {
            if (OwnsAnotherSkin())
                popup.Setup(description, enableShop: false, ext: false, () => Wear(BaseLook));
            else
                popup.SetupClose(description, () => { }, ext: false);
            return;
        }
        // Ownership is tested before the shop, so an owned skin that is still on sale offers
        // wearing, not buying.
        if (UserData.Instance.HasSkin(m_unitId, skinId))
            popup.Setup(description, enableShop: false, ext: false, () => Wear(skinId));
        else if (FindShopOffer(skinId) is { } offer)
            popup.Setup(description, enableShop: true, ext: false, () => GoToShop(offer));
        else
            popup.SetupClose(description, () => { }, ext: true);
    }

    // The server lists the base look among the owned ones; only a skin of the card's own counts as another.
    private bool OwnsAnotherSkin() =>
        UserData.Instance.GetSkin(m_unitId)?.HaveSkinIds.Any(id => id != BaseLook) == true;

    /// <summary>
    /// Takes the first offer that passes every test. The tab is looked up last, only for offers
    /// that already match, and a missing tab fails the pattern just as one not being held does.
    /// </summary>
    private cShopData? FindShopOffer(int skinId) =>
        ShopDataBase
            .Instance.GetShopData()
            .FirstOrDefault(offer =>
                offer.IsInTerm
                && offer.IsUnitSkin
                && offer.UnitSkinUnitCardId == m_unitId
                && offer.UnitSkinSkinId == skinId
                && offer.tab_category != ExcludedShopTab
                && ShopDataBase.Instance.GetShopTabData(offer.tab_category) is { IsBeingHeld: true }
            );

    /// <summary>The menu does not wait for the server: the look changes here and now.</summary>
    private void Wear(int skinId)
    {
        // The record changes before the callback runs, so whatever the callback redraws can
        // already read the new skin.
        UserData.Instance.UpdateEquipSkin(m_unitId, skinId);
        m_onChangeSkin?.Invoke();
        Close();
    }

    private void GoToShop(cShopData offer)
    {
        // FindShopOffer accepted this offer only with an existing tab, which is what the
        // null-forgiving use below relies on.
        var tab = ShopDataBase.Instance.GetShopTabData(offer.tab_category);
        HomeScene.ChangeHomeState(new ShopStateController.StateCmd(tab!.window_type, offer.tab_category, 0));
        Close();
    }

    /// <summary>
    /// IconRow assigns the icon template and its container while this tree is built, so both are
    /// ready for Setup. The well's height follows IconSize.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowMenuDressUp>(menu =>
            [
                Theme.Heading("衣装"),
                Theme.Caption("着る衣装を選んでください。"),
                Theme.Well(IconRow(menu)).Pad(Theme.Unit).Height(IconSize + 4 * Theme.Unit),
                Theme.CloseButton(menu.Close),
            ]
        );
}
