namespace Wardlight.Game.Battle.Hud;

/// <summary>A title and a text, as for a skill or a reward.</summary>
public sealed class TextBox : Component
{
    [Serialized]
    internal Label m_title = null!,
        m_text = null!;

    public static TextBox Compose() =>
        Theme.Make<TextBox>(box => Theme.Well(box.m_title = Theme.Subheading(), box.m_text = Theme.Body()));

    public void Setup(string title, string text) => (m_title.Text, m_text.Text) = (title, text);
}
