using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class cQuestDetailSugoroku
{
    /// <summary>
    /// A battle of a run: it costs no stamina and no record keeps its clears, and winning it gives the board's dice
    /// alone, which stand where another quest lists its rewards.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template([FromPack("ImgData/QuestDetail/map_mask.png")] Sprite mapShape)
    {
        var board = Compose();
        return cQuestMapDetail.Compose<cQuestMapDetail>(
            detail => cQuestMapDetail.BattleBody(detail, mapShape, board.m_rewardItem),
            detail =>
            {
                detail.m_extendBehaviours = [board];
                return board.Object;
            },
            asQuest: false,
            mark: board.m_bossBattle
        );
    }

    private static cQuestDetailSugoroku Compose() =>
        Make<cQuestDetailSugoroku>(board =>
        {
            // Beside the battle's name, which it tells of.
            board.m_bossBattle = Tag("ボス", Hue.Ember);
            board.m_rewardItem = Column(
                    Section("勝利で獲得できる報酬"),
                    // The count stands against the die's name, as ×3 after a name does in every reward line.
                    Row(Icon(Pictogram.Dice, 48), Row(Text("サイコロ"), board.m_rewardDiceNum = Number()).Gap(0))
                        .Gap(Unit)
                        .Pad(Unit, 0)
                )
                .Gap(2)
                .Named("DiceReward");
            return Row(
                board.m_cancelBattleButton = QuietButton("見送る", board.OnCancelButton).Compact(),
                board.m_skipButton = Button<ExpandButton>("スキップ", board.OnSkipButton)
                    .WithIcon(Pictogram.Skip)
                    .Compact()
            );
        });
}
