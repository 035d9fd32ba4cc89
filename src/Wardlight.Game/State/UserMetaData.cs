namespace Wardlight.Game.State;

/// <summary>A player's public identity.</summary>
public sealed partial class UserMetaData(string? code = null)
{
    public string? Code { get; } = code;
    public string? Nickname { get; set; }
    public PlayerText PlayerText { get; set; } = new("", "");
    public int TutorialProgress { get; set; }

    public void Update(UserMetaData data)
    {
        Nickname = Newer(data.Nickname, Nickname);
        PlayerText = new(Newer(data.PlayerText.Name, PlayerText.Name)!, Newer(data.PlayerText.Bio, PlayerText.Bio)!);
        TutorialProgress = Math.Max(TutorialProgress, data.TutorialProgress);

        static string? Newer(string? given, string? held) => string.IsNullOrEmpty(given) ? held : given;
    }
}

public sealed record PlayerText(string Name, string Bio);
