namespace Wardlight.Game.Core;

public static class cRoutineUtil
{
    public static IEnumerator OneFrame()
    {
        yield return null;
    }

    /// <summary>The same routine with every nested one unrolled in place, so that one caller sees all its steps.</summary>
    public static IEnumerator ExtractRoutine(IEnumerator routine)
    {
        using var outer = routine as IDisposable;
        while (routine.MoveNext())
        {
            if (routine.Current is Wait || routine.Current is not IEnumerator nested)
            {
                yield return routine.Current;
                continue;
            }

            var steps = ExtractRoutine(nested);
            using var inner = (IDisposable)steps;
            while (steps.MoveNext())
                yield return steps.Current;
        }
    }
}
