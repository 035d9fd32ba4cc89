/*
 * Checks rich text from its tags to its lines: RichText turns a string into styled characters,
 * TextLayout breaks these into lines, and Label shows them, shrinks them and finds links. The
 * layout tests use a font size of 20, at which a full-width character is 20 wide, so a frame's
 * width divided by 20 is the number of characters that fit. They join the lines with "|" and
 * compare the result with the expected text, in which that mark stands for a break.
 */
namespace Wardlight.Engine.Tests.Ui;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// A tag shows as text when its name is unknown or its value is missing or unreadable, as with
    /// &lt;size=&gt; and &lt;color=nope&gt;. A closing tag of a known name vanishes even if nothing
    /// was opened: the &lt;/b&gt; of the third case goes, while the &lt;/i&gt; of the second stays.
    /// </summary>
    [Theory]
    [InlineData("<b>太</b><color=red>赤<br>次", "太赤\n次")]
    [InlineData("1 < 2 <wink> <color=nope>3</i>", "1 < 2 <wink> <color=nope>3</i>")]
    [InlineData("<size=>a<<u>b</u></b><", "<size=>a<b<")]
    public void Known_tags_vanish_and_everything_else_shows(string text, string shown) =>
        Assert.Equal(shown, RichText.Strip(text));

    /// <summary>
    /// The typed text holds a &lt;/color&gt; that would close the wrapper, as well as &lt;lt&gt;
    /// and &lt;br&gt;. Without Escape they could be read as tags.
    /// </summary>
    [Fact]
    public void A_players_text_shows_exactly_as_typed()
    {
        const string typed = "<size=400><lt></color>名前<br>";
        Assert.Equal(typed, RichText.Strip($"<color=red>{RichText.Escape(typed)}</color>"));
    }

    /// <summary>
    /// Closing the blue brings back the red around it, so "c" is red again. &lt;/b&gt; closes the
    /// bold although &lt;size&gt; was opened after it, and the size, never closed, lasts to the
    /// end: 150% of 20 is 30 for "d" and "e".
    /// </summary>
    [Fact]
    public void Tags_nest_may_cross_and_may_stay_open()
    {
        var styles = RichText
            .Parse("<color=#F00>a<b><color=blue>b</color>c</color><size=150%>d</b>e", new TextStyle(20), readTags: true)
            .Select(c => (c.Style.Color?.ToHex(), c.Style.Bold, c.Style.Size));

        Assert.Equal(
            [
                ("#FF0000FF", false, 20),
                ("#0000FFFF", true, 20),
                ("#FF0000FF", true, 20),
                (null, true, 30),
                (null, false, 30),
            ],
            styles
        );
    }

    /// <summary>
    /// A mark such as 。 may not begin a line, so it takes the character before it along: "お。か" and
    /// not "。か". With the indent of 40, the first line has its dot and then three characters from
    /// 40 to 100, and the next line starts at 40 too. With 1em of spacing, three characters take 3
    /// × 20 + 2 × 20 = 100, so the space after the last one does not count. A newline at the end
    /// opens an empty last line.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかきく", "あいうえお|かきく")]
    [InlineData("あいうえお。か", "あいうえ|お。か")]
    [InlineData("あいうえ「お」", "あいうえ|「お」")]
    [InlineData("あいうちょっと", "あいう|ちょっと")]
    [InlineData("あいうえお！？", "あいうえ|お！？")]
    [InlineData("あいうカッター", "あいう|カッター")]
    [InlineData("サブスキルコレクション", "サブスキル|コレク|ション")]
    [InlineData("あいう3,000個", "あいう|3,000個")]
    [InlineData("あいうえ1200個", "あいうえ|1200個")]
    [InlineData("lantern warden", "lantern |warden")]
    [InlineData("ーーーーーーー", "ーーーーー|ーー")]
    [InlineData("あ\n\nい\n", "あ\n|\n|い\n|")]
    [InlineData("・<indent=40>あいうえおか", "・あいう|えおか")]
    [InlineData("<cspace=1em>あいうえ", "あいう|え")]
    public void Lines_five_characters_wide_break_by_the_Japanese_rules(string text, string lines)
    {
        var layout = new TextLayout(RichText.Parse(text, new TextStyle(20), true), new TextFrame(100, true, 20, 1));
        // Start to End takes in the newline or the space at a line's end, so these show before the
        // "|". The cast to char is enough because the samples have no character beyond 16 bits.
        var broken = layout.Lines.Select(line =>
            string.Concat(layout.Characters[line.Start..line.End].Select(c => (char)c.Source.CodePoint))
        );

        Assert.Equal(lines, string.Join('|', broken));
    }

    /// <summary>
    /// The width counts characters. At 6, "サブスキル合成素材" could take one more character on its first
    /// line but breaks before the whole word "合成素材". A phrase that is itself too long is still
    /// split, as the nine characters of "いらっしゃいませ！" are at 7. At 9 the same phrase fits, with the
    /// space after it hanging over the edge.
    /// </summary>
    [Theory]
    [InlineData(
        16,
        "日が暮れると、かげりたちが街道をつたって大灯をめざします。",
        "日が暮れると、かげりたちが街道を|つたって大灯をめざします。"
    )]
    [InlineData(12, "灯守のみなさん、はじめまして。", "灯守のみなさん、|はじめまして。")]
    [InlineData(
        15,
        "灯の騎士、アカリです。いっしょに夜を守りましょう！",
        "灯の騎士、アカリです。|いっしょに夜を守りましょう！"
    )]
    [InlineData(
        14,
        "ガチャでたまったメダルは、ここで品物に換えられます。",
        "ガチャでたまったメダルは、|ここで品物に換えられます。"
    )]
    [InlineData(
        18,
        "レベルが上限に届いたユニットは、クラスチェンジでさらに強くなれます。",
        "レベルが上限に届いたユニットは、|クラスチェンジでさらに強くなれます。"
    )]
    [InlineData(
        20,
        "剣士が剣豪になるように、ユニットには上のクラスがあります。",
        "剣士が剣豪になるように、ユニットには上の|クラスがあります。"
    )]
    [InlineData(6, "サブスキル合成素材", "サブスキル|合成素材")]
    [InlineData(8, "新しいお知らせです。", "新しい|お知らせです。")]
    [InlineData(9, "内容をご確認ください。", "内容を|ご確認ください。")]
    [InlineData(
        30,
        "ボーナスの中身は、ユニット詳細のレベルボーナスから確かめられます。",
        "ボーナスの中身は、ユニット詳細の|レベルボーナスから確かめられます。"
    )]
    [InlineData(8, "「灯りをともす者」", "「灯りを|ともす者」")]
    [InlineData(12, "ブロック中の敵をまとめて斬る。", "ブロック中の敵を|まとめて斬る。")]
    [InlineData(
        30,
        "ユニットのレベルが上がると、レベルボーナスで能力がさらに伸びます。",
        "ユニットのレベルが上がると、レベルボーナスで|能力がさらに伸びます。"
    )]
    [InlineData(
        9,
        "いまはクエストで戦って、レベルを上げましょう。",
        "いまはクエストで|戦って、レベルを|上げましょう。"
    )]
    [InlineData(
        13,
        "守護灯はいざという時の切り札。敵が押し寄せてきたら、",
        "守護灯はいざという時の|切り札。敵が|押し寄せてきたら、"
    )]
    [InlineData(
        11,
        "駆けていく。取り逃がさずに倒し続けて、記録をのばそう。",
        "駆けていく。|取り逃がさずに|倒し続けて、記録を|のばそう。"
    )]
    [InlineData(5, "ガチャでたまったメダルは、", "ガチャで|たまった|メダルは、")]
    [InlineData(12, "進んできます。たどり着かれるたびに", "進んできます。|たどり着かれるたびに")]
    [InlineData(12, "戦場のどこにでも置ける切り札です。", "戦場のどこにでも置ける|切り札です。")]
    [InlineData(9, "品物をそろえてますよ。", "品物を|そろえてますよ。")]
    [InlineData(7, "仲間といっしょに戦おう。", "仲間と|いっしょに|戦おう。")]
    [InlineData(9, "いらっしゃいませ！ 灯守さんの役に立つ品", "いらっしゃいませ！ |灯守さんの|役に立つ品")]
    [InlineData(7, "いらっしゃいませ！", "いらっしゃい|ませ！")]
    [InlineData(7, "これを使ってください。", "これを使って|ください。")]
    [InlineData(
        7,
        "また来てくれましたね。ゆっくり見ていってください！",
        "また来て|くれましたね。|ゆっくり|見ていって|ください！"
    )]
    [InlineData(6, "「灯」を受け取った。", "「灯」を|受け取った。")]
    [InlineData(6, "ゴールド×3,000を手に入れた。", "ゴールド|×3,000を|手に入れた。")]
    [InlineData(8, "開始は12:30からです。", "開始は|12:30からです。")]
    [InlineData(8, "剣士です。\nいっしょに夜を守りましょう！", "剣士です。\n|いっしょに夜を|守りましょう！")]
    [InlineData(
        19,
        "ユニットを選ぶと編成に加わり、もう一度選ぶと外れます。",
        "ユニットを選ぶと編成に加わり、|もう一度選ぶと外れます。"
    )]
    [InlineData(9, "疲れたら、ひと休みしよう。", "疲れたら、|ひと休みしよう。")]
    [InlineData(
        21,
        "大灯の火の粉から生まれた精霊。新しい灯守を案内するのが仕事。うれしいと少しだけ明るくなる。",
        "大灯の火の粉から生まれた精霊。新しい灯守を|案内するのが仕事。|うれしいと少しだけ明るくなる。"
    )]
    [InlineData(
        13,
        "ダメージが10%減る。続いているときは期間が延びる。",
        "ダメージが10%減る。|続いているときは|期間が延びる。"
    )]
    public void Sentences_from_the_game_break_between_phrases_and_leave_no_word_alone(
        int width,
        string text,
        string lines
    )
    {
        var layout = new TextLayout(
            RichText.Parse(text, new TextStyle(20), true),
            new TextFrame(20 * width, true, 20, 1)
        );
        var broken = layout.Lines.Select(line =>
            string.Concat(layout.Characters[line.Start..line.End].Select(c => (char)c.Source.CodePoint))
        );

        Assert.Equal(lines, string.Join('|', broken));
    }

    /// <summary>
    /// Eight characters become 4 and 4, not 7 and 1, and sixteen become 6, 6 and 4, still the three
    /// lines that they need at seven a line. Text after a newline is balanced by itself.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかきく", "あいうえ|おかきく")]
    [InlineData("あいうえおか。", "あいうえおか。")]
    [InlineData("あいうえおかき。", "あいうえ|おかき。")]
    [InlineData("あいうえおかきくけこさしすせそた", "あいうえおか|きくけこさし|すせそた")]
    [InlineData("あい\nうえおかきくけこ", "あい\n|うえおか|きくけこ")]
    [InlineData(
        "ガチャでたまったメダルは、ここで品物に換えられます。",
        "ガチャで|たまった|メダルは、|ここで品物に|換えられます。"
    )]
    [InlineData("道具も衣装も、ここで交換できます。", "道具も衣装も、|ここで|交換できます。")]
    public void Balanced_lines_seven_characters_wide_take_no_more_lines_split_no_more_words_and_leave_none_short(
        string text,
        string lines
    )
    {
        var layout = TextLayout.Balanced(
            RichText.Parse(text, new TextStyle(20), true),
            new TextFrame(140, true, 20, 1)
        );
        var broken = layout.Lines.Select(line =>
            string.Concat(layout.Characters[line.Start..line.End].Select(c => (char)c.Source.CodePoint))
        );

        Assert.Equal(lines, string.Join('|', broken));
    }

    /// <summary>
    /// At 17, the eighteen characters of the second case could split evenly, but the break goes
    /// after the 。 and gives 13 and 5. In the sixth case a break after the 、 would leave 17
    /// characters for lines of 16 and so need a third line; the sentence therefore breaks later.
    /// </summary>
    [Theory]
    [InlineData(15, "みんなで灯を守りましょう。出撃です！", "みんなで灯を守りましょう。|出撃です！")]
    [InlineData(17, "みんなで灯を守りましょう。出撃です！", "みんなで灯を守りましょう。|出撃です！")]
    [InlineData(15, "みんなで灯を守りましょう！ 出撃です！", "みんなで灯を守りましょう！ |出撃です！")]
    [InlineData(15, "みんなで灯を守りましょう、出撃です！", "みんなで灯を守りましょう、|出撃です！")]
    [InlineData(
        16,
        "日暮れの草原に、かげりが増えています。街道の大灯を守りながら、森の奥を調べにいきましょう。",
        "日暮れの草原に、|かげりが増えています。|街道の大灯を守りながら、|森の奥を調べにいきましょう。"
    )]
    [InlineData(
        16,
        "日暮れの草原に、かげりがたくさん増えてきています。",
        "日暮れの草原に、かげりがたくさん|増えてきています。"
    )]
    [InlineData(14, "こんばんは！今日も大灯はきれいですよ。", "こんばんは！|今日も大灯はきれいですよ。")]
    public void Balanced_lines_end_after_a_sentence_or_a_clause_where_that_takes_no_more_lines(
        int width,
        string text,
        string lines
    )
    {
        var layout = TextLayout.Balanced(
            RichText.Parse(text, new TextStyle(20), true),
            new TextFrame(20 * width, true, 20, 1)
        );
        var broken = layout.Lines.Select(line =>
            string.Concat(layout.Characters[line.Start..line.End].Select(c => (char)c.Source.CodePoint))
        );

        Assert.Equal(lines, string.Join('|', broken));
    }

    /// <summary>
    /// Six characters fit into 108 at a size of 18. PreferredWidth stays at 6 × 20 = 120, as it
    /// goes by the full size. Ten characters would need 10.8, which is below the least size of 16,
    /// so the label overflows.
    /// </summary>
    [Fact]
    public void Text_that_is_too_long_shrinks_to_its_least_size_and_is_then_cut()
    {
        var label = Text("あいうえおか", width: 108, height: 30);
        (label.Wrap, label.AutoSize, label.Ellipsis) = (false, true, true);
        Assert.Equal(
            (18, 120, false),
            (MathF.Round(label.ShownFontSize), MathF.Round(label.PreferredWidth), label.IsOverflowing)
        );

        label.Text = "あいうえおかきくけこ";
        Assert.Equal((16, true), (MathF.Round(label.ShownFontSize), label.IsOverflowing));
    }

    /// <summary>
    /// The lines are "あいうえお" and "かきく", each 30 high, with their middles at 15 and -15. The link
    /// covers 10 to 50 on the first line and -50 to -10 on the second, so x = 20 and x = -20 hit
    /// it. The last point lies past the end of the text.
    /// </summary>
    [Fact]
    public void A_link_is_found_on_each_line_that_it_wraps_onto()
    {
        var label = Text("あいう<link=\"term\">えおかき</link>く", width: 100, height: 60);
        label.Alignment = Anchor.TopLeft;
        Vector2[] points = [new(-40, 15), new(20, 15), new(-20, -15), new(0, -15), new(40, -15)];

        Assert.Equal([null, "term", "term", null, null], points.Select(point => label.LinkAt(Middle + point)));
    }

    /// <summary>
    /// A mark counts as lacking when either weight has no glyph for it, so both fonts must have it.
    /// </summary>
    [Fact]
    public void The_marks_of_everyday_Japanese_have_glyphs() =>
        Assert.DoesNotContain("※★☆●○→♪～％＋【】①…", mark => !Typeface.Regular.Has(mark) || !Typeface.Bold.Has(mark));
}
