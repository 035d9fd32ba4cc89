/*
 * Builds the scene objects that are laid over a battle, registered by template path so that they
 * can be loaded by name. Banner makes the opening, victory and defeat bands, Edge tints the rim of
 * the screen, and Burst adds particles. The shows loaded by GameScene through eBattleMotionData
 * must have paths equal to those that GetTemplatePath builds. Each banner and star show fades
 * itself out at its end, but destroying it is left to whoever plays it.
 */
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Battle.Systems;

/// <summary>The templates of what is shown over a battle: its opening, its ending, and its warnings.</summary>
internal static class PhaseShows
{
    /// <summary>
    /// This path and the defeat path are loaded through BuiltInResources, which is why their
    /// templates are marked BuiltIn.
    /// </summary>
    public const string StartEffectPath = "Battle/Btl_Effect/Btl_StartEffect";
    public const string DefeatEffectPath = "Battle/Btl_Effect/Btl_DefeatEffect";
    public const string DamagePath = "Battle/Btl_CoreLife_SceneDamage/Btl_CoreLife_SceneDamage";
    public const string LastingDamagePath = DamagePath + "AlwaysOn";

    /// <summary>
    /// Shares its folder with GetTemplatePath, but the rest is spelled out twice: a changed name
    /// here must be changed there too.
    /// </summary>
    private const string Shows = cBattleMotionDataExpand.Folder + "Btl_Phase_";
    private const string Stars = Shows + "Win_Star/Btl_Phase_Win_Star_";
    private const float FadeOutSeconds = 0.3f;
    /// <summary>
    /// The star show takes its own length from this, so that changing it moves both.
    /// </summary>
    private const float VictorySeconds = 3;

    /// <summary>
    /// The base that other bursts copy and alter using a with expression, which leaves this one
    /// untouched.
    /// </summary>
    private static readonly ParticleEffect Sparks = new()
    {
        Burst = 28,
        Shape = ParticleShape.Sparkle,
        Speed = (200, 900),
        Drag = 3,
        Life = (0.5f, 1.1f),
        Size = (16, 40),
        Spin = (-180, 180),
    };

    /// <summary>A strip of night between two brass lines, which fade towards its ends.</summary>
    private static readonly Sprite Band = Sprite(
        640,
        80,
        canvas =>
        {
            canvas.Box(new(0, 0, 640, 80), 0, Across(Palette.Night.WithAlpha(0.9f)));
            // The lines lie 3 inside the strip's upper and lower edges, at 3 and 77 of its height
            // of 80.
            canvas.Shape("M0 3H640M0 77H640", Across(Palette.Gold).Stroke(1.2f));
        }
    );

    /// <summary>White at the edges of the screen, clear in the middle.</summary>
    private static readonly Sprite Vignette = Sprite(
        160,
        90,
        canvas => canvas.Box(new(0, 0, 160, 90), 8, Solid(Color.White).Stroke(12).Blurred(7))
    );

    /// <summary>Makes a number throb, for as long as the returned sequence plays.</summary>
    public static SequencePlayer AddAlarm(SceneObject holder, SceneObject number) =>
        holder.AddSequence(
            alarm => alarm.Keys(number, Animated.Scale, [(0, 1, Ease.Out), (0.15f, 1.2f, Ease.InOut), (0.7f, 1)]),
            SequenceWrap.Loop,
            playOnAwake: false
        );

    /// <summary>
    /// Runs over the 640 of the band's width. The ends are the same colour at alpha 0, so the strip
    /// fades without changing its hue.
    /// </summary>
    private static SkiaSharp.SKPaint Across(Color color) =>
        Linear(new(0, 0), new(640, 0), color.WithAlpha(0), color, color, color, color, color.WithAlpha(0));

    // The sparks fly out from behind the band, so that none lands on its words while they are read.
    [Template(Shows + "Start/Btl_Phase_Start")]
    internal static SceneObject Start() =>
        Banner(
            Pictogram.Lantern,
            Theme.Display("バトル開始"),
            "大灯を守りぬこう",
            seconds: 1.4f,
            Sparks,
            sparksOrder: (int)OrderInLayer.TopCanvas - 1
        ).Object;

    [Template(Shows + "Win/Btl_Phase_Win")]
    private static SceneObject Win()
    {
        // Pieces shoot out fast and are then pulled down by the negative gravity. Unlike the
        // opening's sparks, they keep the default order and so fly in front of the banner.
        var confetti = Sparks with
        {
            Burst = 90,
            Shape = ParticleShape.Confetti,
            Additive = false,
            Speed = (300, 1500),
            Gravity = new(0, -420),
            Life = (1.4f, 2.4f),
            Size = (12, 22),
            Colors = [Palette.Gold, Palette.Teal, Palette.Rose, Palette.Parchment],
        };
        return Banner(Pictogram.Crown, Theme.Display("勝利"), "大灯を守りぬいた！", VictorySeconds, confetti).Object;
    }

    [Template(Shows + "Lose/Btl_Phase_Lose")]
    private static SceneObject Lose() =>
        Banner(
            Pictogram.Gloom,
            Theme.Display("敗北").Toned(Tone.Muted),
            "灯をととのえて、もう一度",
            seconds: 2.2f
        ).Object;

    /// <summary>
    /// One method serves three paths, and the number in each attribute arrives as count.
    /// </summary>
    [Template(Stars + "1", 1)]
    [Template(Stars + "2", 2)]
    [Template(Stars + "3", 3)]
    private static SceneObject EvaluationStars(int count)
    {
        // 3 - 0.6 = 2.4 seconds, shorter than the banner because the stars start later. Their fade
        // begins at 2.4 - 0.3 = 2.1, well after the last star has landed at 0.71 + 0.25 = 0.96.
        const float Seconds = VictorySeconds - 0.6f;
        // One above the banner's canvas, so the stars are drawn over it.
        var root = ScreenCanvas(order: 1);
        var show = root.AddSequence(stars =>
            stars.Fade(root, 1, 0, at: Seconds - FadeOutSeconds, FadeOutSeconds)
        ).Sequence;
        for (var i = 0; i < GameSystem.MaxEvaluation; i++)
        {
            // For i = 0, 1, 2 this gives x = -120, 0, 120 and times of 0.15, 0.43, 0.71 seconds.
            // The i - 1 centres a row of three.
            var (x, at) = ((i - 1) * 120, 0.15f + i * 0.28f);
            var socket = Theme.Icon(Pictogram.StarOff, 104).At(Anchor.Center, x, -130).Object;
            root.Holding(socket);
            // Comes before the check on count, so stars that were not earned still show their
            // empty sockets.
            show.Scale(socket, 0, 1, at: 0, over: 0.15f);
            if (i >= count)
                continue;
            var star = Theme.Icon(Pictogram.Star, 104).At(Anchor.Center, x, -130).Inactive().Object;
            // The burst hangs under the inactive star, so it appears together with it.
            star.Holding(Burst(Sparks with { Burst = 12, Speed = (150, 420) }));
            root.Holding(star);
            show.Show(star, at).Scale(star, 2.2f, 1, at, over: 0.25f, Ease.OutBack);
            // Timed with the star's appearance, giving one sound for each star. GetOrAdd lets them
            // share a single player on the root.
            show.Signal(at, root.GetOrAdd<cPlaySe>().PlaySe, (int)ExtraDefine.Se.SeStampCard);
        }
        return root;
    }

    /// <summary>Lantern light drifts up over the field.</summary>
    [Template(StartEffectPath, BuiltIn = true)]
    private static SceneObject StartEffect() =>
        Burst(
                new()
                {
                    Duration = 0.6f,
                    Rate = 60,
                    Area = CanvasManager.CanvasSize,
                    Direction = 90,
                    Speed = (30, 110),
                    Life = (0.8f, 1.4f),
                    Size = (12, 36),
                },
                Palette.Gold
            )
            .AddSequence(effect => effect.Lasting(2))
            .Object;

    /// <summary>The gloom closes in from the edges.</summary>
    [Template(DefeatEffectPath, BuiltIn = true)]
    private static SceneObject DefeatEffect() =>
        Edge(Palette.Violet.Darker(0.6f), [(0, 0), (0.35f, 1), (0.6f, 1), (0.9f, 0)]);

    /// <summary>
    /// A single flash: full at 0.08 seconds and gone at 0.7.
    /// </summary>
    [Template(DamagePath)]
    private static SceneObject Damage() => Edge(Palette.Ember, [(0, 0), (0.08f, 1, Ease.Out), (0.7f, 0)]);

    /// <summary>
    /// The curve has no key that leads back to 0, so the rim stays at alpha 0.9 until its owner
    /// removes it.
    /// </summary>
    [Template(LastingDamagePath)]
    private static SceneObject LastingDamage() => Edge(Palette.Ember, [(0, 0), (0.2f, 0.9f)]);

    private static SceneObject Edge(Color color, Curve alpha)
    {
        var edge = Theme.Picture(0, 0, Vignette).Named("ScreenEdge").Cover();
        (edge.Color, edge.PreserveAspect) = (color, false);
        return edge.Object.AddSequence(flash => flash.Keys(edge.Object, Animated.Alpha, alpha)).Object;
    }

    private static SceneObject ScreenCanvas(int order) =>
        new SceneObject("Show")
            .Add(new Canvas { SortingOrder = (int)OrderInLayer.TopCanvas + order, IsPickable = false })
            .Object;

    /// <param name="order">Over the shows' canvas by default; below it, they are drawn behind what it holds.</param>
    private static SceneObject Burst(
        ParticleEffect effect,
        Color? color = null,
        int order = (int)OrderInLayer.TopUiCanvas
    )
    {
        var holder = Theme.Empty("Particles").Size(0).At(Anchor.Center);
        // Without a colour of its own, an additive effect gets gold and any other gets white, as
        // the confetti does, which brings its own colours.
        holder.AddParticles(effect, color ?? (effect.Additive ? Palette.Gold : Color.White), order);
        return holder;
    }

    /// <summary>A band opens across the screen, a word lands on it, and all fades away.</summary>
    private static SequencePlayer Banner(
        Pictogram sign,
        Label word,
        string line,
        float seconds,
        ParticleEffect? burst = null,
        int sparksOrder = (int)OrderInLayer.TopUiCanvas
    )
    {
        // The 640 by 80 strip is stretched to 1280 by 176, twice as wide but 2.2 times as high, so
        // it must not keep its proportions.
        var band = Theme
            .Picture(1280, 176, Band)
            .Set(image => image.PreserveAspect = false)
            .At(Anchor.Center, 0, 24)
            .Object;
        var title = Theme.Row(Theme.Icon(sign, 80), word.Outlined()).Gap(2 * Theme.Unit).At(Anchor.Center, 0, 46);
        var caption = Theme.Subheading(line).Outlined().At(Anchor.Center, 0, -24).Object;
        // An empty object stands in when there is no burst, so that the sequence below has
        // something to show in either case.
        var sparks = burst is null ? Theme.Empty("NoSparks") : Burst(burst, order: sparksOrder);
        var root = ScreenCanvas(order: 0).Holding(band, title, caption, sparks.Inactive());
        // The caption is fully in at 0.55 seconds and the fade takes the last 0.3, so seconds has
        // to be above 0.85 for the line to be readable. The shortest banner, at 1.4, starts to
        // fade at 1.1. The title settles at a scale of 1.25, not 1.
        return root.AddSequence(show =>
            show.Tween(band, Animated.ScaleY, 0, 1, at: 0, over: 0.18f)
                .Fade(title, 0, 1, at: 0.1f, over: 0.12f)
                .Scale(title, 2.4f, 1.25f, at: 0.1f, over: 0.3f, Ease.OutBack)
                .Show(sparks, at: 0.25f)
                .Fade(caption, 0, 1, at: 0.35f, over: 0.2f)
                .Fade(root, 1, 0, at: seconds - FadeOutSeconds, over: FadeOutSeconds)
        );
    }
}
