/*
 * Holds the colour and attachment name that a slot shows in the current pose. Public reads go
 * through the skeleton's Refresh first, since a pose may be waiting until someone looks, while
 * Rest and Pose write the fields directly.
 */
namespace Wardlight.Engine;

/// <summary>A slot of a posed <see cref="Skeleton"/>.</summary>
public sealed class Slot
{
    private readonly Skeleton _skeleton;
    private string? _restingAttachment;
    private Color _color;
    private string? _attachmentName;

    internal Slot(Skeleton skeleton, SlotSetup setup, Bone bone) =>
        (_skeleton, Setup, Bone, _restingAttachment) = (skeleton, setup, bone, setup.Attachment);

    public SlotSetup Setup { get; }
    public Bone Bone { get; }
    public string Name => Setup.Name;

    public Color Color
    {
        get
        {
            _skeleton.Refresh();
            return _color;
        }
    }

    public string? AttachmentName
    {
        get
        {
            _skeleton.Refresh();
            return _attachmentName;
        }
    }

    /// <summary>Shows an attachment from now on, whenever the animation has no key for this slot.</summary>
    public void Show(string? attachment)
    {
        // Refreshing first keeps a waiting pose from later overwriting the name set here.
        _skeleton.Refresh();
        _attachmentName = _restingAttachment = attachment;
    }

    internal void Rest() => (_color, _attachmentName) = (Setup.Color, _restingAttachment);

    internal void Pose(SlotKeys keys, float time)
    {
        Rest();
        var color = _color;
        _color = new Color(
            keys.Red?.Evaluate(time) ?? color.R,
            keys.Green?.Evaluate(time) ?? color.G,
            keys.Blue?.Evaluate(time) ?? color.B,
            keys.Alpha?.Evaluate(time) ?? color.A
        );
        // The last match in list order wins, so keys must ascend in time. With keys at 0, 0.5 and
        // 1, time 0.7 shows the one at 0.5; before the first key the resting attachment stays.
        foreach (var key in keys.Attachments)
            if (key.Time <= time)
                _attachmentName = key.Name;
    }
}
