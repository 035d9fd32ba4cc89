/*
 * Builds list cells that show more than the icon: a bom's ability, an enemy's help button, a shop
 * item's number and a recipe's state. cIconBase.Setup stores the record in Data, fills the icon
 * and then calls DoSetup, where the bom, enemy and recipe cells fill their own parts; the shop
 * cell leaves its number to its owner. A cell may be set up again for another record, so its parts
 * need setting each time. The Template and Compose methods build the node trees and assign the
 * part fields on the way.
 */
namespace Wardlight.Game.Ui.Lists;

/// <summary>A row of the bom list: the bom with its name and its ability.</summary>
public sealed class BomListIconBase : cIconBase
{
    /// <summary>
    /// Hides cIconBase.TemplatePath, so that the Template attribute below names this path and not
    /// the plain cell's.
    /// </summary>
    public new const string TemplatePath = "UI/Icon/BomListIcon";

    public static readonly Vector2 CellSize = new(560, 128);

    [Serialized]
    internal Label m_bomNameText = null!,
        m_abilityNameText = null!,
        m_abilityText = null!,
        m_abilityLevelText = null!,
        m_abilityLevelTitle = null!;

    /// <summary>
    /// Hides all five labels, since DoSetup may return early and would otherwise leave the last
    /// record's ability on a reused cell.
    /// </summary>
    public void Init()
    {
        foreach (
            var label in (Label[])
                [m_bomNameText, m_abilityNameText, m_abilityText, m_abilityLevelText, m_abilityLevelTitle]
        )
            label.SetActiveExpand(false);
    }

    protected override void DoSetup()
    {
        Init();
        Write(m_bomNameText, Data!.IconName);
        // The lookup takes Id as an inventory id, so a record made with a card id does not fit
        // here. Without an owned bom or an ability, the row shows just the name.
        if (
            Data is not cIconKeysDataUnit unit
            || GameDataFactory.Instance.CreatePossBomFromInvId(unit.Id) is not { } bom
        )
            return;
        if (bom.GetAbility() is not { } ability)
            return;

        Write(m_abilityNameText, eMessage.COMMON_BRACKETS.Text(ability.GetName()));
        Write(m_abilityText, ability.GetText(bom));
        Write(m_abilityLevelText, eMessage.COMMON_SLASH_NUMBER.Text(bom.AbilityLevel, bom.MaxAbilityLevel));
        // The level reads Lv 1/5, as a level does wherever a skill's stands beside its name.
        m_abilityLevelTitle.SetActiveExpand(true);

        static void Write(Label label, string text) => label.Set(_ => label.Text = text).SetActiveExpand(text != "");
    }

    /// <summary>
    /// Assigns the five labels while the tree is built, which is why their fields can start as
    /// null!.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<BomListIconBase>(cell =>
                cell.Rooted(
                    Theme.ListRow(
                        cell.IconPlace().Size(IconParts.Side),
                        Theme
                            .Column(
                                cell.m_bomNameText = Theme.Subheading().FillWidth(),
                                Theme
                                    .Row(
                                        cell.m_abilityNameText = Theme.Small().Toned(Tone.Accent).FillWidth(),
                                        cell.m_abilityLevelTitle = Theme.Small("Lv").Toned(Tone.Muted),
                                        cell.m_abilityLevelText = Theme.Small()
                                    )
                                    .Gap(4),
                                cell.m_abilityText = Theme.Caption().FillWidth().Height(48).Align(Anchor.TopLeft)
                            )
                            .Gap(0)
                    )
                )
            )
            .Size(CellSize.X, CellSize.Y)
            .Object;
}

/// <summary>An enemy of a list, with a button for its help if it has any.</summary>
public sealed class EnemyListIcon : cIconBase
{
    public new const string TemplatePath = "UI/Icon/EnemyListIcon";

    [Serialized]
    internal SceneObject m_helpButton = null!;

    /// <summary>
    /// 0 or less means that there is no help window to open.
    /// </summary>
    private int m_helpWindowId;

    public bool IsEnableHelpWindow => m_helpWindowId > 0;

    public void SetHelpButton(int id)
    {
        m_helpWindowId = id;
        m_helpButton.SetActiveExpand(IsEnableHelpWindow);
    }

    public void OpenHelpWindow() => EnemyIcon.OpenHelp(m_helpWindowId, page => page.EnableUnloadAssets());

    /// <summary>
    /// Opens the help for a record not yet selected, then passes the tap on as one on the icon.
    /// Selected is read before OnIconClick, because the select action may change it. Report drops
    /// the tap for a record that is not Selectble, but the help opens all the same.
    /// </summary>
    public void OnHelpButton()
    {
        if (Data is { Selected: false })
            OpenHelpWindow();
        OnIconClick();
    }

    protected override void DoSetup()
    {
        // An enemy without data or help gives 0, which hides the button that an earlier record may
        // have left showing.
        if (Data is cIconKeysDataEnemy enemy)
            SetHelpButton(enemy.EnemyData?.HelpWindowId ?? 0);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<EnemyListIcon>(cell =>
                cell.Rooted(
                    Theme.Stack(cell.IconPlace(), cell.m_helpButton = EnemyIcon.HelpButton(cell.OnHelpButton).Object)
                )
            )
            .Size(IconParts.Side)
            .Object;
}

/// <summary>Goods of the shop, with their number.</summary>
public sealed class ShopItemIcon : cIconBase
{
    [Serialized]
    internal Label? m_itemNumText;

    public static new ShopItemIcon Compose(float size = IconParts.Side) =>
        Theme
            .Make<ShopItemIcon>(cell =>
                cell.Rooted(
                    Theme.Stack(cell.IconPlace(), cell.m_itemNumText = IconParts.Value().At(Anchor.BottomRight, 8, 5))
                )
            )
            .Size(size);

    /// <summary>
    /// DoSetup is not overridden here, so the owner must set the number again for each record that
    /// it puts in the cell. In a cell without the label, the call does nothing.
    /// </summary>
    public void SetupItemNumText(long count) => m_itemNumText?.Text = eMessage.CROSS_COUNT.Text(count);

    public void ActiveItemNumText(bool isShown) => m_itemNumText.SetActiveExpand(isShown);
}

/// <summary>
/// A recipe with the sub-skill that it makes, and whether it can be made now. Under the sub-skill's name stands the
/// recipe's own with the count held, as the combine page heads them, so that the count reads as the recipe's.
/// </summary>
public sealed class SubSkillRecipeBannerBase : cIconBase
{
    public new const string TemplatePath = "UI/Icon/SubSkillRecipeBanner";

    /// <summary>As wide as a full row of the unit grid in the tab beside it, so that both start at one left.</summary>
    public static readonly Vector2 CellSize = new(4 * 112 + 3 * Theme.IconGridGap, 104);

    [Serialized]
    internal Label m_nameText = null!,
        m_recipeNameText = null!,
        m_possCountText = null!;

    [Serialized]
    internal SceneObject m_shortageMaterialLabel = null!,
        m_canCombineLabel = null!,
        m_disableRoot = null!;

    protected override void DoSetup()
    {
        // The cast needs a cIconKeysDataSubSkillRecipe and throws for another kind of record.
        if (SubSkillRecipeDataBase.Instance.GetData(((cIconKeysDataSubSkillRecipe)Data!).RecipeId) is not { } recipe)
            return;

        var (owned, canCombine) = (Data.GetPossNum(), SubSkillCombineUtil.CanCombine(recipe));
        m_nameText.Text = AbilityDataBase.Instance.GetAttachAbilityData(recipe.combinedsubskill_id)?.name ?? "";
        m_recipeNameText.Text = Data.IconName;
        m_recipeNameText.Object.SetActive(Data.IconName != "");
        m_possCountText.Text = eMessage.POSSESS_COUNT_FORMAT.Text(owned);
        // Just one of the three marks shows: with 0 held the veil, with 2 held and CanCombine
        // false the shortage tag, with 2 held and CanCombine true the other tag. All three are set
        // each time, as the cell may have shown another recipe.
        m_shortageMaterialLabel.SetActiveExpand(owned > 0 && !canCombine);
        m_canCombineLabel.SetActiveExpand(owned > 0 && canCombine);
        m_disableRoot.SetActiveExpand(owned <= 0);
    }

    /// <summary>
    /// The two tags and the veil start inactive until DoSetup picks one. The veil comes last, so
    /// that it is drawn over the row.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<SubSkillRecipeBannerBase>(cell =>
                cell.Rooted(
                    Theme.ListRow(
                        cell.IconPlace().Size(80),
                        Theme.Column(
                            cell.m_nameText = Theme.Subheading().FillWidth(),
                            Theme.Row(
                                cell.m_recipeNameText = Theme.Small().Toned(Tone.Muted),
                                cell.m_possCountText = Theme.Small().Toned(Tone.Muted).FillWidth(),
                                cell.m_shortageMaterialLabel = Theme.Tag("素材不足", Hue.Ember).Inactive(),
                                cell.m_canCombineLabel = Theme.Tag("合成できる", Hue.Leaf).Inactive()
                            )
                        ),
                        cell.m_disableRoot = Theme.Veil().Inactive()
                    )
                )
            )
            .Size(CellSize.X, CellSize.Y)
            .Object;
}
