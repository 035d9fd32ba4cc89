namespace Wardlight.Game.Model;

/// <summary>A character's entry in the picture book, as screens show it.</summary>
public sealed class PictureBookData(cPictureBookData row)
{
    public string Text => row.text;
    public string Illustrator => row.illustrator;
    public string Cv => row.cv;
    public string IconText => row.icon_text;
    public string Type => row.type;
    public bool IsHide { get; } = !row.IsInTerm;
}
