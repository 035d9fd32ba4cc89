namespace Wardlight.Content;

/// <summary>A line of a source file.</summary>
public readonly record struct Place(string File, int Line = 1)
{
    public override string ToString() => $"{File}({Line})";
}

/// <summary>Something wrong with a source. It prints in the form that build tools and editors turn into a link.</summary>
public sealed record Problem(Place Place, string Reason)
{
    public override string ToString() => $"{Place}: error: {Reason}";
}

/// <summary>Ends a job with one problem.</summary>
public sealed class ContentException(Place place, string reason) : Exception(reason)
{
    public Problem Problem { get; } = new(place, reason);
}
