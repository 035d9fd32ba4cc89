namespace Wardlight.Game.Ui.Framework;

/// <summary>Where a scroll view stood while it showed one thing.</summary>
public interface IScrollContext
{
    string Id { get; }

    Vector2 ScrollPosition { get; }

    void Update(ScrollView view);
}

/// <summary>Two are equal when their ids are.</summary>
public sealed record ScrollContext(string Id) : IScrollContext
{
    public string Id { get; } = Id ?? throw new ArgumentException("ScrollContext's ID must not be null.");

    public Vector2 ScrollPosition { get; set; }

    public void Update(ScrollView view) => ScrollPosition = view.NormalizedPosition;

    public bool Equals(ScrollContext? other) => Id == other?.Id;

    public override int GetHashCode() => Id.GetHashCode();
}
