namespace Wardlight.Game.Ui;

public static partial class Theme
{
    private const int HomeMusic = 1001;

    /// <summary>A standing figure is about this many of its own units tall.</summary>
    private const float FigureUnits = 6;

    private const float FigureFadeSeconds = 0.2f;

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

    /// <summary>The words under a pictogram.</summary>
    public static Label ButtonCaption(string text) => Lettering("Small", text, 18, bold: true);

    /// <summary>A golden wash over its parent, for the one of several places where the player is.</summary>
    public static Image Lamplight() => Layer(Skin.Lamplight).Named("Lamplight");
}
