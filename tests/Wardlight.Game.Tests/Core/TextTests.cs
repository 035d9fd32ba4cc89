/*
 * Checks the texts and constants shown to the player: that they are complete, that formatting
 * copes with wrong input and that spans of time read as intended. It also checks which links and
 * mails are handed to the system, listening to the platform's UrlRequested event. The tests are
 * independent of one another and share just the offline set-up of the base class.
 */
using System.Text.RegularExpressions;

namespace Wardlight.Game.Tests;

public sealed class TextTests : OfflineTest
{
    [Fact]
    public void Every_message_has_a_text_that_formats()
    {
        Assert.All(
            Enum.GetValues<eMessage>(),
            id =>
            {
                // Four arguments fill placeholders {0} to {3}; a brace with a digit left over
                // means a higher index or a format that failed.
                var message = id.GetMessage(1, 2, 3, 4);
                Assert.True(message.IsEnable);
                Assert.DoesNotMatch(new Regex(@"\{\d"), message.message);
            }
        );
    }

    /// <summary>
    /// The table is looked up by number, so an entry inserted in the middle of the enum would shift
    /// later ids onto other texts.
    /// </summary>
    [Fact]
    public void Message_ids_keep_the_numbers_that_the_downloaded_table_uses() =>
        Assert.Equal(
            [0, 652, 1023, 1131],
            new[]
            {
                eMessage.NONE,
                eMessage.FOLLOW_TEXT_SEARCH_ERROR,
                eMessage.COMMON_TIME_SEC,
                eMessage.QUEST_SECRET_TIME_INFO_TOAST,
            }.Select(id => (int)id)
        );

    [Fact]
    public void Every_constant_has_a_value()
    {
        var sheet = ExtraDefineManager.Instance.Proterty!;

        // Sorting makes the order in the sheet irrelevant, while a constant that is missing or
        // listed twice still fails.
        Assert.Equal(Enum.GetValues<ExtraDefine.Int>(), sheet.m_propertyInt.Select(prop => prop.Key).Order());
        Assert.Equal(Enum.GetValues<ExtraDefine.IntArray>(), sheet.m_propertyIntArray.Select(prop => prop.Key).Order());
        Assert.Equal(Enum.GetValues<ExtraDefine.Float>(), sheet.m_propertyFloat.Select(prop => prop.Key).Order());
        Assert.Equal(Enum.GetValues<ExtraDefine.String>(), sheet.m_propertyString.Select(prop => prop.Key).Order());
        Assert.InRange(ExtraDefine.GetDefineData(ExtraDefine.Int.Game_PlayerProp_FirstDiscountStaminaRate), 1, 100);
        Assert.NotEqual(
            Color.Clear,
            ExtraDefine.GetColorFromDefineData(ExtraDefine.String.Game_Status_BurnColor, Color.Clear)
        );
        // The time zone constant is no colour, so the fallback comes back.
        Assert.Equal(
            Color.Gray,
            ExtraDefine.GetColorFromDefineData(ExtraDefine.String.Game_General_Timezone, Color.Gray)
        );
    }

    [Fact]
    public void A_message_that_cannot_be_made_never_fails()
    {
        // One argument for two placeholders gives the raw template instead of an exception.
        Assert.Equal("{0}/{1}", eMessage.COMMON_SLASH_NUMBER.Text(1));
        Assert.False(((eMessage)26).GetMessage().IsEnable);
        Assert.Equal("", cMessageExpand.GetBuffMessage(eBuffType.LifeRateMinus, 5).message);
        Assert.Equal("HP+5%", cMessageExpand.GetBuffMessage(eBuffType.LifeRatePlus, 5).message);
    }

    /// <summary>
    /// Common rounds 30 seconds up to a minute and adds one to an even two hours; extra drops the
    /// seconds. Elapsed counts days as hours: 1 day 2 hours is 26, and 400 days are 9600.
    /// </summary>
    [Theory]
    [InlineData("0.00:00:30", "1分", "", "残り0分", "30秒", "0分前")]
    [InlineData("0.02:00:00", "2時間1分", "2時間", "残り2時間0分", " 2時間 0秒", "2時間前")]
    [InlineData("1.02:05:03", "1日2時間", "1日2時間5分", "残り1日", "26時間 5分 3秒", "1日前")]
    [InlineData("400.00:30:00", "400日", "400日30分", "残り400日", "9600時間30分 0秒", "1年前")]
    public void Spans_of_time_read_naturally(
        string text,
        string common,
        string extra,
        string left,
        string elapsed,
        string ago
    )
    {
        var span = TimeSpan.Parse(text);
        // A set server time gives ClientTime.Now, which the last-login text is measured from, a
        // known start.
        ClientTime.SetServerTime(1710093600);

        Assert.Equal(common, ExtraDefine.GetCommonTimerText(span));
        Assert.Equal(extra, ExtraDefine.GetExtraTimerText(span));
        Assert.Equal(left, ExtraDefine.GetTimeLeftText(span));
        Assert.Equal(elapsed, ExtraDefine.GetElapsedTimerText(span, useSec: true));
        Assert.Equal(ago, ExtraDefine.GetLastLoginTimeText(ClientTime.Now - span));
    }

    [Fact]
    public void Only_web_and_mail_links_reach_the_system()
    {
        var opened = new List<Uri>();
        Platform.Current.UrlRequested += opened.Add;

        foreach (
            var link in new[]
            {
                "file:///etc/passwd",
                "/bin/sh",
                "calc.exe & x",
                "javascript:1",
                "https://example.com/a",
            }
        )
            NativeApi.OpenUrl(link);
        // The ampersand must arrive as %26, or it would end the subject early, and an argument
        // that looks like a placeholder must not keep CODE out.
        Global.OpenMailer("a&b", "{1}", "CODE");

        Assert.Equal(["https", "mailto"], opened.Select(link => link.Scheme));
        Assert.Matches(@"^\?subject=[^&]*a%26b[^&]*CODE[^&]*&body=1\.0\.0$", opened[1].Query);
    }
}
