using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class cQuestDetailSugoroku
{
    [Template(TemplatePath)]
    private static SceneObject Template(
        [FromPack("ImgData/QuestDetail/map_mask.png")] Sprite mapShape,
        [FromPack("ImgData/QuestDetail/probability.asset")] oQuestProbability probability
    ) =>
        cQuestMapDetail.Compose<cQuestMapDetail>(
            detail => cQuestMapDetail.StandardBody(detail, mapShape, probability),
            detail =>
            {
                var board = Compose();
                detail.m_extendBehaviours = [board];
                return board.Object;
            }
        );

    private static cQuestDetailSugoroku Compose() =>
        Make<cQuestDetailSugoroku>(board =>
            Row(
                board.m_bossBattle = Tag("ボス", Hue.Ember),
                board.m_rewardItem = Plate(
                    Icon(Pictogram.Dice, 28),
                    Text("勝利で"),
                    Row(board.m_rewardDiceNum = Number(), Text("個")).Gap(2)
                ),
                board.m_cancelBattleButton = QuietButton("戦わない", board.OnCancelButton).Compact(),
                board.m_skipButton = Button<ExpandButton>("スキップ", board.OnSkipButton)
                    .WithIcon(Pictogram.Skip)
                    .Compact()
            )
        );
}
