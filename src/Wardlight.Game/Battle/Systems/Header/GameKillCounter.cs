/*
 * Shows a score and the best so far on one plate of the header. It keeps no count of its own:
 * GameScene passes each number together with its cap, and the label's text and font size are the
 * only state. Compose builds the labels and fills the serialized fields.
 */
namespace Wardlight.Game.Battle.Systems;

/// <summary>The score of an endless quest or a hunt, beside the player's best.</summary>
public sealed class GameKillCounter : Component
{
    [Serialized]
    internal Label m_currentKillCountText = null!;

    [Serialized]
    internal Label m_maxKillCountText = null!;

    [Serialized]
    internal Label m_killCountTitle = null!;

    [Serialized]
    internal Label m_maxKillCountTitle = null!;

    /// <summary>
    /// The limit only caps from above: 1200 with a limit of 999 shows 999.
    /// </summary>
    public void SetMaxText(int value, int limit) => m_maxKillCountText.SetText(Math.Min(value, limit));

    public void SetKillText(int count, int limit) => m_currentKillCountText.SetText(Math.Min(count, limit));

    /// <summary>
    /// The colour is part of the text, so the next SetKillText drops it.
    /// </summary>
    public void SetKillTextYellow(int count, int limit) =>
        m_currentKillCountText.Text = $"<color=yellow>{Math.Min(count, limit)}";

    public void SetKillCountTitle(string text) => m_killCountTitle.Text = text;

    public void SetMaxKillCountTitle(string text) => m_maxKillCountTitle.Text = text;

    public void SetKillCountFontSize(float size) => m_currentKillCountText.FontSize = size;

    /// <summary>
    /// CountUpTo starts from this size, so a count that resumes midway does not jump.
    /// </summary>
    public float GetKillCountFontSize() => m_currentKillCountText.FontSize;

    /// <summary>
    /// The titles are defaults, which SetupWildHunt overwrites with its own.
    /// </summary>
    internal static GameKillCounter Compose() =>
        Theme.Make<GameKillCounter>(counter =>
            Theme
                .Plate(
                    Theme.Icon(Pictogram.Gloom),
                    counter.m_killCountTitle = Theme.Small("討伐数"),
                    counter.m_currentKillCountText = Theme.BigNumber().Toned(Tone.Normal).Size(128, 64),
                    Theme.Space(Theme.Unit),
                    // The best, as the hunts and the boss pages name it.
                    counter.m_maxKillCountTitle = Theme.Small("最高討伐数").Toned(Tone.Muted),
                    counter.m_maxKillCountText = Theme.Number()
                )
                .Height(Theme.TargetSize)
                .Pad(2 * Theme.Unit, 0)
        );
}
