/*
 * Shows a title, a description, a point value before and after a change, and an optional warning,
 * in a window whose height follows its texts. Open creates the page, has Setup fill it, and only
 * then opens it. The template puts a PointFluctuationWindowSizeFitter on the window's base and
 * gives it the upper column to measure. The fitter sets the height again on each update, so a text
 * may change its length without telling it.
 */
using System.Globalization;

namespace Wardlight.Game.Ui.Framework;

/// <summary>Tells the player that a number of points has changed.</summary>
public sealed class WindowPagePointFluctuation : WindowCreatePage
{
    private const string TemplatePath = "UI/Popup/PointFluctuationPopup";

    /// <summary>
    /// The template stores these labels while it builds the tree, so Setup can write to them
    /// directly instead of searching by name.
    /// </summary>
    [Serialized]
    internal Label m_titleText = null!,
        m_descriptionText = null!,
        m_pointText = null!,
        m_prevPoint = null!,
        m_nowPoint = null!,
        m_warningText = null!;

    public static Routine? Open(
        string titleText,
        string descriptionText,
        string pointText,
        long prevPoint,
        long nowPoint,
        string? warningText,
        WindowPageController.ParentType parentType = WindowPageController.ParentType.Main
    ) =>
        WindowPageManager.CreateWindowAsync<WindowPagePointFluctuation>(
            TemplatePath,
            page =>
            {
                page.Setup(titleText, descriptionText, pointText, prevPoint, nowPoint, warningText);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBackNoTouch, parentType);
            }
        );

    /// <param name="before">The points before, written as plain decimal figures with no digit groups.</param>
    public void Setup(string title, string description, string pointName, long before, long now, string? warning)
    {
        (m_titleText.Text, m_descriptionText.Text, m_pointText.Text) = (title, description, pointName);
        (m_prevPoint.Text, m_nowPoint.Text, m_warningText.Text) = (Decimal(before), Decimal(now), warning ?? "");
        // Null and an empty string both count as no warning, and switch the label's whole object
        // off rather than leave it blank.
        m_warningText.Object.SetActive(!string.IsNullOrEmpty(warning));
    }

    /// <summary>
    /// The invariant culture keeps the figures the same whatever the device's language: 1234567
    /// becomes "1234567" and -50 becomes "-50".
    /// </summary>
    private static string Decimal(long points) => points.ToString(CultureInfo.InvariantCulture);

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Theme.Dialog<WindowPagePointFluctuation>(page =>
            [
                Theme
                    .Column(
                        Theme.Column(page.m_titleText = Theme.Heading(), Theme.Flourish()).Gap(0).Align(Anchor.Top),
                        page.m_descriptionText = Theme.Body().Align(Anchor.Center),
                        Theme
                            .Well(
                                Theme.Field(
                                    "",
                                    Theme
                                        .Change()
                                        .Expose(out page.m_prevPoint, "Before")
                                        .Expose(out page.m_nowPoint, "After")
                                )
                            )
                            .Expose(out page.m_pointText),
                        page.m_warningText = Theme.Caption().Toned(Tone.Danger).Align(Anchor.Center)
                    )
                    .Named("Upper")
                    .Gap(2 * Theme.Unit)
                    .Align(Anchor.Top),
                Theme.ButtonRow(Theme.MainButton("OK", page.Close)),
            ]
        );
        // The base starts with the height of its lower part alone; the fitter adds the measured
        // upper part later.
        var window = root.Find("WindowBase")!.Height(PointFluctuationWindowSizeFitter.LowerPartsSize);
        // "Upper" must match the name given to the column above. The result is used without a null
        // test, so change both names together.
        window.With<PointFluctuationWindowSizeFitter>().m_upperBackground = window.Find("Upper")!.Rect!;
        return root;
    }
}

/// <summary>Keeps that window as tall as its texts and the room for its button.</summary>
public sealed class PointFluctuationWindowSizeFitter : UiComponent
{
    /// <summary>
    /// Room kept below the upper column. The template's first height and Adjust both use it, so a
    /// taller button row needs a change only here.
    /// </summary>
    public const float LowerPartsSize = 170;

    [Serialized]
    internal UiRect m_upperBackground = null!;

    public void Adjust()
    {
        // Settles the pending layout first, so that the size read next belongs to the present
        // texts and not to earlier ones.
        Layout.Flush();
        // Only the height is replaced and the width stays. An upper column 300 high gives 300 +
        // 170 = 470.
        Rect.SizeDelta = Rect.SizeDelta with { Y = m_upperBackground.Size.Y + LowerPartsSize };
    }

    protected override void OnUpdate() => Adjust();
}
