namespace Wardlight.MasterData;

/// <summary>Keeps abuse, contact details and emoji out of what players write for others to see.</summary>
public static class cNgWordData
{
    private static readonly IReadOnlyList<(int Low, int High)> emoji =
    [
        (0x2700, 0x27BF),
        (0x1F650, 0x1F67F),
        (0x1F600, 0x1F64F),
        (0x2600, 0x26FF),
        (0x1F300, 0x1F5FF),
        (0x1F900, 0x1F9FF),
        (0x1FA70, 0x1FAFF),
        (0x1F680, 0x1F6FF),
        (0x1F1E6, 0x1F1FF),
    ];

    // Matching folds neither case, width nor kana, so each written form is an entry of its own.
    private static readonly IReadOnlyList<string> table =
    [
        .. Words("死ね しねよ シネヨ ｼﾈﾖ 殺す ころす コロス ｺﾛｽ 殺してやる 消えろ きえろ キエロ くたばれ クタバレ"),
        .. Words("馬鹿 ばかやろう バカヤロウ 阿呆 あほう アホウ 間抜け まぬけ マヌケ 役立たず やくたたず ヤクタタズ"),
        .. Words(
            "きもい キモい キモイ ｷﾓｲ うざい ウザい ウザイ ｳｻﾞｲ ぶさいく ブサイク 不細工 idiot IDIOT stupid STUPID"
        ),
        .. Words(
            "電話番号 でんわばんごう 住所 メアド めあど 連絡先 れんらくさき 暗証番号 パスワード 現金 換金 RMT ＲＭＴ"
        ),
        .. Words("運営公式 運営チーム 管理者"),
        .. Words("http ttp: ttps: www. .com .net .org .jp"),
        .. Words("\\ @ ш ъ ь"),
        " ",
        "\u3000",
    ];

    public static bool IsEnableWord(string text) =>
        !table.Any(word => text.Contains(word, StringComparison.Ordinal)) && !IsIncludeEmoji(text);

    public static bool IsIncludeEmoji(string text) =>
        text.EnumerateRunes().Any(rune => emoji.Any(range => rune.Value >= range.Low && rune.Value <= range.High));

    private static string[] Words(string line) => line.Split(' ');
}
