/*
 * Builds the board game editor's widgets and stores them in the fields that the controller later
 * fills. Compose lays out the slot grid, the bom panel and the tool buttons, and ties the buttons
 * to the controller's handlers. No deck is read here; Setup does that afterwards and decides which
 * slots can be used.
 */
namespace Wardlight.Game.Units;

public sealed partial class SugorokuDeckViewController
{
    private const int SlotColumns = 6;
    private const float SlotGap = 6;

    /// <summary>The slots, the two boms with the bonus switch, and the tools; it fills its parent.</summary>
    public static SugorokuDeckViewController Compose() =>
        Theme.Make<SugorokuDeckViewController>(editor =>
            Theme
                .Column(
                    Theme.Row(editor.UnitGrid(), editor.BomPanel()).Gap(SlotGap),
                    Theme.Row(
                        Theme.Button("まとめて編成", editor.OnBundleButton).WithIcon(Pictogram.Deck),
                        Theme.Button("おまかせ", editor.OnAutoSelectButton).WithIcon(Pictogram.Dice),
                        Theme.QuietButton("解散", editor.OnResetButton).WithIcon(Pictogram.Trash)
                    ),
                    editor.m_toast = Theme.FastToast()
                )
                .Align(Anchor.Center)
                .Fill()
        );

    /// <summary>
    /// Makes a widget for each slot that a deck can have at most, whatever the quest allows. Setup
    /// later hides those beyond the deck's own count.
    /// </summary>
    private SceneObject UnitGrid()
    {
        m_slots =
        [
            .. Enumerable.Range(1, DeckData.MaxSlots).Select(number => DeckUnitSlot.Compose().Named($"Slot{number}")),
        ];
        // The pattern for locked slots, placed in the same grid as the real ones. Setup hides it
        // and CloneLockedSlot copies it under the same parent, once for each slot that is out of
        // reach.
        m_lockedSlot = Theme
            .Column(Theme.Icon(Pictogram.Lock, 40), Theme.Small("出撃できない枠").Toned(Tone.Muted))
            .Gap(2)
            .Align(Anchor.Center)
            .Size(DeckUnitSlot.Width, DeckUnitSlot.Height)
            .Skinned(Skin.Well)
            .Named("LockedSlot")
            .Clickable(OnLockedSlotIcon)
            .Object;
        return Theme
            .Grid(SlotColumns, DeckUnitSlot.Width, DeckUnitSlot.Height, [.. m_slots, m_lockedSlot])
            .Gap(SlotGap);
    }

    private SceneObject BomPanel() =>
        Theme
            .Panel(
                Theme.Row(Theme.Icon(Pictogram.Lantern, 28), Theme.Text("守護灯")).Gap(4),
                Theme.Row(
                    m_bom = BomSlot("メイン", MainBom).Named("MainBomSlot"),
                    m_subBom = BomSlot("サブ", SubBom).Named("SubBomSlot")
                ),
                HomeDeckViewController.StaticBuffButton(OnBomStaticBuffButton, out m_onButton, out m_offButton)
            )
            .Pad(12, Theme.Unit)
            .Gap(4);

    /// <summary>
    /// The index goes back to OnBomSelect on a tap, which tells the main slot from the sub slot by
    /// it.
    /// </summary>
    private HomeDeckViewController.DeckSlot BomSlot(string caption, int index) =>
        HomeDeckViewController.BomSlot(caption, OnBomSelect, index);
}
