/*
 * Builds one page without logging in and takes a single picture of it: a row of skeleton figures
 * above a row of particle effects. Both rows are made of captioned tiles, each filled by a
 * callback that receives the tile's spot. Figures are drawn either as canvas graphics or as world
 * renderers, and the effects all start from the two shared presets, Stream and Scatter, or from a
 * one-time burst. The half second before the picture decides which moment of each animation is
 * seen.
 */
namespace Wardlight.Dev;

/// <summary>A skeleton in each of its forms, and effects built from each shape of particle.</summary>
internal static class AnimationGallery
{
    /// <summary>
    /// Sorting order for what is drawn by world renderers rather than by the canvas; at a lower
    /// order than the page's, the panels would cover them.
    /// </summary>
    private const int AboveCanvas = 10;
    private static readonly Color Gold = Color.Hex("#FFC857");
    private static readonly Color Ember = Color.Hex("#E2543E");
    private static readonly Color Teal = Color.Hex("#5FE0D8");
    private static readonly Color Leaf = Color.Hex("#6DBE5A");

    [Gallery("engine/animation")]
    private static void Animation(Stage stage)
    {
        var camera = Camera.CreateMain();
        var figure = SampleFigure.Create();
        var page = SceneObject.Build(() =>
            Theme.Page<Sheet>(_ =>
                [
                    Theme.Heading("灯守のうごき"),
                    Theme.Row(Figures(figure)).Gap(16).Fill(),
                    Theme.Row(Effects()).Gap(16).Fill(),
                ]
            )
        );
        // The canvas shares the main camera, so that the world skeletons and particles line up
        // with the tiles they belong to.
        var canvas = page.GetOrAdd<Canvas>();
        (canvas.Space, canvas.Camera) = (CanvasSpace.Camera, camera);
        // Timing matters here: the hit effect is delayed by 0.35 s and lives 0.45 s, so the
        // picture catches it about 0.15 s in. A wait of 0.8 s or more would leave its tile empty.
        stage.Driver.Wait(0.5);
        stage.Shot("sheet");
    }

    /// <summary>
    /// The first two use the canvas path and the next three the world path, so both ways of drawing
    /// a skeleton appear side by side.
    /// </summary>
    private static IEnumerable<SceneObject> Figures(SkeletonAsset figure) =>
        [
            Standing("待機", spot => spot.AddSkeletonGraphic(figure, "wait")),
            Standing("歩く", spot => spot.AddSkeletonGraphic(figure, "walk")),
            Standing("攻撃", spot => InWorld(spot, figure, "attack")),
            Standing("勝利", spot => InWorld(spot, figure, "win")),
            Standing("石化", spot => InWorld(spot, figure, "wait").Greyscale = true),
            Standing("未発見", spot => Unknown(spot, figure)),
        ];

    private static IEnumerable<SceneObject> Effects() =>
        [
            Tile("命中", Hit),
            Tile("炎", Flame),
            Tile("回復", Heal),
            Tile("星くず", Stardust),
            Tile("花びら", Petals),
            Tile("紙ふぶき", Confetti),
        ];

    /// <summary>
    /// The spot has no size of its own, so what is drawn around it neither stretches the tile nor
    /// moves the caption.
    /// </summary>
    private static SceneObject Tile(string caption, Action<SceneObject> fill)
    {
        var spot = Theme.Empty("Spot").Size(0);
        fill(spot);
        return Theme.Panel(Theme.Stack(spot), Theme.Subheading(caption)).Align(Anchor.Center).Fill();
    }

    /// <summary>
    /// The figure hangs on a child of the spot, 80 below its centre, so its offset and scale leave
    /// the spot itself untouched.
    /// </summary>
    private static SceneObject Standing(string caption, Action<SceneObject> fill) =>
        Tile(
            caption,
            spot => fill(new SceneObject("Figure", spot) { LocalPosition = new(14, -80, 0), LocalScale = new(1.25f) })
        );

    private static SkeletonRenderer InWorld(SceneObject spot, SkeletonAsset figure, string animation)
    {
        // World skeletons are measured in units and the page in pixels. Multiplying keeps the 1.25
        // that Standing set, so the figure comes out as large as its canvas neighbours.
        spot.LocalScale *= Sprite.StandardPixelsPerUnit;
        spot.AddSkeleton(figure, animation, AboveCanvas);
        // Returned so that a caller can go on to change the look, as the greyscale figure does.
        return spot.Require<SkeletonRenderer>();
    }

    /// <summary>
    /// The silhouette is built from the graphic already on the spot, so the skeleton has to be
    /// added first; with its mask graphic hidden, only the flat colour shows.
    /// </summary>
    private static void Unknown(SceneObject spot, SkeletonAsset figure)
    {
        spot.AddSkeletonGraphic(figure, "wait");
        GeneralDrawObject.CreateGeneral(spot).CreateSilhouette(Color.Hex("#6B6FA8"), showMaskGraphic: false);
    }

    /// <summary>
    /// Four layers copy one burst, so they share its delay and life and go off together. The ring
    /// grows from a fifth of its size, 34, to the full 170.
    /// </summary>
    private static void Hit(SceneObject spot)
    {
        var burst = new ParticleEffect
        {
            Delay = 0.35f,
            Burst = 1,
            Life = 0.45f,
        };
        spot.AddParticles(burst with { Size = 170 }, Ember, AboveCanvas);
        spot.AddParticles(burst with { Shape = ParticleShape.Sparkle, Size = 120 }, Gold, AboveCanvas);
        spot.AddParticles(
            burst with
            {
                Shape = ParticleShape.Ring,
                Size = 170,
                SizeOverLife = [(0, 0.2f, Ease.Out), (1, 1)],
            },
            Gold,
            AboveCanvas
        );
        spot.AddParticles(
            burst with
            {
                Burst = 18,
                Shape = ParticleShape.Streak,
                Size = (24, 44),
                Speed = (250, 480),
                Drag = 4,
            },
            Gold,
            AboveCanvas
        );
    }

    private static void Flame(SceneObject spot)
    {
        var rising = Stream with
        {
            Direction = (80, 100),
            Area = new(36, 10),
            Speed = (30, 70),
            Gravity = new(0, 130),
            SizeOverLife = [(0, 1), (1, 0.2f)],
        };
        // With 50 particles a second living about one second, some 50 overlap at any time and read
        // as one body of fire.
        spot.AddParticles(
            rising with
            {
                Rate = 50,
                Size = (60, 90),
                Life = (0.8f, 1.15f),
                Radius = -55,
                Colors = [Ember, Color.Hex("#E8912D")],
            },
            Color.Hex("#FFD09070"),
            AboveCanvas,
            loop: true
        );
        // Sparks: fewer, much smaller and spread over a wider angle than the flame, but with the
        // same upward pull and shrinking.
        spot.AddParticles(
            rising with
            {
                Rate = 14,
                Shape = ParticleShape.Disc,
                Size = (4, 8),
                Direction = (50, 130),
                Life = 0.8f,
            },
            Gold,
            AboveCanvas,
            loop: true
        );
    }

    private static void Heal(SceneObject spot)
    {
        // At two a second and a life of one second, about two of these large, faint shapes overlap
        // behind the sparkles.
        spot.AddParticles(Stream with { Rate = 2, Size = 190 }, Leaf.WithAlpha(0.6f), AboveCanvas, loop: true);
        spot.AddParticles(
            Stream with
            {
                Shape = ParticleShape.Sparkle,
                Area = new(110),
                Direction = 90,
                Speed = 40,
                Size = (18, 42),
                Radius = -15,
                Colors = [Leaf, Teal],
            },
            null,
            AboveCanvas,
            loop: true
        );
    }

    private static void Stardust(SceneObject spot) =>
        spot.AddParticles(
            Scatter with
            {
                Shape = ParticleShape.Star,
                Size = (12, 30),
                Additive = true,
            },
            Gold,
            AboveCanvas,
            loop: true
        );

    /// <summary>
    /// The colours come from the effect's own list, so no single colour is passed.
    /// </summary>
    private static void Petals(SceneObject spot) =>
        spot.AddParticles(
            Scatter with
            {
                Shape = ParticleShape.Petal,
                Colors = [Color.Hex("#FFC4D6"), Color.Hex("#FF9DB8")],
            },
            null,
            AboveCanvas,
            loop: true
        );

    private static void Confetti(SceneObject spot) =>
        spot.AddParticles(
            Scatter with
            {
                Shape = ParticleShape.Confetti,
                Rate = 36,
                Size = (10, 16),
                Colors = [Gold, Ember, Teal, Leaf],
            },
            null,
            AboveCanvas,
            loop: true
        );

    /// <summary>
    /// Shared base of the looping effects. Prewarm fills them from the start; without it, the early
    /// picture would show them half empty. Callers change copies through with, so the preset stays
    /// as it is.
    /// </summary>
    private static ParticleEffect Stream =>
        new()
        {
            Rate = 20,
            Life = 1,
            Prewarm = true,
        };

    /// <summary>
    /// Adds to Stream a wide area, slow drift and random turning, for pieces that float across the
    /// tile. Stardust turns Additive back on for its glow.
    /// </summary>
    private static ParticleEffect Scatter =>
        Stream with
        {
            Area = new(120, 150),
            Speed = 16,
            Size = (16, 26),
            Angle = (0, 360),
            Spin = (-120, 120),
            Additive = false,
        };

    /// <summary>
    /// Has no behaviour; it only gives the page builder a component type to build the page around.
    /// </summary>
    private sealed class Sheet : Component;
}
