/*
 * Defines a small animated figure wholly in code: its outlines, its skeleton and its motions.
 * Create hands the shared Data to a SkeletonAsset together with Paint, which turns the name of a
 * part into a sprite. The names tie the tables together: an attachment's part must be a key of
 * Parts, and slots and animations refer to bones and attachments by name. Sway and Swing build the
 * curves of the motions.
 */
using SkiaSharp;

namespace Wardlight.Dev;

/// <summary>A small hooded lamplighter, painted by code: a whole skeleton that needs no content.</summary>
internal static class SampleFigure
{
    /// <summary>
    /// The canvas is drawn at scale 2, so it spans 160 path units, and an outline reaching more
    /// than 80 from its bone is cut off.
    /// </summary>
    private const int PartSize = 320;
    private const string Ink = "#3A2E28";

    /// <summary>Each part is SVG paths in pixels around its bone, y down; those with an edge are outlined.</summary>
    private static readonly Dictionary<string, (string Path, string Fill, bool Edge)[]> Parts = new()
    {
        ["boot"] = [("M-5-14H6V0H-10Q-12-7-5-8Z", "#8A5A3B", true)],
        ["cloak"] =
        [
            ("M-13-34Q-24-12-24 6Q0 14 26 6Q24-14 13-34Z", "#2FA6A0", true),
            ("M8-30Q20-12 24 5Q16 8 9 8Q13-10 8-30Z", "#23817F", false),
            ("M-23-1Q0 7 24-1L25 5Q0 12-23 5Z", "#FFC857", false),
            ("M-16-34H16Q15-24 0-23L-2-12-10-14-8-24Q-16-26-16-34Z", "#E2543E", true),
        ],
        ["head"] =
        [
            ("M-29-20Q-30-52 2-52Q24-53 42-60Q38-44 30-32Q34 2 0 2Q-28 2-29-20Z", "#2FA6A0", true),
            ("M18-50Q30-53 39-57Q35-43 28-32Q32-4 10 0Q28-20 18-50Z", "#23817F", false),
            ("M-26-19Q-26-40-5-40Q17-40 17-19Q17-2-5-2Q-26-2-26-19Z", "#FFE3C4", true),
            ("M-26-23Q-24-41-5-40Q15-41 17-22Q8-25 3-31Q-1-26-9-26L-11-31Q-17-24-26-23Z", "#E8912D", true),
            (Oval(-21, -10, 3, 2) + Oval(8, -10, 4, 2), "#FFB0A0", false),
            ("M-10-10Q-7-4-4-10Z", "#B8483A", false),
        ],
        ["eyes"] =
        [
            (Oval(-16, -18, 3.2f, 5) + Oval(2, -18, 3.4f, 5), Ink, false),
            (Oval(-17, -20, 1.3f, 1.6f) + Oval(1, -20, 1.4f, 1.6f), "#FFFFFF", false),
        ],
        ["blink"] = [("M-20-17Q-16-23-12-17Q-16-20-20-17M-2-17Q2-23 6-17Q2-20-2-17", Ink, true)],
        ["staff"] =
        [
            ("M-22 30V-46Q-22-58-34-58Q-44-58-44-49H-41Q-41-54-34-54Q-26-54-26-46V30Z", "#B07A4A", true),
            ("M2-5Q6 3 0 6L-19 11-21 1Z", "#2FA6A0", true),
            (Oval(-24, 6, 5, 5), "#FFE3C4", true),
        ],
        ["lamp"] =
        [
            ("M-7 7H7L9 22H-9Z", "#FFC857", true),
            ("M0 10Q6 18 0 20Q-6 18 0 10Z", "#FFFBE8", false),
            ("M0 0L9 7H-9ZM-10 22H10V25H-10Z", "#8A5A3B", true),
        ],
    };

    /// <summary>
    /// Offsets are in world units with y up, while Parts counts hundredths of one with y down. The
    /// Lamp bone at (-0.425, 0.5) from Arm thus hangs at the tip of the staff's hook, drawn around
    /// (-42.5, -49). A change to one needs the other. Parents are listed before their children.
    /// </summary>
    private static readonly SkeletonData Data = new()
    {
        Bones =
        [
            new("Root"),
            new("Near", "Root", X: -0.08f),
            new("Far", "Root", X: 0.1f),
            new("Body", "Root", Y: 0.18f),
            new("Head", "Body", Y: 0.31f),
            new("Arm", "Body", X: -0.12f, Y: 0.2f),
            new("Lamp", "Arm", X: -0.425f, Y: 0.5f),
        ],
        Slots =
        [
            new("Far", "Far", "boot"),
            new("Near", "Near", "boot"),
            new("Arm", "Arm", "staff"),
            new("Body", "Body", "cloak"),
            new("Head", "Head", "head"),
            new("Eyes", "Head", "eyes"),
            new("Lamp", "Lamp", "lamp"),
        ],
        Attachments =
        [
            Shown("Far", "boot"),
            Shown("Near", "boot"),
            Shown("Arm", "staff"),
            Shown("Body", "cloak"),
            Shown("Head", "head"),
            Shown("Eyes", "eyes"),
            Shown("Eyes", "blink"),
            Shown("Lamp", "lamp"),
        ],
        Animations =
        [
            new("wait", 2)
            {
                // The curves last the animation's full 2 s and end where they began, so that it
                // repeats without a jump. The eyes are swapped for the blink from 1.7 s to 1.8 s.
                Bones =
                [
                    new("Body") { ScaleY = Sway(1, 1.03f, 2) },
                    new("Head") { Rotation = Sway(0, -3, 2) },
                    new("Lamp") { Rotation = Sway(-6, 6, 2) },
                ],
                Slots = [new("Eyes") { Attachments = [new(1.7f, "blink"), new(1.8f, "eyes")] }],
            },
            new("walk", 0.6f)
            {
                Bones =
                [
                    new("Near") { X = Sway(-0.08f, 0.14f, 0.6f), Rotation = Sway(-20, 15, 0.6f) },
                    new("Far") { X = Sway(0.06f, -0.14f, 0.6f), Rotation = Sway(20, -15, 0.6f) },
                    new("Body") { Rotation = Sway(7, 3, 0.6f) },
                    new("Lamp") { Rotation = Sway(14, -14, 0.6f) },
                ],
            },
            new("attack", 1.2f)
            {
                Bones =
                [
                    new("Body") { Rotation = Swing(-10, 12) },
                    new("Arm") { Rotation = Swing(-14, 14) },
                    new("Lamp") { Rotation = Swing(30, -20) },
                ],
                Events = [new("ATTACK_HIT_1", 0.5f, Text: "Lamp")],
            },
            new("win", 1.2f)
            {
                Bones = [new("Root") { Y = Sway(0, 0.16f, 1.2f) }, new("Head") { Rotation = Sway(0, -10, 1.2f) }],
                Slots = [new("Eyes") { Attachments = [new(0, "blink")] }],
            },
        ],
    };

    /// <summary>
    /// Paint here is the overload from a part's name to a sprite.
    /// </summary>
    public static SkeletonAsset Create() => new(Data, Paint);

    /// <summary>
    /// The part's key serves as both of the last two arguments, and Paint later looks it up in
    /// Parts, where an unknown key throws.
    /// </summary>
    private static Attachment Shown(string slot, string part) => new(slot, part, part);

    /// <summary>
    /// Goes out and back once: Sway(-6, 6, 2) is -6 at 0 s, 6 at 1 s and -6 again at 2 s. The
    /// period should match the animation's length, or the loop shows a seam.
    /// </summary>
    private static Curve Sway(float rest, float far, float period) =>
        [(0, rest, Ease.InOut), (period / 2, far, Ease.InOut), (period, rest)];

    /// <summary>
    /// Draws back until 0.35 s, strikes by 0.5 s, holds until 0.7 s and is at rest at 1.2 s, the
    /// length of the attack. The strike lands at the moment of the ATTACK_HIT_1 event, so the two
    /// times must move together.
    /// </summary>
    private static Curve Swing(float windUp, float strike) =>
        [(0, 0, Ease.Out), (0.35f, windUp, Ease.In), (0.5f, strike), (0.7f, strike, Ease.InOut), (1.2f, 0)];

    /// <summary>
    /// The centre and the two radii, drawn as two half ellipses from the left edge and back:
    /// Oval(-24, 6, 5, 5) starts at (-29, 6), goes 10 right, then 10 left.
    /// </summary>
    private static string Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z";

    /// <summary>
    /// With 200 pixels to a unit and a drawing scale of 2, 100 path units make one world unit.
    /// </summary>
    private static Sprite Paint(string part) =>
        new(Texture.Paint(PartSize, PartSize, canvas => Paint(canvas, part))) { PixelsPerUnit = 200 };

    private static void Paint(SKCanvas canvas, string part)
    {
        // Puts a path's (0, 0), the bone, at the middle of the sprite. This comes before the
        // scaling; after it, the shift would double and land on the canvas's corner.
        canvas.Translate(PartSize / 2f, PartSize / 2f);
        canvas.Scale(2);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = 1.8f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Drawn in the order listed, so later shapes cover earlier ones.
        foreach (var (outline, fill, edge) in Parts[part])
        {
            using var path = SKPath.ParseSvgPathData(outline);
            (paint.Color, paint.IsStroke) = (SKColor.Parse(fill), false);
            // The fill goes first, so that the outline's inner half stays visible on top of it.
            canvas.DrawPath(path, paint);
            (paint.Color, paint.IsStroke) = (SKColor.Parse(Ink), true);
            if (edge)
                canvas.DrawPath(path, paint);
        }
    }
}
