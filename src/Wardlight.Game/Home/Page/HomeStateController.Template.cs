/*
 * Builds the home page's tree of nodes and fills the controller's fields with them. Template
 * stacks the fireflies, the unit, the two side menus and the button that brings the UI back, under
 * one CanvasGroup. Fields are assigned inside the arguments of the calls, so a node's place in the
 * tree and the field that the other methods use are set together; a node taken out leaves its
 * field unset. The setup methods later decide which marks and event buttons are seen.
 */
namespace Wardlight.Game.Home;

public sealed partial class HomeStateController
{
    private const float Margin = 2 * Theme.Unit;
    /// <summary>
    /// The top groups start 12 below the header, and the bottom ones end 12 above the footer.
    /// </summary>
    private const float Top = Theme.HeaderHeight + 12;
    private const float Bottom = Theme.FooterHeight + 12;
    private const float BannerSeconds = 5;

    /// <summary>
    /// The method is static, so the controller being built comes in as home and the fields are
    /// reached through it. Each menu is given a motion for coming in and one for going out, and its
    /// field keeps the MotionObject rather than the node. The button for ShowUI starts inactive,
    /// since the UI is in view at first.
    /// </summary>
    [Template("UI/Home/Home_Home")]
    private static SceneObject Template() =>
        Theme.HomeState<HomeStateController>(
            cHeader.HeaderType.Normal,
            parts: home =>
                [
                    home.m_uiRootGroup = Theme
                        .Stack(
                            Fireflies(),
                            home.m_homeUnit = cHomeUnitPlayer.Compose(),
                            home.m_homeLeftMenu = home.ComposeLeft()
                                .Named("LeftMenu")
                                .Moving(FadeInOutMotion.Scene_LeftIn_Center, FadeInOutMotion.Scene_LeftOut_Center)
                                .Require<MotionObject>(),
                            home.m_homeRightMenu = home.ComposeRight()
                                .Named("RightMenu")
                                .Moving(FadeInOutMotion.Scene_RightIn_Center, FadeInOutMotion.Scene_RightOut_Center)
                                .Require<MotionObject>(),
                            home.m_showUiButton = Theme.Stack().Named("ShowUiButton").Clickable(home.ShowUI).Inactive()
                        )
                        .With<CanvasGroup>(),
                ]
        );

    private static ParticleSystem Fireflies()
    {
        // Prewarm starts the effect as if it had already been running, so the air is not empty
        // when the page appears. It goes with the loop set below.
        ParticleEffect drift = new()
        {
            Rate = 5,
            Duration = 6,
            Prewarm = true,
            Area = Canvas.ReferenceSize,
            Speed = (6, 24),
            Life = (3, 6),
            Size = (8, 20),
        };
        // One order below HomeEmote, so emotes are drawn over the fireflies. The node itself has
        // no size; the area they spread over comes from drift.
        return Theme
            .Empty("Fireflies")
            .Size(0)
            .AddParticles(drift, Palette.Gold, order: (int)OrderInLayer.HomeEmote - 1, loop: true);
    }

    // The shortcuts stand in groups at the screen's sides, where a dialog nearly as wide would leave only the edges of
    // some beside it. Each group goes on its own while a dialog lies over it.
    private static T AlongSide<T>(T group)
        where T : EngineObject
    {
        // Returns the group with its own type, so a call can be wrapped around a node in the
        // middle of the tree and still be assigned to a typed field.
        group.Node.Add<SideBand>();
        return group;
    }

    /// <summary>
    /// Each call makes a new mark, inactive until a setup method finds something to show. Reusing
    /// one node for two buttons would tie their marks together.
    /// </summary>
    private static SceneObject Badge() => Theme.Badge().At(Anchor.TopRight, 8, -4).Inactive();

    /// <summary>
    /// The last row's arrows pass -1 and +1 to OnUnitShiftButton, with a gap of 300 between them
    /// for the unit. The row is anchored at the middle of the bottom edge, so half the reference
    /// width is taken from the X of the unit's feet: with a width of 1920 and feet at 760, the
    /// offset would be 760 - 960 = -200.
    /// </summary>
    private SceneObject ComposeLeft() =>
        Theme.Stack(
            AlongSide(
                Theme
                    .Column(
                        Theme.Shortcut(Pictogram.News, "お知らせ", OnNoticeButton).Holding(NoticeNumber = Badge()),
                        Theme
                            .Shortcut(Pictogram.Present, "プレゼント", OnPresentButton)
                            .Holding(PresentNumber = Badge()),
                        Theme.Shortcut(Pictogram.Friends, "フレンド", OnFriendButton).Holding(m_friendNumber = Badge()),
                        Theme
                            .Shortcut(Pictogram.Sword, "バトルログ", OnBattleLogButton)
                            .Holding(m_battleLogUnreadBadge = Badge()),
                        Theme.Shortcut(Pictogram.Gear, "メニュー", OnMenuButton).Holding(SubMenuNumber = Badge())
                    )
                    .Gap(4)
                    .At(Anchor.TopLeft, Theme.Unit, Top)
            ),
            AlongSide(
                Theme
                    .Row(
                        Theme.IconButton(Pictogram.Eye, HideUI).Named("HideUiButton"),
                        Theme.IconButton(Pictogram.Swap, OnUnitSelectButton).Named("UnitSelectButton")
                    )
                    .At(Anchor.BottomLeft, 28, Bottom)
            ),
            m_unitShiftButton = AlongSide(
                Theme
                    .Row(
                        Theme.IconButton(Pictogram.Left).Named("PreviousUnit").Calls(OnUnitShiftButton, -1),
                        Theme.Space(300),
                        Theme.IconButton(Pictogram.Right).Named("NextUnit").Calls(OnUnitShiftButton, +1)
                    )
                    .Height(Theme.TargetSize)
                    .At(Anchor.Bottom, cHomeUnitPlayer.Feet.X - Canvas.ReferenceSize.X / 2, Bottom)
            )
        );

    /// <summary>
    /// The banner source stays inactive and outside the carousel; CreateBannerCell clones it beside
    /// itself and activates the clone. In the lower column the event banners and the three buttons
    /// are each wrapped in AlongSide, not the column as a whole, so that a dialog over one of them
    /// does not take the others away.
    /// </summary>
    private SceneObject ComposeRight() =>
        Theme.Stack(
            m_topRightBannerSource = Theme.BannerButton(BannerPicture.Width, BannerPicture.Height).Inactive().Object,
            AlongSide(
                Theme
                    .Column(
                        m_topRightBannerCarousel = Theme
                            .Carousel(BannerPicture.Width, BannerPicture.Height, withArrows: false)
                            .Looping(BannerSeconds),
                        ComposeEventButtons()
                    )
                    .Gap(0)
                    .Align(Anchor.TopRight)
                    .At(Anchor.TopRight, Margin, Top)
            ),
            Theme
                .Column(
                    AlongSide(EventBannerArea.Compose()),
                    Theme.Row(
                        AlongSide(
                            Theme.Shortcut(Pictogram.Chest, "牧場", OnRanchViewButton).Holding(m_ranchBadge = Badge())
                        ),
                        AlongSide(
                            Theme
                                .Shortcut(Pictogram.Story, "ストーリー")
                                .Calls(OnStateChangeButton, (int)eHomeStateData.Story)
                                .Holding(StoryNumber = Badge())
                        ),
                        AlongSide(
                            Theme
                                .GrandButton(Pictogram.Quest, "出撃", "かげりを迎え撃つ")
                                .Named("SortieButton")
                                .Calls(OnStateChangeButton, (int)eHomeStateData.Quest)
                        )
                    )
                )
                .Gap(12)
                .Align(Anchor.BottomRight)
                .At(Anchor.BottomRight, Margin, Bottom)
        );

    /// <summary>
    /// With four columns, the seven buttons fill one row and three places of the next when all are
    /// shown. Expose hands out the bingo button's "Icon" image, which SetupBingoButton changes with
    /// the campaign. The bonus pass button gets its component first, because its click is bound to
    /// that component's own OnClick.
    /// </summary>
    private SceneObject ComposeEventButtons() =>
        Theme
            .Grid(
                columns: 4,
                Theme.ShortcutSize.X,
                Theme.ShortcutSize.Y,
                // The buttons with a tag above them come first: in the second row a tag would cover a name.
                m_sugorokuEventButton = SugorokuPeriodButton.Compose(OnSugorokuButton),
                m_shopSalesPeriodButton = ShopSalesPeriodButton.Compose(),
                m_beginnerPanelMissionButton = Theme
                    .Shortcut(Pictogram.Trophy, "初心者", OnBeginnerPanelMissionButton)
                    .Holding(BeginnerNumber = Badge()),
                m_shopSpecialFavorButton = Theme
                    .Shortcut(Pictogram.Heart, "特典")
                    .Calls(OnStateChangeButton, (int)eHomeStateData.Shop),
                m_bingoCampaignButton = Theme
                    .Shortcut(Pictogram.Star, "ビンゴ", OnBingoButton)
                    .Expose(out m_bingoCampaignIcon, "Icon"),
                m_popularVoteButton = Theme.Shortcut(Pictogram.Crown, "人気投票", OnPopularVoteButton),
                m_bonusPassButton = Theme
                    .Shortcut(Pictogram.Ticket, "道しるべパス")
                    .With<BonusPassOpenButton>()
                    .Set(pass => pass.Object.Require<Button>().OnClick.Bind(pass.OnClick))
            )
            .Gap(2)
            .Named("EventButtons");
}
