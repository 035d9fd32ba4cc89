/*
 * Builds the training event's side panel: a block with points, total rank and term, a row of two
 * buttons, and the quest list below. The labels, badges and the mission button are stored in the
 * content's fields, and RefreshView fills them later, so the tree itself holds no event data. List
 * entries are composed as cTrainingEventQuestContent, whose Setup writes the rank into the label
 * made here.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class QuestStatePageTrainingEventContent
{
    /// <summary>
    /// Both badges start inactive and show only once RefreshView finds something to notice. The
    /// term row is kept whole in termRoot so that its icon and caption vanish along with the date.
    /// The mission button's image is exposed as well, because it is tinted apart from the button's
    /// interactable state.
    /// </summary>
    [Template("UI/Quest/Quest_Event_Training")]
    private static SceneObject Template() =>
        Make<QuestStatePageTrainingEventContent>(content =>
            Panel(
                    Well(
                            Row(
                                content.m_icon = Picture(28, 28),
                                Text("修練ポイント").Toned(Tone.Muted),
                                Spacer(),
                                content.pointText = Number()
                            ),
                            Row(
                                Icon(Pictogram.Medal, 28),
                                Text("最高修練ランク合計").Toned(Tone.Muted),
                                Spacer(),
                                content.totalMaxRankText = Number()
                            ),
                            content.termRoot = Row(
                                Icon(Pictogram.Clock, 28),
                                Text("開催期間").Toned(Tone.Muted),
                                Spacer(),
                                content.termText = Text().Named("Term")
                            )
                        )
                        .Pad(2 * Unit, Unit),
                    Row(
                        Button("交換所", content.OnExchangeButton)
                            .WithIcon(Pictogram.Shop)
                            .Compact()
                            .Holding(content.exchangeAttention = Badge().At(Anchor.TopRight, -6, -6).Inactive()),
                        content.missionButton = Button("ミッション", content.OnMissionButton)
                            .WithIcon(Pictogram.Mission)
                            .Compact()
                            .Expose(out content.missionImae)
                            .Holding(content.missionAttention = Badge().At(Anchor.TopRight, -6, -6).Inactive())
                    ),
                    content.questViewController = QuestViewController.Compose(
                        cQuestContent.Compose<cTrainingEventQuestContent>(entry =>
                            // The medal of the total above, as the result names the rank: a word would not leave room for the complete mark.
                            Row(Icon(Pictogram.Medal, 24), entry.maxRankText = Number())
                        )
                    )
                )
                .Pad(Unit)
                .Gap(Unit)
                .FillHeight()
        ).Object;
}
