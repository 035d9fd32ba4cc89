using SkiaSharp;

namespace Wardlight.Game.Battle.Map;

/// <summary>What the map's templates share: pictures painted once for each world, and numbers that stand on the field.</summary>
internal static class MapArt
{
    public static readonly Color Outline = Color.Hex("#231A2B");
    public static readonly Color Gloom = Color.Hex("#4B3488");

    /// <summary>The sign and colour of each attribute, from id 1.</summary>
    private static readonly (Pictogram Sign, Color Color)[] Attributes =
    [
        (Pictogram.Fire, Palette.Ember),
        (Pictogram.Water, Palette.Sky),
        (Pictogram.Wind, Palette.Leaf),
        (Pictogram.Light, Palette.Gold),
        (Pictogram.Dark, Palette.Violet),
    ];

    private static readonly WorldLocal<Dictionary<string, Sprite>> Painted = new(() => []);

    public static int AttributeCount => Attributes.Length;

    public static (Pictogram Sign, Color Color)? OfAttribute(int id) =>
        id >= 1 && id <= Attributes.Length ? Attributes[id - 1] : null;

    /// <summary>A child that shows a picture, painted in pixels about its middle with y downwards.</summary>
    /// <param name="name">Also the picture's key: the same name must mean the same picture.</param>
    public static SceneObject AddPicture(
        this SceneObject parent,
        string name,
        Vector2 size,
        Action<SKCanvas> paint,
        Vector3 at = default
    )
    {
        if (!Painted.Value.TryGetValue(name, out var sprite))
        {
            sprite = Paints.Sprite(
                size.X,
                size.Y,
                canvas => canvas.Placed(size.X / 2, size.Y / 2, 1, () => paint(canvas))
            );
            Painted.Value.Add(name, sprite);
        }
        var child = new SceneObject(name, parent) { LocalPosition = at };
        child.Add(new SpriteRenderer { Sprite = sprite });
        return child;
    }

    /// <summary>Added light, flattened to lie on the ground.</summary>
    public static SceneObject AddGlow(this SceneObject parent, Color color, float width, float height, float z = 0)
    {
        var glow = parent.AddPicture("Glow", new(100), canvas => canvas.Halo(0, 0, 50, Color.White), new(0, 0, z));
        glow.SetLocalScaleXY(width, height);
        var renderer = glow.Require<SpriteRenderer>();
        (renderer.Color, renderer.Additive) = (color, true);
        return glow;
    }

    /// <summary>A child on which parts of the interface are laid out in pixels.</summary>
    public static SceneObject AddCanvas(this SceneObject parent, string name, Vector3 at)
    {
        var holder = new SceneObject(name, parent) { LocalPosition = at };
        holder.Add(new Canvas { Space = CanvasSpace.World, IsPickable = false });
        holder.SetLocalScaleXY(1 / Sprite.StandardPixelsPerUnit);
        return holder;
    }

    public static Label AddNumber(this SceneObject canvas, string name, Color color)
    {
        var holder = new SceneObject(name, canvas);
        holder.EnsureRect().SizeDelta = new(80, 36);
        return holder.Add(
            new Label
            {
                FontSize = 24,
                Bold = true,
                Alignment = Anchor.Center,
                Color = color,
                OutlineColor = Outline,
                OutlineWidth = 3,
            }
        );
    }

    /// <summary>Swings a property to and fro for ever, also while the battle is slowed or paused.</summary>
    public static void Breathe(this SceneObject part, Animated property, float from, float to, float seconds) =>
        part.AddSequence(
            loop => loop.Keys(part, property, [(0, from, Ease.InOut), (seconds / 2, to, Ease.InOut), (seconds, from)]),
            SequenceWrap.Loop
        ).UnscaledTime = true;

    extension(SKCanvas canvas)
    {
        /// <summary>A pictogram about a point.</summary>
        public void Sign(Pictogram pictogram, float x, float y, float size) =>
            canvas.Placed(x - size / 2, y - size / 2, 1, () => Pictograms.Paint(canvas, pictogram, size));

        /// <summary>Fills SVG path data and gives it the dark outline that all things on the field have.</summary>
        public void Inked(string outline, SKPaint fill)
        {
            canvas.Shape(outline, Paints.Solid(Outline).Stroke(4));
            canvas.Shape(outline, fill);
        }
    }
}
