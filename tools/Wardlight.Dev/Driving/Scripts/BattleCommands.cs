/*
 * Each command joins the battle that is starting, carries it to its end and compares the outcome
 * with the one its word promises; a mismatch throws, which ends the script there.
 */
namespace Wardlight.Dev;

/// <summary>Whole battles, as words of the script language.</summary>
internal static class BattleCommands
{
    [ScriptCommand("win", "lets the bot play the battle that is starting, and fails if it loses")]
    public static void Win(Driver driver)
    {
        var battle = TestBattle.Join(driver);
        // The constant seed starts the bot alike on each run.
        new BattleBot(battle, seed: 1) { OnlyPlaces = driver.HasDesktopPointer }.PlayToEnd();
        Check(battle, eGamePhase.Victory);
    }

    [ScriptCommand("lose", "places nobody in the battle that is starting, until it is lost")]
    private static void Lose(Driver driver)
    {
        var battle = TestBattle.Join(driver);
        battle.RunToEnd();
        Check(battle, eGamePhase.Defeat);
    }

    private static void Check(TestBattle battle, eGamePhase expected)
    {
        // Script.Run reports this message with the script's line and the screen's tree.
        if (battle.Outcome != expected)
            throw new DriverException($"The battle ended in {battle.Outcome}.");
    }
}
