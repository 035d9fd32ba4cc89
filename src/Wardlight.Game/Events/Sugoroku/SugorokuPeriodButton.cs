namespace Wardlight.Game.Events;

/// <summary>The home screen's board button: it features one board, with the time that the board has left.</summary>
public sealed class SugorokuPeriodButton : Component
{
    [Serialized]
    internal string m_periodTimeFormat = "あと{0:00}：{1:00}";

    [Serialized]
    internal string m_periodDayFormat = "あと{0}日";

    [Serialized]
    internal Label? m_periodText;

    /// <summary>The chip behind the time left, shown and hidden with it.</summary>
    [Serialized]
    internal SceneObject? m_periodPlate;

    [Serialized]
    internal SceneObject m_playingUI = null!;

    [Serialized]
    internal Label m_caption = null!;

    private cSugorokuData? m_data;
    private bool m_unlock;

    private static int PlayId => UserData.Instance.SugorokuState.PlayId;

    /// <summary>The playing mark lies over the caption, which it hides, so that it does not cover the dice.</summary>
    public static SugorokuPeriodButton Compose(Action onClick) =>
        Theme.Make<SugorokuPeriodButton>(button =>
            Theme
                .Shortcut(Pictogram.Dice, "すごろく", onClick)
                .Expose(out button.m_caption, "Small")
                .Holding(
                    button.m_periodPlate = Theme.TimeLeftPlate(button.m_periodText = Theme.Small()),
                    button.m_playingUI = Theme.Tag("挑戦中", Hue.Ember).At(Anchor.Bottom, 0, 2)
                )
        );

    public void Setup()
    {
        m_data = GetSugorokuData();
        m_unlock = IsUnlock();
        UpdateAppearance();
    }

    public void UpdateAppearance()
    {
        if (m_unlock && HasEnded(m_data))
            m_data = GetSugorokuData();
        Object.SetActive(m_unlock && m_data is not null);
        if (!Object.ActiveSelf)
            return;
        UpdatePlaying();
        UpdatePeriod();
    }

    /// <summary>A run in progress keeps its board on the button.</summary>
    public cSugorokuData? GetSugorokuData() =>
        PlayId != 0 && SugorokuDataBase.Instance.GetData(PlayId) is { my_page_btn: true } played && !HasEnded(played)
            ? played
            : SugorokuDataBase.Instance.GetSessionSugorokuData(isMyPageOnly: true);

    /// <summary>The board game is open to every player.</summary>
    public bool IsUnlock() => true;

    public void UpdatePlaying()
    {
        var isPlaying = PlayId != 0 && PlayId == m_data?.stage_id;
        m_playingUI.SetActive(isPlaying);
        m_caption.Alpha = isPlaying ? 0 : 1;
    }

    public void UpdatePeriod()
    {
        if (m_periodText is null)
            return;
        var left = m_data?.EndDateTime - ClientTime.Now ?? TimeSpan.Zero;
        m_periodText.Object.SetActive(left > TimeSpan.Zero);
        m_periodPlate?.SetActive(left > TimeSpan.Zero);
        m_periodText.Text =
            left.Days >= 1
                ? string.Format(m_periodDayFormat, left.Days)
                : string.Format(m_periodTimeFormat, left.Hours, left.Minutes);
    }

    private static bool HasEnded(cSugorokuData? board) => ClientTime.Now > board?.EndDateTime;
}
