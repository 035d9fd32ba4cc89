/*
 * Lays out the unit menu: an illustration, a status panel with a button under it, and a row of
 * tabs over stacked grids. The builder assigns the page's fields while it composes the tree, so
 * the rest of the class can reach each part without searching for it. Areas that belong to other
 * tabs start inactive; ActivePage and SetParamData switch them afterwards. The two settings arrays
 * are filled here as well and are looked up by tab when help is asked for or a picture is placed.
 */
namespace Wardlight.Game.Units;

public sealed partial class cUnitStatePageUnitSelect
{
    private const float PanelWidth = 372;
    private const float GridWidth = 536;
    /// <summary>
    /// Shared by the header's help and the per-tab settings, which differ only in their number.
    /// </summary>
    private const string MenuHelpId = "unit_menu";

    /// <summary>
    /// One entry for each real tab. GetHelpSettings searches it by type, so the order has no
    /// meaning.
    /// </summary>
    [Serialized]
    internal TabHelpSettings[] m_tabHelpSettings = [];

    /// <summary>
    /// Only tabs whose picture is moved need an entry; SetParamData takes a zero offset for the
    /// others.
    /// </summary>
    [Serialized]
    internal TabStandingPictureSettings[] m_tabStandingPictureSettings = [];

    /// <summary>
    /// The buttons carry TabType values as their ids, which Setup uses to light one and SelectTab
    /// turns back into a tab. Widths are weighted by caption length plus two, so three characters
    /// weigh 5 and seven weigh 9.
    /// </summary>
    [Serialized]
    internal cToggleButtonGroup m_tab = null!;

    /// <summary>
    /// The status roots and the sub-skill note share the panel m_unitDetailRoot, and SetParamData
    /// activates the one for the open tab. Hiding the panel itself, as RestoreSelection does for an
    /// empty grid, hides them together.
    /// </summary>
    [Serialized]
    internal SceneObject m_unitDetailRoot = null!,
        m_unitStatusRoot = null!,
        m_bomStatusRoot = null!,
        m_uniqueWeaponStatusRoot = null!,
        m_subSkillNoteRoot = null!,
        m_uniqueWeaponLockedRoot = null!,
        m_notPossSubSkillRecipeText = null!;

    [Serialized]
    internal cUnitStatusView m_paramView = null!;

    [Serialized]
    internal BomStatusView m_bomStatusView = null!;

    /// <summary>
    /// ShowUniqueWeapon fills the first four for the selected entry. The locked text is written
    /// once in Setup and shown by ActivePage in place of the grid.
    /// </summary>
    [Serialized]
    internal Label m_uniqueWeaponName = null!,
        m_uniqueWeaponOwner = null!,
        m_uniqueWeaponState = null!,
        m_uniqueWeaponBonus = null!,
        m_uniqueWeaponLockedText = null!;

    /// <summary>
    /// Stacked on the same spot, so ActivePage has to leave no more than one active. A new grid
    /// needs a place in Grids too, in the order of TabType.
    /// </summary>
    [Serialized]
    internal HomeSummonIconController m_unitScrollView = null!,
        m_bomScrollView = null!,
        m_uniqueWeaponScrollView = null!,
        m_subSkillRecipeScrollView = null!;

    /// <summary>
    /// Its position is changed by SetParamData, which remembers where this layout put it and
    /// measures each tab's offset from there.
    /// </summary>
    [Serialized]
    internal StandingPicture m_unitStandingPicture = null!;

    /// <summary>
    /// Stands outside the status panel, so hiding the panel does not hide it. ActivePage shows it
    /// on the unit and bom tabs, the two that OnDecideButton handles.
    /// </summary>
    [Serialized]
    internal Button m_decideButton = null!;

    /// <summary>The help that the header's button opens on a tab.</summary>
    public sealed record TabHelpSettings(TabType Type, HelpWindowSettings Settings);

    /// <summary>Where a tab's illustration stands, from its usual place.</summary>
    public sealed record TabStandingPictureSettings(TabType Type, Vector2 OffsetPos);

    [Template("UI/Unit/Unit_Select")]
    private static SceneObject Template() =>
        Theme.HomePage<cUnitStatePageUnitSelect>(page =>
        {
            page.m_helpId = MenuHelpId;
            // The numbers start at 0 while the tabs start at 1, so Unit gets 0 and SubSkillCombine
            // gets 3. None is left out, since it would give -1.
            page.m_tabHelpSettings =
            [
                .. Enum.GetValues<TabType>()
                    .Where(tab => tab != TabType.None)
                    .Select(tab => new TabHelpSettings(tab, new(MenuHelpId, (int)tab - 1))),
            ];
            // Moves the picture sideways by three units on the recipe tab and leaves its height
            // alone.
            page.m_tabStandingPictureSettings = [new(TabType.SubSkillCombine, new(3 * Theme.Unit, 0))];
            return
            [
                page.m_unitStandingPicture = Theme.SideFigure(),
                Theme
                    .Row(
                        Theme.Spacer(),
                        Theme
                            .Column(
                                Theme.Spacer(),
                                page.m_unitDetailRoot = Theme.Panel(
                                    page.m_unitStatusRoot = Theme.Column(page.m_paramView = cUnitStatusView.Compose()),
                                    page.m_bomStatusRoot = Theme
                                        .Column(page.m_bomStatusView = BomStatusView.Compose())
                                        .Inactive(),
                                    page.m_uniqueWeaponStatusRoot = UniqueWeaponStatus(page).Inactive(),
                                    page.m_subSkillNoteRoot = Theme
                                        .Column(
                                            Theme.Subheading("サブスキル合成"),
                                            Theme.Caption(
                                                "レシピと素材のサブスキルから、新しいサブスキルを合成します。決まった素材は、装着しているものも使えます。"
                                            )
                                        )
                                        .Gap(Theme.Unit)
                                        .Inactive()
                                ),
                                page.m_decideButton = Theme.MainButton("詳細", page.OnDecideButton)
                            )
                            .Gap(Theme.Unit)
                            .Width(PanelWidth),
                        Theme
                            .Column(
                                page.m_tab = Theme
                                    .Row(
                                        Tab("ユニット", TabType.Unit, "UnitTab"),
                                        Tab("守護灯", TabType.Bom, "BomTab"),
                                        Tab("専用武器", TabType.UniqueWeapon, "UniqueWeaponTab"),
                                        Tab("サブスキル合成", TabType.SubSkillCombine, "RecipeTab")
                                    )
                                    .Named("Tabs")
                                    .Grouped()
                                    // They stand along the screen's right edge, where a wide dialog such as the combine
                                    // window would cut them across its top and leave the lit tab's foot above its ×.
                                    .Set(tabs => tabs.Node.Add<SideBand>()),
                                Theme
                                    .Panel(
                                        Theme.Stack(
                                            page.m_unitScrollView = Theme.TabbedIconGrid(columns: 4),
                                            page.m_bomScrollView = Theme.TabbedIconGrid(columns: 4),
                                            page.m_uniqueWeaponScrollView = Theme.TabbedIconGrid(columns: 4),
                                            page.m_subSkillRecipeScrollView = Theme
                                                .IconGrid<SubSkillRecipeBannerScrollController>(
                                                    columns: 1,
                                                    SubSkillRecipeBannerBase.CellSize,
                                                    hasMenu: false,
                                                    emptyText: "合成レシピを持っていません。レシピはクエストで手に入ります。"
                                                )
                                                .Expose(out page.m_notPossSubSkillRecipeText, "EmptyNote"),
                                            page.m_uniqueWeaponLockedRoot = Theme
                                                .EmptyNote("")
                                                .Expose(out page.m_uniqueWeaponLockedText)
                                                .Inactive()
                                        )
                                    )
                                    .Pad(Theme.Unit)
                                    .FillHeight()
                            )
                            .Gap(Theme.Unit)
                            .Width(GridWidth)
                    )
                    .Gap(12),
            ];
        });

    /// <summary>The tabs share the row by the length of their captions, so that the longest one is whole.</summary>
    private static cToggleButton Tab(string caption, TabType type, string name) =>
        Theme.ToggleTab(caption, (int)type).Named(name).FillWidth(caption.Length + 2).MinSize(0);

    /// <summary>
    /// Takes the page so that it can assign the label fields while composing. The labels start
    /// without words and are filled by ShowUniqueWeapon; the caller makes the whole column
    /// inactive.
    /// </summary>
    private static SceneObject UniqueWeaponStatus(cUnitStatePageUnitSelect page) =>
        Theme
            .Column(
                page.m_uniqueWeaponName = Theme.Subheading().FillWidth(),
                page.m_uniqueWeaponOwner = Theme.Small().Toned(Tone.Muted),
                Theme.Divider(),
                page.m_uniqueWeaponState = Theme.Text().Toned(Tone.Accent),
                page.m_uniqueWeaponBonus = Theme.Caption()
            )
            .Gap(Theme.Unit);
}
