using System.Runtime.CompilerServices;

namespace Wardlight.Engine;

/// <summary>A value at a time, and the ease with which it leaves for the next key.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// An unchanging keyframe curve, level before its first key and after its last:
/// <c>Curve hop = [(0, 0, Ease.Out), (0.2f, 1, Ease.In), (0.4f, 0)];</c>
/// </summary>
[Shared]
[CollectionBuilder(typeof(Curve), nameof(Of))]
public sealed class Curve : IReadOnlyList<Keyframe>
{
    private readonly Keyframe[] _keys;

    public Curve(IEnumerable<Keyframe> keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    public int Count => _keys.Length;

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys.Length == 0 ? 0 : _keys[^1].Time;

    public Keyframe this[int index] => _keys[index];

    public static Curve Of(params ReadOnlySpan<Keyframe> keys) => new(keys.ToArray());

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        [(startTime, startValue), (endTime, endValue)];

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        [(startTime, startValue, Ease.InOut), (endTime, endValue)];

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0)
            return _keys[0].Value;
        var from = _keys[next - 1];
        if (next == _keys.Length)
            return from.Value;
        var to = _keys[next];
        return from.Value + (to.Value - from.Value) * from.Ease.Apply((time - from.Time) / (to.Time - from.Time));
    }

    public IEnumerator<Keyframe> GetEnumerator() => _keys.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
