namespace Wardlight.Engine;

/// <summary>A slot of a posed <see cref="Skeleton"/>.</summary>
public sealed class Slot
{
    private string? _restingAttachment;

    internal Slot(SlotSetup setup, Bone bone) => (Setup, Bone, _restingAttachment) = (setup, bone, setup.Attachment);

    public SlotSetup Setup { get; }
    public Bone Bone { get; }
    public string Name => Setup.Name;
    public Color Color { get; private set; }
    public string? AttachmentName { get; private set; }

    /// <summary>Shows an attachment from now on, whenever the animation has no key for this slot.</summary>
    public void Show(string? attachment) => AttachmentName = _restingAttachment = attachment;

    internal void Pose(SlotKeys? keys, float time)
    {
        (Color, AttachmentName) = (Setup.Color, _restingAttachment);
        if (keys is null)
            return;
        Color = new Color(
            keys.Red?.Evaluate(time) ?? Color.R,
            keys.Green?.Evaluate(time) ?? Color.G,
            keys.Blue?.Evaluate(time) ?? Color.B,
            keys.Alpha?.Evaluate(time) ?? Color.A
        );
        foreach (var key in keys.Attachments)
            if (key.Time <= time)
                AttachmentName = key.Name;
    }
}
