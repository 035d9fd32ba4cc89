/*
 * Sets the entrance's guide to this button's message on pointer enter and back to the
 * recommendation on exit.
 */
namespace Wardlight.Game.Quests;

/// <summary>Has the entrance's guide explain the button that the pointer is over.</summary>
public sealed class QuestEntranceHoverHandler : Component, IPointerEnter, IPointerExit
{
    [Serialized]
    internal cQuestStatePageEntrance entrance = null!;

    [Serialized]
    internal eQuestGuideType message;

    [Serialized]
    internal PlatformCondition platformCondition = default;

    public void OnPointerEnter(PointerEvent pointer) => entrance.SetGuideMessage(message);

    public void OnPointerExit(PointerEvent pointer) => entrance.SetGuideMessage(eQuestGuideType.Recommended);

    /// <summary>
    /// Checked once at wake; where the condition fails, the component is disabled.
    /// </summary>
    protected override void OnWake() => Enabled = platformCondition.IsOk();
}
