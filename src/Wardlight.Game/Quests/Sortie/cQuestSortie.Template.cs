/*
 * Builds the sortie page's controls in code for the template path SortiePath. The builder assigns
 * the page's serialized fields while it creates the controls, so Setup can write to the labels,
 * the cost block and the deck view without looking them up.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class cQuestSortie
{
    private const int SortieTitle = 404;

    [Template(cQuestPageTemplateDataExpand.SortiePath)]
    private static SceneObject Template() =>
        Overlay<cQuestSortie>(page =>
        {
            page.m_headerCustomId = SortieTitle;
            // Made ahead of the layout because the deck view's Compose takes the finished button
            // as its argument; it is not placed in the column here.
            page.m_sortieButton = MainButton("出撃", page.OnSortieButton)
                .Named("SortieButton")
                .WithIcon(Pictogram.Sword)
                .Size(240, 72);
            return
            [
                Column(
                        Row(
                            Plate(
                                Icon(Pictogram.Quest, 28),
                                page.m_questName = Subheading(),
                                Space(Unit),
                                Text("推奨Lv").Toned(Tone.Muted),
                                page.m_recommendLevelText = Number()
                            ),
                            page.m_cost = cQuestDetailCost.Compose(tellsDiscount: false)
                        ),
                        page.m_deckView = HomeDeckViewController.Compose(page.m_sortieButton)
                    )
                    .Gap(4)
                    .Cover(new Padding(24, 24, HeaderHeight + 4, Unit)),
            ];
        });
}
