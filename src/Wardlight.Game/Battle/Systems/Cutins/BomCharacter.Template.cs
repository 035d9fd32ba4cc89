/*
 * Builds the three screens that the bom's show switches on in turn: a gathering light, a cut-in
 * band and a burst, each on a canvas that starts out inactive. Template hangs them below a field
 * figure and fills the serialized fields, so that ICutin only has to activate them. The two halves
 * share their timing: the gathering grows over PreEffectSeconds, the end of the cut-in's sequence
 * ends ICutin's wait, and the burst's animator decides when the battle resumes and when the show
 * is destroyed.
 */
namespace Wardlight.Game.Battle.Systems;

public sealed partial class BomCharacter
{
    public const string TemplateKey = "Character/Figure/Bom";

    private const int CutInOrder = 2000;

    /// <summary>A field figure like any other, which carries its show along.</summary>
    [Template(TemplateKey)]
    private static SceneObject Template(SkeletonData skeleton, SpriteAtlas parts, Sprite cutIn)
    {
        var figure = FigureTemplates.Field(skeleton, parts);
        var bom = new SceneObject("BomShow", figure).Add<BomCharacter>();
        // CutIn also fills m_nameText on the way. The screens must hang below the show's own
        // object, because StartCutin searches its children for the players and particles that have
        // to run on unscaled time.
        bom.Object.Holding(bom.m_PreEffect = Gathering(), bom.m_CutIn = bom.CutIn(cutIn), bom.m_Bom = bom.Burst());
        return figure;
    }

    /// <summary>
    /// The canvas need not be pickable, since ICutin reads the skipping tap from Input.IsMouseUp.
    /// </summary>
    private static SceneObject Screen(string name, params EngineObject[] parts) =>
        new SceneObject(name)
            .Add(new Canvas { SortingOrder = CutInOrder, IsPickable = false })
            .Holding(parts)
            .Inactive()
            .Object;

    /// <summary>
    /// Sorted at 2001 against the canvas's 2000, so that the particles are drawn over its pictures.
    /// </summary>
    private static SceneObject Sparks(ParticleEffect effect) =>
        Theme.Empty("Sparks").Size(0).At(Anchor.Center).AddParticles(effect, Palette.Gold, CutInOrder + 1).Object;

    /// <summary>The field darkens while light gathers in the middle.</summary>
    private static SceneObject Gathering()
    {
        var (shade, glow) = (Theme.Shade().Object, Theme.Glow(520).At(Anchor.Center).Object);
        // The negative speed pulls the sparks inwards: one that starts 450 out at -900 is in the
        // middle after half a second.
        var ring = new ParticleEffect
        {
            Burst = 40,
            Radius = (380, 620),
            Speed = (-900, -620),
            Size = (18, 40),
        };
        // Hold keeps the field dark after the 0.6 seconds, since this screen stays active during
        // the cut-in until EndCutin.
        return Screen("PreEffect", shade, glow, Sparks(ring))
            .AddSequence(
                gather =>
                    gather.Fade(shade, 0, 0.7f, at: 0, over: 0.25f).Scale(glow, 0, 1, 0, PreEffectSeconds, Ease.In),
                SequenceWrap.Hold
            )
            .Object;
    }

    // The lantern sweeps through the band's left half and its name through the right, as a unit's special skill does.
    private SequencePlayer CutIn(Sprite portrait)
    {
        // The band and the light run past the screen's edges, so that their ends never show.
        var band = Theme.Bar().Size(1600, 340).At(Anchor.Center).MayBeCut();
        var halo = Theme.Glow(900).At(Anchor.Center).MayBeCut().Object;
        var picture = Theme.Picture(840, 600, portrait).At(Anchor.Center).MayBeCut().Object;
        var streaks = new ParticleEffect
        {
            Duration = 1,
            Rate = 60,
            Shape = ParticleShape.Streak,
            Area = new(1400, 300),
            Direction = 186,
            Speed = (1400, 2200),
            Life = 0.3f,
            Size = (60, 140),
            AlphaOverLife = [(0, 0), (0.3f, 0.5f), (1, 0)],
        };
        // ICutin writes the name just before the screen is shown. Its length is not known here, so
        // AutoSize fits it to the 520 by 84 box.
        m_nameText = Theme.Display().Outlined().Set(name => name.AutoSize = true);
        var title = Theme
            .Column(Theme.Heading("守護灯").Outlined(), m_nameText.Size(520, 84).Align(Anchor.Center), Theme.Flourish())
            .Named("Title")
            .Align(Anchor.Center)
            .At(Anchor.Center)
            .MayBeCut();
        // The streaks' Direction of 186 is this tilt plus a half turn, which makes them run along
        // the band. Change the two together.
        band.LocalRotation = 6;
        // ICutin waits while this plays, so it must come to an end by itself; with a looping wrap
        // only a tap would end the cut-in.
        return Screen("CutIn", band, halo, picture, title, Sparks(streaks))
            .AddSequence(move =>
                move.Tween(band, Animated.ScaleY, 0, 1, at: 0, over: 0.15f)
                    .Keys(
                        picture,
                        Animated.X,
                        [(0, -1100, Ease.Out), (0.25f, -220), (1.1f, -260, Ease.In), (1.3f, -1100)]
                    )
                    .Keys(title, Animated.X, [(0, 1100, Ease.Out), (0.3f, 300), (1.1f, 280, Ease.In), (1.3f, 1100)])
            );
    }

    private SceneObject Burst()
    {
        var flash = Theme.Glow(1800).At(Anchor.Center).MayBeCut().Object;
        var wave = new ParticleEffect
        {
            Burst = 1,
            Shape = ParticleShape.Ring,
            Size = 1700,
            Life = 0.7f,
            SizeOverLife = [(0, 0, Ease.Out), (1, 1)],
        };
        var stars = new ParticleEffect
        {
            Burst = 60,
            Shape = ParticleShape.Sparkle,
            Speed = (500, 1900),
            Drag = 2.5f,
            Life = (0.5f, 0.9f),
            Size = (24, 56),
        };
        var burst = Screen("Burst", flash, Sparks(wave), Sparks(stars));
        // The flash is gone at 0.75 (0.15 + 0.6) and the last star at 0.9, so the signal at 1
        // destroys the show with nothing left to see. ICutin compares this animator's
        // NormalizedTime with ResumeAt, so a longer state also holds the battle up for longer.
        burst
            .Add<Animator>()
            .State("Burst")
            .Scale(flash, 0.2f, 1.4f, at: 0, over: 0.5f)
            .Fade(flash, 1, 0, at: 0.15f, over: 0.6f)
            .Signal(1, OnBurstEnd);
        return burst;
    }
}
