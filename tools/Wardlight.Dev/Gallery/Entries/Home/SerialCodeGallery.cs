/*
 * Enters the same gift code twice through the menu, since only a code already used brings the
 * refusal. Enter types it into the input popup, and Shot waits a second before each picture.
 */
using Wardlight.Game;

namespace Wardlight.Dev;

/// <summary>The gift-code popup: empty, with a code, and the answers to a good code and to one used already.</summary>
internal static class SerialCodeGallery
{
    [Gallery("menu/serial-code")]
    private static void SerialCode(Stage stage)
    {
        var driver = stage.Driver;
        driver.LogIn();
        driver.Tap("メニュー");
        driver.Tap("シリアルコード");
        Shot(stage, "empty");
        Enter(driver, "WARDLIGHT-WELCOME");
        Shot(stage, "entered");
        driver.Tap("SerialCodeOk");
        driver.Expect("以下の特典をプレゼントボックスに送りました。");
        Shot(stage, "success");
        driver.Tap("OK");
        Enter(driver, "WARDLIGHT-WELCOME");
        driver.Tap("SerialCodeOk");
        driver.Expect("このシリアルコードは使用済みです。");
        Shot(stage, "refused");
    }

    private static void Enter(Driver driver, string code)
    {
        driver.Tap("SerialCodeInput");
        driver.Tap("InputField");
        // Selects what the field holds so that typing replaces it; otherwise the second entry
        // could be added to the first.
        driver.PressKey(Key.SelectAll);
        driver.Type(code);
        driver.Tap("決定");
    }

    private static void Shot(Stage stage, string name)
    {
        stage.Driver.Wait(1);
        stage.Shot(name);
    }
}
