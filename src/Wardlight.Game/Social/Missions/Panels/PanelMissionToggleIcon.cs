/*
 * Draws one panel's button and keeps it in step with the panel's state. Compose builds the model
 * that the view clones, and Setup gives a clone its mission, its received mark and its lock.
 * ActiveReleased switches between locked and open; StartUnlockAnimation plays the lock's animation
 * first and calls it at the end. The title is set apart from Setup, as it comes from the panel's
 * content and not from its mission.
 */
namespace Wardlight.Game.Social;

/// <summary>A panel's button: its prize, its title, whether the prize is won, and a lock until the panel opens.</summary>
public sealed class PanelMissionToggleIcon : Component
{
    /// <summary>
    /// Compose builds the animator state under this name and PlayUnlockAnimation plays it, so the
    /// two must agree.
    /// </summary>
    private const string UnlockState = "Openkey";

    [Serialized]
    internal cToggleButton m_toggleButton = null!;

    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal CanvasGroup m_iconCanvasGroup = null!;

    [Serialized]
    internal Label? m_countText,
        m_titleText;

    [Serialized]
    internal SceneObject? m_received,
        m_lockingRoot;

    [Serialized]
    internal Animator m_lockAnimator = null!;

    public cToggleButton ToggleButton => m_toggleButton;
    public cMissionData? PanelMissionData { get; private set; }
    public cIconKeysData? RewardItemIconData { get; private set; }
    /// <summary>
    /// Zero before Setup, and when no mission was found.
    /// </summary>
    public int PanelMissionId => PanelMissionData?.id ?? 0;

    public void Setup(int missionId, bool activeReceived, bool isReleased) =>
        Setup(MissionDataBase.Instance.GetData(missionId), activeReceived, isReleased);

    public void Setup(cMissionData? missionData, bool activeReceived, bool isReleased)
    {
        PanelMissionData = missionData;
        SetupIcon(missionData);
        m_received?.SetActive(activeReceived);
        ActiveReleased(isReleased);
    }

    public void SetupIcon(cMissionData? missionData)
    {
        // A missing mission counts as one without rewards, and rewards with an empty category are
        // dropped before the first is chosen for the icon.
        var rewards = (missionData?.Rewards ?? []).Where(reward => reward.Category != "").ToList();
        // With no reward left the icon and its data stay as they were, and the count reads 0.
        if (rewards.Count > 0)
        {
            RewardItemIconData = cWalletManager.Instance.CreateIconData(rewards[0].Category, rewards[0].Name);
            m_icon.Setup(RewardItemIconData);
            (m_icon.OnIconSelectAction, m_icon.OnIconLongSelectAction) = (OnItemIconPress, OnItemIconPress);
        }
        m_countText?.Text = $"{(rewards.Count > 0 ? rewards[^1].Count : 0)}";
    }

    public void SetupTitleText(string text) => m_titleText?.Text = text;

    public void ActiveReceived(bool isActive) => m_received?.SetActive(isActive);

    /// <summary>A locked panel's prize still answers a tap; an open one's taps go to its button.</summary>
    public void ActiveReleased(bool isReleased)
    {
        // A panel without a lock is left alone entirely, its button and icon included.
        if (m_lockingRoot is not { } lockRoot)
            return;
        lockRoot.SetActive(!isReleased);
        m_toggleButton.Button!.Interactable = isReleased;
        m_iconCanvasGroup.BlocksPointer = !isReleased;
    }

    /// <summary>
    /// Serves both the tap and the long press on the prize, as SetupIcon assigns it to the two
    /// actions.
    /// </summary>
    public void OnItemIconPress(cIconKeysData iconData) => iconData.OpenSimpleDetailPage(0);

    public Routine StartUnlockAnimation(Action? callback) => StartRoutine(PlayUnlockAnimation(callback));

    private IEnumerator PlayUnlockAnimation(Action? callback)
    {
        m_lockAnimator.Play(UnlockState);
        // A frame passes between Play and the wait, so that the wait looks at the unlock state and
        // not at the one before it.
        yield return null;
        yield return new WaitForAnimation(m_lockAnimator);
        // Opening hides the lock, so it has to come after the animation that plays on it. The
        // callback runs last and finds the button already usable.
        ActiveReleased(true);
        callback?.Invoke();
    }

    internal static PanelMissionToggleIcon Compose() =>
        Theme.Make<PanelMissionToggleIcon>(panel =>
        {
            var icon = panel.m_icon = Theme.IconCell(88);
            panel.m_iconCanvasGroup = icon.Object.Add<CanvasGroup>();
            var padlock = Theme.Icon(Pictogram.Lock, 56);
            // The veil covers the card but takes no taps, so that a tap on a locked panel can
            // still reach the prize beneath.
            var lockRoot = panel.m_lockingRoot = Theme
                .Stack(Theme.Veil().Cover().Pickable(false), Theme.Plate(padlock).At(Anchor.Bottom, 0, 12))
                .Named("Lock")
                .Cover();
            // The animator sits on the lock's root. Its first state sets the alpha to 1 and the
            // angle to 0, which the unlock state leaves at 0 and -20.
            panel.m_lockAnimator = lockRoot.Add(new Animator());
            // The first state is where the animator starts whenever the lock is shown.
            panel
                .m_lockAnimator.State("Locked")
                .Set(lockRoot, Animated.Alpha, 1)
                .Set(padlock.Object, Animated.Angle, 0);
            // The padlock turns until 0.15 seconds and swells until 0.4, while the lock fades from
            // 0.35 to 0.7. The button therefore opens about 0.7 seconds after the start.
            panel
                .m_lockAnimator.State(UnlockState)
                .Turn(padlock.Object, 0, -20, at: 0, over: 0.15f)
                .Scale(padlock.Object, 1, 1.4f, at: 0.15f, over: 0.25f, Ease.OutBack)
                .Fade(lockRoot, 1, 0, at: 0.35f, over: 0.35f);
            var button = Theme
                .Card(
                    panel.m_titleText = Theme.Small().Named("PanelTitle"),
                    Theme.Stack(icon).Size(88, 88),
                    panel.m_countText = Theme.Small()
                )
                .Pad(Theme.Unit)
                .Gap(4)
                .Align(Anchor.Center)
                .Size(168, 176)
                .Clickable()
                .Ringed();
            panel.m_toggleButton = button.Toggling<cToggleButton>();
            return Theme
                .Stack(button, lockRoot, panel.m_received = Theme.Tag("受取済", Hue.Leaf).At(Anchor.Top, 0, -10))
                .Size(168, 176);
        });
}
