using SkiaSharp;

namespace Wardlight.Content.Figures;

/// <summary>A recipe put together in one of its two forms: the small figure of the field, or the standing picture.</summary>
internal sealed class Figure
{
    /// <summary>A warden is 400 drawing units tall: 110 px on the field, and 600 px in the taller standing picture.</summary>
    private const float FieldUnit = 1.1f / 400;
    private const float StandingUnit = 6f / 470;

    private readonly FigureRecipe _recipe;
    private readonly Rig _rig;
    private readonly bool _isStanding;
    private readonly Palette _palette;
    private readonly Dictionary<string, Shape[]> _drawings = [];

    public Figure(FigureRecipe recipe, FigureLibrary library, bool isStanding)
    {
        (_recipe, _isStanding) = (recipe, isStanding);
        _rig = library.Rig(recipe.Rig);
        _palette = new Palette(library.Colors, recipe.Colors);
        Unit = isStanding ? StandingUnit : FieldUnit * recipe.Size;

        Skeleton.Bones.AddRange(Bones());
        Dress([.. recipe.Parts.SelectMany(library.Part)]);
        foreach (var (name, motion) in AnimationsOf(library.Motions))
            Skeleton.Animations.Add(library.Motions.Find(motion).ToAnimation(name, Skeleton, Unit));
    }

    public SkeletonData Skeleton { get; } = new();

    /// <summary>World units for each drawing unit.</summary>
    private float Unit { get; }

    public static string AttachmentName(string look) => look.Length == 0 ? "plain" : look;

    /// <summary>The pictures that the skeleton names, each with its bone as its pivot.</summary>
    /// <param name="sharpness">Image pixels for each pixel of the reference screen.</param>
    public List<(string Name, Picture Picture)> PaintSprites(float sharpness)
    {
        var inker = new Inker(
            _palette,
            _isStanding ? Pen.Delicate : Pen.Bold with { Silhouette = Pen.Bold.Silhouette / MathF.Sqrt(_recipe.Size) }
        );
        var pixels = Unit * Sprite.StandardPixelsPerUnit;
        return [.. _drawings.Select(drawing => (drawing.Key, PaintSprite(drawing.Value)))];

        Picture PaintSprite(Shape[] shapes)
        {
            var bounds = inker.BoundsOf(shapes);
            var (width, height) = (MathF.Ceiling(bounds.Width * pixels), MathF.Ceiling(bounds.Height * pixels));
            var picture = Picture.Paint(
                width,
                height,
                canvas =>
                {
                    canvas.Scale(pixels);
                    canvas.Translate(-bounds.Left, -bounds.Top);
                    inker.Draw(canvas, shapes);
                },
                sharpness
            );
            var toPivot = pixels * sharpness;
            return picture with
            {
                Pivot = new(
                    -bounds.Left * toPivot / picture.Image.Width,
                    1 + bounds.Top * toPivot / picture.Image.Height
                ),
            };
        }
    }

    /// <summary>The patch of shade on the ground, which stays there when the figure leaves it.</summary>
    public Picture PaintShadow()
    {
        var width = 2 * _rig.Shadow * Unit * Sprite.StandardPixelsPerUnit;
        using var paint = new SKPaint { Color = new SKColor(0x14, 0x1b, 0x33, 0x58), IsAntialias = true };
        return Picture.Paint(
            width,
            width * 0.3f,
            canvas => canvas.DrawOval(SKRect.Create(width, width * 0.3f), paint),
            2
        );
    }

    /// <summary>
    /// The face, with its rig's portrait square shrunk and set just under the top edge: screens lay a band of level
    /// or cost over the lower part of an icon, and the chin must clear it while the hair, or a bom's handle, stays
    /// whole. Only a tall hat or a pair of long ears may leave at the top. A weapon would only be a stray sliver at
    /// its edge.
    /// </summary>
    /// <param name="hidden">Slots left out besides the weapon.</param>
    public Picture PaintIcon(int size, params string[] hidden)
    {
        var portrait = _rig.Portrait.Size * (_isStanding ? 0.9f : 1);
        var span = portrait / PortraitShareOfIcon;
        return PaintAbout(
            "Eye",
            _rig.Portrait.At + new Vector2(0, (span - portrait) / 2 - PortraitDrop * span),
            span,
            size,
            size,
            Pen.Medium,
            without: ["Weapon", .. hidden]
        );
    }

    /// <summary>How much of an icon's side its portrait square takes, and how far below the top edge it begins.</summary>
    private const float PortraitShareOfIcon = 0.72f;
    private const float PortraitDrop = 0.066f;

    /// <summary>The upper body, with a determined face.</summary>
    public Picture PaintCutIn(int width, int height) =>
        PaintAbout("Eye", new(-30, 36), 620, width, height, Pen.Delicate, Skeleton.FindAnimation("Emt3_Ang"));

    /// <summary>The whole figure, as it hangs from the pointer.</summary>
    public Picture PaintGrasp(int size) =>
        PaintAbout("EF_target", new(0, -30), 560, size, size, Pen.Bold, Skeleton.FindAnimation("win"));

    /// <summary>Draws the figure as the game would show it, standing on the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, string animation, float time)
    {
        var (skeleton, played) = (new Skeleton(Skeleton), Skeleton.FindAnimation(animation)!);
        skeleton.Pose(played, time % played.Duration);
        canvas.Save();
        canvas.Scale(Unit * Sprite.StandardPixelsPerUnit);
        Draw(canvas, skeleton, _isStanding ? Pen.Delicate : Pen.Medium, without: []);
        canvas.Restore();
    }

    private Picture PaintAbout(
        string bone,
        Vector2 offset,
        float span,
        int width,
        int height,
        Pen pen,
        SkeletonAnimation? pose = null,
        IReadOnlyCollection<string>? without = null
    )
    {
        var skeleton = new Skeleton(Skeleton);
        skeleton.Pose(pose, 0);
        var centre = skeleton.FindBone(bone)!.World.Translation * new Vector2(1, -1) / Unit + offset;
        return Picture.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Translate(width / 2f, height / 2f);
                canvas.Scale(width / span);
                canvas.Translate(-centre.X, -centre.Y);
                Draw(canvas, skeleton, pen, without ?? []);
            }
        );
    }

    private void Draw(SKCanvas canvas, Skeleton posed, Pen pen, IReadOnlyCollection<string> without)
    {
        var inker = new Inker(_palette, pen);
        foreach (var (_, attachment, placement) in posed.Pictures().Where(shown => !without.Contains(shown.Slot.Name)))
        {
            var m = Matrix3x2.CreateScale(Unit, -Unit) * placement * Matrix3x2.CreateScale(1 / Unit, -1 / Unit);
            canvas.Save();
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            inker.Draw(canvas, _drawings[attachment.Sprite]);
            canvas.Restore();
        }
    }

    private IEnumerable<BoneSetup> Bones()
    {
        foreach (var bone in _rig.Bones)
        {
            var variant = _isStanding ? bone.Standing : null;
            var at = (variant?.At ?? bone.At ?? Vector2.Zero) * Unit;
            var scale = variant?.Scale ?? bone.Scale ?? Vector2.One;
            yield return new BoneSetup(bone.Name, bone.Parent, at.X, -at.Y, bone.Turn, scale.X, scale.Y);
        }

        // Where a token that accompanies this figure stands or floats, whatever its build.
        yield return new BoneSetup("Token_E_Ground", X: 130 * Unit);
        yield return new BoneSetup("Token_E_Float", X: 130 * Unit, Y: 260 * Unit);
    }

    private void Dress(Layer[] layers)
    {
        if (layers.FirstOrDefault(layer => _rig.Slots.All(slot => slot.Name != layer.Slot)) is { } stray)
            throw new InvalidDataException($"the rig '{_recipe.Rig}' has no slot '{stray.Slot}'");

        foreach (var slot in _rig.Slots)
        {
            var looks = layers.Where(layer => layer.Slot == (slot.Shows ?? slot.Name)).ToLookup(layer => layer.Look);
            if (looks.Count == 0)
                continue;
            Skeleton.Slots.Add(new SlotSetup(slot.Name, slot.Bone ?? slot.Name, AttachmentName("")));
            foreach (var look in looks)
                Attach(slot, look.Key, look.SelectMany(layer => layer.Shapes));

            // A creature with fewer expressions than the motions ask for keeps its plain one.
            if (slot.Name == "Eyes")
            {
                foreach (var look in ((string[])["shut", "glad", "hurt"]).Where(look => !looks.Contains(look)))
                    Skeleton.Attachments.Add(new Attachment(slot.Name, look, SpriteName(slot, "")));
            }
        }
    }

    private void Attach(RigSlot slot, string look, IEnumerable<Shape> shapes)
    {
        // Mirrored before it is inked, so that the light still comes from the same side.
        _drawings.TryAdd(SpriteName(slot, look), [.. slot.Mirror ? shapes.Select(shape => shape.Mirrored()) : shapes]);
        Skeleton.Attachments.Add(new Attachment(slot.Name, AttachmentName(look), SpriteName(slot, look)));
    }

    private static string SpriteName(RigSlot slot, string look) =>
        $"{slot.Shows ?? slot.Name}{(slot.Mirror ? "-mirrored" : "")}-{AttachmentName(look)}";

    private Dictionary<string, string> AnimationsOf(MotionLibrary motions)
    {
        if (_isStanding)
            return motions.Standing;
        var chosen = new Dictionary<string, string>(motions.Battle) { ["attack"] = _recipe.Attack };
        foreach (var (name, motion) in _rig.Motions.Concat(_recipe.Motions))
            chosen[name] = motion;
        return chosen;
    }
}
