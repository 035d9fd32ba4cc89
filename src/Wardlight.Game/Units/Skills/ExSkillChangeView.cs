namespace Wardlight.Game.Units;

/// <summary>A unit's skills side by side: one is selected, a locked or missing one tells why, and the change button
/// asks for the selected one to be used; it is off while the selected one is the skill in use.</summary>
public sealed class ExSkillChangeView : Component
{
    public const float LockedAlpha = 0.5f;
    public const float NotImplementedAlpha = 1.0f;
    public const float Width = 300;
    private const float SkillHeight = 92;

    /// <summary>One skill's place in the view.</summary>
    public sealed class SkillView
    {
        [Serialized]
        public cUnitSkillView view = null!;

        [Serialized]
        public Button lockButton = null!;

        [Serialized]
        public SceneObject selectedImage = null!;
    }

    [Serialized]
    internal SkillView[] skillViews = [];

    private eMessage?[] lockMessages = [];
    private int equippedIndex = -1;

    [Serialized]
    internal Button? changeButton;

    /// <summary>Told the selected skill index when the change button is pressed.</summary>
    public Action<int>? OnChange { get; set; }

    /// <summary>Told each skill index that becomes selected.</summary>
    public Action<int>? OnSelect { get; set; }

    /// <summary>Told why, when a locked skill is pressed.</summary>
    public Action<string>? OnLock { get; set; }

    public int SelectedIndex { get; private set; }

    public IReadOnlyList<SkillView> SkillViews => skillViews;

    /// <param name="isReset">Selects the skill that the unit uses, or the first.</param>
    public void Setup(PlayerData unit, bool isReset)
    {
        lockMessages = new eMessage?[skillViews.Length];
        var equipped = -1;
        for (var index = 0; index < skillViews.Length; index++)
        {
            var shown = skillViews[index];
            var record = UserData.Instance.ExSkill.GetUserExSkillData(index, unit);
            if (record is null)
            {
                lockMessages[index] = eMessage.UNIT_EX_SKILL_NOT_IMPLEMENTED;
                ShowLock(shown, NotImplementedAlpha);
                continue;
            }
            shown.view.Setup(record);
            shown.view.ShowLock(!record.Unlocked);
            if (record.Unlocked)
            {
                shown.lockButton.Object.SetActive(false);
                if (record.Id == unit.SkillId)
                    equipped = index;
            }
            else
            {
                lockMessages[index] = eMessage.UNIT_EX_SKILL_LOCKED;
                ShowLock(shown, LockedAlpha);
            }
        }
        equippedIndex = equipped;
        if (isReset)
            Select(Math.Max(equipped, 0));
        else
            RefreshChangeButton();
    }

    public void Select(int index)
    {
        SelectedIndex = index;
        for (var shown = 0; shown < skillViews.Length; shown++)
            skillViews[shown].selectedImage.SetActive(shown == index);
        RefreshChangeButton();
        OnSelect?.Invoke(index);
    }

    // Choosing the skill that is already in use would change nothing.
    private void RefreshChangeButton() => changeButton?.Interactable = SelectedIndex != equippedIndex;

    public void Reset() => SelectedIndex = 0;

    public void Lock(int index) => skillViews[index].lockButton.Object.SetActive(true);

    public void OnSelectButton(int index) => Select(index);

    public void OnLockButton(int index)
    {
        if (lockMessages.ElementAtOrDefault(index) is { } message)
            OnLock?.Invoke(message.Text());
    }

    public void OnChangeButton() => OnChange?.Invoke(SelectedIndex);

    // A skill that is not there yet has nothing to read under its veil, so its padlock stands in the middle; a locked
    // one keeps its name and text readable, with the padlock before its name.
    private static void ShowLock(SkillView shown, float alpha)
    {
        shown.lockButton.Object.SetActive(true);
        shown.lockButton.Object.Get<CanvasGroup>()?.Alpha = alpha;
        shown.lockButton.Object.Find("Veil/Icon")?.SetActive(alpha == NotImplementedAlpha);
    }

    /// <summary>Three skills in a column over the change button.</summary>
    public static ExSkillChangeView Compose(int skills = 3) =>
        Theme.Make<ExSkillChangeView>(view =>
        {
            view.skillViews = [.. Enumerable.Range(0, skills).Select(index => new SkillView())];
            return Theme
                .Column(
                    Theme.Subheading("スキル"),
                    Theme.Column(view.skillViews.Select(view.Place)).Gap(Theme.Unit),
                    Theme.Spacer(),
                    Theme.ButtonRow(
                        view.changeButton = Theme
                            .Button("このスキルにする", view.OnChangeButton)
                            .WithIcon(Pictogram.Swap)
                            .Named("ChangeExSkill")
                    )
                )
                .Gap(Theme.Unit)
                .Width(Width)
                .FillHeight();
        });

    private SceneObject Place(SkillView shown, int index)
    {
        shown.view = cUnitSkillView.ComposeCompact();
        shown.selectedImage = Theme.Highlight().Cover().Pickable(false).Object.Named("Selected").Inactive();
        var veil = Theme.Stack(Theme.Veil(Theme.Icon(Pictogram.Lock, 28).At(Anchor.Center)).Named("Veil")).Cover();
        veil.With<CanvasGroup>();
        shown.lockButton = veil.Clickable().Calls(OnLockButton, index).Named($"ExSkillLock{index + 1}");
        shown.lockButton.Object.SetActive(false);
        return Theme
            .Stack(shown.view.Object.FillWidth().FillHeight(), shown.selectedImage, shown.lockButton)
            .FillWidth()
            .Height(SkillHeight)
            .Clickable()
            .Calls(OnSelectButton, index)
            .Named($"ExSkill{index + 1}")
            .Object;
    }
}
