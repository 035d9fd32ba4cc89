/*
 * Extends SceneObject with setters that replace some axes of a position or scale and keep the
 * rest. Other members relate an object to its parent, children or ancestors: they convert between
 * spaces, stretch a rectangle, destroy or switch children, and carry an event upward. The plain
 * names work on Position, those with Local on LocalPosition and LocalScale.
 */
namespace Wardlight.Game.Core;

/// <summary>Changes to single axes of an object's placement, and walks over its near relatives.</summary>
public static class cTransformUtl
{
    extension(SceneObject self)
    {
        // The properties hand out a vector by value, so an axis is changed in a copy and the whole
        // vector is assigned back.
        public void SetPositionXY(float x, float y) => self.Position = self.Position with { X = x, Y = y };

        public void SetPositionXY(Vector2 point) => self.SetPositionXY(point.X, point.Y);

        public void SetPositionXY(Vector3 point) => self.SetPositionXY(point.X, point.Y);

        public void SetPositionZ(float z) => self.Position = self.Position with { Z = z };

        public void AddPositionX(float x) => self.Position += new Vector3(x, 0, 0);

        public void SetLocalPositionXY(Vector2 point) => self.LocalPosition = new Vector3(point, self.LocalPosition.Z);

        // The point's own z is ignored: (7,8,9) on a local position of (1,2,5) gives (7,8,5).
        public void SetLocalPositionXY(Vector3 point) => self.LocalPosition = point with { Z = self.LocalPosition.Z };

        public void SetLocalPositionX(float x) => self.LocalPosition = self.LocalPosition with { X = x };

        public void SetLocalPositionY(float y) => self.LocalPosition = self.LocalPosition with { Y = y };

        public void SetLocalPositionZ(float z) => self.LocalPosition = self.LocalPosition with { Z = z };

        public void AddLocalPositionY(float y) => self.LocalPosition += new Vector3(0, y, 0);

        public void AddLocalPositionZ(float z) => self.LocalPosition += new Vector3(0, 0, z);

        public void SetLocalScaleXY(float x, float y) => self.LocalScale = self.LocalScale with { X = x, Y = y };

        public void SetLocalScaleXY(float scale) => self.SetLocalScaleXY(scale, scale);

        public void SetLocalScaleX(float x) => self.LocalScale = self.LocalScale with { X = x };

        public void SetLocalScaleY(float y) => self.LocalScale = self.LocalScale with { Y = y };

        public void SetLocalScaleZ(float z) => self.LocalScale = self.LocalScale with { Z = z };

        /// <summary>Maps points of this object's space into that of <paramref name="other"/>.</summary>
        public Matrix4x4 GetRelativeMatrix(SceneObject other) =>
            Matrix4x4.Invert(other.LocalToWorld, out var toOther) ? self.LocalToWorld * toOther : default;

        /// <summary>Gives the object a rectangle that always matches its parent's.</summary>
        public SceneObject FillParent()
        {
            // Anchors at the parent's two opposite corners with zero offsets make the rectangle
            // follow the parent when it is resized.
            var rect = self.EnsureRect();
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SetOffsets(Vector2.Zero, Vector2.Zero);
            return self;
        }

        public void DestroyChildAll()
        {
            // The array is a snapshot, so the loop does not depend on Children staying unchanged
            // while children are destroyed.
            foreach (var child in self.Children.ToArray())
                child.Destroy();
        }

        public void SetActiveAllChild(bool isActive)
        {
            foreach (var child in self.Children.ToArray())
                child.SetActiveExpand(isActive);
        }

        /// <summary>Passes a pointer event on to every handler of its kind above this object, nearest first.</summary>
        public void DoParentEventSystemHandler<THandler, TState>(TState state, Action<THandler, TState> action)
            where THandler : class
        {
            // The walk starts at the parent, so handlers on this object itself are not called, and
            // it goes on to the root even after a handler has been found. The state is passed as
            // an argument, so the action need not capture it.
            for (var ancestor = self.Parent; ancestor != null; ancestor = ancestor.Parent)
            {
                foreach (var handler in ancestor.GetAll<THandler>())
                    action(handler, state);
            }
        }
    }

    /// <summary>
    /// Null in gives null out, which the attribute tells the compiler, so callers with a non-null
    /// object need no null check. An object without a rectangle throws; EnsureRect is what
    /// FillParent uses instead.
    /// </summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(transform))]
    public static UiRect? ToRect(this SceneObject? transform) =>
        transform == null
            ? null
            : transform.Rect ?? throw new InvalidCastException($"'{transform.Name}' has no rectangle.");
}
