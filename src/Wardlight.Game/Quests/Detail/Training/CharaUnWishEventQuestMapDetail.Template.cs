using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class CharaUnWishEventQuestMapDetail
{
    [Template(TemplatePath)]
    private static SceneObject Template(
        [FromPack("ImgData/QuestDetail/map_mask.png")] Sprite mapShape,
        [FromPack("ImgData/QuestDetail/probability.asset")] oQuestProbability probability
    ) =>
        Compose<CharaUnWishEventQuestMapDetail>(
            detail =>
                detail.TrainingBody(
                    mapShape,
                    probability,
                    "試練メニュー",
                    eMessage.EVENT_RANK_TITLE_UNWISH.Text(),
                    // A trial has no points of its own to name, so the line says only what the sortie earns.
                    "獲得ポイント",
                    below: Plate(Icon(Pictogram.Star, 24), detail.m_nextRewardText = Caption().FillWidth())
                ),
            detail => detail.SwitchButton()
        );
}
