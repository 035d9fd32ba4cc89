using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wardlight.Engine;

public sealed partial class Painter
{
    // Below this many screen pixels a texel, plain filtering skips texels and sparkles.
    private const float MipmapBelowScale = 0.45f;
    private const int MostTiles = 4096;
    private const int MostBatchSizes = 256;

    // Corners are numbered in 16 bits.
    private const int MostMeshCopies = ushort.MaxValue / 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public void DrawTexture(Texture texture, Rect rect, in Brush brush) =>
        DrawStretched(texture, SKRect.Create(texture.Width, texture.Height), rect, brush);

    public void DrawSprite(Sprite sprite, Rect rect, in Brush brush) =>
        DrawStretched(sprite.Texture, sprite.Region, rect, brush);

    /// <summary>Adds a picture for the next <see cref="DrawCopies"/>, placed from local to that call's space.</summary>
    public void AddCopy(Sprite sprite, Rect rect, in Matrix3x2 placement, in Brush brush) =>
        _copies.Add(new(sprite, rect, placement, brush));

    /// <summary>
    /// Draws the pictures added since the last call, in that order, in the space <paramref name="parentToWorld"/>.
    /// Runs of pictures from one texture go to the graphics driver as one batch, which draws many times faster than
    /// one by one; pictures that are stretched unevenly or mirrored too.
    /// </summary>
    /// <remarks>
    /// On a graphics card, a batch that no tint touches goes without colours, which spares the driver a colour
    /// for every pixel. The processor's own drawing rounds the two ways a little apart, so there it keeps them.
    /// </remarks>
    public void DrawCopies(in Matrix3x2 parentToWorld)
    {
        try
        {
            // In world space, batches that follow one another share a transform, and the driver can join them.
            var copies = CollectionsMarshal.AsSpan(_copies);
            foreach (ref var copy in copies)
                copy = copy with { Placement = copy.Placement * parentToWorld };
            while (!copies.IsEmpty)
            {
                var (run, isUpright) = (1, IsBatchable(copies[0]));
                if (IsMeshable(copies[0]))
                    while (
                        run < Math.Min(copies.Length, MostMeshCopies)
                        && IsMeshable(copies[run])
                        && FitsOneBatch(copies[0], copies[run])
                    )
                        isUpright &= IsBatchable(copies[run++]);
                if (run == 1)
                {
                    SetTransform(copies[0].Placement);
                    DrawSprite(copies[0].Sprite, copies[0].Rect, copies[0].Brush);
                }
                else
                {
                    SetTransform(Matrix3x2.Identity);
                    if (isUpright)
                        DrawBatch(copies[..run]);
                    else
                        DrawMesh(copies[..run]);
                }
                copies = copies[run..];
            }
        }
        finally
        {
            _copies.Clear();
        }
    }

    private void DrawBatch(ReadOnlySpan<Copy> copies)
    {
        var (sources, transforms, colors) = BatchArrays(copies.Length);
        var (smallest, isTinted) = (float.PositiveInfinity, false);
        for (var i = 0; i < copies.Length; i++)
        {
            var (sprite, rect, m, brush) = copies[i];
            var source = sources[i] = sprite.Region;
            var texelsToLocal = rect.Width / source.Width;
            // On the canvas y points down, which turns the rotation the other way.
            var (cos, sin) = (m.M11, -m.M12);
            var corner = new Vector2(rect.X, -rect.Y - rect.Height);
            transforms[i] = new SKRotationScaleMatrix(
                cos * texelsToLocal,
                sin * texelsToLocal,
                cos * corner.X - sin * corner.Y + m.M31,
                sin * corner.X + cos * corner.Y - m.M32
            );
            isTinted |= (colors[i] = brush.Tint.ToSkia()) != SKColors.White;
            smallest = MathF.Min(smallest, MathF.Sqrt(cos * cos + sin * sin) * texelsToLocal);
        }
        var sampling = PixelScale * smallest < MipmapBelowScale ? Shrunk : Smooth;
        _copiesPaint.BlendMode = copies[0].Brush.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var image = copies[0].Sprite.Texture.Image;
        Canvas.DrawAtlas(
            image,
            sources,
            transforms,
            isTinted || !_isOnCard ? colors : null,
            SKBlendMode.Modulate,
            sampling,
            _copiesPaint
        );
    }

    // A figure whose parts stretch unevenly, as breathing does, would otherwise go to the driver part by part.
    private void DrawMesh(ReadOnlySpan<Copy> copies)
    {
        var (positions, texels, colors, indices) = MeshArrays(copies.Length);
        var (smallest, isTinted) = (float.PositiveInfinity, false);
        for (var i = 0; i < copies.Length; i++)
        {
            var (sprite, rect, m, brush) = copies[i];
            var source = sprite.Region;
            var (corner, tint) = (i * 4, brush.Tint.ToSkia());
            isTinted |= tint != SKColors.White;
            // Top left, top right, bottom right, bottom left; on the canvas y points down.
            ReadOnlySpan<Vector2> local =
            [
                new(rect.X, rect.Y + rect.Height),
                new(rect.X + rect.Width, rect.Y + rect.Height),
                new(rect.X + rect.Width, rect.Y),
                new(rect.X, rect.Y),
            ];
            for (var k = 0; k < 4; k++)
            {
                var point = Vector2.Transform(local[k], m);
                positions[corner + k] = new(point.X, -point.Y);
                colors[corner + k] = tint;
            }
            texels[corner] = new(source.Left, source.Top);
            texels[corner + 1] = new(source.Right, source.Top);
            texels[corner + 2] = new(source.Right, source.Bottom);
            texels[corner + 3] = new(source.Left, source.Bottom);
            var texelsToLocal = MathF.Sqrt(rect.Width / source.Width * (rect.Height / source.Height));
            smallest = MathF.Min(smallest, MathF.Sqrt(MathF.Abs(m.GetDeterminant())) * texelsToLocal);
        }
        var sampling = PixelScale * smallest < MipmapBelowScale ? Shrunk : Smooth;
        _copiesPaint.BlendMode = copies[0].Brush.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        using var shader = copies[0]
            .Sprite.Texture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        _copiesPaint.Shader = shader;
        try
        {
            Canvas.DrawVertices(
                SKVertexMode.Triangles,
                positions,
                texels,
                isTinted || !_isOnCard ? colors : null,
                SKBlendMode.Modulate,
                indices,
                _copiesPaint
            );
        }
        finally
        {
            _copiesPaint.Shader = null;
        }
    }

    private (SKPoint[], SKPoint[], SKColor[], ushort[]) MeshArrays(int length)
    {
        if (_meshArrays.TryGetValue(length, out var arrays))
            return arrays;
        if (_meshArrays.Count >= MostBatchSizes)
            _meshArrays.Clear();
        var indices = new ushort[length * 6];
        for (var i = 0; i < length; i++)
        {
            var corner = (ushort)(i * 4);
            ushort[] quad =
            [
                corner,
                (ushort)(corner + 1),
                (ushort)(corner + 2),
                corner,
                (ushort)(corner + 2),
                (ushort)(corner + 3),
            ];
            quad.CopyTo(indices, i * 6);
        }
        return _meshArrays[length] = (
            new SKPoint[length * 4],
            new SKPoint[length * 4],
            new SKColor[length * 4],
            indices
        );
    }

    // Skia takes whole arrays, and a figure or an effect draws the same number of pictures frame after frame.
    private (SKRect[], SKRotationScaleMatrix[], SKColor[]) BatchArrays(int length)
    {
        if (_batchArrays.TryGetValue(length, out var arrays))
            return arrays;
        if (_batchArrays.Count >= MostBatchSizes)
            _batchArrays.Clear();
        return _batchArrays[length] = (new SKRect[length], new SKRotationScaleMatrix[length], new SKColor[length]);
    }

    // Greyscale is left to the single draw, whose filter works on the tinted colour.
    private static bool IsBatchable(in Copy copy)
    {
        const float Tolerance = 1e-4f;
        var (rect, region, m) = (copy.Rect, copy.Sprite.Region, copy.Placement);
        var scale = MathF.Abs(m.M11) + MathF.Abs(m.M12);
        var texelsToLocal = rect.Width / region.Width;
        return !copy.Brush.Greyscale
            && copy.Brush.Tint.A > 0
            && rect.Width > 0
            && rect.Height > 0
            && MathF.Abs(texelsToLocal - rect.Height / region.Height) <= Tolerance * texelsToLocal
            && MathF.Abs(m.M11 - m.M22) <= Tolerance * scale
            && MathF.Abs(m.M12 + m.M21) <= Tolerance * scale;
    }

    // Any picture that keeps an area can go into a mesh; greyscale is left to the single draw, as above.
    private static bool IsMeshable(in Copy copy) =>
        !copy.Brush.Greyscale
        && copy.Brush.Tint.A > 0
        && copy.Rect.Width > 0
        && copy.Rect.Height > 0
        && copy.Placement.GetDeterminant() != 0;

    private static bool FitsOneBatch(in Copy first, in Copy next) =>
        next.Sprite.Texture == first.Sprite.Texture && next.Brush.Additive == first.Brush.Additive;

    private readonly record struct Copy(Sprite Sprite, Rect Rect, Matrix3x2 Placement, Brush Brush);

    /// <summary>Stretches the middle and keeps the border; borders that do not fit shrink.</summary>
    /// <param name="unit">Local units in one world unit of the sprite: 1 in the world, 100 on a canvas.</param>
    public void DrawSliced(Sprite sprite, Rect rect, in Brush brush, float unit = 1)
    {
        if (!IsWorthDrawing(rect, brush))
            return;
        if (sprite.Border == default)
        {
            DrawSprite(sprite, rect, brush);
            return;
        }
        // Skia draws a lattice's border at one unit a texel.
        var texel = unit / sprite.PixelsPerUnit;
        var inTexels = ToSkia(new Rect(rect.Min / texel, rect.Size / texel));
        Canvas.Save();
        Canvas.Scale(texel);
        Canvas.DrawImageLattice(sprite.Texture.Image, sprite.Lattice, inTexels, SKFilterMode.Linear, PaintFor(brush));
        Canvas.Restore();
    }

    /// <summary>Repeats the sprite at its own size from the bottom left, cutting the last tiles.</summary>
    /// <param name="unit">Local units in one world unit of the sprite: 1 in the world, 100 on a canvas.</param>
    public void DrawTiled(Sprite sprite, Rect rect, in Brush brush, float unit = 1)
    {
        var tile = sprite.WorldSize * unit;
        var count = rect.Width / tile.X * (rect.Height / tile.Y);
        if (!IsWorthDrawing(rect, brush) || !float.IsFinite(count))
            return;
        if (count > MostTiles)
            tile *= MathF.Sqrt(count / MostTiles);
        for (var y = 0f; y < rect.Height; y += tile.Y)
        for (var x = 0f; x < rect.Width; x += tile.X)
        {
            var shown = Vector2.Min(Vector2.One, new Vector2(rect.Width - x, rect.Height - y) / tile);
            var whole = new Rect(rect.X + x, rect.Y + y, tile.X, tile.Y);
            DrawPart(sprite, whole, new Rect(0, 0, shown.X, shown.Y), brush);
        }
    }

    public void DrawFilled(Sprite sprite, Rect rect, in Brush brush, FillDirection direction, float amount)
    {
        if (amount >= 1)
        {
            DrawSprite(sprite, rect, brush);
        }
        else if (amount > 0)
        {
            var saved = Canvas.Save();
            ClipToFill(rect, direction, amount);
            DrawSprite(sprite, rect, brush);
            Canvas.RestoreToCount(saved);
        }
    }

    /// <summary>Narrows the clip to the filled part of a rectangle. The caller saves and restores.</summary>
    public void ClipToFill(Rect rect, FillDirection direction, float amount)
    {
        var part = direction switch
        {
            FillDirection.LeftToRight => new Rect(0, 0, amount, 1),
            FillDirection.RightToLeft => new Rect(1 - amount, 0, amount, 1),
            FillDirection.BottomToTop => new Rect(0, 0, 1, amount),
            FillDirection.TopToBottom => new Rect(0, 1 - amount, 1, amount),
            _ => new Rect(0, 0, 1, 1),
        };
        if (amount < 1 && direction is FillDirection.Clockwise or FillDirection.Anticlockwise)
            ClipToSector(ToSkia(rect), (direction == FillDirection.Clockwise ? 360 : -360) * amount);
        else
            Canvas.ClipRect(ToSkia(PartOf(rect, part)));
    }

    private static Rect PartOf(Rect whole, Rect part) =>
        new(
            whole.X + part.X * whole.Width,
            whole.Y + part.Y * whole.Height,
            part.Width * whole.Width,
            part.Height * whole.Height
        );

    private void ClipToSector(SKRect rect, float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.MidX, rect.MidY);
        builder.ArcTo(SKRect.Inflate(rect, rect.Width / 2, rect.Height / 2), -90, degrees, false);
        builder.Close();
        using var sector = builder.Detach();
        Canvas.ClipPath(sector, antialias: true);
    }

    private void DrawPart(Sprite sprite, Rect whole, Rect part, in Brush brush)
    {
        var region = sprite.Region;
        var source = ToSkia(PartOf(new Rect(region.Left, -region.Bottom, region.Width, region.Height), part));
        DrawStretched(sprite.Texture, source, PartOf(whole, part), brush);
    }

    private void DrawStretched(Texture texture, SKRect source, Rect rect, in Brush brush)
    {
        if (!IsWorthDrawing(rect, brush))
            return;
        var scale = PixelScale * MathF.Max(rect.Width / source.Width, rect.Height / source.Height);
        var sampling = scale < MipmapBelowScale ? Shrunk : Smooth;
        Canvas.DrawImage(texture.Image, source, ToSkia(rect), sampling, PaintFor(brush));
    }

    private bool IsWorthDrawing(Rect rect, in Brush brush) =>
        brush.Tint.A > 0 && rect.Width > 0 && rect.Height > 0 && IsInView(rect);
}
