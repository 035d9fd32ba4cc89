namespace Wardlight.Engine;

/// <summary>An orthographic view along +z, of the screen or of a texture. It does not clip by depth.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running cameras, in the order in which they were enabled.</summary>
    public static ActiveSet<Camera> All => World.Current.Local<ActiveSet<Camera>>();

    /// <summary>The first running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
                if (camera.Object.Tag == MainTag)
                    return camera;
            return null;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    [field: Serialized]
    public float OrthographicSize { get; set; } = Screen.ReferenceHeight / Sprite.StandardPixelsPerUnit / 2;

    /// <summary>A camera of greater depth is drawn over one of less.</summary>
    [field: Serialized]
    public int Depth { get; set; }

    /// <summary>Transparent lets the cameras below show through.</summary>
    [field: Serialized]
    public Color Background { get; set; } = Color.Clear;

    /// <summary>When set, the camera fills this texture in place of the screen.</summary>
    [field: Serialized]
    public Texture? Target { get; set; }

    /// <summary>When set, the camera sees only this subtree, and other cameras do not see it.</summary>
    [field: Serialized]
    public SceneObject? Subject { get; set; }

    /// <summary>Whether the pointer reaches colliders through this camera.</summary>
    [field: Serialized]
    public bool PicksColliders { get; set; } = true;

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);
    public float PixelsPerUnit => PixelSize.Y / (2 * OrthographicSize);

    /// <summary>From world x and y to pixels from the bottom left.</summary>
    public Matrix3x2 WorldToPixels =>
        Matrix3x2.CreateTranslation(-Object.Position.AsVector2())
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(PixelSize / 2);

    /// <summary>A new camera, tagged as the main one, that shows 1280×720 at 100 px a unit.</summary>
    public static Camera CreateMain() => new SceneObject("Main Camera") { Tag = MainTag }.Add<Camera>();

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.AsVector2(), WorldToPixels);

    /// <summary>The point under a screen position, <paramref name="distance"/> in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) =>
        Object.Position + new Vector3((point - PixelSize / 2) / PixelsPerUnit, distance);

    /// <summary>Whether an object is this camera's to show, wherever it stands.</summary>
    public bool Sees(SceneObject target)
    {
        if (Subject is not null)
            return IsWithin(target, Subject);
        foreach (var other in All)
            if (other.Subject is { } reserved && IsWithin(target, reserved))
                return false;
        return true;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private static bool IsWithin(SceneObject? target, SceneObject root)
    {
        while (target is not null && target != root)
            target = target.Parent;
        return target is not null;
    }
}
