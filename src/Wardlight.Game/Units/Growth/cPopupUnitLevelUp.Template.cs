/*
 * Builds the level-up popup in code and fills the fields that the rest of the class works with.
 * The left side holds the parameter panel, the right side a stack of the item grid, a grid of
 * glows and a flash. SetupItemIcons later clones the item template into the first grid, and
 * UnitLevelUpComplete switches on glows by index and plays the sequence made here. The grids
 * therefore have to agree in columns, cell size and order.
 */
namespace Wardlight.Game.Units;

public sealed partial class cPopupUnitLevelUp
{
    /// <summary>The experience items of the sample world, and so the glows that the presentation can light.</summary>
    private const int ItemPlaces = 4;

    /// <summary>
    /// Both grids use this size together with CellHeight; changing it for one of them alone would
    /// move the glows off their items.
    /// </summary>
    private const float CellWidth = 200;
    private const float CellHeight = 196;

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cPopupUnitLevelUp>(
            DialogSize.Large,
            popup =>
            {
                // All start inactive. UnitLevelUpComplete turns on those whose cell has items
                // chosen, and they ignore the pointer so that presses reach the cells below.
                var glows = Enumerable
                    .Range(1, ItemPlaces)
                    .Select(place =>
                        Theme.Stack(Theme.Glow(CellHeight)).Named($"IconGlow{place}").Pickable(false).Inactive()
                    )
                    .ToList();
                // The place in this list is the place of the cell in m_ItemIcons: glow 0 lies over
                // the first item.
                popup.m_itemIconEffects = glows;
                var flash = Theme.Glow(520).Named("LevelUpFlash").Pickable(false).Object;
                var stage = Theme.Stack(
                    popup.m_ItemArea = Theme
                        .Grid(
                            2,
                            CellWidth,
                            CellHeight,
                            popup.m_levelUpItemOriginal = cLevelUpItemView.Compose().Inactive()
                        )
                        .Named("Items"),
                    Theme.Grid(2, CellWidth, CellHeight, glows).Pickable(false),
                    flash.Cover().Inactive()
                );
                // Flash and glows both end at 0.75: the flash fades from 0.45 over 0.3, the glows
                // from 0.4 over 0.35. The sequence shows the flash itself but does not show the
                // glows, so a glow left inactive stays dark. It does not play on awake because
                // UnitLevelUpComplete starts it.
                popup.m_levelUpAnimation = stage.AddSequence(
                    show =>
                    {
                        show.Show(flash, at: 0)
                            .Fade(flash, 0, 1, at: 0, over: 0.15f)
                            .Scale(flash, 0.4f, 1.2f, at: 0, over: 0.5f, Ease.OutBack)
                            .Fade(flash, 1, 0, at: 0.45f, over: 0.3f)
                            .Hide(flash, at: 0.75f);
                        foreach (var glow in glows)
                            show.Scale(glow, 0.6f, 1.1f, at: 0, over: 0.4f, Ease.OutBack)
                                .Fade(glow, 1, 0, at: 0.4f, over: 0.35f);
                    },
                    playOnAwake: false
                );
                // Decide is an ExpandButton because the popup greys it out instead of disabling
                // it: OnDecideButton also has to hear the press while it is grey.
                return
                [
                    Theme.Heading("レベルアップ"),
                    Theme
                        .Row(
                            popup.m_unitLevelUpParamsView = ParamsPanel(),
                            Theme.Column(Theme.Section("使う経験値アイテム"), stage).Align(Anchor.Top).FillWidth()
                        )
                        .Gap(3 * Theme.Unit)
                        .FillWidth(),
                    Theme.ButtonRow(
                        popup.m_resetButton = Theme.QuietButton("リセット", popup.OnResetUsingMaterials),
                        popup.m_autoSelectButton = Theme.Button("おまかせ", popup.AutoButton),
                        popup.m_decideButton = Theme
                            .MainButton("決定", popup.OnDecideButton)
                            .As<ExpandButton>()
                            .Named("LevelUpDecide")
                    ),
                    Theme.CloseButton(popup.Close),
                ];
            }
        );

    /// <summary>
    /// Fills the fields of cUnitLevelUpParamsView while the rows are being built; the popup passes
    /// that view the units to show through its Setup.
    /// </summary>
    private static cUnitLevelUpParamsView ParamsPanel() =>
        Theme.Make<cUnitLevelUpParamsView>(view =>
            Theme
                .Well(
                    view.m_unitName = Theme.Subheading(),
                    Line("レベル", out view.m_levelBefore, out view.m_levelAfter),
                    view.m_level = Theme.Small().Inactive(),
                    Theme.Row(
                        view.m_nextLevelTitle = Theme.Small().Toned(Tone.Muted),
                        Theme.Spacer(),
                        view.m_nextLevel = Theme.Number(),
                        view.m_nextLevelAfter = Theme.Number().Toned(Tone.Gain),
                        view.m_maxLevelBeforeText = Theme.Small("レベル最大").Toned(Tone.Accent),
                        view.m_maxLevelAfterText = Theme.Small("レベル最大に到達").Toned(Tone.Gain)
                    ),
                    ExpBar(out view.m_expBar),
                    Theme.Divider(),
                    Line("HP", out view.m_hpBefore, out view.m_hpAfter),
                    Line("攻撃力", out view.m_atkBefore, out view.m_atkAfter),
                    Line("物理防御", out view.m_defBefore, out view.m_defAfter),
                    Line("魔法防御", out view.m_resistBefore, out view.m_resistAfter)
                )
                .Named("LevelUpParams")
                .Pad(2 * Theme.Unit)
                .Gap(Theme.Unit)
                .Width(400)
        );

    /// <summary>
    /// Gives back both value labels for the view to fill. The up arrow is attached to the after
    /// label, 26 to its left, and is not an item of the row.
    /// </summary>
    private static SceneObject Line(string title, out Label? before, out Label? after) =>
        Theme.Row(
            Theme.Text(title).Toned(Tone.Muted),
            Theme.Spacer(),
            before = Theme.Number(),
            after = Theme.Number().Toned(Tone.Gain).Holding(Theme.Icon(Pictogram.Up, 20).At(Anchor.Left, -26))
        );

    // Scaled across from its left end by the code.
    private static SceneObject ExpBar(out SceneObject? fill)
    {
        // Scaling works about the pivot: with x at 0 the left end stays still, whereas a centred
        // pivot would draw the bar in from both ends.
        fill = Theme
            .Empty("ExpFill")
            .Skinned(Skin.Filling(Hue.Leaf))
            .Cover(2)
            .Set(bar => bar.EnsureRect().Pivot = new(0, 0.5f));
        return Theme.Stack(fill).Named("ExpBar").Height(16).FillWidth().Skinned(Skin.Track);
    }
}
