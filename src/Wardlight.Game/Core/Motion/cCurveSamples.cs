namespace Wardlight.Game.Core;

/// <summary>A table of a curve's length, for travelling along it at an even speed.</summary>
public sealed class cCurveSamples
{
    public Vector3[] Points { get; private set; } = [];

    /// <summary>The length of the curve up to each point.</summary>
    public float[] LengthTable { get; private set; } = [];

    /// <summary>The step of the curve's parameter from one point to the next.</summary>
    public float DeltaTime { get; private set; }

    public float TotalLength => LengthTable.LastOrDefault();

    public void Sampling<T>(T state, Func<float, T, Vector3> curveFunc, int sampleCount)
    {
        DeltaTime = 1f / (sampleCount - 1);
        if (Points.Length != sampleCount)
            (Points, LengthTable) = (new Vector3[sampleCount], new float[sampleCount]);
        Points[0] = curveFunc(0, state);
        for (var i = 1; i < sampleCount; i++)
        {
            Points[i] = curveFunc(i == sampleCount - 1 ? 1 : DeltaTime * i, state);
            LengthTable[i] = LengthTable[i - 1] + Vector3.Distance(Points[i - 1], Points[i]);
        }
    }

    /// <summary>The curve's parameter at that fraction of its length.</summary>
    public float NormalizedDistanceToTime(float normalizedDistance)
    {
        if (normalizedDistance < 0 || Scalar.Approximately(normalizedDistance, 0))
            return 0;
        if (normalizedDistance > 1 || Scalar.Approximately(normalizedDistance, 1))
            return 1;

        var distance = TotalLength * normalizedDistance;
        var next = LengthTable.FindIndexWithState(1, distance, static (length, wanted) => wanted <= length);
        return next < 0
            ? 1
            : DeltaTime * (next - 1 + Scalar.InverseLerp(LengthTable[next - 1], LengthTable[next], distance));
    }
}
