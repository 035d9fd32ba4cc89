using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>Where a picture is wholly opaque, so that what a mask of it keeps there needs no cutting.</summary>
internal static class OpaqueArea
{
    /// <summary>
    /// The largest rectangle of fully opaque pixels that holds the middle of a region, in the texture's pixels;
    /// null when the middle itself is not opaque or the pixels cannot be read.
    /// </summary>
    public static SKRectI? Find(SKImage image, SKRectI region)
    {
        var (width, height) = (region.Width, region.Height);
        if (width <= 0 || height <= 0 || ReadAlpha(image, region) is not { } alpha)
            return null;
        var (middleX, middleY) = (width / 2, height / 2);
        var (left, right) = RunsThroughMiddle(alpha, width, height, middleX);

        // What the rows from each one to the middle have in common: widening the rectangle upwards or downwards
        // can only narrow it.
        var (leftAbove, rightAbove) = ((int[])left.Clone(), (int[])right.Clone());
        for (var y = middleY - 1; y >= 0; y--)
            (leftAbove[y], rightAbove[y]) = (
                Math.Max(left[y], leftAbove[y + 1]),
                Math.Min(right[y], rightAbove[y + 1])
            );
        var (leftBelow, rightBelow) = ((int[])left.Clone(), (int[])right.Clone());
        for (var y = middleY + 1; y < height; y++)
            (leftBelow[y], rightBelow[y]) = (
                Math.Max(left[y], leftBelow[y - 1]),
                Math.Min(right[y], rightBelow[y - 1])
            );

        var (best, bestArea) = (SKRectI.Empty, 0L);
        for (var top = middleY; top >= 0; top--)
        for (var bottom = middleY; bottom < height; bottom++)
        {
            var (l, r) = (Math.Max(leftAbove[top], leftBelow[bottom]), Math.Min(rightAbove[top], rightBelow[bottom]));
            var area = (long)(r - l) * (bottom - top + 1);
            if (area > bestArea)
                (best, bestArea) = (new SKRectI(l, top, r, bottom + 1), area);
        }
        return bestArea > 0
            ? new SKRectI(
                best.Left + region.Left,
                best.Top + region.Top,
                best.Right + region.Left,
                best.Bottom + region.Top
            )
            : null;
    }

    /// <summary>
    /// The smallest rectangle that holds every pixel of a region that is at least half opaque, in the texture's pixels:
    /// empty when there is none, and null when the pixels cannot be read.
    /// </summary>
    public static SKRectI? Ink(SKImage image, SKRectI region)
    {
        var (width, height) = (region.Width, region.Height);
        if (width <= 0 || height <= 0 || ReadAlpha(image, region) is not { } alpha)
            return null;
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = alpha.AsSpan(y * width, width);
            var first = row.IndexOfAnyInRange((byte)128, (byte)255);
            if (first < 0)
                continue;
            (left, right) = (
                Math.Min(left, first),
                Math.Max(right, row.LastIndexOfAnyInRange((byte)128, (byte)255) + 1)
            );
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return right > left
            ? new SKRectI(left + region.Left, top + region.Top, right + region.Left, bottom + region.Top)
            : SKRectI.Empty;
    }

    private static byte[]? ReadAlpha(SKImage image, SKRectI region)
    {
        var alpha = new byte[region.Width * region.Height];
        var info = new SKImageInfo(region.Width, region.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        unsafe
        {
            fixed (byte* pixels = alpha)
                return image.ReadPixels(info, (IntPtr)pixels, region.Width, region.Left, region.Top) ? alpha : null;
        }
    }

    /// <summary>For each row, the opaque run through the middle column, from its first pixel to just past its last.</summary>
    private static (int[] Left, int[] Right) RunsThroughMiddle(byte[] alpha, int width, int height, int middleX)
    {
        var (left, right) = (new int[height], new int[height]);
        for (var y = 0; y < height; y++)
        {
            var row = alpha.AsSpan(y * width, width);
            var (l, r) = (middleX, middleX);
            if (row[middleX] == 255)
            {
                while (l > 0 && row[l - 1] == 255)
                    l--;
                while (r < width && row[r] == 255)
                    r++;
            }
            (left[y], right[y]) = (l, r);
        }
        return (left, right);
    }
}
