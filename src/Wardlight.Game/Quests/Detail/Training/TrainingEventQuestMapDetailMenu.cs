/*
 * Builds the two kinds of row that the training detail clones into its lists: a line of
 * description, and a switch with a rank, a lock and a veil. The switch knows nothing of groups; it
 * hands presses to the callbacks from Initialize, and the detail answers by setting IsOn and the
 * veil. Initialize comes once after cloning, Setup for each quest shown, and SetActiveDisableRoot
 * only after that, as it reads the lock state that Setup keeps.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

/// <summary>What a chosen training menu does, one line of the training detail.</summary>
public sealed class TrainingEventQuestMapDetailMenu : Component
{
    [Serialized]
    internal Label descText = null!;

    public void Setup(string description) => descText.Text = description;

    internal static TrainingEventQuestMapDetailMenu Compose() =>
        Make<TrainingEventQuestMapDetailMenu>(row =>
            Row(Icon(Pictogram.Sword, 20), row.descText = Caption().FillWidth()).Gap(Unit).Inactive()
        );
}

/// <summary>
/// The switch of one training menu: its name and rank, a lock over it until it opens, and a veil while another menu of
/// its group is on.
/// </summary>
public sealed class TrainingEventQuestMapDetailMenuToggle : Component
{
    [Serialized]
    internal Label rankText = null!;

    [Serialized]
    internal cToggleButton toggleButton = null!;

    [Serialized]
    internal Button lockedButton = null!;

    [Serialized]
    internal SceneObject m_disableRoot = null!;

    /// <summary>
    /// Kept from the last Setup so that a later call for the veil can be refused while the lock is
    /// showing.
    /// </summary>
    private bool m_isLocked;
    private Action<bool>? m_onValueChanged;
    private Action? m_onLocked;

    public bool IsOn
    {
        get => toggleButton.ButtonState;
        // Sets the state and the look together, as the animator is triggered separately. The
        // detail, when it restores a saved choice, follows this with its own call to OnToggleMenu
        // to veil the rest of the group.
        set
        {
            toggleButton.SetState(value);
            toggleButton.ButtonAnimatorSetTrigger(value ? "Select" : "Normal");
        }
    }

    public void Initialize(Action<bool> onValueChanged, Action onLocked)
    {
        (m_onValueChanged, m_onLocked) = (onValueChanged, onLocked);
        // The lambda reads the field at each press, so a press reaches whichever callback was
        // stored last.
        toggleButton.SetPressEvent((isOn, _) => m_onValueChanged?.Invoke(isOn));
        m_disableRoot.SetActive(false);
    }

    /// <summary>
    /// Leaves the veil and the on state as they were, so a reused row needs both reset afterwards,
    /// as LoadSelectedMenus does. A rank of 3 reads "+3".
    /// </summary>
    public void Setup(string name, int rank, bool locked)
    {
        rankText.Text = $"+{rank}";
        lockedButton.Object.SetActive(locked);
        toggleButton.SetText(name);
        m_isLocked = locked;
    }

    /// <summary>A locked menu has its lock and needs no veil.</summary>
    public void SetActiveDisableRoot(bool isActive) => m_disableRoot.SetActive(isActive && !m_isLocked);

    public void OnLockedButton() => m_onLocked?.Invoke();

    internal static TrainingEventQuestMapDetailMenuToggle Compose() =>
        Make<TrainingEventQuestMapDetailMenuToggle>(toggle =>
            Stack(
                    toggle.toggleButton = Tab("")
                        .FillWidth()
                        .Toggling<cToggleButton>(isOnOnly: false)
                        .Named("MenuToggle"),
                    toggle.rankText = Number().Toned(Tone.Accent).At(Anchor.Right, 2 * Unit),
                    toggle.m_disableRoot = Veil().Cover().Inactive(),
                    toggle.lockedButton = Veil(Icon(Pictogram.Lock, 28).At(Anchor.Left, 2 * Unit))
                        .Cover()
                        .Named("LockedMenu")
                        .Clickable(toggle.OnLockedButton)
                        .Inactive()
                )
                .Height(TargetSize)
                .FillWidth()
                .Inactive()
        );
}
