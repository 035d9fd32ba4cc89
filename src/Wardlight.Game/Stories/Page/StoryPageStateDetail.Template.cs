using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Stories;

public sealed partial class StoryPageStateDetail
{
    private const int Skins = 5;
    private const float PictureWidth = 460;
    private const float PanelWidth = 600;

    public void OnLeftButton() => OnShiftButton(-1);

    public void OnRightButton() => OnShiftButton(1);

    [Template(StoryPageStateCharacter.DetailTemplatePath)]
    private static SceneObject Template() =>
        HomePage<StoryPageStateDetail>(page =>
        {
            var picture = page.m_standUnit = StandingPicture(480);
            var profile = Column(
                    // The epithet before the name, as a unit is named everywhere; a costume shows its name alone.
                    page.m_profileTypeText = Caption().Toned(Tone.Muted).Named("Type"),
                    page.m_profileNameText = Subheading().Named("Name"),
                    Divider(),
                    page.m_profileScrollRect = ScrollList(page.m_profileText = Body().Width(PanelWidth - 4 * Unit))
                        .Named("Profile")
                        .Fill()
                )
                .Gap(Unit)
                .Pad(2 * Unit, 2 * Unit)
                .Fill();
            // The lock sits in the button's top right corner, clear of a long name; the buttons scroll within the panel.
            var voices = Column(
                    ScrollList(
                            page.m_buttonContent = Grid(
                                    3,
                                    168,
                                    56,
                                    page.m_buttonOrigin = ToggleTab("", isOnOnly: false)
                                        .Holding(
                                            Icon(Pictogram.Lock, 20).Named("Lock").At(Anchor.TopRight, 6, 6).Inactive()
                                        )
                                        .Inactive()
                                )
                                .Named("VoiceButtons")
                                .Gap(Unit)
                        )
                        .Named("VoiceList")
                        .Fill()
                )
                .Pad(2 * Unit, 2 * Unit)
                .Fill()
                .Inactive();
            var voiceTab = ToggleTab("ボイス", 1).Named("VoiceTab");
            page.m_voiceTabObject = voiceTab.Object;
            page.m_viewDatas = [new(0, profile), new(1, voices)];
            return
            [
                Row(
                        Stack(
                                ImageView(picture, PictureWidth, 500, view => page.m_inputImageView = view),
                                page.m_leftButton = IconButton(Pictogram.Left, page.OnLeftButton)
                                    .Named("LeftButton")
                                    .At(Anchor.Left, 0, 0),
                                page.m_rightButton = IconButton(Pictogram.Right, page.OnRightButton)
                                    .Named("RightButton")
                                    .At(Anchor.Right, 0, 0),
                                IconButton(Pictogram.Search, page.OnShowStandingFullPictureButton)
                                    .Named("FullPictureButton")
                                    .At(Anchor.BottomRight, Unit, Unit)
                            )
                            .Size(PictureWidth, 500),
                        Column(
                                page.m_toggleButtonGroup = Row(
                                        ToggleTab("プロフィール", 0).Named("ProfileTab"),
                                        voiceTab
                                    )
                                    .Named("Tabs")
                                    .Gap(Unit)
                                    .Grouped(),
                                Stack(profile, voices).Skinned(Skin.Card).Fill(),
                                page.m_unitSkinToggleButtonGroup = StoryPageUnitSkinToggleButtonGroup.Compose(Skins)
                            )
                            .Gap(Unit)
                            .Width(PanelWidth)
                            .FillHeight()
                    )
                    .Gap(3 * Unit)
                    .FillHeight(),
                page.m_fastToast = FastToast(),
            ];
        });

    /// <summary>A picture that can be dragged within its frame and zoomed.</summary>
    internal static SceneObject ImageView(
        StandingPicture picture,
        float width,
        float height,
        Action<InputImageView> bind,
        float footRoom = 0
    )
    {
        // The viewer moves and scales the content, whose resting place is the middle of the frame.
        var content = Stack(picture.At(Anchor.Bottom, 0, footRoom))
            .Named("Content")
            .Size(width, height)
            .At(Anchor.Center);
        var frame = Clip(content).Named("ImageView").Size(width, height).Pickable();
        frame.With<InputImageView>(view =>
        {
            view.m_baseRectTransform = frame.EnsureRect();
            view.m_viewContent = content.EnsureRect();
            bind(view);
        });
        return frame;
    }
}

public sealed partial class StoryPageUnitSkinToggleButtonGroup
{
    internal static StoryPageUnitSkinToggleButtonGroup Compose(int count) =>
        Make<StoryPageUnitSkinToggleButtonGroup>(group =>
        {
            group.icons = [.. Enumerable.Range(0, count).Select(_ => StoryPageUnitSkinIcon.Compose(80))];
            return Row(group.icons).Named("Skins").Gap(Unit);
        });
}

public partial class StandingFullPicturePage
{
    private const float FullFigureHeight = 640;

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Overlay<StandingFullPicturePage>(page =>
        {
            // The whole figure at rest, head to feet with room under its soles; zooming brings it closer.
            var picture = StandingPicture(FullFigureHeight);
            page.m_standingPicture = picture;
            return
            [
                Shade(),
                StoryPageStateDetail
                    .ImageView(picture, 1280, 720, view => page.m_inputImageView = view, footRoom: 36)
                    .At(Anchor.Center),
                CloseButton(page.Close).At(Anchor.TopRight, 2 * Unit, 2 * Unit),
            ];
        });
        root.Require<StandingFullPicturePage>().m_canvasOrderController = root.Add<CanvasOrderController>();
        return root;
    }
}
