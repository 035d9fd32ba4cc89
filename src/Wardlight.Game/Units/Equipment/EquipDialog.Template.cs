/*
 * Composes the dialog's widgets and stores them in its fields on the way, so that Setup and the
 * handlers of the class find them filled. Template lays out two columns: slots, unit figures and
 * buttons on the left, the selected piece and its quests on the right. SlotArea also builds the
 * class change sequence, which PlayClassChange starts and whose signal goes to an
 * EquipAnimationEventHandler that holds the dialog. The icon, the glow and the note for an empty
 * quest list start inactive and are switched on later, when they are needed.
 */
namespace Wardlight.Game.Units;

public sealed partial class EquipDialog
{
    /// <summary>
    /// Side of one square slot. The grid's cells and the size of the whole slot area are reckoned
    /// from it too, so that a change here moves them together.
    /// </summary>
    private const float SlotSize = 112;

    /// <summary>When the slots, shrunk to nothing, take the new rank's pieces.</summary>
    private const float SwapSeconds = 0.5f;

    private const float NeedLevelHeight = 22;

    /// <summary>
    /// The assignments inside the argument lists run while the tree is composed, so that a widget
    /// goes into the layout and into its field at once. A widget that is moved or replaced must
    /// take its assignment along: most of these fields are declared with null! and would stay null
    /// without a warning.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<EquipDialog>(
            DialogSize.Full,
            dialog =>
                [
                    Theme.Heading("装備"),
                    Theme
                        .Row(
                            Theme
                                .Column(
                                    dialog.m_unitNameText = Theme.Subheading(),
                                    dialog.m_unitLevelText = Theme.Small().Toned(Tone.Muted),
                                    Theme.Row(SlotArea(dialog), UnitPanel(dialog)).Gap(2 * Theme.Unit),
                                    Theme
                                        .Row(
                                            dialog.m_AllEquipButton = Theme
                                                .Button("まとめて装備", dialog.OnAllEquip)
                                                .As<ExpandButton>()
                                                .Named("AllEquip"),
                                            Theme
                                                .Column(
                                                    dialog.m_ClassChangeButton = Theme
                                                        .MainButton("クラスチェンジ", dialog.OnClassChangeButton)
                                                        .As<ExpandButton>()
                                                        .Named("ClassChange"),
                                                    // Its line keeps its place once it goes at the last
                                                    // class, so that the slots above stand still.
                                                    Theme
                                                        .Stack(
                                                            dialog.m_classChangeNeedLevelText = Theme
                                                                .Small()
                                                                .Toned(Tone.Muted)
                                                        )
                                                        .FitWidth()
                                                        .Height(NeedLevelHeight)
                                                )
                                                .Gap(4)
                                                .Align(Anchor.Top)
                                        )
                                        .Gap(2 * Theme.Unit)
                                        .Align(Anchor.Top)
                                )
                                .Gap(Theme.Unit)
                                .Width(560),
                            Theme
                                .Column(
                                    dialog.m_unitEquipStatusView = cUnitEquipStatusView.Compose(),
                                    Theme.Section("入手できるクエスト"),
                                    Theme
                                        .Stack(
                                            dialog.m_questViewController = QuestViewController.Compose(),
                                            dialog.m_questNoneRoot = Theme
                                                .EmptyNote("この装備をくれるクエストはまだありません。")
                                                .Inactive()
                                        )
                                        .FillHeight()
                                )
                                .Gap(Theme.Unit)
                                .FillWidth()
                                .FillHeight()
                        )
                        .Gap(3 * Theme.Unit)
                        .Height(520)
                        .FillWidth(),
                    dialog.m_fastToast = Theme.FastToast(),
                    Theme.CloseButton(dialog.Close),
                ]
        );

    /// <summary>The four slots, A B over C D, with the class change animation over them.</summary>
    private static SceneObject SlotArea(EquipDialog dialog)
    {
        // One root per slot, in slot order, since RefreshEquipIcons puts the icon of slot n under
        // m_IconRoot[n] and takes no more pieces of a pattern than there are roots. The names run
        // from SlotA for 0 to SlotD for 3; GetSlotName knows only these indexes and logs an error
        // for others.
        dialog.m_IconRoot =
        [
            .. Enumerable
                .Range(0, UnitGrowthRules.SlotCount)
                .Select(slot => Theme.Slot(SlotSize).Named($"Slot{EquipmentManager.GetSlotName(slot)}")),
        ];
        // The grid is an object of its own within the area, so that the sequence can shrink the
        // slots without shrinking the glow over them.
        var grid = Theme.Grid(2, SlotSize, SlotSize, dialog.m_IconRoot).Named("EquipSlots");
        // It covers the slots while it shows, and must not take the clicks meant for them.
        var glow = Theme.Glow(300).Named("ClassChangeGlow").Pickable(false).Object;
        // The icon composed here is the one that RefreshEquipIcons clones into the slots; it is
        // active only while that copying goes on.
        var area = Theme.Stack(
            grid,
            glow.Cover().Inactive(),
            dialog.m_unitEquipIcon = cUnitEquipIcon.Compose().At(Anchor.TopLeft).Inactive()
        );
        // The handler gets its dialog before the sequence below takes one of its methods for the
        // signal.
        var handler = area.With<EquipAnimationEventHandler>(it => it.equipDialog = dialog);

        // One round of Shine lasts 1.2 seconds: the glow rises from half to full opacity in the
        // first 0.6 and falls back in the second, so that the loop closes without a jump.
        dialog.m_EquipIconAnimator = glow.Add<Animator>();
        dialog
            .m_EquipIconAnimator.State("Shine")
            .Looping()
            .Fade(glow, 0.5f, 1, at: 0, over: 0.6f)
            .Fade(glow, 1, 0.5f, at: 0.6f, over: 0.6f);
        // In seconds: the slots shrink from 0.1 to 0.5, the signal comes at 0.5 while their scale
        // is 0, so that the change of pieces is not seen, and they are back at full size by 0.9.
        // The glow widens until 1.2, fades from 1.0 to 1.4 and is then hidden. PlayClassChange
        // waits for the end, so that a longer timeline also holds back the toast.
        dialog.m_EquipIconContentAnim = area.AddSequence(
            show =>
                show.Show(glow, at: 0)
                    .Scale(grid, 1, 0, at: 0.1f, over: SwapSeconds - 0.1f, Ease.InBack)
                    .Signal(SwapSeconds, handler.OnChangeEquipIcons)
                    .Scale(grid, 0, 1, at: SwapSeconds, over: 0.4f, Ease.OutBack)
                    .Scale(glow, 0.6f, 1.4f, at: 0, over: 1.2f)
                    .Fade(glow, 1, 0, at: 1.0f, over: 0.4f)
                    .Hide(glow, at: 1.4f),
            playOnAwake: false
        );
        // 2 * 112 = 224 for two slots side by side, and one Theme.Unit more for the space between
        // them.
        return area.Size(2 * SlotSize + Theme.Unit);
    }

    // Every figure that a piece of equipment can raise, and the block count.
    private static cUnitParamView UnitPanel(EquipDialog dialog) =>
        dialog.m_unitParamView = Theme.Make<cUnitParamView>(view =>
            Theme
                .Well(
                    Param("HP", out view.m_hp),
                    Param("攻撃力", out view.m_atk),
                    Param("物理防御", out view.m_def),
                    Param("魔法防御", out view.m_regist),
                    Param("射程", out view.m_range),
                    Param("攻撃速度", out view.m_agility),
                    Param("ブロック数", out view.m_blockNum)
                )
                .Named("UnitParams")
                .Pad(12, Theme.Unit)
                .Gap(2)
                .FillWidth()
        );

    /// <summary>
    /// Hands the value label out, so that UnitPanel can fill the view's field in the same
    /// expression that lays out the line. The label starts with NULL_TEXT, which stands until the
    /// view writes a figure.
    /// </summary>
    private static SceneObject Param(string title, out Label? value) =>
        Theme
            .Row(Theme.Small(title).Toned(Tone.Muted), Theme.Spacer(), value = Theme.Number(cUnitParamsView.NULL_TEXT))
            .Gap(0);
}
