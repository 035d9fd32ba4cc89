/*
 * Builds a treasure box from two painted pictures, body and lid, and a source of sparkles. Box
 * picks the colours by rarity, then branches on the state: Open gets one burst and an opening
 * sequence and returns early, while the other states get looping sparkles and an arrival. The
 * sequences move the Chest child and its parts, not the root, which keeps its own position.
 */
using SkiaSharp;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Game.Battle.Map;

/// <summary>The treasure boxes: wooden, silver and golden; falling, standing and opening.</summary>
public static class TreasureBoxTemplates
{
    /// <summary>The template of every state and rarity; the content build lists them.</summary>
    public const string Key = "Battle/Btl_TreasureBox/Box";

    /// <summary>
    /// The lid's resting height, from which the opening tween also starts, so that the lid does not
    /// jump as it begins to lift.
    /// </summary>
    private const float LidHeight = 0.25f;

    [Template(Key)]
    private static SceneObject Box(eTreasureBoxState state, eTreasureBoxRarity rarity)
    {
        var (wood, trim) = rarity switch
        {
            eTreasureBoxRarity.Gold => (Palette.Ember.Darker(0.1f), Palette.Gold),
            eTreasureBoxRarity.Silver => (Palette.Sky.Darker(0.3f), Palette.Steel),
            _ => (Palette.Wood, Palette.Brass),
        };
        var root = new SceneObject(nameof(Box));
        var box = new SceneObject("Chest", root);
        // AddPicture reuses the first painting made under a name, so the name must carry whatever
        // changes the picture: here the rarity, which sets both colours.
        var body = box.AddPicture(
            $"Body_{rarity}",
            new(64, 44),
            canvas => PaintBody(canvas, wood, trim),
            new(0, 0.06f, 0)
        );
        var lid = box.AddPicture(
            $"Lid_{rarity}",
            new(64, 44),
            canvas => PaintLid(canvas, wood, trim),
            new(0, LidHeight, -0.1f)
        );
        var glint = new SceneObject("Glint", box) { LocalPosition = new(0, LidHeight, -0.2f) };
        var sparkles = new ParticleEffect
        {
            Shape = ParticleShape.Sparkle,
            Area = new(0.5f, 0.3f),
            Size = (0.18f, 0.3f),
        };

        if (state == eTreasureBoxState.Open)
        {
            glint.AddParticles(
                sparkles with
                {
                    Burst = 18,
                    Direction = (50, 130),
                    Speed = (1.5f, 3.5f),
                    Drag = 2,
                    Life = 0.8f,
                },
                trim
            );
            // The steps overlap: the chest rises until 0.35, the lid lifts and tilts from 0.25 to
            // 0.5, the glint shows at 0.3, and body and lid fade together from 0.85 to 1.15.
            root.AddSequence(open =>
                open.Tween(box, Animated.Y, 0, 0.9f, at: 0, over: 0.35f)
                    .Tween(lid, Animated.Y, LidHeight, 0.5f, at: 0.25f, over: 0.25f, Ease.OutBack)
                    .Turn(lid, 0, 22, at: 0.25f, over: 0.25f)
                    .Show(glint, at: 0.3f)
                    .Fade(body, 1, 0, at: 0.85f, over: 0.3f)
                    .Fade(lid, 1, 0, at: 0.85f, over: 0.3f)
            );
            return root;
        }

        glint.AddParticles(sparkles with { Duration = 2, Rate = (int)rarity + 1, Life = 0.7f }, trim, loop: true);
        root.AddSequence(arrive =>
        {
            // A dropped box falls from 1.4 to 0 by 0.3, bounces to 0.18 and rests at 0.54;
            // otherwise it grows in place from 0.4 of its size.
            if (state == eTreasureBoxState.Drop)
                arrive.Keys(
                    box,
                    Animated.Y,
                    [(0, 1.4f, Ease.In), (0.3f, 0, Ease.Out), (0.42f, 0.18f, Ease.In), (0.54f, 0)]
                );
            else
                arrive.Scale(box, 0.4f, 1, at: 0, over: 0.3f, Ease.OutBack);
        });
        return root;
    }

    private static void PaintBody(SKCanvas canvas, Color wood, Color trim)
    {
        canvas.Inked("M-24-12H24L22 14H-22Z", Downward(-12, 14, wood, wood.Darker(0.35f)));
        // The straps span the same x ranges as in PaintLid, -16 to -10 and 10 to 16, so that they
        // line up across both pictures.
        canvas.Shape("M-16-12H-10V14H-16ZM10-12H16V14H10Z", Solid(trim.Darker(0.15f)));
    }

    private static void PaintLid(SKCanvas canvas, Color wood, Color trim)
    {
        canvas.Inked("M-25 8V-1Q-25-13-13-13H13Q25-13 25-1V8Z", Downward(-13, 8, wood.Lighter(0.3f), wood));
        canvas.Shape("M-16-12H-10V4H-16ZM10-12H16V4H10ZM-25 4H25V8H-25Z", Solid(trim));
        // Painted last, so that the clasp covers the band and hangs past the lid's lower edge at y
        // 8.
        canvas.Inked("M-4 3H4V12Q0 16-4 12Z", Solid(trim.Lighter(0.3f)));
    }
}
