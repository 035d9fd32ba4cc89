/*
 * Shows a list of icons in a dialog and fits its wording to what the list holds. Open creates the
 * window, fills it through Setup and only then puts it on screen. Setup copies one pattern icon
 * for each entry, noting on the way which kinds occur, and picks the two texts from that.
 */
namespace Wardlight.Game.Units;

/// <summary>
/// Lists the members of a pasted team that were left out because the player does not own them; the heading names the
/// kinds that the list holds, units, 守護灯 or both.
/// </summary>
public sealed class cDeckViewNotPossUnitPopup : WindowCreatePage
{
    private const string TemplatePath = "UI/DeckView/DeckViewNotPossUnitPopup";
    private const float IconSize = 96;

    [Serialized]
    internal cIconBase m_originIcon = null!;

    [Serialized]
    internal Label m_titleText = null!,
        m_reasonText = null!;

    public static Routine? Open(IReadOnlyList<cIconKeysDataUnit> icons) =>
        WindowPageManager.CreateWindowAsync<cDeckViewNotPossUnitPopup>(
            TemplatePath,
            popup =>
            {
                popup.Setup(icons);
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBackNoTouch);
            }
        );

    public void Setup(IEnumerable<cIconKeysDataUnit> icons)
    {
        // Each flag stays true once its kind has been seen. A unit followed by a 守護灯 goes from
        // (true, false) to (true, true), which gives the heading that names both.
        var (units, boms) = (false, false);
        foreach (var data in icons)
        {
            m_originIcon.Object.Clone(m_originIcon.Object.Parent).Require<cIconBase>().Setup(data);
            (units, boms) = (units || !data.IsBomUnitIcon, boms || data.IsBomUnitIcon);
        }
        // Hidden only after the loop, because a copy of an inactive object would be inactive too.
        m_originIcon.Object.SetActive(false);
        // The last case takes in a list of units alone and also an empty one.
        m_titleText.Text = (units, boms) switch
        {
            (true, true) => "編成できなかったユニットと守護灯",
            (false, true) => "編成できなかった守護灯",
            _ => "編成できなかったユニット",
        };
        // A unit joins the player, while a 守護灯 is only held.
        m_reasonText.Text = boms
            ? "まだ持っていないため、編成から外しました。"
            : "まだ仲間になっていないため、編成から外しました。";
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cDeckViewNotPossUnitPopup>(
            DialogSize.Large,
            popup =>
                [
                    popup.m_titleText = Theme.Heading("編成できなかったユニット"),
                    popup.m_reasonText = Theme
                        .Body("まだ仲間になっていないため、編成から外しました。")
                        .Align(Anchor.Center),
                    Theme.Well(
                        Theme
                            .Grid(0, IconSize, IconSize, popup.m_originIcon = Theme.IconCell(IconSize))
                            .Align(Anchor.Top)
                    ),
                    Theme.ButtonRow(Theme.MainButton("OK", popup.Close)),
                ]
        );
}
