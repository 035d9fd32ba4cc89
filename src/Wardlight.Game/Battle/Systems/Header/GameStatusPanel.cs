/*
 * Splits a list of lines over two labels on one plate, which SetStatusText fills and Compose
 * builds.
 */
namespace Wardlight.Game.Battle.Systems;

/// <summary>Lists what has made the enemies of an endless quest stronger, in two columns once one is full.</summary>
public sealed class GameStatusPanel : Component
{
    private const int m_limitLine = 3;

    [Serialized]
    internal SceneObject m_panel = null!;

    [Serialized]
    internal Label m_leftText = null!;

    [Serialized]
    internal Label m_rightText = null!;

    public void SetStatusText(IReadOnlyList<string> lines)
    {
        // Five lines put three on the left and two on the right. The right column takes all that
        // remain, however many, and an empty list hides the plate.
        m_panel.SetActive(lines.Count > 0);
        m_leftText.Text = string.Join('\n', lines.Take(m_limitLine));
        m_rightText.Text = string.Join('\n', lines.Skip(m_limitLine));
        m_rightText.Object.SetActive(lines.Count > m_limitLine);
    }

    /// <summary>
    /// m_panel is the plate inside the row, not the component's own object. ShowKillCounter
    /// switches the latter, so neither reason to hide the panel undoes the other.
    /// </summary>
    internal static GameStatusPanel Compose() =>
        Theme.Make<GameStatusPanel>(panel =>
            Theme.Row(
                panel.m_panel = Theme
                    .Plate(panel.m_leftText = Theme.Small(), panel.m_rightText = Theme.Small())
                    .FitHeight()
                    .Pad(2 * Theme.Unit, Theme.Unit)
                    .Gap(2 * Theme.Unit)
                    .Align(Anchor.TopLeft)
                    .Pickable(false)
            )
        );
}
