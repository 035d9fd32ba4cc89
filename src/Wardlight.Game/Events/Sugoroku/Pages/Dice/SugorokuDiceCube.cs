using SkiaSharp;

namespace Wardlight.Game.Events;

/// <summary>
/// Draws the die of a <see cref="SugorokuDiceRoll"/> as a cube seen straight on: the model's turn and what is left of
/// the tumble, projected along the view. Only the faces that look at the player are painted, farthest first.
/// </summary>
public sealed class SugorokuDiceCube : Graphic
{
    private static readonly Color Face = Palette.Parchment;
    private static readonly Color Edge = Palette.Brass;
    private static readonly Color Pip = Palette.Ink;
    private static readonly Color OnePip = Palette.Ember;

    /// <summary>Each face's number, outward normal and the two axes its pips are laid along.</summary>
    public static readonly (int Number, Vector3 Normal, Vector3 U, Vector3 V)[] Faces =
    [
        (1, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (6, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (2, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (5, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (3, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (4, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
    ];

    [Serialized]
    internal SugorokuDiceRoll m_roll = null!;

    /// <summary>The face that looks most towards the player under a turn.</summary>
    public static int FrontNumber(Quaternion rotation) =>
        Faces.MinBy(face => Vector3.Transform(face.Normal, rotation).Z).Number;

    public static IEnumerable<(float U, float V)> Pips(int number) =>
        number switch
        {
            1 => [(0, 0)],
            2 => [(-0.5f, 0.5f), (0.5f, -0.5f)],
            3 => [(-0.5f, 0.5f), (0, 0), (0.5f, -0.5f)],
            4 => [(-0.5f, 0.5f), (0.5f, 0.5f), (-0.5f, -0.5f), (0.5f, -0.5f)],
            5 => [(-0.5f, 0.5f), (0.5f, 0.5f), (0, 0), (-0.5f, -0.5f), (0.5f, -0.5f)],
            _ => [(-0.5f, 0.6f), (0.5f, 0.6f), (-0.5f, 0), (0.5f, 0), (-0.5f, -0.6f), (0.5f, -0.6f)],
        };

    protected override void Draw(Painter painter, in Brush brush)
    {
        var bounds = Rect.Bounds;
        var centre = new Vector2(bounds.X + bounds.Width / 2, bounds.Y + bounds.Height / 2);
        // Half an edge: a cube turned any way stays inside the rectangle.
        var half = MathF.Min(bounds.Width, bounds.Height) / (2 * MathF.Sqrt(3));
        var rotation = m_roll.TumbleNow() * m_roll.ModelRotation;
        var canvas = painter.Canvas;
        using var paint = new SKPaint { IsAntialias = true };
        var alpha = brush.Tint.A;

        var visible = Faces
            .Select(face => (face, normal: Vector3.Transform(face.Normal, rotation)))
            .Where(item => item.normal.Z < -0.01f)
            .OrderByDescending(item => item.normal.Z);
        foreach (var (face, normal) in visible)
        {
            var (c, u, v) = (
                normal * half,
                Vector3.Transform(face.U, rotation) * half,
                Vector3.Transform(face.V, rotation) * half
            );
            var matrix = new SKMatrix(u.X, v.X, centre.X + c.X, -u.Y, -v.Y, -(centre.Y + c.Y), 0, 0, 1);
            var light = Math.Clamp(0.62f - 0.3f * normal.Z + 0.12f * normal.Y, 0, 1);
            canvas.Save();
            canvas.Concat(in matrix);
            paint.Style = SKPaintStyle.Fill;
            paint.Color = Color.Lerp(Face.Darker(0.45f), Face, light).WithAlpha(alpha).ToSkia();
            canvas.DrawRoundRect(-1, -1, 2, 2, 0.28f, 0.28f, paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 0.07f;
            paint.Color = Edge.WithAlpha(alpha).ToSkia();
            canvas.DrawRoundRect(-0.96f, -0.96f, 1.92f, 1.92f, 0.26f, 0.26f, paint);
            paint.Style = SKPaintStyle.Fill;
            paint.Color = (face.Number == 1 ? OnePip : Pip).WithAlpha(alpha).ToSkia();
            foreach (var (pu, pv) in Pips(face.Number))
                canvas.DrawCircle(pu, pv, face.Number == 1 ? 0.34f : 0.2f, paint);
            canvas.Restore();
        }
    }
}
