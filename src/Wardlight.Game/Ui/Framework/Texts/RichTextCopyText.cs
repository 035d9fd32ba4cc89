namespace Wardlight.Game.Ui.Framework;

/// <summary>Keeps its label showing the text of another, as for a shadow.</summary>
public sealed class RichTextCopyText : Component
{
    [Serialized]
    internal Label m_target = null!;

    protected override void OnUpdate() => Object.Require<Label>().Text = m_target.Text;
}
