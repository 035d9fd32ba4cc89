using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public partial class cTrainingEventQuestMapDetail
{
    [Template(TemplatePath)]
    private static SceneObject Template(
        [FromPack("ImgData/QuestDetail/map_mask.png")] Sprite mapShape,
        [FromPack("ImgData/QuestDetail/probability.asset")] oQuestProbability probability
    ) =>
        Compose<cTrainingEventQuestMapDetail>(
            detail =>
                detail.TrainingBody(
                    mapShape,
                    probability,
                    "修練メニュー",
                    eMessage.EVENT_RANK_TITLE_TRAINING.Text(),
                    "獲得できる修練ポイント",
                    below: null
                ),
            detail => detail.SwitchButton()
        );

    /// <summary>
    /// The map or the quest's information, beside the menus, the rank and what it earns. Each event names its
    /// menus, rank and points in its own words, the same that its page and its result use.
    /// </summary>
    internal SceneObject TrainingBody(
        Sprite mapShape,
        oQuestProbability probability,
        string menuTitle,
        string rankTitle,
        string pointTitle,
        EngineObject? below
    ) =>
        Row(
                // The foot holds the switch between the map and the information beside the ways to set out, so the
                // clear decks are looked at from beside the enemies.
                Stack(mapRoot = MapColumn(mapShape, clearDecksBesideEnemies: true), infoRoot = InfoColumn(probability))
                    .Width(PreviewWidth + Unit),
                Column(
                        Row(
                            Subheading(menuTitle),
                            Spacer(),
                            Small($"最高{rankTitle}").Toned(Tone.Muted),
                            maxRankText = Number()
                        ),
                        menuToggleScrollView = ScrollList(
                                menuToggleTemplate = TrainingEventQuestMapDetailMenuToggle.Compose()
                            )
                            // A line below takes the room of one menu, which the list then scrolls to.
                            .Height((below == null ? 4 : 3) * (TargetSize + Unit) + 2 * Unit),
                        Well(
                                Stack(
                                    menuScrollView = ScrollList(
                                        menuTemplate = TrainingEventQuestMapDetailMenu.Compose()
                                    ),
                                    noMenuNote = Caption("メニューを選ぶと、その内容がここに出ます。")
                                        .Toned(Tone.Muted)
                                        .Align(Anchor.Center)
                                        .At(Anchor.Center)
                                        .Object
                                )
                            )
                            // The list pads its own rows, so two effects fit without a bar.
                            .Pad(2 * Unit, 0)
                            .Height(88),
                        Row(
                                Text(rankTitle).Toned(Tone.Muted),
                                rankText = BigNumber(),
                                Spacer(),
                                rewardEventPointRoot = Row(
                                        // The points' own icon, as the event's page and the result show them.
                                        rewardEventPointIcon = Picture(28, 28),
                                        Text(pointTitle).Toned(Tone.Muted),
                                        rewardEventPointText = Number()
                                    )
                                    .Gap(Unit)
                            )
                            .Gap(Unit),
                        below
                    )
                    .Gap(Unit)
                    .FillWidth()
            )
            .Gap(3 * Unit)
            .Align(Anchor.TopLeft);

    internal SceneObject SwitchButton()
    {
        infoRoot.SetActive(false);
        return QuietButton("マップ／情報", OnSwitchMapButton).Compact().Object;
    }
}
