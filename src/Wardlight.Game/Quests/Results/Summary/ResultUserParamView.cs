/*
 * Shows the player's rank, the experience within it and the amount gained by the run. Setup keeps
 * both totals and draws the starting one, then the gauge clip passes growing totals to SetParam.
 * SetParam turns a total into a rank and a share of the bar, and returns the rank so that the clip
 * can detect a rise.
 */
namespace Wardlight.Game.Quests;

/// <summary>The player's rank on the summary, and the way to the next one.</summary>
public class ResultUserParamView : Component, IResultGaugeView
{
    [Serialized]
    internal Label m_level = null!,
        m_exp = null!,
        m_next = null!,
        m_gain = null!;

    [Serialized]
    internal Slider m_slider = null!;

    [Serialized]
    internal int m_expAddSe = 41204;

    /// <summary>
    /// Experience within the rank, not the total. While it is 0 no sound plays, which keeps the
    /// first drawing in Setup silent.
    /// </summary>
    private long m_lastUpdateExpValue;

    public Label Level => m_level;

    public Label Exp => m_exp;

    public Label Next => m_next;

    /// <summary>The total experience before the run.</summary>
    public long BeforeValue { get; private set; }

    /// <summary>The total after it.</summary>
    public long AddValue { get; private set; }

    public int StartLevel { get; private set; }

    public static ResultUserParamView Compose() =>
        Theme.Make<ResultUserParamView>(view =>
            Theme
                .Row(
                    Theme.Icon(Pictogram.Crown, 48),
                    Theme.Subheading("ランク"),
                    view.m_level = Theme.BigNumber().MinSize(56),
                    Theme.Space(12),
                    Theme
                        .Column(
                            Theme
                                .Row(
                                    view.m_gain = Theme.Text().Toned(Tone.Gain),
                                    Theme.Spacer(),
                                    Theme.OutOf(
                                        view.m_exp = Theme.Number(),
                                        view.m_next = Theme.Text().Toned(Tone.Muted),
                                        Theme.Text("/").Toned(Tone.Muted)
                                    )
                                )
                                .Gap(4),
                            view.m_slider = Theme.Gauge(Hue.Sky).FillWidth().Height(16)
                        )
                        .Gap(0)
                )
                .Named("Rank")
        );

    public void Setup(long before, long end)
    {
        (BeforeValue, AddValue) = (before, end);
        // The whole gain is written once here and does not count up with the bar.
        m_gain.Text = $"経験値 +{end - before}";
        UiSound.Load(m_expAddSe);
        StartLevel = SetParam(before);
    }

    /// <summary>Shows a total of experience, and gives the rank that it makes.</summary>
    public int SetParam(long exp)
    {
        var player = UserData.Instance;
        var level = player.GetUserLevelByExp(exp);
        m_level.SetText(level);
        if (player.IsMaxUserLevel(level))
        {
            // At the highest rank there is no span to fill, so the total is shown with a full bar.
            // Returning here also skips the counting sound.
            Show(exp, player.GetUserNextExp(level), share: 1);
            return level;
        }

        var (current, span) = (player.GetUserCurrentExp(level, exp), player.GetUserToNextExp(level));
        // With 30 earned of a span of 120, the bar stands at 0.25. A span of 0 is divided as 1.
        Show(current, span, (float)current / Math.Max(span, 1));
        // Tested for any difference rather than an increase, because the value can drop when a new
        // rank begins.
        if (m_lastUpdateExpValue != 0 && current != m_lastUpdateExpValue)
            OnChangeExpValue(current);
        m_lastUpdateExpValue = current;
        return level;
    }

    /// <summary>
    /// Subclasses may replace the sound; SetParam ignores the returned value.
    /// </summary>
    public virtual bool OnChangeExpValue(long value)
    {
        if (UiSound.IsReady)
            SoundManager.Instance.PlaySeOverlap(m_expAddSe);
        return true;
    }

    private void Show(long exp, long next, float share)
    {
        m_exp.SetText(exp);
        m_next.SetText(next);
        m_slider.Value = share;
    }
}
