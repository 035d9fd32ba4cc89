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

    [Serialized]
    internal Image m_icon = null!;

    private cSugorokuData? m_data;
    private bool m_unlock;

    private static int PlayId => UserData.Instance.SugorokuState.PlayId;

    /// <summary>
    /// The playing mark stands under the caption, and the dice then shrinks as it does over a caption of two lines, so
    /// that the name, the dice and the mark all read on the tile, the dice clear of the time left.
    /// </summary>
    public static SugorokuPeriodButton Compose(Action onClick) =>
        Theme.Make<SugorokuPeriodButton>(button =>
            Theme
                .Shortcut(Pictogram.Dice, "すごろく", onClick)
                .Expose(out button.m_caption, "Small")
                .Expose(out button.m_icon, "Icon")
                .Gap(0)
                .Holding(
                    button.m_periodPlate = Theme.TimeLeftPlate(button.m_periodText = Theme.Small()),
                    button.m_playingUI = Theme
                        .Tag("挑戦中", Hue.Ember)
                        .Height(PlayingTagHeight)
                        .Set(tag => tag.GetInChildren<Label>()!.FontSize = PlayingTagSize)
                )
        );

    private const float PlayingTagHeight = 19,
        PlayingTagSize = 13;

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
        m_icon.Size(isPlaying ? Theme.TwoLineShortcutIcon : Theme.ShortcutIcon);
        // Down against the tile's foot, the smaller dice stands clear of the time left over its head.
        Object.Align(isPlaying ? Anchor.Bottom : Anchor.Center);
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
