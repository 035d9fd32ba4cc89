/*
 * Redeems gift codes in one login, with each entry relying on the state that the last one left:
 * the first code has to be paid before its repeat can be refused as used. Each answer is read on
 * the screen, and the present count read at the start tells what was paid.
 */
namespace Wardlight.Journeys;

/// <summary>Gift codes typed into the menu's popup, redeemed on the server into the present box.</summary>
public sealed class SerialCodeJourneys : IDisposable
{
    private readonly Driver _driver = new(finishedAccount: true);

    public void Dispose() => _driver.Dispose();

    private Wardlight.Server.GameServer Server => _driver.Launcher.Server;

    [Fact]
    public void A_code_pays_once_into_the_present_box_and_each_refusal_is_told_and_clears_the_field()
    {
        _driver.LogIn();
        _driver.Tap("メニュー");
        _driver.Tap("シリアルコード");
        _driver.Expect("SerialCodeOk");
        var presents = Server.ReadPresentCount();

        Enter("  WARDLIGHT-WELCOME  ");
        _driver.Expect("WARDLIGHT-WELCOME");
        _driver.Tap("SerialCodeOk");
        _driver.Expect("以下の特典をプレゼントボックスに送りました。");
        Assert.Equal(presents + 2, Server.ReadPresentCount());
        _driver.Tap("OK");
        _driver.Expect("ここをクリックして入力");

        Enter("WARDLIGHT-WELCOME");
        _driver.Tap("SerialCodeOk");
        _driver.Expect("このシリアルコードは使用済みです。");
        _driver.Tap("OK");
        _driver.Expect("ここをクリックして入力");

        Enter("LANTERN-FESTIVAL-2025");
        _driver.Tap("SerialCodeOk");
        _driver.Expect("このシリアルコードは有効期間外です。");
        _driver.Tap("OK");

        // With a space inside, the code does not stay in the field: the placeholder stands there
        // again, and nothing is sent.
        Enter("WARDLIGHT WELCOME");
        _driver.Expect("ここをクリックして入力");
        Assert.Equal(presents + 2, Server.ReadPresentCount());
    }

    private void Enter(string code)
    {
        _driver.Tap("SerialCodeInput");
        _driver.Tap("InputField");
        // Selecting what the field holds lets the typed code replace it instead of joining it.
        _driver.PressKey(Key.SelectAll);
        _driver.Type(code);
        _driver.Tap("決定");
        _driver.Wait(1);
    }
}
