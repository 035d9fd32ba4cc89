/*
 * Builds in code the object trees of the quest select page, its quest details, its enemy icons and
 * the map confirm page. Each builder stores the parts it makes in the fields of the page or block,
 * and the other halves of these classes fill, fade and hide them through those fields. Layout and
 * wiring happen together, so the order matters: a part has to be built before a later step reads
 * its field. The maps and enemy figures are absent here; only their holders, masks and fade
 * sequences are prepared, and the content is loaded into them later.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class WindowPageQuestSelect
{
    private const int SelectTitle = 411;
    /// <summary>
    /// The preview keeps 16:9, as 528 * 9 / 16 = 297, so width and height should change together.
    /// EnemySize sets both the icons in the row and the step that OnEnemyArrowClick hands to
    /// ScrollBy. MapFadeSeconds times the enemy view's figure as well as the map, since both are
    /// tracks of one sequence.
    /// </summary>
    private const float PreviewWidth = 528,
        PreviewHeight = 297,
        EnemySize = 72,
        MapFadeSeconds = 0.12f,
        EnemyViewFigureSize = 200,
        EnemyViewFigureScale = 8;

    /// <summary>
    /// Compose has to run first: it creates the page and fills m_mapParent, m_scroll, m_unitView
    /// and m_fadeBase, which the steps after it read.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template([FromPack("ImgData/QuestDetail/map_mask.png")] Sprite mapShape)
    {
        var root = Compose(mapShape);
        // The map and the figures are drawn by the world, and must come just in front of the page's canvas.
        var (page, order) = (root.Require<WindowPageQuestSelect>(), root.Require<CanvasOrderController>());
        page.m_BaseCanvas = order;
        // Each of these three holders was given its SortingGroup while the page was composed.
        // Another holder for things drawn by the world would need a group of its own and a place
        // in this list.
        order.m_sortingGroup =
        [
            page.m_mapParent.Require<SortingGroup>(),
            page.m_scroll.Require<SortingGroup>(),
            page.m_unitView.Require<SortingGroup>(),
        ];
        page.AddFades(root);
        return root;
    }

    /// <summary>
    /// The enemy row is made before the rest because the arrows, the figure mask and the layout
    /// below all refer to it. The arrows' item pitch is one cell and its gap: Width(72) is 80, plus
    /// Unit.
    /// </summary>
    private static SceneObject Compose(Sprite mapShape) =>
        HomePage<WindowPageQuestSelect>(page =>
        {
            page.m_headerCustomId = SelectTitle;
            var enemies = ScrollRow().Cover();
            // The figures are drawn in front of the page, so the arrows keep room of their own at the ends of the row,
            // which shows whole enemies only.
            var arrows = page.m_enemyArrows = enemies.With<ArrowScrollView>(view =>
                (view.m_scroll, view.m_arrowRoom, view.m_itemPitch) = (
                    enemies,
                    TargetSize + 4,
                    cQuestEnemyIcon.Width(EnemySize) + Unit
                )
            );
            enemies.OnValueChanged.Bind(arrows.OnValueChanged);
            // The content, not the scroll row itself, is kept: SetupMapData clones one icon into
            // it for each enemy.
            page.m_scroll = enemies.Content.Object;
            page.m_scroll.Add(new SortingGroup { SortingOrder = 1 });
            // The figures are drawn by the world, which the row's clip does not reach: they keep within this.
            page.m_figureMask = new SceneObject("FigureMask", enemies.Viewport.Object).Add(
                new SpriteMask
                {
                    Sprite = new Sprite(Texture.Paint(1, 1, canvas => canvas.Clear(SkiaSharp.SKColors.White)))
                    {
                        // One pixel at one pixel per unit makes the sprite exactly 1 by 1, so
                        // FitFigureMask can use the viewport's size directly as the mask's scale:
                        // a viewport 400 wide needs a scale of 400.
                        PixelsPerUnit = 1,
                    },
                }
            );
            // The map block's height is a sum of its parts: the preview's PreviewHeight + Unit, a
            // gap of Unit and a button row of TargetSize. The single m_icon stays inactive as the
            // model for the row; SetupMapData clones it and activates the clones. The enemy view
            // starts inactive too, which SetEnemyDialog reads as the quest being shown.
            return
            [
                // The page that opened this one stays behind it, hidden.
                Backdrop(Scenery.Night).Named("BackGround"),
                Row(
                        Column(page.QuestView(), page.EnemyView().Inactive())
                            .Skinned(Skin.Window)
                            .Pad(3 * Unit, 2 * Unit)
                            .FillWidth()
                            .FillHeight(),
                        Column(
                                // The map, its frame and its size leave together while an enemy is shown, and leave
                                // their room to the rest.
                                Stack(
                                        page.m_MapTapZone = Column(
                                                page.Preview(mapShape),
                                                Row(
                                                    Icon(Pictogram.Quest, 24),
                                                    Small("マップの広さ").Toned(Tone.Muted),
                                                    page.m_mapSize = Small(),
                                                    Spacer(),
                                                    page.MapButton()
                                                )
                                            )
                                            .Gap(Unit)
                                            .Cover()
                                    )
                                    .Size(PreviewWidth + Unit, PreviewHeight + 2 * Unit + TargetSize),
                                Stack(
                                        enemies,
                                        arrows.m_leftArrowButton = IconButton(Pictogram.Left)
                                            .Calls(page.OnEnemyArrowClick, -1)
                                            .Named("EarlierEnemies")
                                            .At(Anchor.Left),
                                        arrows.m_rightArrowButton = IconButton(Pictogram.Right)
                                            .Calls(page.OnEnemyArrowClick, 1)
                                            .Named("LaterEnemies")
                                            .At(Anchor.Right)
                                    )
                                    .Named("Enemies")
                                    .FillWidth()
                                    .Height(EnemySize + 30),
                                page.m_icon = cQuestEnemyIcon.Compose(EnemySize).Inactive(),
                                Row(
                                    Spacer(),
                                    page.m_delegationButton = Button("委任", page.OnDelegationButton)
                                        .WithIcon(Pictogram.Ticket)
                                        .Named("Delegate")
                                        .As<ExpandGrayOutButton>(),
                                    MainButton("出撃準備", page.OnDecideButton).WithIcon(Pictogram.Sword).Width(232)
                                )
                            )
                            .Gap(Unit)
                            .Width(PreviewWidth + Unit)
                    )
                    .Gap(2 * Unit)
                    .FillWidth()
                    .FillHeight(),
            ];
        });

    private SceneObject QuestView()
    {
        var detail = m_questDetail = cQuestDetail.Compose();
        // Two fields differ only in case: m_questDetail is the whole block, while m_QuestDetail is
        // just its reward row, the part that is switched off while the enemy view comes.
        m_QuestDetail = detail.m_rewardRow;
        m_questView = detail.Object.Fading();
        m_questViewMotion = m_questView.Require<MotionObject>();
        return m_questView;
    }

    private SceneObject EnemyView()
    {
        // The texts and the element picture start empty and are filled by SetEnemyDialog for each
        // enemy tapped. The description takes the height left over, which keeps the way back to
        // the quest at the bottom whatever the text's length.
        m_enemyView = Column(
                Row(
                        Stack(Glow(EnemyViewFigureSize).At(Anchor.Bottom), EnemyFigureHolder().At(Anchor.Bottom, 0, 64))
                            .Named("Figure")
                            .Size(EnemyViewFigureSize),
                        Column(m_unitName = Heading(), Row(m_Attribute = Picture(32, 32), m_unitType = Text()))
                            .Gap(Unit)
                    )
                    .Gap(4 * Unit),
                m_unitDesc = Body().FillWidth().FillHeight().Align(Anchor.TopLeft),
                Row(Spacer(), QuietButton("クエストへ戻る", OnCancelButton).Compact())
            )
            .Named("EnemyView")
            .Gap(2 * Unit)
            .Fill()
            .Fading();
        m_enemyViewMotion = m_enemyView.Require<MotionObject>();
        return m_enemyView;
    }

    // The enemy's figure stands on the middle of the panel's lower edge, drawn in front of the page.
    private SceneObject EnemyFigureHolder()
    {
        // Only the figure may live in this holder, as EnemyFigures.Replace destroys all its
        // children before loading the next one.
        var figure = m_unitView = Empty("UnitView").Size(0);
        // LoadEnemyFigure divides its offset by this scale, so a flyer's -50 becomes -50 / 8 =
        // -6.25 inside the holder and still measures 50 on the page.
        figure.LocalScale = new Vector3(EnemyViewFigureScale, EnemyViewFigureScale, 1);
        figure.Add(new SortingGroup { SortingOrder = 1 });
        return figure;
    }

    /// <summary>One sequence fades what the canvas does not: the enemy's figure on one track, the map on the other.</summary>
    private void AddFades(SceneObject root)
    {
        var holder = new SceneObject("Fades", root);
        // The track and clip below take their names from this setter, and EnemyFigures.Replace
        // binds a new figure by the same track name. A name changed in one place only would leave
        // the fade without its target.
        m_sdFadeColorSetter = holder.Add(
            new cTimelineSkeletonFadeProxyRegister { m_trackName = "Figure", m_clipName = "Fade" }
        );
        m_mapFadeColorSetter = holder.Add(
            new cTimelineMapViewFadeProxyRegister { m_trackName = "Map", m_clipName = "Fade" }
        );
        // No binding is given here because no figure exists yet; each one is bound when it has
        // loaded. The map's track can be bound at once, to the m_fadeBase that Preview made.
        var figure = new cTimelineSkeletonFadeTrack { Name = m_sdFadeColorSetter.m_trackName }.With(
            new() { Name = m_sdFadeColorSetter.m_clipName },
            at: 0,
            over: MapFadeSeconds
        );
        var map = new cTimelineMapViewFadeTrack { Name = m_mapFadeColorSetter.m_trackName, Binding = m_fadeBase }.With(
            new() { Name = m_mapFadeColorSetter.m_clipName },
            at: 0,
            over: MapFadeSeconds
        );
        // It must not play by itself: Fade first stops it, gives both setters their colours and
        // then plays it.
        m_fadeAnimation = holder.AddSequence(sequence => sequence.Track(figure).Track(map), playOnAwake: false);
        m_sdFadeColorSetter.m_timeline = m_mapFadeColorSetter.m_timeline = m_fadeAnimation;
    }

    private SceneObject MapButton()
    {
        var button = QuietButton("マップを見る", OnMapInfoButton).Compact().Object;
        // SetupMapData switches these zones off at its start and on again once the map is built,
        // so the button cannot be pressed for a map that is not there.
        m_mapTapZones = [button];
        return button;
    }

    private SceneObject Preview(Sprite shape)
    {
        // Scales world units so that a map as wide as the reference screen comes out PreviewWidth
        // wide. The map confirm page uses the full StandardPixelsPerUnit instead, and so shows the
        // same map larger by ReferenceWidth / 528.
        var pixelsPerUnit = Sprite.StandardPixelsPerUnit * PreviewWidth / Screen.ReferenceWidth;
        var map = m_mapParent = Empty("Map").Size(0).At(Anchor.Center);
        map.LocalScale = new Vector3(pixelsPerUnit, pixelsPerUnit, 1);
        map.Add(new SortingGroup { SortingOrder = 1 });
        // Clips the sprites that SetupMapData sets to MaskMode.Inside. The mask belongs to this
        // holder and does not travel with the map, which is why the map confirm page sets them to
        // None while it borrows the map.
        _ = new SceneObject("Mask", map).Add(new SpriteMask { Sprite = shape });

        // It starts with nothing to fade; SetupMapData fills its lists with the map's sprites and
        // particles once they exist.
        m_fadeBase = map.Add<cTimelineMapViewFadeBase>();
        return Stack(map).Named("Preview").Size(PreviewWidth + Unit, PreviewHeight + Unit).Skinned(Skin.Panel);
    }
}

public sealed partial class cQuestDetail
{
    internal static cQuestDetail Compose() =>
        Make<cQuestDetail>(block =>
        {
            block.m_stars = [.. Enumerable.Range(0, 3).Select(_ => Icon(Pictogram.Star, 36))];
            (eQuestCategory Category, string Name)[] kinds =
            [
                (eQuestCategory.StoryNormal, "メイン"),
                (eQuestCategory.Daily, "デイリー"),
                (eQuestCategory.Event, "イベント"),
                (eQuestCategory.BossChallenge, "ボス戦"),
                (eQuestCategory.NormalDungeon, "ダンジョン"),
                (eQuestCategory.PremiumDungeon, "ダンジョン"),
                (eQuestCategory.Secret, "秘境"),
            ];
            // The tags all start inactive. Both dungeon categories carry the same word but keep an
            // entry each, and a category missing from the list has no tag at all. The objects
            // stored here are the very ones laid out in the row below.
            block.m_categoryObjects =
            [
                .. kinds.Select(kind => new cQuestCategoryObject
                {
                    Category = kind.Category,
                    Object = Tag(kind.Name, Hue.Night).Inactive(),
                }),
            ];
            block.m_icons = [.. Enumerable.Range(0, 5).Select(_ => IconCell(72))];
            // Kept in a field because the page hides this row alone; its 72 high cells match the
            // height of the stack that holds it.
            block.m_rewardRow = Row(block.m_icons).Gap(Unit);
            return Column(
                    Row([.. block.m_categoryObjects.Select(mark => mark.Object), block.m_name = Heading().FillWidth()])
                        .Gap(Unit),
                    Row([Text("推奨Lv").Toned(Tone.Muted), block.m_baseLevel = Number(), Spacer(), .. block.m_stars]),
                    block.m_detail = QuestText.Description(Body().FillWidth().Height(120).Align(Anchor.TopLeft)),
                    Section("ドロップ"),
                    Stack(block.m_rewardRow.At(Anchor.Left)).FillWidth().Height(72)
                )
                .Named("QuestView")
                .Gap(2 * Unit)
                .Fill();
        });
}

public sealed partial class cQuestEnemyIcon
{
    private const float FigureFadeSeconds = 0.12f;

    /// <summary>
    /// Everything follows from size: at 72 the tile is 72 wide, the figure stands 72 / 8 = 9 above
    /// its lower edge, and the cell is 80 wide. The whole cell, count included, is the button.
    /// </summary>
    internal static cQuestEnemyIcon Compose(float size) =>
        Make<cQuestEnemyIcon>(icon =>
                Column(
                        Stack(
                                Slot(size),
                                icon.FigureHolder(size).At(Anchor.Bottom, 0, size / 8),
                                icon.m_attribute = Picture(24, 24).At(Anchor.TopLeft, -4, -4),
                                // An enemy not met yet is only a grey shape, with this mark, which keeps within the
                                // icon's width so as not to reach the element mark of the icon beside it.
                                icon.m_unknownObje = Badge("？").At(Anchor.TopRight, 0, -8).Inactive()
                            )
                            .Size(size),
                        icon.m_count = Small()
                    )
                    .Gap(2)
                    .Width(Width(size))
                    .Clickable(icon.OnSelctButton)
                    .Set(button => icon.m_button = button)
                    .Object
            )
            .Named("EnemyIcon");

    /// <summary>How wide an enemy's cell stands, its count under it: a little wider than its tile.</summary>
    internal static float Width(float size) => size + 8;

    private SceneObject FigureHolder(float size)
    {
        var figure = m_unitView = Empty("UnitView").Size(0);
        // The figure grows with the tile: a size of 72 gives a scale of 3.
        var scale = size / 24;
        figure.LocalScale = new Vector3(scale, scale, 1);
        var fade = m_sdFadeColorSetter = figure.With<cTimelineSkeletonFadeProxyRegister>();
        (fade.m_trackName, fade.m_clipName) = ("Figure", "Fade");
        var track = new cTimelineSkeletonFadeTrack { Name = fade.m_trackName }.With(
            new() { Name = fade.m_clipName },
            at: 0,
            over: FigureFadeSeconds
        );
        // Each icon has a sequence of its own, apart from the page's, so an icon added late can
        // fade in alone. The page's fades start it together with theirs, and both last 0.12
        // seconds.
        m_fadeAnimation = fade.m_timeline = figure.AddSequence(sequence => sequence.Track(track), playOnAwake: false);
        return figure;
    }
}

public sealed partial class WindowPageMapConfirm
{
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Overlay<WindowPageMapConfirm>(page =>
        {
            // An empty point in the middle, to which OpenAction moves the borrowed map at position
            // zero; CloseAction takes it away again.
            var map = page.m_map = Empty("Map").Size(0).At(Anchor.Center);
            var scale = Sprite.StandardPixelsPerUnit;
            map.LocalScale = new Vector3(scale, scale, 1);
            // The view moves and scales the content, whose resting place is the middle of the screen.
            var content = Stack(map)
                .Named("Content")
                .Size(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y)
                .At(Anchor.Center);
            // The frame covers the screen and takes the drags, while the content inside it is what
            // moves. The arrows are not pickable, so they do not take the input meant for it.
            var frame = Stack(content).Named("MapView").Cover().Pickable();
            frame.With<MapConfirmView>(view =>
            {
                // Reach compares the map with this frame's size, and Offset reads the content's
                // local position. That is zero at rest only because the content is anchored to the
                // centre.
                view.m_baseRectTransform = frame.EnsureRect();
                view.m_viewContent = content.EnsureRect();
                page.m_view = view;
            });
            // The frame comes first so that the arrows lie over the map. UpdateArrowState switches
            // each arrow by its field, and Setup moves the hide zone ten canvas sizes away.
            return
            [
                frame,
                page.m_leftObj = EdgeArrow(Pictogram.Left).At(Anchor.Left, 16),
                page.m_rightObj = EdgeArrow(Pictogram.Right).At(Anchor.Right, 16),
                page.m_upObj = EdgeArrow(Pictogram.Up).At(Anchor.Top, 0, 16),
                page.m_downObj = EdgeArrow(Pictogram.Down).At(Anchor.Bottom, 0, 16),
                page.m_hideZone = Empty("HideZone"),
            ];
        });

    // On a dark disc, so that it shows over snow as over grass.
    private static SceneObject EdgeArrow(Pictogram pictogram) =>
        Stack(Icon(pictogram, 36)).Named("Arrow").Size(56).Skinned(Skin.Pill(Hue.Night)).Pickable(false);
}
