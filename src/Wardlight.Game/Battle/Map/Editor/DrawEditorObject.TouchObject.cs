using System.Reflection;

namespace Wardlight.Game.Battle.Map;

public sealed partial class DrawEditorObject
{
    /// <summary>What one handle edits.</summary>
    /// <param name="data">The record.</param>
    /// <param name="property">The name of its property: a position, or an array of positions.</param>
    public sealed class TouchObject(object data, string property)
    {
        private readonly PropertyInfo _accessor =
            data.GetType().GetProperty(property)
            ?? throw new ArgumentException($"{data.GetType().Name} has no property {property}.", nameof(property));

        public object Data { get; } = data;
        public string Property { get; } = property;

        /// <summary>The asset that holds the record.</summary>
        public object DataContainer { get; init; } = data;

        /// <summary>The element, where the property is an array.</summary>
        public int Index { get; set; }
        public SceneObject? TouchPoint { get; internal set; }
        public Collider? TouchCollider => TouchPoint?.Get<Collider>();

        /// <summary>Gives what moves together with the handle.</summary>
        public Func<TouchObject, SceneObject?>? GetTargetDraw { get; init; }
        public Action? OnSetProperty { get; init; }
        public Action? OnEndDrag { get; set; }

        /// <summary>From the stored value to the handle's position; by default from map pixels to the field.</summary>
        public Func<Vector3, Vector3> ConvertFunc { get; init; } =
            static value => GameSystem.Instance.MapManager?.ConvertOriginalPosToOperatePos(value.XY()) ?? value;
        public Func<Vector3, Vector3> InversConvertFunc { get; init; } =
            static at => GameSystem.Instance.MapManager?.InversConvertOriginalPosToOperatePos(at.XY()) ?? at;

        private Vector2? Stored =>
            _accessor.GetValue(Data) switch
            {
                Vector2 position => position,
                Vector2[] positions when Index < positions.Length => positions[Index],
                _ => null,
            };

        /// <summary>The editor keeps no history.</summary>
        public void RecordUndo() { }

        internal void MoveToProperty(SceneObject handle)
        {
            if (Stored is not { } stored)
                return;
            var position = ConvertFunc(stored.WithZ()).XY();
            if (IsSame(handle.Position.XY(), position))
                return;
            handle.SetLocalPositionXY(position);
            GetTargetDraw?.Invoke(this)?.SetLocalPositionXY(position);
        }

        internal void WriteFrom(SceneObject handle)
        {
            var value = InversConvertFunc(handle.Position).XY();
            if (Stored is { } stored && !IsSame(stored, value))
            {
                if (_accessor.GetValue(Data) is Vector2[] positions)
                    positions[Index] = value;
                else
                    _accessor.SetValue(Data, value);
            }
            OnSetProperty?.Invoke();
        }

        internal void Drag(SceneObject handle, Vector3 position)
        {
            WriteFrom(handle);
            GetTargetDraw?.Invoke(this)?.SetLocalPositionXY(position);
        }

        private static bool IsSame(Vector2 a, Vector2 b) =>
            Scalar.Approximately(a.X, b.X) && Scalar.Approximately(a.Y, b.Y);
    }
}
