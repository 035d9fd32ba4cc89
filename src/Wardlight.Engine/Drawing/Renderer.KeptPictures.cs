using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wardlight.Engine;

// The groups that keep pictures of their members. A member that shows in a frame what it showed in the frame before
// stands still; each run of such members in the drawing order is shown as a picture of them, painted again only when
// one of them differs from what it was when the picture was taken. The others are drawn as they are, in their places
// among the pictures, so that what moves, glows or plays stays live. A picture is laid pixel for pixel where its
// members would have painted.
public sealed partial class Renderer
{
    private readonly Dictionary<(SortingGroup Group, Camera? Camera), KeptGroup> _kept = [];
    private readonly List<SpriteLook> _looks = [];
    private readonly List<MaskLook> _maskLooks = [];
    private long _screens;
    private long _picturesPainted;

    /// <summary>How many times a group's picture has been painted, for the tests that see it kept.</summary>
    internal static long PicturesPainted => World.Current.Local<Renderer>()._picturesPainted;

    /// <summary>The nearest group around a drawable that keeps pictures; null when there is none.</summary>
    private static SortingGroup? KeepingGroup(in DrawOrder.Placed placed)
    {
        for (var group = placed.Group; group is not null; group = SortingGroup.Around(group))
            if (group.KeepsPicture)
                return group;
        return null;
    }

    /// <summary>Draws the members of a group, which stand together in the queue from <paramref name="start"/>.</summary>
    /// <returns>The place in the queue after them.</returns>
    private int DrawKept(SortingGroup group, int start, SKCanvas canvas, SKRect area, Camera? camera)
    {
        var end = start + 1;
        while (end < _queue.Count && KeepingGroup(_queue[end]) == group)
            end++;
        if (!_kept.TryGetValue((group, camera), out var kept))
            _kept[(group, camera)] = kept = new KeptGroup();
        kept.LastScreen = _screens;
        TakeLooks(start, end);
        var view = new ViewLook(canvas.Context, area, camera?.WorldToPixels ?? Matrix3x2.Identity);
        var isSameView = kept.Begin(view, _maskLooks);

        var (place, pictures) = (start, 0);
        while (place < end)
        {
            if (!isSameView || !kept.StoodStill(_looks[place - start]))
            {
                DrawGuarded(_queue[place++].Drawable);
                continue;
            }
            var still = place + 1;
            while (still < end && kept.StoodStill(_looks[still - start]))
                still++;
            var looks = CollectionsMarshal.AsSpan(_looks)[(place - start)..(still - start)];
            var picture = kept.PictureAt(pictures++);
            if (!picture.Shows(looks))
                picture.Take(looks, PaintPicture(place, still, canvas, area, camera, out var at), at);
            picture.DrawOn(canvas);
            place = still;
        }
        kept.End(pictures, _looks);
        return end;
    }

    /// <summary>What the members and the masks show now: a member whose drawing cannot be kept has an empty look.</summary>
    private void TakeLooks(int start, int end)
    {
        _looks.Clear();
        _maskLooks.Clear();
        for (var i = start; i < end; i++)
            _looks.Add(
                _queue[i].Drawable is SpriteRenderer { LocalBounds: not null } sprite && IsKept(sprite)
                    ? new(sprite)
                    : default
            );
        foreach (var mask in SpriteMask.All)
            _maskLooks.Add(new(mask));
    }

    // Only a sprite says all that it shows. One that adds its light to what lies under it must do so on the screen,
    // unless a mask cuts it: that is drawn into a layer of its own and laid over what lies under it, as a picture is.
    private static bool IsKept(SpriteRenderer sprite) => !sprite.Additive || sprite.MaskMode != MaskMode.None;

    /// <summary>Paints members into a picture of the device pixels that they may cover; null when that is none.</summary>
    private SKImage? PaintPicture(int start, int end, SKCanvas canvas, SKRect area, Camera? camera, out SKPoint at)
    {
        at = default;
        var covered = SKRect.Empty;
        for (var i = start; i < end; i++)
        {
            var drawable = _queue[i].Drawable;
            var bounds =
                drawable.MaskMode == MaskMode.Inside
                    ? Meet(AreaOf(drawable), AreaOfMasks(drawable))
                    : AreaOf(drawable)!.Value;
            if (!bounds.IsEmpty)
                covered = covered.IsEmpty ? bounds : SKRect.Union(covered, bounds);
        }
        if (!covered.IntersectsWith(area))
            return null;
        covered.Intersect(area);
        var info = new SKImageInfo((int)covered.Width, (int)covered.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = canvas.Context is GRRecordingContext card
            ? SKSurface.Create(card, true, info)
            : SKSurface.Create(info);
        if (surface is null)
            return null;
        surface.Canvas.Clear();
        at = covered.Location;
        var shifted = area;
        shifted.Offset(-at.X, -at.Y);
        _painter.Begin(surface.Canvas, shifted, camera);
        for (var i = start; i < end; i++)
            DrawGuarded(_queue[i].Drawable);
        _painter.Begin(canvas, area, camera);
        _picturesPainted++;
        return surface.Snapshot();
    }

    /// <param name="all">Every picture, or only those of groups that the last screen did not draw.</param>
    private void DropPictures(bool all)
    {
        foreach (var (key, kept) in _kept)
            if (all || kept.LastScreen != _screens)
            {
                kept.Dispose();
                _kept.Remove(key);
            }
        _screens++;
    }

    /// <summary>A group's pictures, and what its members showed in the frame before.</summary>
    private sealed class KeptGroup : IDisposable
    {
        private readonly List<KeptPicture> _pictures = [];
        private readonly List<MaskLook> _masks = [];
        private Dictionary<SpriteRenderer, SpriteLook> _before = [];
        private Dictionary<SpriteRenderer, SpriteLook> _now = [];
        private ViewLook _view;

        public long LastScreen { get; set; }

        /// <returns>Whether the view and the masks are as they were in the frame before.</returns>
        public bool Begin(in ViewLook view, List<MaskLook> masks)
        {
            if (view == _view && CollectionsMarshal.AsSpan(masks).SequenceEqual(CollectionsMarshal.AsSpan(_masks)))
                return true;
            _view = view;
            _masks.Clear();
            _masks.AddRange(masks);
            Dispose();
            _before.Clear();
            return false;
        }

        public bool StoodStill(in SpriteLook look) =>
            look.Renderer is not null && _before.TryGetValue(look.Renderer, out var before) && before == look;

        public KeptPicture PictureAt(int index)
        {
            if (index == _pictures.Count)
                _pictures.Add(new KeptPicture());
            return _pictures[index];
        }

        /// <summary>Lets go of the pictures past those used, and takes this frame's looks for the next.</summary>
        public void End(int pictures, List<SpriteLook> looks)
        {
            for (var i = pictures; i < _pictures.Count; i++)
                _pictures[i].Dispose();
            _pictures.RemoveRange(pictures, _pictures.Count - pictures);
            _now.Clear();
            foreach (var look in looks)
                if (look.Renderer is not null)
                    _now[look.Renderer] = look;
            (_before, _now) = (_now, _before);
        }

        public void Dispose()
        {
            foreach (var picture in _pictures)
                picture.Dispose();
            _pictures.Clear();
        }
    }

    /// <summary>A picture of a run of members that stand still, with what each showed when it was painted.</summary>
    private sealed class KeptPicture : IDisposable
    {
        private SpriteLook[] _looks = [];
        private SKImage? _image;
        private SKPoint _at;

        public bool Shows(ReadOnlySpan<SpriteLook> looks) => looks.SequenceEqual(_looks);

        public void Take(ReadOnlySpan<SpriteLook> looks, SKImage? image, SKPoint at)
        {
            _image?.Dispose();
            (_looks, _image, _at) = (looks.ToArray(), image, at);
        }

        public void DrawOn(SKCanvas canvas)
        {
            if (_image is null)
                return;
            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(_image, _at.X, _at.Y, SKSamplingOptions.Default, paint: null);
            canvas.RestoreToCount(saved);
        }

        public void Dispose()
        {
            _image?.Dispose();
            (_image, _looks) = (null, []);
        }
    }

    /// <summary>Where a view paints: its canvas's graphics card, its pixels and its camera's place.</summary>
    private readonly record struct ViewLook(object? Card, SKRect Area, Matrix3x2 WorldToPixels);

    /// <summary>All that a sprite's drawing depends on.</summary>
    private readonly record struct SpriteLook(
        SpriteRenderer Renderer,
        Sprite Sprite,
        SKImage Image,
        Matrix3x2 Place,
        Color Color,
        bool Greyscale,
        SpriteMode Mode,
        Vector2 Size,
        FillDirection FillDirection,
        float FillAmount,
        bool FlipX,
        bool FlipY,
        MaskMode MaskMode,
        int SortingOrder
    )
    {
        public SpriteLook(SpriteRenderer sprite)
            : this(
                sprite,
                sprite.Sprite!,
                sprite.Sprite!.Texture.Image,
                Painter.Flatten(sprite.Object.LocalToWorld),
                sprite.Color,
                sprite.Greyscale,
                sprite.Mode,
                sprite.Size,
                sprite.FillDirection,
                sprite.FillAmount,
                sprite.FlipX,
                sprite.FlipY,
                sprite.MaskMode,
                sprite.SortingOrder
            ) { }
    }

    /// <summary>All that a mask's cut depends on.</summary>
    private readonly record struct MaskLook(
        SpriteMask Mask,
        Sprite? Sprite,
        SKImage? Image,
        Matrix3x2 Place,
        int BackOrder,
        int FrontOrder
    )
    {
        public MaskLook(SpriteMask mask)
            : this(
                mask,
                mask.Sprite,
                mask.Sprite?.Texture.Image,
                Painter.Flatten(mask.Object.LocalToWorld),
                mask.BackOrder,
                mask.FrontOrder
            ) { }
    }
}
