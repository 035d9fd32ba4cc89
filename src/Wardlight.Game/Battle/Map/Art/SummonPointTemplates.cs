using SkiaSharp;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Battle.Map;

/// <summary>
/// The looks of the summon points. Shape, colour and sign all tell the kinds apart: a flat amber slab with a sword for
/// melee, a raised round teal pedestal with a bow for ranged, and a pale six-sided stone with both for either.
/// </summary>
public static class SummonPointTemplates
{
    /// <summary>The template of every kind, attribute and draw mode; the content build lists them.</summary>
    public const string PointKey = "Battle/Btl_SummonPoint/Point";
    public const string SealKey = "Battle/Btl_SummonPoint/Seal";

    private static readonly Vector2 PictureSize = new(128, 112);
    private static readonly Color Stone = Color.Hex("#8D8798");

    /// <summary>Attribute ids from 1 to this have a look; 0 is the plain one.</summary>
    public static int AttributeCount => MapArt.AttributeCount;

    [Template(PointKey)]
    private static SceneObject Point(eSummonPointType type, int attributeId, eDrawMode mode)
    {
        var root = new SceneObject(nameof(Point));
        var (form, isOn) = (FormOf(type), mode == eDrawMode.On);
        root.AddPicture(
            $"{type}_{attributeId}_{mode}",
            PictureSize,
            canvas => PaintPoint(canvas, form, attributeId, isOn)
        );
        if (isOn)
        {
            root.AddGlow(form.Color, 1.9f, 1.3f, z: 0.5f);
            root.AddPicture(
                    $"{type}_Ring",
                    PictureSize,
                    canvas => canvas.Shape(form.Outline, Solid(Color.White).Stroke(3.5f)),
                    new(0, 0, -0.5f)
                )
                .Breathe(Animated.Scale, 1.02f, 1.18f, 0.9f);
        }
        return root;
    }

    [Template(SealKey)]
    private static SceneObject Seal(eSummonPointType type, eDrawMode mode)
    {
        var root = new SceneObject(nameof(Seal));
        root.AddPicture(
            $"{type}_Seal_{mode}",
            PictureSize,
            canvas =>
            {
                canvas.Shape(FormOf(type).Outline, Solid(MapArt.Gloom.WithAlpha(mode == eDrawMode.On ? 0.45f : 0.8f)));
                foreach (var chain in (string[])["M-38-15L38 15", "M-38 15L38-15"])
                {
                    canvas.Shape(chain, Solid(MapArt.Outline).Stroke(8));
                    using var links = SKPathEffect.CreateDash([4, 7], 0);
                    var paint = Solid(Palette.Steel).Stroke(4.5f);
                    paint.PathEffect = links;
                    canvas.Shape(chain, paint);
                }
                canvas.Sign(Pictogram.Lock, 0, -4, 34);
            },
            new(0, 0, -3)
        );
        return root;
    }

    [Template("Battle/Btl_SummonPoint/Leader_Effect_1", 0.95f)]
    [Template("Battle/Btl_SummonPoint/Leader_Effect_0", 0.6f)]
    private static SceneObject Leader(float brightness)
    {
        var root = new SceneObject(nameof(Leader));
        root.AddGlow(Palette.Gold.WithAlpha(brightness), 1.8f, 1.2f, z: 0.6f);
        AddRoleBadge(root, Pictogram.Crown);
        return root;
    }

    [Template(SummonPoint.MoveCostTemplatePath)]
    private static SceneObject MoveCost()
    {
        var root = new SceneObject(nameof(MoveCost));
        root.AddPicture(
            "MoveCostPlate",
            new(84, 44),
            canvas =>
            {
                var plate = new SKRect(-36, -16, 36, 16);
                canvas.Box(plate, 16, Downward(-16, 16, Palette.Twilight, Palette.Night));
                canvas.Box(plate, 16, Solid(Palette.Gold).Stroke(2));
                canvas.Sign(Pictogram.Boot, -18, 0, 24);
            },
            new(0, 0.46f, 0)
        );
        root.AddCanvas("Control", new(0.12f, 0.46f, -1)).AddNumber("Number", Palette.Parchment);
        return root;
    }

    [Template(SummonPointManager.SpecialBackTemplatePath)]
    private static SceneObject SpecialBack()
    {
        var root = new SceneObject(nameof(SpecialBack));
        root.AddGlow(Palette.Leaf, 1.9f, 1.3f, z: 0.7f).Breathe(Animated.Alpha, 0.5f, 1, 2.4f);
        AddRoleBadge(root, Pictogram.Heart);
        return root;
    }

    [Template(SummonPointManager.SpecialFrontTemplatePath)]
    private static SceneObject SpecialFront()
    {
        var root = new SceneObject(nameof(SpecialFront));
        root.AddParticles(
            Motes with
            {
                Duration = 2,
                Rate = 6,
                Prewarm = true,
            },
            Palette.Leaf.Lighter(0.5f),
            loop: true
        );
        return root;
    }

    /// <summary>The flash behind which a point appears or goes.</summary>
    [Template(SummonPointManager.ShowPointTemplatePath)]
    private static SceneObject ShowPoint()
    {
        const float seconds = (float)SummonPoint.ShowEffectFrames / Global.FrameRate;
        var root = new SceneObject(nameof(ShowPoint));
        var flash = root.AddGlow(Palette.Parchment, 2.6f, 1.9f);
        new SceneObject("Motes", root).AddParticles(
            Motes with
            {
                Burst = 14,
                Life = (0.4f, 0.6f),
                Speed = (1, 2),
            },
            Palette.Gold
        );
        root.AddSequence(show => show.Keys(flash, Animated.Alpha, [(0, 0), (seconds / 4, 1), (seconds, 0)]));
        return root;
    }

    private static ParticleEffect Motes =>
        new()
        {
            Shape = ParticleShape.Sparkle,
            Area = new(0.8f, 0.3f),
            Direction = (80, 100),
            Speed = (0.3f, 0.6f),
            Life = (0.9f, 1.4f),
            Size = (0.14f, 0.26f),
        };

    private static Form FormOf(eSummonPointType type) =>
        type switch
        {
            eSummonPointType.Near => new(
                "M-31-24H31Q37-24 38-19L44 19Q45 25 38 25H-38Q-45 25-44 19L-38-19Q-37-24-31-24Z",
                4,
                Palette.Amber,
                [Pictogram.Sword]
            ),
            eSummonPointType.Far => new("M-43 0A43 26 0 0 0 43 0A43 26 0 0 0-43 0Z", 13, Palette.Teal, [Pictogram.Bow]),
            _ => new("M-24-26H24L47 0L24 26H-24L-47 0Z", 8, Palette.Rose, [Pictogram.Sword, Pictogram.Bow]),
        };

    /// <summary>
    /// A kind's icon on a square of the given side: its point in small, lit, with its signs drawn large over it, so that
    /// a unit's card tells where it stands by the look of the map's points, not by a weapon like its class's.
    /// </summary>
    public static void PaintIcon(SKCanvas canvas, eSummonPointType type, float side)
    {
        var form = FormOf(type);
        var scale = side / IconSpan;
        canvas.Placed(
            side / 2,
            side / 2 - form.Height * scale / 2,
            scale,
            () =>
            {
                PaintPoint(canvas, form with { Signs = [] }, 0, isOn: true);
                var size = form.Signs.Length == 1 ? 60 : 44;
                foreach (var (i, sign) in form.Signs.Index())
                    canvas.Sign(sign, (i - (form.Signs.Length - 1) / 2f) * 36, 0, size);
            }
        );
    }

    /// <summary>The width of the widest point with its outline and shadow, which an icon's side holds.</summary>
    private const float IconSpan = 100;

    /// <summary>Opposite the attribute's badge.</summary>
    private static void AddRoleBadge(SceneObject root, Pictogram sign) =>
        root.AddPicture($"Badge_{sign}", new(36), canvas => PaintBadge(canvas, sign), new(-0.48f, 0.1f, -4));

    private static void PaintBadge(SKCanvas canvas, Pictogram sign)
    {
        canvas.Disc(0, 0, 15, Solid(Palette.Night));
        canvas.Disc(0, 0, 15, Solid(Palette.Parchment).Stroke(1.5f));
        canvas.Sign(sign, 0, 0, 23);
    }

    private static void PaintPoint(SKCanvas canvas, Form form, int attributeId, bool isOn)
    {
        canvas.Placed(2, form.Height + 3, 1.06f, () => canvas.Shape(form.Outline, Solid(Palette.Shade).Blurred(3)));
        Extrude(_ => Solid(MapArt.Outline).Stroke(4));
        Extrude(share => Solid(Stone.Darker(0.12f + 0.33f * share)));

        var attribute = MapArt.OfAttribute(attributeId);
        var rim = form.Color.Lighter(isOn ? 0.55f : 0.12f);
        var face = attribute?.Color ?? Color.Lerp(form.Color, Palette.Night, isOn ? 0.05f : 0.5f);
        canvas.Shape(form.Outline, Downward(-26, 26, rim.Lighter(0.3f), rim));
        canvas.Placed(
            0,
            0,
            0.8f,
            () =>
            {
                canvas.Shape(form.Outline, Downward(-26, 26, face.Darker(0.3f), face.Lighter(0.08f)));
                canvas.Shape(form.Outline, Solid(MapArt.Outline.WithAlpha(0.5f)).Stroke(1.5f));
            }
        );
        foreach (var (i, sign) in form.Signs.Index())
            canvas.Sign(sign, (i - (form.Signs.Length - 1) / 2f) * 24, -1, 34 - 4 * form.Signs.Length);

        // At the right end, where neither the unit's feet nor the gauges under them hide it.
        if (attribute is { Sign: var mark })
            canvas.Placed(48, -10, 1, () => PaintBadge(canvas, mark));

        void Extrude(Func<float, SKPaint> paintAt)
        {
            for (var drop = form.Height; drop >= 0; drop--)
                canvas.Placed(0, drop, 1, () => canvas.Shape(form.Outline, paintAt((float)drop / form.Height)));
        }
    }

    /// <param name="Outline">The top face, as SVG path data about its middle.</param>
    private sealed record Form(string Outline, int Height, Color Color, Pictogram[] Signs);
}
