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

    /// <summary>The name that others see: the one the player chose, or else the nickname of the account.</summary>
    public string ShownName => PlayerText.Name != "" ? PlayerText.Name : Nickname ?? "";

    /// <summary>Answers carry only some of the values, so an empty one changes nothing.</summary>
    public void Update(UserMetaData data)
    {
        var shown = ShownName;
        if (!string.IsNullOrEmpty(data.Nickname))
            Nickname = data.Nickname;
        if (data.PlayerText.Name != "")
            PlayerText.Name = data.PlayerText.Name;
        if (data.PlayerText.Bio != "")
            PlayerText.Bio = data.PlayerText.Bio;
        TutorialProgress = Math.Max(TutorialProgress, data.TutorialProgress);
        AnnounceName(shown);
    }

    /// <summary>Keeps the name that the server has just stored.</summary>
    public void Rename(string name)
    {
        var shown = ShownName;
        PlayerText.Name = name;
        AnnounceName(shown);
    }

    private void AnnounceName(string before)
    {
        if (ShownName != before)
            Subject?.Send(UserData.Param.PlayerName);
    }
}
