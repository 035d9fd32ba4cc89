/*
 * Lets the player check the materials of a weapon, find quests for those that are short, and go on
 * to the confirmation. Setup clones one icon for each material and puts one in focus; Focus then
 * refills the quest list and the detail beside it whenever another icon is chosen. Icons and
 * recipe entries are tied by position, which Rid uses to get from an icon to its resource id. When
 * the weapon has been made, the confirmation calls OnCreated, which informs the opener and closes
 * this window.
 */
namespace Wardlight.Game.Units;

/// <summary>The materials of a unique weapon, the quests that give each, and the button that makes it.</summary>
public sealed partial class UniqueWeaponCreatePopup : QuestPopupBase
{
    public const string TemplatePath = "UI/Unit/UniqueWeapon_CreatePopup";

    [Serialized]
    internal UniqueWeaponNameView m_nameView = null!;

    [Serialized]
    internal cIconBase m_materialIcon = null!;

    [Serialized]
    internal Label m_materialNameText = null!,
        m_materialPossNumText = null!;

    [Serialized]
    internal cIconBase m_recipeIconBase = null!;

    [Serialized]
    internal ExpandButton m_createButton = null!;

    [Serialized]
    internal ToastFastObject m_toast = null!;

    /// <summary>
    /// Runs parallel to m_data.recipe: the icon at index 2 belongs to the entry at index 2. Sorting
    /// or filtering one without the other would make Rid return the wrong material.
    /// </summary>
    private readonly List<cIconBase> m_recipeIconList = [];
    private cUniqueWeaponData? m_data;
    private cIconBase? m_selectedRecipeIcon;
    private int m_unitInvId;
    private PlayerData? m_playerData;
    private Action? m_createdCallback;
    /// <summary>
    /// Starts true and is only ever lowered by Setup, so one short material decides for the whole
    /// recipe.
    /// </summary>
    private bool m_enoughMaterial = true;

    /// <param name="materialId">The resource id of the material shown first, or none for the first.</param>
    /// <param name="unitInvId">The owner's inventory id, or 0.</param>
    public static Routine? Open(int weaponId, string? materialId, int unitInvId, Action? createdCallback) =>
        WindowPageManager.CreateWindowAsync<UniqueWeaponCreatePopup>(
            TemplatePath,
            popup =>
            {
                // Filled before it opens, so that the page has its materials and quests from the
                // start.
                popup.Setup(weaponId, materialId, unitInvId, createdCallback);
                WindowPageManager.Instance.OpenPage(
                    popup,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.Main
                );
            }
        );

    /// <summary>
    /// Meant to run once per window: it appends icons to the list and never clears the list or
    /// raises m_enoughMaterial again.
    /// </summary>
    public void Setup(int weaponId, string? materialId, int unitInvId, Action? createdCallback)
    {
        // The player is back from whatever quest this popup led to.
        UserData.Instance.ResetUniqueWeaponTransQuest();
        m_toast.Init();
        (m_data, m_unitInvId, m_createdCallback) = (
            UniqueWeaponDataBase.Instance.GetData(weaponId),
            unitInvId,
            createdCallback
        );
        // Null when the weapon is unknown or no owned unit is found for its card; OnCreateButton
        // then does nothing, even with enough materials.
        m_playerData = m_data is null ? null : UniqueWeaponRecipes.OwnedUnitOf(m_data.card_id);
        m_nameView.Setup(weaponId);

        var materials = m_data?.recipe ?? [];
        foreach (var material in materials)
        {
            var icon = m_recipeIconBase.Object.Clone(m_recipeIconBase.Object.Parent).Require<cIconBase>();
            var held = UniqueWeaponRecipes.Fill(icon, material);
            // A tap and a long press both only move the focus.
            icon.OnIconSelectAction = icon.OnIconLongSelectAction = Focus;
            icon.Object.SetActive(true);
            m_recipeIconList.Add(icon);
            // Holding 3 of 5 needed makes the recipe short; holding exactly 5 does not.
            if (held < material.count)
                m_enoughMaterial = false;
        }
        m_recipeIconBase.Object.SetActive(false);

        // Reached for an unknown weapon as well as for an empty recipe, since both give an empty
        // array.
        if (materials.Length == 0)
        {
            // The text as first argument selects the inherited Setup that fills the quest list,
            // not the one declared here. It is called with no quests, so that the list is still
            // initialised.
            Setup("", [], null, m_toast);
            foreach (
                var part in (SceneObject[])
                    [m_materialIcon.Object, m_materialNameText.Object, m_materialPossNumText.Object]
            )
                part.SetActive(false);
            // The loop never ran, so the flag is still true and would light the button for a
            // weapon with nothing to spend.
            m_enoughMaterial = false;
        }
        else
        {
            // No id, or one that is not in this recipe, falls back to the first icon. All icons
            // must be in the list by now, because Rid looks up their positions.
            var first = m_recipeIconList.Find(icon => Rid(icon) == materialId) ?? m_recipeIconList[0];
            Focus(first.Data!);
        }
        m_createButton.SetGrayout(!m_enoughMaterial);
    }

    public void OnCreateButton()
    {
        if (!m_enoughMaterial)
        {
            m_toast.PlayToast(eMessage.SHORTAGE_MATERIAL.Text());
            return;
        }
        if (m_playerData is not { } unit)
            return;
        WindowPageManager.OpenPopupAsync<UniqueWeaponCreateConfirmPopup>(
            UniqueWeaponCreateConfirmPopup.TemplatePath,
            confirm => confirm.Setup(unit, OnCreated),
            ignoreIfExists: true
        );
    }

    private void OnCreated()
    {
        // The opener is told first; OnMade in the confirmation calls this before closing itself.
        m_createdCallback?.Invoke();
        Close();
    }

    /// <summary>Shows a material and the quests that give it, the open ones first.</summary>
    private void Focus(cIconKeysData data)
    {
        // Choosing the material already in focus leaves the quest list as it is.
        if (m_selectedRecipeIcon?.Data?.Equals(data) == true)
            return;
        if (m_selectedRecipeIcon?.Data is { } old)
        {
            // The selection is a flag on the icon's data, and the frame is redrawn from it, so
            // each change needs both steps. The old icon is cleared before the field moves on to
            // the new one.
            old.Selected = false;
            m_selectedRecipeIcon.ViewChangeSelectedFrame();
        }
        m_selectedRecipeIcon = m_recipeIconList.Find(icon => icon.Data?.Equals(data) == true);
        if (m_selectedRecipeIcon?.Data is { } focused)
        {
            focused.Selected = true;
            m_selectedRecipeIcon.ViewChangeSelectedFrame();
        }

        var rid = m_selectedRecipeIcon is null ? "" : Rid(m_selectedRecipeIcon);
        // Unlocked quests sort as 0 and locked ones as 1, then by id: locked 3, open 9 and open 5
        // come out as 5, 9, 3. The query's own sorting is switched off, as the order is set here.
        List<QuestData> quests =
        [
            .. QuestDataBase
                .Instance.GetQuestDataByRewardRid(rid, sortEnable: false)
                .OrderBy(quest => quest.IsUnlocked ? 0 : 1)
                .ThenBy(quest => quest.Id),
        ];
        Setup("", quests, SaveReturnPoint, m_toast);

        var shown = cWalletManager.Instance.CreateIconData(rid);
        m_materialIcon.Setup(shown);
        m_materialNameText.Text = shown.GetIconName();
        m_materialPossNumText.Text = eMessage.POSSESS_COUNT_FORMAT.Text(shown.GetPossNum());
    }

    /// <summary>The way back from the quest: to this unit's page, or to the unit list when it was opened there.</summary>
    private void SaveReturnPoint(QuestData quest) =>
        UserData.Instance.SaveUniqueWeaponTransQuestFromUnitState(
            quest.Id,
            m_data?.uw_id ?? 0,
            m_selectedRecipeIcon is null ? "" : Rid(m_selectedRecipeIcon),
            m_unitInvId
        );

    /// <summary>
    /// Needs a loaded weapon and an icon from the list; any other icon has index -1, which throws.
    /// </summary>
    private string Rid(cIconBase icon) => m_data!.recipe[m_recipeIconList.IndexOf(icon)].recipe;
}
