namespace Wardlight.Game.Tests.Social;

public sealed class TextFilterTests : OfflineTest
{
    [Fact]
    public void Words_spaces_addresses_and_emoji_are_refused_wherever_they_stand()
    {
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
            popup.Setup(eMessage.DATA_COOPERATION_PLAYER_ID_INPUT, "a@", text => name = text, limit: 3);
            popup.SetNgWord(true);
            WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
        });
        Driver.Expect("3文字まで");

        Driver.Tap("決定");
        Driver.Tap("閉じる");
        Assert.Null(name);

        Driver.Tap("InputField");
        Driver.PressKey(Key.Backspace);
        Driver.Type("bcd");
        Driver.Tap("決定");
        Assert.Equal("abc", name);
    }
}
