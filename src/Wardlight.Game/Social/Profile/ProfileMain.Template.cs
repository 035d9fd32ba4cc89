/*
 * Composes the profile panel above a row holding one inactive slot, which SetupLendUnitIcons
 * clones for the real slots.
 */
namespace Wardlight.Game.Social;

public sealed partial class ProfileMain
{
    /// <summary>
    /// Three slots take 840 of the page's body width of 860, which leaves 20 for the two gaps
    /// between them.
    /// </summary>
    private const float SlotWidth = 280;
    private const float SlotHeight = 228;

    /// <summary>The panel over the three lent-unit slots. The own profile can edit its texts.</summary>
    internal static ProfileMain Compose(bool isOwn) =>
        Theme.Make<ProfileMain>(main =>
            Theme
                .Column(
                    main.m_profileView = ProfileView.Compose(main, isOwn),
                    Theme.Section("貸し出しているユニット"),
                    main.m_unitProfileParent = Theme
                        .Row(main.m_unitProfileStatus = Slot(isOwn).Inactive())
                        .Gap(Theme.Unit)
                        .Named("LendSlots")
                )
                .Gap(Theme.Unit)
                .Fill()
        );

    private static UnitProfileStatus Slot(bool isOwn) =>
        UnitProfileStatus.Compose(SlotWidth, SlotHeight, isOwn).Named("LendSlot");
}
