namespace Wardlight.Engine;

/// <summary>How good a place between two characters is for ending a line.</summary>
internal enum Break
{
    /// <summary>Beside a mark that must not begin or end a line, inside a Western word or a number.</summary>
    Never,

    /// <summary>
    /// Before kana that cling to the word before them, a particle or an ending (ゴールド×3,000|を, 換|えられ): only
    /// where a word with its endings is wider than the line, and then after any other place inside it.
    /// </summary>
    Clinging,

    /// <summary>Inside a word: only where the word alone is wider than the line.</summary>
    InsideWord,

    /// <summary>Inside a word, before the polite ending that closes it (そろえて|ますよ, 探しもの|ですか).</summary>
    BeforeEnding,

    /// <summary>
    /// Between the parts of one phrase: where katakana and kanji meet in a compound (サブスキル|合成), at the kana that
    /// joins two kanji (切り|札), and before a helping verb (戦って|ください).
    /// </summary>
    BetweenParts,

    /// <summary>
    /// Between phrases: after a space, a mark that closes a clause or a particle, before an opening mark, or where
    /// hiragana gives way to a new word in kanji, katakana or Latin letters. Japanese writes no spaces, so its phrases
    /// are found by how the script changes and by the particles that end them.
    /// </summary>
    BetweenWords,
}

/// <summary>Where a line may end, by the usual rules of Japanese and between Western words.</summary>
internal static class LineBreaks
{
    /// <summary>Closing marks, small kana and the marks that lengthen or repeat: no line starts with one.</summary>
    private const string NeverFirst =
        "、。，．・：；？！゛゜ヽヾゝゞ々ー〜～…‥）］｝」』】〕〉》’”％ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ,.:;?!)]}%";

    private const string NeverLast = "（［｛「『【〔〈《‘“＄￥＃([{$¥#";

    /// <summary>Marks that end a clause or a quotation; the next phrase starts after them.</summary>
    private const string Closing = "、。，．：；？！…‥）］｝」』】〕〉》’”,.:;?!)]}";

    /// <summary>Closing brackets and quotation marks, after which a particle still belongs to what they close.</summary>
    private const string Quotes = "）］｝」』】〕〉》’”)]}";

    /// <summary>Signs that belong to the number after them (×3,000, +10%).</summary>
    private const string Signs = "×＋+−-±";

    /// <summary>The honorific prefixes, which begin the word that follows them.</summary>
    private const string Prefixes = "おご";

    /// <summary>Words of kana and kanji mixed that read as one (もう一度, もう一回, ひと休み, 役に立つ).</summary>
    private static readonly string[] MixedWords = ["もう一", "ひと休", "役に立"];

    /// <summary>Hiragana that stand alone between two kanji as particles (上の階), not as a kana joining a compound.</summary>
    private const string LoneParticles = "のがをにはへとでもやか";

    /// <summary>
    /// The particles that end a phrase right after a word in kanji, katakana or figures, longest first where one begins
    /// another. A particle is left out where what follows shows that it begins an ending instead (です, できる).
    /// </summary>
    private static readonly string[] Particles =
        "からは からも からの までに までの までは として には にも では でも とは への での との のは より から まで だけ しか など ほど ずつ は が を に へ で と も の や".Split(
            ' '
        );

    /// <summary>What begins an ending rather than a new phrase, after a particle's letter (です, できる, のです, 増やす).</summary>
    private static readonly Dictionary<char, string> Continues = new()
    {
        ['で'] = "きすし",
        ['の'] = "でにだ",
        ['も'] = "の",
        ['や'] = "すしさせそ",
        ['と'] = "し",
    };

    /// <summary>Endings that may follow a particle and keep to it (からです, までだ).</summary>
    private static readonly string[] Copulas = ["です", "でし", "だ"];

    /// <summary>The kana that end a word in kanji before its particle: a noun's (限り), a verb's (見る) or an adjective's.</summary>
    private const string Okurigana = "いうえきくけしせちつてにねびべみめりるれぎじた";

    /// <summary>The last kana of a verb's stem, on which another verb may follow (たどり|着く, 呼び|出す).</summary>
    private const string Stems = "いきしちびみりえけせねべめれぎじげ";

    /// <summary>Verbs that end a compound verb after another verb's stem (たどり着く, 呼び出す, 話し合う).</summary>
    private const string SecondVerbs = "着込出返付取合続始終直切抜寄上下回入戻過落立";

    /// <summary>The polite endings, before which a word too long for its line is best cut.</summary>
    private static readonly string[] Endings = ["ます", "ませ", "まし", "です", "でし"];

    /// <summary>Okurigana that follow が in verbs of one kanji (上がる, 逃がさず, 広がった).</summary>
    private const string AfterVerbGa = "らりるれろさしすせそっ";

    /// <summary>Helping verbs that may start a line after て or で (戦って|ください, 寄せて|きた).</summary>
    private static readonly string[] Helpers = ["く", "き", "み", "い", "お", "あげ", "もら", "しま"];

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\t' or '\u3000';

    /// <summary>Whether a sentence ends with the character: a line that ends there reads as whole.</summary>
    public static bool EndsSentence(int codePoint) => codePoint is '。' or '！' or '？' or '!' or '?';

    /// <summary>Whether a clause or a sentence ends with the character.</summary>
    public static bool EndsClause(int codePoint) => codePoint is '、' or '，' || EndsSentence(codePoint);

    /// <summary>For each character, how good a place for a break lies before it; the first has none.</summary>
    public static Break[] Of(List<StyledCharacter> text)
    {
        var codePoints = new int[text.Count];
        for (var index = 0; index < text.Count; index++)
            codePoints[index] = text[index].CodePoint;
        var breaks = new Break[codePoints.Length];
        for (var index = 1; index < codePoints.Length; index++)
            breaks[index] = Before(codePoints, index);
        return breaks;
    }

    private static Break Before(int[] text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        var next = At(text, index + 1);
        // わっ！ …なにか: a sentence after a space may start with an ellipsis.
        if (IsSpace(before) && IsIn("…‥", after))
            return Break.BetweenWords;
        if (IsSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return Break.Never;
        if (IsDigit(after) && (IsIn(Signs, before) || IsIn(",", before) && IsDigit(At(text, index - 2))))
            return Break.Never;
        if (IsDigit(after) && IsIn(".:", before) && IsLatinOrDigit(At(text, index - 2)))
            return Break.Never;
        // 「灯」を: a particle keeps to the quotation that it follows.
        if (IsIn(Quotes, before) && IsHiragana(after))
            return Break.Clinging;
        if (IsSpace(before) || IsIn(Closing, before) || IsIn(NeverLast, after))
            return Break.BetweenWords;
        if (IsHiragana(before) && IsHiragana(after))
            return IsPrefix(after, next) ? Break.BetweenWords : InsideKana(text, index);
        if (IsHiragana(before))
            return IsPrefix(before, after) || InsideMixedWord(text, index) ? Break.InsideWord
                : JoinsKanji(text, index) ? Break.BetweenParts
                : Break.BetweenWords;
        if (IsHiragana(after))
            return Break.Clinging;
        if (IsKatakana(before) != IsKatakana(after) && (IsKanji(before) || IsKanji(after)))
            return Break.BetweenParts;
        return IsWide(before) || IsWide(after) ? Break.InsideWord : Break.Never;
    }

    /// <summary>
    /// Inside a run of hiragana: after a particle that follows a word (ガチャで|たまった, 品を|そろえて), after を, or
    /// before a helping verb; elsewhere the run is one word with its endings (換えられます, いらっしゃいませ).
    /// </summary>
    private static Break InsideKana(int[] text, int index)
    {
        var start = index - 1;
        while (start > 0 && IsHiragana(text[start - 1]))
            start--;
        if (text[index - 1] == 'を' || EndsParticle(text, start, index))
            return Break.BetweenWords;
        // 来て|くれた, 読んで|いく; but 交換で|きます is no helping verb after a particle.
        var helps =
            text[index - 1] is 'て' && (index - 1 > start || IsKanji(At(text, start - 1)))
            || text[index - 1] is 'で' && index - 1 > start;
        return helps && Helpers.Any(helper => Matches(text, index, helper)) ? Break.BetweenParts
            : Endings.Any(ending => Matches(text, index, ending)) ? Break.BeforeEnding
            : Break.InsideWord;
    }

    /// <summary>
    /// Whether a particle ends before the index, at the start of the run from <paramref name="start"/> or after the
    /// kana that ends a word in kanji (限りが, 見ると).
    /// </summary>
    private static bool EndsParticle(int[] text, int start, int index)
    {
        var word = At(text, start - 1);
        if (!(IsKanji(word) || IsKatakana(word) || IsLatinOrDigit(word) || IsIn(Quotes + "%％", word)))
            return false;
        var oneKanji = IsKanji(word) && !IsKanji(At(text, start - 2));
        return IsParticle(text, start, index, oneKanjiVerb: oneKanji)
            || IsKanji(word) && IsIn(Okurigana, text[start]) && IsParticle(text, start + 1, index, oneKanjiVerb: false);
    }

    /// <summary>Whether the particle from <paramref name="from"/> to the index ends a phrase.</summary>
    private static bool IsParticle(int[] text, int from, int index, bool oneKanjiVerb)
    {
        var particle = Particles.FirstOrDefault(particle => Matches(text, from, particle));
        if (particle is null || from + particle.Length != index)
            return false;
        var (last, after) = (particle[^1], (char)text[index]);
        if (Continues.TryGetValue(last, out var endings) && endings.Contains(after))
            return false;
        if (Copulas.Any(copula => Matches(text, index, copula)))
            return false;
        return !(oneKanjiVerb && particle == "が" && AfterVerbGa.Contains(after));
    }

    /// <summary>
    /// A lone kana between two kanji that is no particle joins a compound (切り札, 取り逃がす, 引き換え券), and so does
    /// a verb's kana before the kanji of a verb that ends a compound (たどり着く, 呼び出す).
    /// </summary>
    private static bool JoinsKanji(int[] text, int index) =>
        IsKanji(text[index])
        && !IsIn(LoneParticles, text[index - 1])
        && (
            IsKanji(At(text, index - 2))
            || IsIn(Stems, text[index - 1]) && IsIn(SecondVerbs, text[index]) && IsHiragana(At(text, index + 1))
        );

    private static bool InsideMixedWord(int[] text, int index) =>
        MixedWords.Any(word =>
            Enumerable.Range(1, word.Length - 1).Any(cut => index >= cut && Matches(text, index - cut, word))
        );

    /// <summary>お知らせ, ご確認: an honorific prefix that begins a word in kanji after kana.</summary>
    private static bool IsPrefix(int codePoint, int next) => IsIn(Prefixes, codePoint) && IsKanji(next);

    private static bool Matches(int[] text, int index, string word)
    {
        if (index + word.Length > text.Length)
            return false;
        for (var offset = 0; offset < word.Length; offset++)
            if (text[index + offset] != word[offset])
                return false;
        return true;
    }

    private static int At(int[] text, int index) => index >= 0 && index < text.Length ? text[index] : ' ';

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool IsWide(int codePoint) => codePoint >= 0x2010;

    private static bool IsDigit(int codePoint) => codePoint is >= '0' and <= '9' or >= '０' and <= '９';

    private static bool IsLatinOrDigit(int codePoint) =>
        IsDigit(codePoint) || codePoint is >= 'A' and <= 'Z' or >= 'a' and <= 'z' or >= 'Ａ' and <= 'ｚ';

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    private static bool IsKatakana(int codePoint) => codePoint is >= 0x30A1 and <= 0x30FF;

    private static bool IsKanji(int codePoint) => codePoint is >= 0x4E00 and <= 0x9FFF or '々';
}
