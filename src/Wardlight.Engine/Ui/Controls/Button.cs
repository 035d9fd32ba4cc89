/*
 * Turns a pointer click into a call to the listeners, unless the control is disabled, not
 * interactable or under a locked group.
 */
namespace Wardlight.Engine;

public class Button : Control, IPointerClick
{
    [field: Serialized]
    public Callbacks OnClick { get; private set; } = new();

    /// <summary>The caption, if it has one.</summary>
    public Label? Label => Object.GetInChildren<Label>(includeInactive: true);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        Look?.OnOperated();
        OnClick.Invoke();
    }
}
