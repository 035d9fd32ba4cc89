/*
 * Builds the layouts of the two quest popups, one for equipment and one for items, and stores the
 * created views in the popup's fields as it goes. Each puts its own details on the left and takes
 * the right side from the shared QuestColumn. The popups' Setup methods write to these fields, so
 * the layout has to be built before Setup is called.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public sealed partial class EquipItemQuestPopup
{
    // The piece with its parameters on the left; what it is and the quests that give it on the right.
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<EquipItemQuestPopup>(
            DialogSize.Large,
            popup =>
                [
                    Heading("入手できるクエスト"),
                    Row(
                            Column(popup.m_statusView = cUnitEquipStatusView.Compose()).Width(400),
                            QuestColumn(popup, "この装備が手に入るクエストはありません。")
                        )
                        .Gap(3 * Unit)
                        .Height(420),
                    CloseButton(popup.Close),
                    popup.m_canNotQuestStartToast = FastToast(),
                ]
        );

    /// <summary>
    /// Takes the base popup type so that both layouts can pass themselves in; only the text for an
    /// empty result differs. The quest list and that text are stacked in the same space, with the
    /// text centred. It fills the height of its row, which both callers fix at 420.
    /// </summary>
    internal static SceneObject QuestColumn(QuestPopupBase popup, string noneText) =>
        Column(
                popup.m_explanationText = Caption().FillWidth(),
                popup.m_questLeadText = Small("次のクエストで手に入ります。").Toned(Tone.Muted),
                Stack(
                        popup.m_questViewController = QuestViewController.Compose(),
                        popup.m_questNoneText = Caption(noneText).At(Anchor.Center)
                    )
                    .FillHeight()
            )
            .Gap(Unit)
            .Width(460)
            .FillHeight();
}

public sealed partial class ItemQuestPopup
{
    /// <summary>
    /// Keeps the left side at 400 wide, as the equipment layout does, so the quest column sits at
    /// the same place in both.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<ItemQuestPopup>(
            DialogSize.Large,
            popup =>
                [
                    Heading("入手できるクエスト"),
                    Row(
                            Column(
                                    popup.m_iconBase = IconCell(104),
                                    popup.m_nameText = Subheading(),
                                    popup.m_possNumText = Small().Toned(Tone.Muted)
                                )
                                .Gap(Unit)
                                .Align(Anchor.Top)
                                .Width(400),
                            EquipItemQuestPopup.QuestColumn(popup, "このアイテムが手に入るクエストはありません。")
                        )
                        .Gap(3 * Unit)
                        .Height(420),
                    CloseButton(popup.Close),
                    popup.m_canNotQuestStartToast = FastToast(),
                ]
        );
}
