namespace Wardlight.Engine;

/// <summary>How good a place between two characters is for ending a line.</summary>
internal enum Break
{
    /// <summary>Beside a mark that must not begin or end a line, or inside a Western word.</summary>
    Never,

    /// <summary>Between two Japanese characters of one phrase: only where no line could end between phrases.</summary>
    InsideWord,

    /// <summary>Where katakana and kanji meet inside a phrase, as between the words of a compound.</summary>
    BetweenParts,

    /// <summary>
    /// Between phrases: after a space or a mark that closes a clause, before an opening mark, or where hiragana gives
    /// way to a new word in kanji, katakana or Latin letters. Japanese writes no spaces, so its phrases are found by
    /// how the script changes.
    /// </summary>
    BetweenWords,
}

/// <summary>Where a line may end, by the usual rules of Japanese and between Western words.</summary>
internal static class LineBreaks
{
    /// <summary>Closing marks, small kana and the marks that lengthen or repeat: no line starts with one.</summary>
    private const string NeverFirst =
        "、。，．・：；？！゛゜ヽヾゝゞ々ー〜～…‥）］｝」』】〕〉》’”％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%";

    private const string NeverLast = "（［｛「『【〔〈《‘“＄￥([{$¥";

    /// <summary>Marks that end a clause or a quotation; the next phrase starts after them.</summary>
    private const string Closing = "、。，．：；？！…‥）］｝」』】〕〉》’”,.:;?!)]}";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\t' or '\u3000';

    /// <summary>The honorific prefixes, which begin the word that follows them.</summary>
    private const string Prefixes = "おご";

    /// <summary>How good a place for a break lies before a character that follows another.</summary>
    public static Break Before(List<StyledCharacter> text, int index)
    {
        var (before, after) = (text[index - 1].CodePoint, text[index].CodePoint);
        var kind = Between(before, after);
        // お知らせ, ご確認: a phrase starts before the prefix, and the prefix keeps to its word.
        if (kind == Break.BetweenWords && IsIn(Prefixes, before) && IsKanji(after))
            return Break.InsideWord;
        var next = index + 1 < text.Count ? text[index + 1].CodePoint : ' ';
        return kind == Break.InsideWord && IsHiragana(before) && IsIn(Prefixes, after) && IsKanji(next)
            ? Break.BetweenWords
            : kind;
    }

    public static Break Between(int before, int after)
    {
        if (IsSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return Break.Never;
        if (IsSpace(before) || IsIn(Closing, before) || IsIn(NeverLast, after))
            return Break.BetweenWords;
        if (IsHiragana(before) && !IsHiragana(after))
            return Break.BetweenWords;
        if (IsKatakana(before) != IsKatakana(after) && (IsKanji(before) || IsKanji(after)))
            return Break.BetweenParts;
        return IsWide(before) || IsWide(after) ? Break.InsideWord : Break.Never;
    }

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool IsWide(int codePoint) => codePoint >= 0x2010;

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    private static bool IsKatakana(int codePoint) => codePoint is >= 0x30A1 and <= 0x30FF;

    private static bool IsKanji(int codePoint) => codePoint is >= 0x4E00 and <= 0x9FFF or '々';
}
