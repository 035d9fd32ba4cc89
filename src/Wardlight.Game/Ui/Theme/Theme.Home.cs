namespace Wardlight.Game.Ui;

public static partial class Theme
{
    private const int HomeMusic = 1001;

    /// <summary>A standing figure is about this many of its own units tall.</summary>
    private const float FigureUnits = 6;

    private const float FigureFadeSeconds = 0.2f;

    public static Vector2 ShortcutSize => new(96, 84);

    private const float CaptionMargin = 5;

    public const float ShortcutIcon = 44;

    public const float TwoLineShortcutIcon = 28;

    private const float ShortcutCaptionMinSize = 14;

    private const float TimeLeftSize = 15;

    /// <summary>The room between a time left and its pill's round ends.</summary>
    private const float TimeLeftEnd = 6;

    /// <summary>The root of a home state. Most have no parts of their own, only the pages that they open.</summary>
    public static SceneObject HomeState<T>(
        cHeader.HeaderType header,
        int bgmId = HomeMusic,
        Func<T, EngineObject?[]>? parts = null
    )
        where T : WindowStateController, new() =>
        Make<T>(state =>
        {
            (state.m_headerType, state.m_bgmId) = (header, bgmId);
            return Stack([.. parts?.Invoke(state) ?? [], Stack().Named("PageParent")]).With<Canvas>();
        }).Object;

    /// <summary>The place of a character's illustration, who stands on the middle of its lower edge.</summary>
    public static StandingPicture StandingPicture(float height = 600) =>
        Make<StandingPicture>(picture =>
        {
            var root = Empty("StandingPicture").Size(height * 0.6f, height);
            var feet = picture.m_characterBasePosObject = Empty("Feet").Size(0).At(Anchor.Bottom);
            feet.LocalScale = new Vector3(height / FigureUnits, height / FigureUnits, 1);

            var fade = picture.m_sdFadeColorSetter = root.With<cTimelineSkeletonFadeProxyRegister>();
            (fade.m_trackName, fade.m_clipName) = ("Figure", "Fade");
            var track = new cTimelineSkeletonFadeTrack { Name = fade.m_trackName }.With(
                new() { Name = fade.m_clipName },
                at: 0,
                over: FigureFadeSeconds
            );
            picture.m_sdFadeAnimation = fade.m_timeline = root.AddSequence(
                sequence => sequence.Track(track),
                playOnAwake: false
            );
            fade.m_timeline.UnscaledTime = true;
            return root.Holding(feet);
        });

    private const float SideFigureHeight = 380;

    /// <summary>
    /// The figure of the unit in hand at the left of a page whose panel and list stand to its right, small enough and far
    /// enough from the edge that a spear or a hammer held out stays inside the window and clear of the panel; over the
    /// footer, or nearer the bottom on a page without one.
    /// </summary>
    public static StandingPicture SideFigure(float bottom = FooterHeight + 2 * Unit) =>
        StandingPicture(SideFigureHeight).At(Anchor.BottomLeft, 11 * Unit, bottom);

    /// <summary>A pictogram with its caption under it, both on one tile: a button that stands on a picture.</summary>
    /// <param name="text">A caption too long for the tile at the usual size shrinks a little to stay on one line.</param>
    public static Button Shortcut(Pictogram pictogram, string text, Action? onClick = null) =>
        Column(
                Icon(pictogram, ShortcutIcon),
                Small(text)
                    .Set(caption => caption.MinFontSize = ShortcutCaptionMinSize)
                    .Align(Anchor.Center)
                    .MaxWidth(ShortcutSize.X - 2 * CaptionMargin)
            )
            .Gap(2)
            .Pad(new Padding(CaptionMargin, CaptionMargin, 6, 4))
            .Align(Anchor.Center)
            .Named($"{pictogram}Button")
            .Size(ShortcutSize.X, ShortcutSize.Y)
            .Skinned(Skin.ShortcutTile)
            .Clickable(onClick);

    /// <summary>
    /// A time left on a page, its lead word against its figures as one text reads: 残り29日21時間9分, 更新まで16時間59分,
    /// as a shop row writes 残り2日 in one message.
    /// </summary>
    public static SceneObject Countdown(string lead, Label figures) =>
        Plate(Icon(Pictogram.Clock, 24), Row(Small(lead), figures).Gap(0).Named("Countdown"));

    /// <summary>
    /// How long something stays open, on a pill that hangs on a shortcut's top edge clear of its pictogram. Its texts
    /// read at one size on every shortcut, the size at which a clock's count, あと05：20, fills the pill as wide as the
    /// shortcut, so that あと3日 beside it reads alike. Only a longer count shrinks, to keep it within the shortcut, so
    /// that a term that ends years ahead still shows its whole count of days.
    /// </summary>
    public static SceneObject TimeLeftPlate(params IEnumerable<EngineObject?> texts) =>
        Row(
                texts.Select(text =>
                    text is Label label
                        ? label.Set(shrink =>
                            (shrink.FontSize, shrink.AutoSize, shrink.MinFontSize) = (TimeLeftSize, true, 11)
                        )
                        : text
                )
            )
            .MaxWidth(ShortcutSize.X)
            .Named("TimeLeft")
            .MayBeCut()
            .Skinned(Skin.Pill(Hue.Ember))
            .Pickable(false)
            .Gap(0)
            .Pad(TimeLeftEnd, 0)
            .Height(26)
            .At(Anchor.Top, 0, -12);

    /// <summary>The one large button of a screen that is mostly picture.</summary>
    public static Button GrandButton(Pictogram pictogram, string title, string note, Action? onClick = null) =>
        Row(
                Icon(pictogram, 72),
                Column(Lettering("Text", title, 40, bold: true), Small(note).Toned(Tone.Muted))
                    .Gap(-4)
                    .Align(Anchor.Center)
            )
            .Gap(2 * Unit)
            .Pad(new Padding(0, 0, 0, 6))
            .Align(Anchor.Center)
            .Size(272, 100)
            .Skinned(Skin.MainButton)
            .Clickable(onClick);

    /// <summary>What someone who stands to its left is saying.</summary>
    public static SceneObject SpeechBalloon(Label words) =>
        Card(Picture(20, 28, Ornaments.BalloonTail).At(Anchor.Left, -17).MayBeCut(), words)
            .Named("SpeechBalloon")
            .Pad(2 * Unit, 2 * Unit)
            .Pickable(false);

    /// <summary>The words under a pictogram.</summary>
    public static Label ButtonCaption(string text) => Lettering("Small", text, 18, bold: true);

    /// <summary>A golden wash over its parent, for the one of several places where the player is.</summary>
    public static Image Lamplight() => Layer(Skin.Lamplight).Named("Lamplight");
}
