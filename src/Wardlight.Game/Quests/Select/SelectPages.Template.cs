using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

public sealed partial class WindowPageQuestSelect
{
    private const int SelectTitle = 411;
    private const float PreviewWidth = 528,
        PreviewHeight = 297,
        EnemySize = 64,
        MapFadeSeconds = 0.12f;

    [Template(TemplatePath)]
    private static SceneObject Template([FromPack("ImgData/QuestDetail/map_mask.png")] Sprite mapShape)
    {
        var root = Compose(mapShape);
        // The map is drawn by sprites, which must come just in front of the page's canvas.
        var (page, order) = (root.Require<WindowPageQuestSelect>(), root.Require<CanvasOrderController>());
        order.m_sortingGroup = [page.m_mapParent.Require<SortingGroup>()];
        return root;
    }

    private static SceneObject Compose(Sprite mapShape) =>
        HomePage<WindowPageQuestSelect>(page =>
        {
            page.m_headerCustomId = SelectTitle;
            var enemies = ScrollRow().Height(EnemySize + 30);
            page.m_scroll = enemies.Content.Object;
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
                                page.Preview(mapShape),
                                Row(
                                    Icon(Pictogram.Quest, 24),
                                    Small("マップの広さ").Toned(Tone.Muted),
                                    page.m_mapSize = Small(),
                                    Spacer(),
                                    page.MapButton()
                                ),
                                enemies,
                                page.m_icon = cQuestEnemyIcon.Compose(EnemySize).Inactive(),
                                Row(
                                    Spacer(),
                                    Button("委任", page.OnDelegationButton).WithIcon(Pictogram.Ticket),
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
        return m_questView = detail.Object;
    }

    private SceneObject EnemyView() =>
        m_enemyView = Column(
                Row(
                        m_unitView = IconCell(120),
                        Column(m_unitName = Heading(), Row(m_Attribute = Picture(32, 32), m_unitType = Text()))
                    )
                    .Gap(2 * Unit),
                m_unitDesc = Body().FillWidth().FillHeight().Align(Anchor.TopLeft),
                Row(Spacer(), QuietButton("クエストへ戻る", OnCancelButton).Compact())
            )
            .Named("EnemyView")
            .Gap(2 * Unit)
            .Fill();

    private SceneObject MapButton()
    {
        var button = QuietButton("マップを見る", OnMapInfoButton).Compact().Object;
        m_mapTapZones = [button];
        return button;
    }

    private SceneObject Preview(Sprite shape)
    {
        var pixelsPerUnit = Sprite.StandardPixelsPerUnit * PreviewWidth / Screen.ReferenceWidth;
        var map = m_mapParent = Empty("Map").Size(0).At(Anchor.Center);
        map.LocalScale = new Vector3(pixelsPerUnit, pixelsPerUnit, 1);
        map.Add(new SortingGroup { SortingOrder = 1 });
        _ = new SceneObject("Mask", map).Add(new SpriteMask { Sprite = shape });

        m_fadeBase = map.Add<cTimelineMapViewFadeBase>();
        var fade = m_mapFadeColorSetter = map.Add(
            new cTimelineMapViewFadeProxyRegister { m_trackName = "Map", m_clipName = "Fade" }
        );
        var track = new cTimelineMapViewFadeTrack { Name = fade.m_trackName, Binding = m_fadeBase };
        m_fadeAnimation = fade.m_timeline = map.AddSequence(
            sequence => sequence.Track(track.With(new() { Name = fade.m_clipName }, at: 0, over: MapFadeSeconds)),
            playOnAwake: false
        );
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
            block.m_categoryObjects =
            [
                .. kinds.Select(kind => new cQuestCategoryObject
                {
                    Category = kind.Category,
                    Object = Tag(kind.Name, Hue.Night).Inactive(),
                }),
            ];
            block.m_icons = [.. Enumerable.Range(0, 5).Select(_ => IconCell(72))];
            return Column(
                    Row([.. block.m_categoryObjects.Select(mark => mark.Object), block.m_name = Heading().FillWidth()])
                        .Gap(Unit),
                    Row([Text("推奨Lv").Toned(Tone.Muted), block.m_baseLevel = Number(), Spacer(), .. block.m_stars]),
                    block.m_detail = Body().FillWidth().Height(120).Align(Anchor.TopLeft),
                    Section("ドロップ"),
                    Row(block.m_icons).Gap(Unit)
                )
                .Named("QuestView")
                .Gap(2 * Unit)
                .Fill();
        });
}

public sealed partial class cQuestEnemyIcon
{
    internal static cQuestEnemyIcon Compose(float size) =>
        Make<cQuestEnemyIcon>(icon =>
            Column(
                    Stack(
                            icon.m_unitView = IconCell(size),
                            icon.m_attribute = Picture(24, 24).At(Anchor.TopLeft, -4, -4),
                            // An enemy not met yet shows only as a grey shape.
                            icon.m_unknownObje = Stack(
                                    Block(Global.MenuGray.WithAlpha(0.92f)).Cover(),
                                    Subheading("？").At(Anchor.Center)
                                )
                                .Cover()
                                .Inactive()
                        )
                        .Size(size),
                    icon.m_count = Small()
                )
                .Gap(2)
                .Width(size + 8)
                .Named("EnemyIcon")
                .Clickable(icon.OnSelctButton)
                .Set(button => icon.m_button = button)
                .Object
        );
}

public sealed partial class WindowPageMapConfirm
{
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Overlay<WindowPageMapConfirm>(page =>
        {
            var map = page.m_map = Empty("Map").Size(0).At(Anchor.Center);
            var scale = Sprite.StandardPixelsPerUnit;
            map.LocalScale = new Vector3(scale, scale, 1);
            return
            [
                Stack(map).Cover(),
                page.m_leftObj = Icon(Pictogram.Left, 48).At(Anchor.Left, 16).Object,
                page.m_rightObj = Icon(Pictogram.Right, 48).At(Anchor.Right, -16).Object,
                page.m_upObj = Icon(Pictogram.Up, 48).At(Anchor.Top, 0, 16).Object,
                page.m_downObj = Icon(Pictogram.Down, 48).At(Anchor.Bottom, 0, -16).Object,
                page.m_hideZone = Empty("HideZone"),
            ];
        });
}
