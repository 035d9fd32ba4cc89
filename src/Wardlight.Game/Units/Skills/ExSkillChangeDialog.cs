/*
 * Shows a unit's ex-skills in a small window and hands the chosen index to its owner. Setup fills
 * the ExSkillChangeView and then connects its events: the change button leads to OnChangeButton,
 * which closes the window and reports, and a press on a locked skill leads to PlayToast with the
 * reason.
 */
namespace Wardlight.Game.Units;

/// <summary>Chooses which of a unit's ex-skills it uses.</summary>
public sealed partial class ExSkillChangeDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_Detail_ExSkillChange";

    [Serialized]
    internal ExSkillChangeView skillChangeView = null!;

    [Serialized]
    internal ToastFastObject fastToast = null!;

    /// <summary>Told the skill index chosen, after the dialog closed.</summary>
    public Action<int>? OnChange { get; set; }

    public void Setup(PlayerData unit)
    {
        // With isReset true the selection starts at the skill in use, or at index 0 when none
        // matches, whatever was selected before.
        skillChangeView.Setup(unit, isReset: true);
        skillChangeView.OnChange = OnChangeButton;
        skillChangeView.OnLock = PlayToast;
    }

    public void OnChangeButton(int skillIndex)
    {
        Close();
        OnChange?.Invoke(skillIndex);
    }

    public void PlayToast(string text)
    {
        fastToast.Object.SetActive(true);
        fastToast.PlayToast(text);
    }

    /// <summary>
    /// Pairs with PlayToast, which activates the toast object before each message; here it is
    /// hidden again once the message stops.
    /// </summary>
    protected override void OnStart() => fastToast.AddStopEvent(() => fastToast.Object.SetActive(false));

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<ExSkillChangeDialog>(
            DialogSize.Small,
            dialog =>
                [
                    Theme.Heading("スキル変更"),
                    (dialog.skillChangeView = ExSkillChangeView.Compose()).Object.Height(ChangeViewHeight),
                    Theme.CloseButton(dialog.Close),
                    dialog.fastToast = Theme.FastToast(),
                ]
        );

    private const float ChangeViewHeight = 420;
}
