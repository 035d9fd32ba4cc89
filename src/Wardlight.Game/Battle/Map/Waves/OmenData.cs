namespace Wardlight.Game.Battle.Map;

/// <summary>One warning marker. It keeps inside the view, and its arrow points at where the enemy will enter.</summary>
public sealed partial class OmenData : Component
{
    /// <summary>How far left, right, up and down of the camera a marker may be, at the usual zoom.</summary>
    public static readonly Vector4 OmenDrawRegion = new(-4.6f, 4.6f, 2.4f, -1.4f);

    [Serialized]
    internal SpriteDrawObject m_omenBaseSprite = null!;

    [Serialized]
    internal SpriteDrawObject m_omenIconSprite = null!;

    [Serialized]
    internal SceneObject m_omenRotateObject = null!;

    private SequenceDirectorDrawObject? m_sequenceDirectorObject;
    private Vector2 m_drawOriginalPos;
    private Vector2 m_appPos;

    public void Setup(Vector2 position, Vector2 appPos)
    {
        m_sequenceDirectorObject = SequenceDirectorDrawObject.Create(Object);
        SetAnimationEndFunction(Object.Destroy);
        (m_drawOriginalPos, m_appPos) = (position, appPos);
        UpdatePosition();
    }

    public void SetAnimationEndFunction(Action action) => m_sequenceDirectorObject?.AddAnimationEndCall(action);

    public void UpdatePosition()
    {
        if (Camera.Main is not { } camera)
            return;
        var scale = camera.GetCameraAdjuster()?.GetDefaultOrthographicRate() ?? 1;
        var (center, reach) = (camera.Object.LocalPosition.XY(), OmenDrawRegion * scale);
        var at = Vector2.Clamp(
            m_drawOriginalPos,
            center + new Vector2(reach.X, reach.W),
            center + new Vector2(reach.Y, reach.Z)
        );
        Object.LocalPosition = at.WithZ();
        Object.SetLocalScaleXY(scale);

        // The arrow is drawn pointing up.
        m_omenRotateObject.LocalRotation =
            float.RadiansToDegrees(MathF.Atan2(m_appPos.Y - at.Y, m_appPos.X - at.X)) - 90;
    }
}
