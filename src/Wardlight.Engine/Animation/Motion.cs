namespace Wardlight.Engine;

/// <summary>
/// Keyed properties of scene objects, and cues: what a <see cref="Sequence"/> and an <see cref="AnimatorState"/> are
/// made of. It is cloned with its player, so each copy of a template moves its own objects.
/// <see cref="MotionBuilder"/> has the verbs that fill it.
/// </summary>
public abstract class Motion
{
    private readonly List<PropertyCurve> _curves = [];

    private readonly List<Cue> _cues = [];

    /// <summary>Up to the last key, cue or clip, unless it has been made to last longer.</summary>
    public float Duration { get; private set; }

    /// <summary>In order of time; those at one time in the order in which they were added.</summary>
    public IReadOnlyList<Cue> Cues => _cues;

    internal void Extend(float end) => Duration = Math.Max(Duration, end);

    internal void AddKeys(SceneObject target, Animated property, Curve keys)
    {
        var index = _curves.FindIndex(curve => curve.Target == target && curve.Property == property);
        if (index < 0)
            _curves.Add(
                new PropertyCurve
                {
                    Target = target,
                    Property = property,
                    Curve = keys,
                }
            );
        else
            _curves[index].Curve = [.. _curves[index].Curve, .. keys];
        Extend(keys.Duration);
    }

    internal void AddCue(Cue cue)
    {
        _cues.Insert(_cues.FindLastIndex(other => other.Time <= cue.Time) + 1, cue);
        Extend(cue.Time);
    }

    internal void Show(float time)
    {
        foreach (var curve in _curves)
            curve.Apply(time);
    }
}
