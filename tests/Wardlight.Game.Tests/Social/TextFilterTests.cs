/*
 * Checks the word filter directly and through the popups that take a player's text. The popup
 * tests put text into the field, confirm it, and capture what the callback hands on, so a capture
 * that is still null means that nothing was accepted. A refusal opens a notice that must be closed
 * before the popup can be used again.
 */
namespace Wardlight.Game.Tests.Social;

public sealed class TextFilterTests : OfflineTest
{
    [Fact]
    public void Words_spaces_addresses_and_emoji_are_refused_wherever_they_stand()
    {
        // Symbols are not treated alike: the star U+2B50 passes even with its variation selector,
        // while the heart U+2764 below is refused.
        Assert.All(["", "ともしび隊", "星\u2B50\uFE0F", "HTTP"], text => Assert.True(cNgWordData.IsEnableWord(text)));
        Assert.All(
            ["大馬鹿者", "a b", "あ\u3000い", "me@home", "ともしび\U0001F600", "\u2764"],
            text => Assert.False(cNgWordData.IsEnableWord(text))
        );
    }

    [Fact]
    public void The_input_popup_keeps_a_refused_text_and_hands_on_an_accepted_one()
    {
        string? name = null;
        cPopupInputDeckName.Create(popup =>
        {
            // The starting text is within the limit of 3, so it is the @ that gets it refused.
            popup.Setup(eMessage.DATA_COOPERATION_PLAYER_ID_INPUT, "a@", text => name = text, limit: 3);
            popup.SetNgWord(true);
            WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
        });
        Driver.Expect("3文字まで");

        Driver.Tap("決定");
        Driver.Tap("閉じる");
        Assert.Null(name);

        Driver.Tap("InputField");
        // Backspace removes the @ and leaves "a"; typing "bcd" would make four characters, and the
        // limit cuts that to "abc".
        Driver.PressKey(Key.Backspace);
        Driver.Type("bcd");
        Driver.Tap("決定");
        Assert.Equal("abc", name);
    }

    /// <summary>
    /// The line break is dropped from the first name. The unchanged name, the blank one and the
    /// empty one close the popup without reaching the callback.
    /// </summary>
    [Theory]
    [InlineData("ほ\nたる", "ほたる")]
    [InlineData("ともしび", null)]
    [InlineData("\u3000 ", null)]
    [InlineData("", null)]
    public void The_name_popup_hands_on_only_a_new_name_on_one_line(string typed, string? expected)
    {
        string? name = null;
        cPopupInputPlayerName.Open("ともしび", text => name = text, false, null, -1, false, Panel);
        Driver.Expect("プレイヤー名を入力してください");
        WindowPageManager.Instance.FindPageType<cPopupInputPlayerName>()!.m_input.Text = typed;
        Driver.Tap("決定");
        Driver.ExpectGone("プレイヤー名を入力してください");
        Assert.Equal(expected, name);
    }

    [Fact]
    public void A_forbidden_word_split_by_a_line_break_is_refused_by_both_popups()
    {
        string? decided = null;
        cPopupInputPlayerName.Open("", text => decided = text, true, null, -1, false, Panel);
        Driver.Expect("決定");
        // The break sits inside the forbidden word, so a check of each line by itself would miss
        // it.
        WindowPageManager.Instance.FindPageType<cPopupInputPlayerName>()!.m_input.Text = "大馬\n鹿者";
        Driver.Tap("決定");
        Driver.Tap("閉じる");
        Driver.Tap("キャンセル");

        WindowPageManager.CreateWindowAsync<cPopupInputTextArea>(
            cPopupInputTextArea.SelfIntroductionPath,
            popup =>
            {
                popup.Setup(eMessage.INPUT_PROFILE, "", text => decided = text, 48);
                WindowPageManager.Instance.OpenPage(popup, Panel);
            }
        );
        Driver.Expect("48文字まで");
        WindowPageManager.Instance.FindPageType<cPopupInputTextArea>()!.m_input.Text = "大馬\r\n鹿者";
        Driver.Tap("決定");
        Driver.Expect("使用できない言葉が含まれています。");
        Driver.Tap("閉じる");
        Assert.Null(decided);

        // Unlike the name popup, the text area hands on an accepted text with its line break in
        // place.
        WindowPageManager.Instance.FindPageType<cPopupInputTextArea>()!.m_input.Text = "夜道を\n歩きます";
        Driver.Tap("決定");
        Assert.Equal("夜道を\n歩きます", decided);
    }

    private const WindowPageManager.Adjunct Panel = WindowPageManager.Adjunct.PanelBack;
}
