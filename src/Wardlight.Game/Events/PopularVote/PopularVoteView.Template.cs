/*
 * Builds the ballot page's object tree and wires its buttons to the page's handlers. Template
 * composes the pick slots first, then the dialog around them, and stores in the page's serialized
 * fields the labels, buttons, icon grid and toast that Setup and UpdateUi fill later. Nothing here
 * depends on the vote itself, so the slots are made at full count and the page hides those it does
 * not need.
 */
namespace Wardlight.Game.Events;

public sealed partial class PopularVoteView
{
    /// <summary>
    /// UpdateUi shows the slots whose index is below the day's limit: a limit of 3 hides the last
    /// two. A pick at index 5 or beyond has no slot to appear in.
    /// </summary>
    private const int SlotCount = 5;
    private const float SlotSize = 96;

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<PopularVoteView>(
            DialogSize.Full,
            page =>
            {
                // The array has to be filled before the layout below, which reads it for the Picks
                // row. Its order is also the order of the picks, since UpdateUi pairs slot and
                // pick by index.
                page.m_characterSlots =
                [
                    .. Enumerable
                        .Range(1, SlotCount)
                        .Select(number => PopularVoteCharacterSlot.Compose(SlotSize).Named($"Slot{number}")),
                ];
                return
                [
                    Theme.Heading("人気投票"),
                    Theme
                        .Row(
                            Theme.Icon(Pictogram.Calendar, 32),
                            page.m_periodText = Theme.Subheading().Named("Period"),
                            Theme.Spacer(),
                            Theme.Icon(Pictogram.Crown, 32),
                            page.m_limitSelectCharaText = Theme.Text().Named("Limit")
                        )
                        .Gap(8)
                        .FillWidth(),
                    Theme
                        .Row(
                            Theme.Row(page.m_characterSlots).Gap(12).Named("Picks"),
                            Theme.Spacer(),
                            Theme
                                .Button("ランキング", page.OnRankingButton)
                                .WithIcon(Pictogram.Trophy)
                                .Named("Ranking"),
                            page.m_resetButton = Theme
                                .Button("リセット", page.OnResetButton)
                                .Named("Reset")
                                .As<ExpandButton>(),
                            page.m_decisionButton = Theme
                                .MainButton("投票する", page.OnDecisionButton)
                                .WithIcon(Pictogram.Heart)
                                .Named("Vote")
                                .As<ExpandButton>()
                        )
                        .Gap(2 * Theme.Unit)
                        .FillWidth(),
                    Theme.Divider(),
                    page.m_characterScrollView = Theme.FittedIconGrid(columns: 9, size: 104, mostRows: 3),
                    Theme.CloseButton(page.Close),
                    page.m_fastToast = Theme.FastToast(),
                ];
            }
        );
}
