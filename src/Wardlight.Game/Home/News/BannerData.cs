namespace Wardlight.Game.Home;

public interface IBannerData
{
    string Id { get; }

    /// <summary>A sprite's path, or an address that begins with "http".</summary>
    string ImagePath { get; }
    BannerLocation Location { get; }
    TransitionCategory Transition { get; }

    /// <summary>The argument of the transition: an event's tag, an id or a link.</summary>
    string Option { get; }
    bool IsInTerm { get; }
    int SortPriority { get; }

    /// <summary>Which of its buttons the event banner area uses.</summary>
    int TemplateId { get; }
}

/// <summary>A picture that leads to a screen.</summary>
public sealed record BannerData(
    string Id,
    string ImagePath,
    BannerLocation Location,
    TransitionCategory Transition,
    string Option,
    TargetPlatform TargetPlatform,
    string StartText,
    string EndText,
    int SortPriority,
    int TemplateId
) : IBannerData
{
    public DateTime? StartAt => field ??= ClientTime.Parse(StartText);
    public DateTime? EndAt => field ??= ClientTime.Parse(EndText);
    public bool HasTerm => StartAt != null || EndAt != null;
    public bool IsInTerm => !HasTerm || ClientTime.IsInRange(StartAt, EndAt);
}
