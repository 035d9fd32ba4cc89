namespace Wardlight.Engine;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Matrix4x4 _localToWorld;
    private bool _matrixIsStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            MoveTo(value);
            Rect?.FollowPosition();
        }
    }

    /// <remarks>Setting a value that the object already has leaves the matrices below it as they are.</remarks>
    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateMatrix();
        }
    } = Vector3.One;

    /// <summary>Degrees about each axis, applied in the order z, x, y.</summary>
    public Vector3 LocalAngles
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateMatrix();
        }
    }

    /// <summary>Degrees about z, anticlockwise.</summary>
    public float LocalRotation
    {
        get => LocalAngles.Z;
        set => LocalAngles = LocalAngles with { Z = value };
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(_localPosition) ?? _localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The sum of the turns about z from the root down.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_matrixIsStale)
            {
                _localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                _matrixIsStale = false;
            }
            return _localToWorld;
        }
    }

    public Matrix4x4 LocalToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (LocalAngles != Vector3.Zero)
            {
                var radians = LocalAngles * Scalar.DegreesToRadians;
                matrix *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
            }
            matrix.Translation = _localPosition;
            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An object flattened to nothing has no inside: every point is its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var matrix = LocalToWorld;
        // Flat things are often given a depth of 0, which must not cost them their x and y.
        if (matrix is { M31: 0f, M32: 0f, M33: 0f })
            matrix.M33 = 1f;
        return Matrix4x4.Invert(matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    /// <summary>Moves the object without telling its rectangle.</summary>
    internal void MoveTo(Vector3 localPosition)
    {
        if (_localPosition == localPosition)
            return;
        _localPosition = localPosition;
        InvalidateMatrix();
    }

    private void SetWorldPlacement(Vector3 position, float rotation, Vector3 scale)
    {
        var above = Parent?.Scale ?? Vector3.One;
        Position = position;
        Rotation = rotation;
        LocalScale = new(Divide(scale.X, above.X), Divide(scale.Y, above.Y), Divide(scale.Z, above.Z));

        static float Divide(float own, float above) => above == 0f ? own : own / above;
    }

    private void InvalidateMatrix()
    {
        // Below a stale matrix all are stale: a fresh one is only ever made from a fresh parent.
        if (_matrixIsStale)
            return;
        _matrixIsStale = true;
        foreach (var child in _children)
            child.InvalidateMatrix();
    }
}
