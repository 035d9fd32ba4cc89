namespace Wardlight.Engine;

/// <summary>Where a line may end: anywhere in Japanese but beside certain marks, and between Western words.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．・：；？！゛゜ヽヾゝゞ々ー〜～…‥）］｝」』】〕〉》’”％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%";

    private const string NeverLast = "（［｛「『【〔〈《‘“＄￥([{$¥";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\t' or '\u3000';

    public static bool IsAllowed(int before, int after)
    {
        if (IsSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return IsSpace(before) || IsWide(before) || IsWide(after);
    }

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool IsWide(int codePoint) => codePoint >= 0x2010;
}
