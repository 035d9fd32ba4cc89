using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public partial class cQuestMapDetail
{
    protected const float PreviewWidth = 576,
        PreviewHeight = 324,
        EnemySize = 60,
        HuntDescriptionHeight = 64;

    [Template(TemplatePath)]
    private static SceneObject Template(
        [FromPack("ImgData/QuestDetail/map_mask.png")] Sprite mapShape,
        [FromPack("ImgData/QuestDetail/probability.asset")] oQuestProbability probability
    ) => Compose<cQuestMapDetail>(detail => detail.MapAndInfo(mapShape, probability));

    /// <summary>With the player's best hunt and the next hunt reward under the description.</summary>
    [Template(WildHuntTemplatePath)]
    private static SceneObject WildHuntTemplate(
        [FromPack("ImgData/QuestDetail/map_mask.png")] Sprite mapShape,
        [FromPack("ImgData/QuestDetail/probability.asset")] oQuestProbability probability
    ) =>
        Compose<cQuestMapDetail>(detail =>
            // The foot has no room for the hunt beside the ways to set out, nor for the clear decks once it holds
            // the sortie with the story, so they stand by the description and by the enemies.
            detail.MapAndInfo(mapShape, probability, clearDecksBesideEnemies: true, withHunt: true)
        );

    /// <summary>With the threefold sorties of an event of shared kills.</summary>
    [Template(EveryonesKillTemplatePath)]
    private static SceneObject EveryonesKillTemplate(
        [FromPack("ImgData/QuestDetail/map_mask.png")] Sprite mapShape,
        [FromPack("ImgData/QuestDetail/probability.asset")] oQuestProbability probability
    ) =>
        Compose<cQuestMapDetail>(
            // Its foot holds four ways to set out, so the clear decks are looked at from beside the enemies.
            detail => detail.MapAndInfo(mapShape, probability, clearDecksBesideEnemies: true),
            detail =>
                Row(
                    detail.m_addEveryonesKillDetail = cQuestDetailEveryonesKill.Compose(detail),
                    QuietButton("3回分出撃").Calls(detail.OnThreeTimesSortieButton, false).Compact()
                )
        );

    /// <summary>The dialog of a kind of detail: its middle part, and what it adds to the row of buttons.</summary>
    /// <param name="asQuest">
    /// False for a battle that is not one of the player's quests: nothing keeps its clears and no stamina pays for it,
    /// so the dialog shows neither its marks and stars nor a price.
    /// </param>
    /// <param name="mark">A mark that stands after the battle's name, telling what kind of battle it is.</param>
    internal static SceneObject Compose<T>(
        Func<T, EngineObject> body,
        Func<T, EngineObject?>? footer = null,
        bool asQuest = true,
        EngineObject? mark = null
    )
        where T : cQuestMapDetail, new()
    {
        var root = Dialog<T>(
            DialogSize.Full,
            detail =>
                [
                    detail.TitleLine(asQuest, mark),
                    body(detail),
                    detail.Footer(footer?.Invoke(detail), asQuest),
                    detail.m_shiftButtonRoot = Stack(
                            IconButton(Pictogram.Left).Calls(detail.OnShiftButton, -1).At(Anchor.Left, -28).MayBeCut(),
                            IconButton(Pictogram.Right).Calls(detail.OnShiftButton, +1).At(Anchor.Right, -28).MayBeCut()
                        )
                        .Cover()
                        .Inactive(),
                    CloseButton(detail.Close),
                    detail.m_toast = FastToast(),
                ]
        );

        // The map is drawn by sprites just in front of the dialog's canvas, and the toast must be in front of those.
        var (page, order) = (root.Require<T>(), root.Require<CanvasOrderController>());
        order.m_sortingGroup = [page.m_mapSortGroup];
        order.uiCanvasList =
        [
            page.m_toast.With<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortingOrder) = (true, 2)),
        ];
        return root;
    }

    /// <summary>The map with its enemies, and beside it what the quest is and gives.</summary>
    internal static SceneObject StandardBody(cQuestMapDetail detail, Sprite mapShape, oQuestProbability probability) =>
        detail.MapAndInfo(mapShape, probability);

    /// <summary>The map with its enemies, and beside it what the battle is and what the given parts tell of it.</summary>
    internal static SceneObject BattleBody(
        cQuestMapDetail detail,
        Sprite mapShape,
        params IEnumerable<EngineObject?> info
    ) =>
        Row(detail.MapColumn(mapShape), Column([detail.Description(), .. info]).FillWidth())
            .Gap(3 * Unit)
            .Align(Anchor.TopLeft);

    private SceneObject MapAndInfo(
        Sprite mapShape,
        oQuestProbability probability,
        bool clearDecksBesideEnemies = false,
        bool withHunt = false
    ) =>
        Row(MapColumn(mapShape, clearDecksBesideEnemies), InfoColumn(probability, withHunt))
            .Gap(3 * Unit)
            .Align(Anchor.TopLeft);

    /// <param name="clearDecksBesideEnemies">
    /// Whether the button of the clear decks stands by the enemies' details, not in the foot.
    /// </param>
    internal SceneObject MapColumn(Sprite mapShape, bool clearDecksBesideEnemies = false) =>
        Column(Preview(mapShape), EnemyRow(clearDecksBesideEnemies)).Width(PreviewWidth + Unit);

    /// <param name="withHunt">Whether the hunt block stands under a description of two lines, not in the foot.</param>
    internal SceneObject InfoColumn(oQuestProbability probability, bool withHunt = false) =>
        Column(
                withHunt
                    ? Column(
                            Description().Height(HuntDescriptionHeight),
                            m_addWildHuntDetail = QuestDetailWildHunt.Compose()
                        )
                        .Gap(0)
                    : Description(),
                RewardValues(),
                m_addStoryDetail = cQuestDetailStory.Compose(probability),
                m_addDungeonDetail = cQuestDetailDungeon.Compose().Inactive()
            )
            .FillWidth();

    private Label Description() =>
        m_questDesc = QuestText.Description(Body().FillWidth().Height(100).Align(Anchor.TopLeft));

    private static SceneObject Amount(Pictogram sign, string name, Label value) =>
        Row(Icon(sign, 28), Field(name, value));

    private SceneObject TitleLine(bool asQuest, EngineObject? mark) =>
        Row(
                m_questName = Heading().Named("QuestName"),
                mark,
                asQuest ? m_clearStatus = cQuestClearStatus.Compose() : null,
                Spacer(),
                Text("推奨Lv").Toned(Tone.Muted),
                m_recommendLevelText = Number(),
                asQuest ? Space(Unit) : null,
                asQuest ? QuestStar.Compose(44, out m_starts) : null
            )
            .Gap(12);

    private SceneObject Preview(Sprite shape)
    {
        var pixelsPerUnit = Sprite.StandardPixelsPerUnit * PreviewWidth / Screen.ReferenceWidth;
        var map = m_mapParent = Empty("Map").Size(0).At(Anchor.Center);
        map.LocalScale = new Vector3(pixelsPerUnit, pixelsPerUnit, 1);
        // Each of the map's sprites is seen through the mask, which is dear to paint every frame for a map that stands.
        m_mapSortGroup = map.Add(new SortingGroup { SortingOrder = 1, KeepsPicture = true });
        m_mapMask = new SceneObject("Mask", map).Add(new SpriteMask { Sprite = shape });

        m_fadeBase = map.Add<cTimelineMapViewFadeBase>();
        var fade = m_mapFadeColorSetter = map.Add(
            new cTimelineMapViewFadeProxyRegister { m_trackName = "Map", m_clipName = "Fade" }
        );
        var track = new cTimelineMapViewFadeTrack { Name = fade.m_trackName, Binding = m_fadeBase };
        m_fadeAnimation = fade.m_timeline = map.AddSequence(
            sequence => sequence.Track(track.With(new() { Name = fade.m_clipName }, at: 0, over: 0.12f)),
            playOnAwake: false
        );
        // The box says that its map is on the way while it is built, which can take a moment on a first showing.
        m_mapLoading = CanvasCoverManager.LoadingSign(atOnce: true).Named("MapLoading").At(Anchor.Center).Inactive();
        return Stack(map, m_mapLoading)
            .Named("Preview")
            .Size(PreviewWidth + Unit, PreviewHeight + Unit)
            .Skinned(Skin.Panel);
    }

    private SceneObject EnemyRow(bool withClearDecks) =>
        Row(
            m_enemyIconScroll = ScrollRow().Height(EnemySize + 2 * Unit),
            m_originEnemyIcon = IconCell(EnemySize).Inactive(),
            withClearDecks ? m_clearDeckButton = ClearDeckButton() : null,
            QuietButton("敵情報", OnEnemyDetailButton).Compact()
        );

    private SceneObject ClearDeckButton() => QuietButton("クリア編成", OnClearDeckButton).Compact().Object;

    private SceneObject RewardValues() =>
        Well(
                Amount(Pictogram.Crown, "ランク経験値", m_rewardExpText = Number()),
                Amount(Pictogram.Exp, "ユニット経験値", m_rewardUnitExpText = Number()),
                Amount(Pictogram.Gold, "ゴールド", m_rewardGoldText = Number()),
                Amount(Pictogram.Star, "★3達成報酬", m_perfectRewardText = Number())
            )
            .Gap(2)
            .Pad(2 * Unit, Unit);

    private SceneObject Footer(EngineObject? extra, bool asQuest) =>
        Row(
                asQuest ? m_addCostDetail = cQuestDetailCost.Compose() : null,
                extra,
                m_addWildHuntDetail is null ? m_addWildHuntDetail = QuestDetailWildHunt.Compose() : null,
                m_clearDeckButton is null ? m_clearDeckButton = ClearDeckButton() : null,
                // The ways to set out gather at the right end, a single gap from what comes before them, so that a
                // crowded foot loses no room to an empty spacer's two gaps.
                Row(
                        m_battleMember = Plate(Icon(Pictogram.Lock, 28), m_questCharaName = Text()).Inactive(),
                        m_scenarioButton = QuietButton("ストーリーつきで出撃").Calls(OnSortieButton, true).Compact(),
                        Row(
                            m_delegationButton = Button<ExpandButton>("委任", OnDelegationButton)
                                .WithIcon(Pictogram.Ticket),
                            m_SpetialCharange = Tag("委任不可", Hue.Night).At(Anchor.Top, 0, -16).Inactive(),
                            m_delegationNotPossTicketText = Small().Toned(Tone.Danger).At(Anchor.Top, 0, -24)
                        ),
                        m_sortieButton = MainButton("出撃準備")
                            .Calls(OnSortieButton, false)
                            .WithIcon(Pictogram.Sword)
                            .Width(232)
                    )
                    .Named("Sorties")
                    .Gap(2 * Unit)
                    .FillWidth()
                    .Align(Anchor.Right)
            )
            .Named("Foot")
            .Gap(2 * Unit)
            .MinSize(0, TargetSize);
}
