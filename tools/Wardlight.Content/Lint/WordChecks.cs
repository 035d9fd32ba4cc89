using System.Text.RegularExpressions;

namespace Wardlight.Content;

/// <summary>Names that the game has given up for one thing, which its tables and messages must not bring back.</summary>
internal static class WordChecks
{
    /// <summary>Each name given up, with the one that the game says instead (docs/content.md, "Words and formats").</summary>
    private static readonly (Regex Word, string Say)[] GivenUp =
    [
        (new("ボム"), "守護灯"),
        (new("魔物"), "かげり"),
        (new(@"(?<=[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}])[Pp][Tt](?![A-Za-z])"), "ポイント"),
        (new("灯石"), "灯晶石"),
        (new("召喚券|召喚メダル"), "ガチャ券, ガチャメダル"),
        // The battle record's 召喚点 names a point of the map, in a line that no player reads.
        (new("召喚(?![券メ点])"), "ガチャ, or トークン for what a sub-skill calls up"),
        (new("おまかせ券"), "委任チケット"),
        (new("訓練"), "修練"),
        (new("(?<!サブ)スキル合成"), "サブスキル合成"),
        (new("近接"), "近距離"),
        (new("前衛|後衛"), "近距離, 遠距離"),
        (new("回復のユニット"), "回復役, as the help picture names the role"),
        (new("タップ|タッチ"), "クリック"),
        // 押す stays for a stamp; a button named in brackets is clicked or chosen.
        (new("」を押"), "クリック, or 選ぶ for an action (「移動」を選び)"),
        (new("レンタル"), "助っ人"),
        (new("EXスキル|スペシャルスキル"), "スキル, 奥義"),
        (new("スキルのレベル"), "スキルレベル, as スキルLv and the skills' other lines name it"),
        (
            new("強化イベント"),
            "封印解放 for the sealed unit's event, as its panel names it (封印解放ポイント, 封印を解く)"
        ),
        (new("在庫|残り個数"), "未装着, and 未装着数 for the sort by the copies that no unit wears"),
        (new("(有|無)償の灯晶石"), "有償灯晶石, 無償灯晶石"),
        (new("データ連携"), "データ引き継ぎ"),
        (new("(遊んでいる|別の)データ|プレイの記録"), "プレイデータ for the progress that the server keeps"),
        (new("攻撃待ち|再攻撃|攻撃の間隔"), "攻撃速度, 攻撃間隔"),
        (
            new("待ち時間"),
            "初回, 再使用, as a skill's panel names its waits (初回 15秒 再使用 25秒), and 初回・再使用までの残り時間 for what is left of one"
        ),
        (new("ユニット強化"), "レベルアップ"),
        (new("仲間選択券"), "ユニット選択券"),
        // A heading names the unit; 仲間 stays in 仲間になる and in what characters say.
        (new("^新しい仲間$"), "新しいユニット over a unit that joins"),
        (new("仲間に委任"), "ユニットに委任, as the game tells of the units that it sends"),
        // 敵 stays on the button 敵情報, which names the details' part; the list that it opens tells of the creatures.
        (
            new("^(出現する|ゴールの)敵$"),
            "出現するかげり, ゴールのかげり over the creatures that a quest or a board brings"
        ),
        (new("防御力"), "物理防御"),
        (new("会心の?ダメージ"), "会心威力, as the unit's figures name it"),
        (new("一括"), "まとめて"),
        (new("リタイア"), "あきらめる"),
        // A character may still speak of a fight as 戦い in a story; the game's own lines say バトル.
        (new("この戦い|戦いが長"), "バトル, このバトル in a question about the one just played"),
        (new("バトルをあきらめ|挑戦をやめ"), "クエストをあきらめる"),
        (new("レアリティ"), "レア度"),
        (new("コスチューム"), "衣装"),
        (new("キャラ使用率"), "ユニット使用率"),
        // No page of the game is named 図鑑; 図鑑番号 stays the number that the units are sorted by.
        (new("図鑑(?!番号)"), "the page's own name, or まだ仲間になっていない for a unit not yet joined"),
        (new("ハントスコア"), "討伐数, as a hunt's details and battle count it"),
        (new("着せ替え"), "衣装"),
        (new("着がえ"), "着替える"),
        (new("書きつけ"), "書き付け, as the recipes' texts write it"),
        (new("のこり"), "残り"),
        (new("はずす"), "外す"),
        (new("合計討伐"), "累計討伐数"),
        // A step-up bag's steps are ステップ, as its list and its row count them (ステップ 1/3).
        (new("段階まで買える|支度袋は段階"), "ステップ for a step-up bag's steps (ステップ3まで買える)"),
        // A rule names a status as the word that rises over the one it strikes (スタン, スタン無効).
        (new("気絶させ"), "スタン, as the status rises over the one it strikes (スタンさせる)"),
        // The battle's pause button bears no word; the page that it opens is headed 一時停止.
        (new("メニューボタン"), "一時停止ボタン for the battle's pause button, after the page that it opens"),
        (new("数字を開け"), "マスを開ける, as the bingo's window over a chosen number says"),
        (new("潜在覚醒"), "覚醒, as the unit's button that opens it and the help name it"),
        (new("ユニットの詳細"), "ユニット詳細, as the page's button and its title name it"),
        (new("討伐イベント"), "the event's own name, or 討伐報酬 for its rewards (討伐報酬を獲得しました。)"),
        // A tab of the kill count's rewards names the count that it opens.
        (new("^(みんなの|累計|最高)討伐$"), "みんなの討伐数, 累計討伐数, 最高討伐数, the counts' own names"),
        // Not the 催し of 開催します, which is a word of its own.
        (new("(?<!開)催し"), "イベント"),
        (new("(ゴールド|灯晶石)[0-9]"), "with × and digit groups against its name, ゴールド×3,000"),
        (new("星[0-9]"), "★ against its figure, as the quests write a clear's stars (★3でクリア)"),
        (new("(ゴールド|灯晶石)(と|で)交換"), "購入 for what gold or stones pay for (ゴールドで購入できる)"),
        // A select box is opened and its reward chosen, as its own window says; what pays for it in a shop is traded.
        (new("ガチャ(を引いた|の)特典"), "おまけ for what a draw gives beside its units (ガチャのおまけです。)"),
        (new("交換できる箱"), "受け取れる for a select box's choice (受け取る報酬をひとつ選んでください。)"),
        // The maker's logo and its rights line keep the Latin letters.
        (new(@"(?<!© )Wardlight(?!\.| Workshop)"), "ワードライト"),
        // A pause is two leaders, as in 守れなかった……; the title's own progress lines keep their "...".
        (new("(?<!…)…(?!…)"), "……"),
        (new("受け取った報酬|受け取ったもの"), "報酬獲得 over rewards just taken"),
        // A reward just taken is 獲得, in a battle's and a board's toasts as in the reward's popup.
        (
            new("受け取った！|受け取りました|手に入れた！|手に入れました|拾った！"),
            "獲得 in a reward's message (獲得しました, 小さな灯火×5を獲得した！)"
        ),
        // A message that tells of a reward is a sentence; a line that exclaims is shorter (報酬を獲得した！).
        (new("獲得しました！"), "獲得しました。 in a reward's message, as a costume's 「…」を獲得しました。"),
        (new("© Wardlight(?! Workshop)"), "© Wardlight Workshop, the maker's one name, as its logo writes it"),
        (new("獲得報酬"), "獲得した報酬 over what a run or a battle brought, beside the details' 獲得できる報酬"),
        (new("灯籠まつり|ランタン祭り|灯り祭り|灯火祭|灯祭"), "灯火まつり"),
        (new("星降りの灯火まつり"), "星降りまつり, the star festival's one name (星降りの交換所 for its exchange)"),
        (new("リトライ"), "もう一度"),
        (new("スキルのカットイン"), "奥義のカットイン, for the special skill's cut-in (a unit's スキル has none)"),
        (
            new("(?<!^所持ゴールド)が不足しています"),
            "…が足りません, as every shortage says (ゴールドが足りません); the class change's toast alone keeps 所持ゴールドが不足しています"
        ),
        (new("パソコン"), "端末"),
        (new("灯り庭|ボーナスタイム"), "ボーナスステージ"),
        (new("灯籠の?道|灯り道"), "灯りの道 for the board's road (灯りの道すごろく, 灯りの道の通行証)"),
        (new("守護灯の回復|守護灯が回復|使って回復"), "補充 for a spent 守護灯 made ready again (守護灯の補充)"),
        (new("固定サイコロ|ふつうのサイコロ"), "サイコロ, 1の目サイコロ … 6の目サイコロ"),
        (new("スタートダッシュ"), "初心者ミッション"),
        // The daily quests' chapter keeps its own title over its list; a line that names those quests says デイリー.
        (new("灯守のおつとめ(?=[をでとにの])"), "デイリー for the daily quests, as the quest menu's door names them"),
        (new("エピソード"), "ストーリー"),
        // A character may still speak of a 物語; what the game plays is a ストーリー, on its buttons and questions alike.
        (new("物語つき|物語(の続き)?を再生"), "ストーリー for a story that is played (ストーリーつきで出撃)"),
        (new("クラスランク"), "クラス段階"),
        (new("プレイヤーランク"), "ランク, the player's rank as the header names it"),
        (new("最高ランク"), "最高修練ランク, 最高試練ランク for an event's own best rank (ランク is the player's)"),
        (new("^(必要|推奨)レベル ?[{0-9]"), "Lv on a label beside its figure (必要Lv 30, 推奨Lv 3)"),
        (new("(?<!古)塔の(攻略|階)"), "古塔の攻略, 古塔の階: the tower's one name"),
        (new("灯りの道しるべ"), "道しるべパス, the pass's one name (灯りの道 is the board's road)"),
        (new("(?<!道しるべ)パス(?!ワード)"), "道しるべパス, the pass's one name, wherever it stands"),
        (new("バトルの回避"), "バトルを見送る, the verb of its question このバトルを見送りますか？,"),
        (new("戦わない"), "見送る, on the button as in the question このバトルを見送りますか？ that it asks"),
        // An endless quest's 討伐の地点 is where a run starts again, not a tile; a ranged unit's tile is 高台のマス.
        (
            new("(光っている|道の上の|道の外の|高台の)地点|地点(に|へ|まで)(置|ドラッグ)|高台(まで|に|へ)"),
            "マス for a tile of the map (光っているマス, 高台のマス)"
        ),
        // The game's lines show at whatever hour the player comes, so none greets by the time of day.
        (new("こんばんは|おはよう|こんにちは"), "a greeting that fits any hour (ようこそ, お帰りなさい)"),
        (
            new("所持ボーナス|ボーナスレベル"),
            "守護灯ボーナス, with its 所持数ボーナス and スキルレベルボーナス by 段階"
        ),
    ];

    /// <summary>
    /// Words that a screen's code once wrote whole on a label or a tag, with what the game says instead. The request
    /// layer's methods are not words that a player reads.
    /// </summary>
    private static readonly (Regex Word, string Say)[] GivenUpLabels =
    [
        (new("^ON$"), "オン"),
        (new("^OFF$"), "オフ"),
        (new("^GET$"), "受取可"),
        (new(@"^STEP\b"), "ステップ (COMMON_STEP_TEXT)"),
        (new("^次まで$"), "次のレベルまで"),
        (new(@"\S まで$"), "まで against its date"),
        (new("^所持$"), "所持数"),
        (new("^MAX$"), "レベル最大"),
        (new("^達成$"), "達成済 on a tag"),
        (new("^到達$"), "到達済 on a tag, as a reached tier of 道しるべパス wears it"),
        (new("^種族$"), "種族アビリティ on the tag of a tribe's ability"),
        (new("^受け取った日時$"), "受取日時, as 受取期限 and 受取履歴 name theirs"),
        (new("済み$"), "済 on a tag or a state's label (作成済, 強化済); 済み in a sentence"),
        (new("^使う$"), "使用 on the button that uses a held thing, as the item page names it"),
        (new("^貸し出し中$"), "貸出中 on the tag of a unit that another slot lends"),
        (
            new("^スコア$"),
            "討伐数 on a hunt's count in a battle log or a clear deck, as its details and result name it"
        ),
    ];

    [ContentCheck]
    private static IEnumerable<Problem> Synonyms(LintContext content) =>
        from value in content.StoredTexts
        from text in value.Items.OfType<string>()
        from rule in GivenUp
        let found = rule.Word.Match(text)
        where found.Success
        select new Problem(value.Place, $"'{found.Value}' is said {rule.Say} in this game");

    /// <summary>The words painted on banners and posters, which a player reads as the tables' own.</summary>
    [ContentCheck]
    private static IEnumerable<Problem> SynonymsOnPosters(LintContext content) =>
        from file in content.Folders.Files("posters", "*.yaml")
        from line in File.ReadLines(file.FullPath).Select((text, index) => (text, number: index + 1))
        where line.text.Contains("text:", StringComparison.Ordinal)
        from rule in GivenUp
        let found = rule.Word.Match(line.text)
        where found.Success
        select new Problem(file.Place with { Line = line.number }, $"'{found.Value}' is said {rule.Say} in this game");

    /// <summary>What a screen's code writes for a player; the log's lines are for whoever reads the log.</summary>
    [ContentCheck]
    private static IEnumerable<Problem> SynonymsInCode(LintContext content)
    {
        var lines = new Dictionary<string, string[]>();
        return from literal in content.Literals
            where !literal.Place.File.Contains($"{Path.DirectorySeparatorChar}Api{Path.DirectorySeparatorChar}")
            from rule in GivenUp.Concat(GivenUpLabels)
            let found = rule.Word.Match(literal.Text)
            where found.Success && !IsLogged(literal.Place)
            select new Problem(literal.Place, $"'{found.Value}' is said {rule.Say} in this game");

        bool IsLogged(Place place) => LineAt(lines, place).Contains("Log.", StringComparison.Ordinal);
    }

    /// <summary>The banners that tell of the foes in a battle, beside the help pages, tips and terms.</summary>
    private static readonly HashSet<eMessage> FoeToasts = [eMessage.TOAST_START_FEVER_MODE];

    /// <summary>
    /// Help pages, loading tips, the terms that a link explains, the battle's banners and the guide's lessons tell of the
    /// foes by name, as かげり; 敵 stays for a rule's own text, beside 味方.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> FoesOnHelpAndTips(LintContext content)
    {
        var helps =
            from row in content.Master.Get<cHelpWindowDataTable>().table
            where (row.title + row.body).Contains('敵')
            select content.ProblemAt(row, $"help {row.id} says 敵 for the foes, which are かげり on help pages");
        var tips =
            from row in content.Master.Get<cTipsDataTable>().table
            where (row.title + row.message).Contains('敵')
            select content.ProblemAt(row, $"tip {row.id} says 敵 for the foes, which are かげり in tips");
        var terms =
            from row in content.Master.Get<DetailTextDataTable>().table
            where row.text.Contains('敵')
            select content.ProblemAt(
                row,
                $"term {row.id} says 敵 for the foes, which are かげり where a term tells of them"
            );
        var toasts =
            from row in content.Master.Get<cMessageDataTable>().table
            where FoeToasts.Contains(row.id) && row.message.Contains('敵')
            select content.ProblemAt(row, $"{row.id} says 敵 for the foes, which are かげり on a banner");
        var lessons =
            from row in content.Master.Get<cMessageDataTable>().table
            where IsLesson(row.id) && row.message.Contains('敵')
            select content.ProblemAt(row, $"{row.id} says 敵 for the foes, which are かげり in the guide's lessons");
        return helps.Concat(tips).Concat(terms).Concat(toasts).Concat(lessons);

        static bool IsLesson(eMessage id) =>
            id.ToString().StartsWith("TUTORIAL_", StringComparison.Ordinal)
            || id.ToString().StartsWith("GAME_TUTORIAL_", StringComparison.Ordinal);
    }

    /// <summary>The tables whose texts tell a player of the game in sentences: help pages, loading tips, the FAQ.</summary>
    private static readonly string[] SentenceTables = ["help_window_data", "tips_data", "faq_data"];

    /// <summary>
    /// A help page, a tip or an answer names the points that a placement pays 出撃コスト before it shortens them to
    /// コスト, as the battle's own box and lessons do; a bare コスト in a sentence reads as a unit's price.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> SortieCostInSentences(LintContext content) =>
        from value in content.StoredTexts
        where SentenceTables.Any(table => value.Place.File.Contains(table, StringComparison.Ordinal))
        from text in value.Items.OfType<string>()
        let first = text.IndexOf("コスト", StringComparison.Ordinal)
        where first >= 0 && !text[..first].EndsWith("出撃", StringComparison.Ordinal)
        select new Problem(value.Place, "a sentence names 出撃コスト before it says コスト alone");

    /// <summary>
    /// A help page, a tip or an answer is the game's own voice, which calls a fight a バトル; 戦い stays for what a
    /// character says in a story or a lesson, and for names such as 特別な戦い.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> BattlesInSentences(LintContext content) =>
        from value in content.StoredTexts
        where SentenceTables.Any(table => value.Place.File.Contains(table, StringComparison.Ordinal))
        from text in value.Items.OfType<string>()
        where text.Contains("戦い", StringComparison.Ordinal)
        select new Problem(value.Place, "a help page, a tip or an answer says バトル, not 戦い");

    /// <summary>The messages that the friend, follow and present lists show when they hold nobody and nothing.</summary>
    private static readonly HashSet<eMessage> EmptyListMessages =
    [
        eMessage.FRIEND_TEXT_6,
        eMessage.FRIEND_TEXT_7,
        eMessage.FRIEND_TEXT_8,
        eMessage.FOLLOW_TEXT_4,
        eMessage.FOLLOWER_TEXT_1,
        eMessage.PRESENT_ACCEPT_EMPTY_TEXT,
        eMessage.PRESENT_HISTORY_EMPTY_TEXT,
        eMessage.MOVIE_LINK_NOTHING,
        eMessage.SHOP_SALE_NO_ITEM,
    ];

    private static readonly Regex EmptyNoteLine = new(@"EmptyNote\(""|emptyText: ""|string emptyText = """);

    /// <summary>
    /// The line that stands in an empty list is a sentence, and ends as one, whichever list it stands in, so that two
    /// lists side by side do not read as written by two hands.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> EmptyNotes(LintContext content)
    {
        var lines = new Dictionary<string, string[]>();
        var written =
            from literal in content.Literals
            where
                literal.Text.Length > 0
                && !literal.Text.EndsWith('。')
                && EmptyNoteLine.IsMatch(LineAt(lines, literal.Place))
            select new Problem(literal.Place, $"'{literal.Text}' stands in an empty list, and ends with 。");
        var stored =
            from row in content.Master.Get<cMessageDataTable>().table
            where EmptyListMessages.Contains(row.id) && !row.message.EndsWith('。')
            select content.ProblemAt(row, $"{row.id} stands in an empty list, and ends with 。");
        return written.Concat(stored);
    }

    /// <summary>
    /// A prompt over a field, such as プレイヤー名を入力してください, ends without 。, as the field's own placeholder
    /// writes the same words, so that one dialog asking for a code does not read otherwise than the next.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> InputPrompts(LintContext content) =>
        from row in content.Master.Get<cMessageDataTable>().table
        where row.message.EndsWith("入力してください。", StringComparison.Ordinal)
        select content.ProblemAt(row, $"{row.id} asks for input over a field, and ends without 。");

    /// <summary>
    /// The line under a field that tells how much it takes, 7文字まで入力できます。, explains rather than asks, and so is a
    /// sentence with its 。 as the game's other explaining lines are.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> InputLimits(LintContext content) =>
        from literal in content.Literals
        where literal.Text.EndsWith("入力できます", StringComparison.Ordinal)
        select new Problem(literal.Place, $"'{literal.Text}' explains what a field takes, and ends with 。");

    private static readonly Regex CaptionLine = new(@"Caption\(""");

    /// <summary>
    /// A caption that explains in a whole sentence, メインクエストとデイリー、ミッションでたまります。, ends with 。 as the game's
    /// other explaining lines do, so that two pages side by side do not read as written by two hands.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> ExplainingCaptions(LintContext content)
    {
        var lines = new Dictionary<string, string[]>();
        var written =
            from literal in content.Literals
            where
                literal.Text.EndsWith("ます", StringComparison.Ordinal)
                && CaptionLine.IsMatch(LineAt(lines, literal.Place))
            select new Problem(literal.Place, $"'{literal.Text}' explains in a sentence, and ends with 。");
        var stored =
            from row in content.Master.Get<cMessageDataTable>().table
            where CaptionMessages.Contains(row.id) && !row.message.EndsWith('。')
            select content.ProblemAt(row, $"{row.id} explains in a sentence on its page, and ends with 。");
        return written.Concat(stored);
    }

    /// <summary>
    /// The line under a present that tells where it came from is a sentence with its 。, whether the server, a table or
    /// the game writes it (クエストの報酬です。, 道しるべパスの報酬です。, ガチャのおまけです。).
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> PresentLines(LintContext content) =>
        from row in content.Master.Get<cMessageDataTable>().table
        where PresentMessages.Contains(row.id) && !row.message.EndsWith('。')
        select content.ProblemAt(row, $"{row.id} tells where a present came from, and ends with 。");

    private static readonly Regex ToastCall = new(
        @"\b(?:MakeToast|PlayToast|ShowToast|PlayToastWithCover|coPlayToast|coPlayToastEvent)\(|[Tt]oast\??\.Play\("
    );

    private static readonly Regex MessageNamed = new(@"\beMessage\.([A-Z][A-Z0-9_]*)\b");

    private static readonly Regex QuotedText = new(
        """
        "((?:[^"\\]|\\.)*)"
        """
    );

    /// <summary>The select box's call to choose a reward, whose words stand as the box has always written them.</summary>
    private static readonly HashSet<string> ToastsAsWritten = ["報酬を選択してください。"];

    /// <summary>
    /// A toast writes its line without the 。 that closes the same words in a dialog (フォローしました over the follow
    /// dialog's フォローしました。), so a message or a text that the game's code hands to a toast ends without one, unless
    /// the call passes it through <c>cToastUtl.ToastLine</c> because a dialog or a list shows the message too. A message
    /// named TOAST_ is a toast's own, wherever the code that shows it finds it.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> ToastLines(LintContext content)
    {
        var rows = content.Master.Get<cMessageDataTable>().table.Where(row => row.message.EndsWith('。')).ToList();
        foreach (var row in rows.Where(row => row.id.ToString().StartsWith("TOAST_", StringComparison.Ordinal)))
            yield return content.ProblemAt(row, $"{row.id} stands on a toast, and ends without 。");
        var sentences = rows.Select(row => row.id.ToString()).ToHashSet();
        foreach (var file in SourceFile.Under(Path.Combine(content.Folders.Root, "src", "Wardlight.Game"), "*.cs"))
        {
            var code = string.Join(
                '\n',
                File.ReadLines(file.FullPath).Select(line => line.AsSpan().TrimStart().StartsWith("//") ? "" : line)
            );
            foreach (Match call in ToastCall.Matches(code))
            {
                var arguments = ArgumentsAt(code, call.Index + call.Length);
                if (arguments.Contains("ToastLine(", StringComparison.Ordinal))
                    continue;
                var place = new Place(file.FullPath, code.AsSpan(0, call.Index).Count('\n') + 1);
                foreach (Match named in MessageNamed.Matches(arguments))
                {
                    if (sentences.Contains(named.Groups[1].Value))
                        yield return new Problem(
                            place,
                            $"{named.Groups[1].Value} stands on a toast, and ends without 。 (or the call gives it to cToastUtl.ToastLine, where a dialog shows it too)"
                        );
                }
                foreach (Match quoted in QuotedText.Matches(arguments))
                {
                    var text = quoted.Groups[1].Value;
                    if (text.EndsWith('。') && !ToastsAsWritten.Contains(text))
                        yield return new Problem(place, $"'{text}' stands on a toast, and ends without 。");
                }
            }
        }
    }

    /// <summary>The text of a call's arguments, from just after its opening parenthesis to the one that closes it.</summary>
    private static string ArgumentsAt(string code, int start)
    {
        var (depth, quoted) = (1, false);
        for (var at = start; at < code.Length; at++)
        {
            var c = code[at];
            if (quoted)
            {
                if (c == '\\')
                    at++;
                else if (c == '"')
                    quoted = false;
            }
            else if (c == '"')
                quoted = true;
            else if (c == '(')
                depth++;
            else if (c == ')' && --depth == 0)
                return code[start..at];
        }
        return code[start..];
    }

    /// <summary>The messages that the present box words from a present's source.</summary>
    private static readonly HashSet<eMessage> PresentMessages =
    [
        eMessage.COMMON_PURCHASE_ITEM,
        eMessage.GACHA_SEND_PRESENT_OMAKE,
        eMessage.BRISALT_REWARD_TEXT,
    ];

    /// <summary>The messages that a page shows as a standing line that explains, as a caption does.</summary>
    private static readonly HashSet<eMessage> CaptionMessages =
    [
        eMessage.POPULAR_VOTE_ONE_DAY_SELECT_CHARACTER_TEXT,
        eMessage.QUEST_KILL_EVENT_SELF_TOTAL_REWARD_RECEIVED,
        eMessage.QUEST_KILL_EVENT_SELF_MAX_REWARD_RECEIVED,
        // What a hunt's and a trial's details say in place of the next reward once every step is paid.
        eMessage.QUEST_SECRET_WILD_HUNT_COMPLETE_TEXT,
        eMessage.EVENT_CHARA_UNWISH_REWARD_COMPLETE_TEXT,
    ];

    /// <summary>
    /// A sub-skill kept to one kind of class may be worn by every class of that kind, so its text names the kind as the
    /// awakening points and the class filter do, after its first class: 灯の騎士系専用。, where 重装兵専用 would turn away
    /// a 灯の騎士 that may wear it.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> ClassKindsOfSubSkills(LintContext content)
    {
        var jobs = content.Master.Get<cJobDataTable>();
        foreach (var subSkill in content.Master.Get<cAttachAbilityDataTable>().table)
        {
            if (subSkill.restrictionForClass <= 0)
                continue;
            var kind = jobs.GetDataSystemId(subSkill.restrictionForClass)?.name;
            if (kind is null)
                yield return content.ProblemAt(
                    subSkill,
                    $"sub-skill {subSkill.id} is kept to class kind {subSkill.restrictionForClass}, which no class has",
                    nameof(subSkill.restrictionForClass)
                );
            else if (!subSkill.text.StartsWith($"{kind}系専用。", StringComparison.Ordinal))
                yield return content.ProblemAt(
                    subSkill,
                    $"sub-skill {subSkill.id} is kept to the classes of {kind}'s kind: its text starts {kind}系専用。",
                    nameof(subSkill.text)
                );
        }
    }

    private static readonly Regex OtherActionClose = new(@"(?<![A-Za-z])(Main)?Button\(""(閉じる|キャンセル)""");

    /// <summary>
    /// 閉じる and キャンセル leave, so they wear the quiet colour; the teal of the other actions would say that they
    /// do something, and the gold that a message's lone OK wears would make one 閉じる of two colours.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> CloseButtons(LintContext content)
    {
        var lines = new Dictionary<string, string[]>();
        return from literal in content.Literals
            where (literal.Text is "閉じる" or "キャンセル") && OtherActionClose.IsMatch(LineAt(lines, literal.Place))
            select new Problem(literal.Place, $"{literal.Text} is a QuietButton");
    }

    /// <summary>
    /// The popups whose lone OK answers what has just happened, or whose build names its button so; a popup that was
    /// opened to be looked at closes with 閉じる, so a new one goes here only if it tells of something done.
    /// </summary>
    private static readonly HashSet<string> OkAnswers =
    [
        "SugorokuCellSummary.cs",
        "SugorokuCellSummaryItem.cs",
        "CharacterPopupBase.cs",
        "BomCutinOptionPage.cs",
        "cDeckViewNotPossUnitPopup.cs",
        "UniqueWeaponCreateCompletePopup.cs",
        "SubSkillCombineGetSubSkillPopup.cs",
        "ShopItemSalePopups.Template.cs",
        "WindowPageExpiredItemViewPopup.Template.cs",
        "cPresentAcceptPage.cs",
        "WindowPageRewardItemViewBase.cs",
        "WindowPopupPage.Template.cs",
        "WindowPlayerRankupPage.cs",
        "WindowPagePointFluctuation.cs",
        "WindowSimpleDetailPage.Template.cs",
        "WindowMaintenancePopup.cs",
        "cMissionRecivedReward.cs",
        "WindowPageResultReplay.cs",
        // Only its refusal's notice answers alone.
        "DataCooperationRequestPopup.cs",
    ];

    private static readonly Regex OkButton = new(@"Button\(""OK""");

    /// <summary>One word for the lone button of a popup that was opened to be looked at: 閉じる, not OK.</summary>
    [ContentCheck]
    private static IEnumerable<Problem> OkButtons(LintContext content)
    {
        var lines = new Dictionary<string, string[]>();
        return from literal in content.Literals
            where
                literal.Text == "OK"
                && !OkAnswers.Contains(Path.GetFileName(literal.Place.File))
                && OkButton.IsMatch(LineAt(lines, literal.Place))
            select new Problem(
                literal.Place,
                "OK answers a popup that tells what has just happened; one opened to be looked at closes with 閉じる"
            );
    }

    /// <summary>
    /// Another player's deck, from a clear deck or a shared log, is taken with 編成をコピー; a bare コピー is the deck
    /// editor's own, which copies one of the player's decks.
    /// </summary>
    [ContentCheck]
    private static IEnumerable<Problem> DeckCopyButtons(LintContext content) =>
        from literal in content.Literals
        where literal.Text == "コピー" && Path.GetFileName(literal.Place.File) != "HomeDeckViewController.Template.cs"
        select new Problem(
            literal.Place,
            "another player's deck is taken with 編成をコピー; a bare コピー is the editor's own"
        );

    /// <summary>The source line of a place, each file read once for a check.</summary>
    private static string LineAt(Dictionary<string, string[]> lines, Place place)
    {
        if (!lines.TryGetValue(place.File, out var text))
            lines[place.File] = text = File.ReadAllLines(place.File);
        return text[place.Line - 1];
    }
}
