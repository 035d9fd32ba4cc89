/*
 * Shows an event's picture and its lock state: the overload with a path loads the picture first
 * and applies the state from the load's callback through the other overload.
 */
namespace Wardlight.Game.Quests;

/// <summary>An event's picture on the quest entrance, greyed until the event is unlocked.</summary>
public sealed class QuestEntranceEventButton : Component
{
    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f, 1);

    [Serialized]
    internal Image image = null!;

    [Serialized]
    internal Button button = null!;

    [Serialized]
    internal SceneObject lockedObject = null!;

    [Serialized]
    internal Label lockedText = null!;

    public void Setup(bool unlocked, string lockedMessage)
    {
        button.Interactable = unlocked;
        image.Color = unlocked ? Color.White : LockedTint;
        lockedObject.SetActive(!unlocked);
        lockedText.Text = unlocked ? "" : lockedMessage;
        // Hidden also for a locked event that comes without a message.
        lockedText.Object.SetActive(lockedText.Text != "");
    }

    public void Setup(string imagePath, bool unlocked, string lockedMessage) =>
        image.LoadStockOfImageSprite(imagePath, _ => Setup(unlocked, lockedMessage));
}
