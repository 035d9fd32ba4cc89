namespace Wardlight.Game.State;

/// <summary>A player's name and self-introduction as the server stores them.</summary>
public sealed class PlayerText(string? name, string? bio)
{
    public string Name { get; set; } = name ?? "";
    public string Bio { get; set; } = bio ?? "";
}

/// <summary>A player's public identity.</summary>
public sealed class UserMetaData(string? code = null)
{
    public string? Code { get; } = code;
    public string? Nickname { get; set; }
    public PlayerText PlayerText { get; set; } = new("", "");
    public int TutorialProgress { get; set; }
    public DateTime LastLoginTime { get; set; }

    /// <summary>Where a change of nickname is announced; only the player's own record has one.</summary>
    public NoticeChannel<UserData.Param>? Subject { get; set; }

    /// <summary>Answers carry only some of the values, so an empty one changes nothing.</summary>
    public void Update(UserMetaData data)
    {
        if (!string.IsNullOrEmpty(data.Nickname) && data.Nickname != Nickname)
        {
            Nickname = data.Nickname;
            Subject?.Send(UserData.Param.PlayerName);
        }
        if (data.PlayerText.Name != "")
            PlayerText.Name = data.PlayerText.Name;
        if (data.PlayerText.Bio != "")
            PlayerText.Bio = data.PlayerText.Bio;
        TutorialProgress = Math.Max(TutorialProgress, data.TutorialProgress);
    }
}
