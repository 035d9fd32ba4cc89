namespace Wardlight.Journeys;

public sealed class MonkeyTests
{
    [Fact]
    public void The_monkey_backs_out_of_a_battle_from_a_question_over_its_pause_page()
    {
        using var monkey = new Monkey(seed: 1, withFaults: false, TextWriter.Null);
        var driver = monkey.Driver;
        driver.LogIn();
        driver.SortieInto("はじめての灯守");
        driver.Tap("MenuButton");
        driver.Tap("はじめからやり直す");
        driver.Expect("いいえ");

        Assert.True(monkey.TryGoHome());
    }
}
