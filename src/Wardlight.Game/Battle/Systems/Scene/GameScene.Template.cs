/*
 * Builds the battle scene's object tree: a scrolling camera, and a canvas that holds a footer and
 * a header. Template creates the GameScene, and the two compose methods fill its serialized fields
 * by assignments inside the layout expressions, so the layout is also the wiring that the rest of
 * the scene relies on. Sliding then gives each layer the animation states that bring it in at the
 * start and take it out at victory or defeat.
 */
namespace Wardlight.Game.Battle.Systems;

public sealed partial class GameScene
{
    /// <summary>The header leaves the corner to the bom.</summary>
    private const float BomCornerWidth = 136;
    /// <summary>
    /// Serves as the row's height, the header's slide distance and the status panel's offset from
    /// the top, so a change moves all three together.
    /// </summary>
    private const float HeaderStripHeight = 72;

    /// <summary>
    /// This field and those below start as null! or empty, and get their parts while Template runs.
    /// Dropping an assignment from the layout brings no compiler warning, only a null at run time.
    /// </summary>
    [Serialized]
    internal Animator m_HeaderAnimasion = null!;

    [Serialized]
    internal Animator m_FooterAnimasion = null!;

    [Serialized]
    internal SceneObject m_headerEnemyOBj = null!;

    [Serialized]
    internal Label m_KillNumber = null!;

    [Serialized]
    internal Label m_KillLimitNumber = null!;

    [Serialized]
    internal GameKillCounter m_gameKillCounter = null!;

    /// <summary>
    /// Starts hidden, just under the header strip and right of the bom's corner, at 136 across and
    /// 72 down.
    /// </summary>
    [Serialized]
    internal GameStatusPanel m_gameStatusPanel = null!;

    [Serialized]
    internal SceneObject m_CoreLifeSceneObject = null!;

    [Serialized]
    internal Label m_CoreLifeNumber = null!;

    /// <summary>
    /// Made from the finished core-life plate and m_CoreLifeNumber's object, so the label has to be
    /// assigned earlier in the same expression.
    /// </summary>
    [Serialized]
    internal SequencePlayer m_CoreLifeWarning = null!;

    [Serialized]
    internal Label m_RewardNumber = null!;

    [Serialized]
    internal SceneObject m_DropsObject = null!;

    [Serialized]
    internal SceneObject m_WeatherIconObject = null!;

    [Serialized]
    internal Image m_WeatherIconImage = null!;

    [Serialized]
    internal Label m_WeatherNameText = null!;

    /// <summary>
    /// In order of speed from ×1: index 0 is ×1, index 1 is ×2, up to GameMaxSpeed.
    /// </summary>
    [Serialized]
    internal Button[] m_GameSpeedButtons = [];

    /// <summary>
    /// SetTutorial switches its object off for the first tutorial battle while that battle still
    /// has a lesson to give.
    /// </summary>
    [Serialized]
    internal Button m_AutoSkillButton = null!;

    [Serialized]
    internal Button m_MenuButton = null!;

    [Serialized]
    internal Button m_SwitchBattleMemberButton = null!;

    [Serialized]
    internal PlayerIconScrollView m_PlayerIconScrollView = null!;

    /// <summary>
    /// Pickable, so once active it catches touches on the corner that the header row leaves free.
    /// </summary>
    [Serialized]
    internal SceneObject m_ReplayHeaderBlocker = null!;

    [Serialized]
    internal SceneObject m_ReplayFooterBlocker = null!;

    /// <summary>
    /// Returns the root object, not the scene; the scene is tied to it through CreateRoot.
    /// </summary>
    [Template("Scenes/battle", BuiltIn = true)]
    private static SceneObject Template()
    {
        var scene = new GameScene();
        var root = CreateRoot(scene);
        // The camera comes with the root and is searched for even if inactive; without one, the
        // next line fails.
        var camera = root.GetInChildren<Camera>(includeInactive: true)!;
        camera.Background = Palette.Night;
        camera.Object.SetParent(new SceneObject(CameraAdjuster.ContentName, root));
        camera.With<CameraAdjuster>().With<ScrollCamera>();

        var canvas = new SceneObject("UICanvas", root).Add<Canvas>();
        // The sign of the distance picks the edge: the footer starts two target sizes below its
        // place, the header 72 above, and both come to rest at 0.
        canvas.Holding(
            scene.m_FooterAnimasion = Sliding(scene.ComposeFooter(), from: -2 * Theme.TargetSize),
            scene.m_HeaderAnimasion = Sliding(scene.ComposeHeader(), from: HeaderStripHeight)
        );
        return root;
    }

    /// <summary>Brings a layer in from its edge of the screen, and takes it out again when the battle is decided.</summary>
    private static Animator Sliding(SceneObject layer, float from)
    {
        // Shared by fades and slides, so that a layer has vanished just as it reaches its edge.
        const float Seconds = 0.35f;
        var animator = layer.Cover().Add<Animator>();
        animator.State("Hidden").Set(layer, Animated.Alpha, 0);
        // States are named after the phase, so an animation played by a phase's name finds its
        // state here.
        animator
            .State(eGamePhase.Start.GetAnimationName())
            .Fade(layer, 0, 1, at: 0, over: Seconds)
            .Tween(layer, Animated.Y, from, 0, at: 0, over: Seconds);
        // The entrance run backwards: the header goes from 0 to 72 while its alpha falls from 1 to
        // 0. Both endings look the same.
        foreach (var ending in (eGamePhase[])[eGamePhase.Victory, eGamePhase.Defeat])
            animator
                .State(ending.GetAnimationName())
                .Fade(layer, 1, 0, at: 0, over: Seconds)
                .Tween(layer, Animated.Y, 0, from, at: 0, over: Seconds, Ease.In);
        return animator;
    }

    /// <summary>
    /// Not pickable, so that a plate which only shows a number takes no touches.
    /// </summary>
    private static SceneObject Tally(params EngineObject[] parts) =>
        Theme.Plate(parts).Height(Theme.TargetSize).Pad(new Padding(12, 20, 0, 0)).Pickable(false);

    /// <summary>
    /// BomCornerWidth is used three times, for the replay blocker, the row's padding and the status
    /// panel, which keeps the same 136 clear on the left. The spacer parts the tallies from the
    /// buttons, pushing the latter to the right. The kill counter, weather plate, status panel and
    /// blocker start inactive and have to be switched on when needed.
    /// </summary>
    private SceneObject ComposeHeader() =>
        Theme
            .Stack(
                m_ReplayHeaderBlocker = Theme
                    .Empty("ReplayBlocker")
                    .Size(BomCornerWidth, 120)
                    .At(Anchor.TopLeft)
                    .Pickable()
                    .Inactive(),
                Theme
                    .Row(
                        m_headerEnemyOBj = Tally(
                                Theme.Icon(Pictogram.Gloom),
                                Theme.OutOf(
                                    m_KillNumber = Theme.Heading("0"),
                                    m_KillLimitNumber = Theme.Number(),
                                    Theme.Text("/").Toned(Tone.Muted)
                                )
                            )
                            .Named("Enemies"),
                        m_gameKillCounter = GameKillCounter.Compose().Inactive(),
                        m_CoreLifeSceneObject = Tally(
                                Theme.Icon(Pictogram.Lantern),
                                m_CoreLifeNumber = Theme.Heading("0")
                            )
                            .Named("CoreLife")
                            .Set(plate => m_CoreLifeWarning = PhaseShows.AddAlarm(plate, m_CoreLifeNumber.Object)),
                        m_DropsObject = Tally(Theme.Icon(Pictogram.Chest, 36), m_RewardNumber = Theme.Number())
                            .Named("Drops"),
                        m_WeatherIconObject = Tally(
                                m_WeatherIconImage = Theme.Picture(40, 40),
                                m_WeatherNameText = Theme.Text()
                            )
                            .Named("Weather")
                            .Inactive(),
                        Theme.Spacer(),
                        // Named for what it does: it uses the skills that are ready, and places nobody.
                        m_AutoSkillButton = Theme
                            .Tab("オートスキル", OnAutoSkillButton)
                            .Named("AutoSkillButton")
                            .MinSize(104),
                        Theme.Row(m_GameSpeedButtons = [.. Enumerable.Range(1, GameMaxSpeed).Select(SpeedButton)]),
                        m_MenuButton = Theme.IconButton(Pictogram.Pause, OnMenuButton).Named("MenuButton")
                    )
                    .Pad(new Padding(BomCornerWidth, 2 * Theme.Unit, 0, 0))
                    .Height(HeaderStripHeight)
                    .At(Anchor.Top),
                m_gameStatusPanel = GameStatusPanel
                    .Compose()
                    .At(Anchor.TopLeft, BomCornerWidth, HeaderStripHeight)
                    .Inactive()
            )
            .Named("Header");

    /// <summary>
    /// Every speed button has the same handler and the same object name, so neither tells which
    /// speed was pressed; only the label differs.
    /// </summary>
    private Button SpeedButton(int speed)
    {
        var button = Theme.Tab($"×{speed}", OnSpeedButton).WithIcon(Pictogram.Speed).Named("SpeedButton").MinSize(116);
        // Just ×1 is visible at first. The button for ×2, say, is already marked as selected but
        // inactive, ready to be shown in its place.
        return speed == 1 ? button : button.Selected().Inactive();
    }

    /// <summary>
    /// The switch button and the replay blocker start inactive. The blocker is pickable and covers
    /// the lowest 104 units, so while active it catches touches there. Its tag has an offset of -32
    /// from the top, which puts it above the strip instead of over the icons.
    /// </summary>
    private SceneObject ComposeFooter() =>
        Theme
            .Stack(
                m_PlayerIconScrollView = PlayerIconScrollView.Compose(),
                m_SwitchBattleMemberButton = Theme
                    .Tab("助っ人", OnSwitchBattleMemberButton)
                    .WithIcon(Pictogram.Swap)
                    .At(Anchor.BottomLeft, 2 * Theme.Unit, 2 * Theme.TargetSize)
                    .Inactive(),
                m_ReplayFooterBlocker = Theme
                    .Stack(Theme.Tag("リプレイ再生中").At(Anchor.Top, 0, -32))
                    .Named("ReplayBlocker")
                    .Height(104)
                    .At(Anchor.Bottom)
                    .Pickable()
                    .Inactive()
            )
            .Named("Footer");
}
