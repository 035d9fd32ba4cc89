/*
 * Pictures the unit menu and the combining of sub-skills, for a player stocked to suit each entry.
 * Open gives the items, restarts and arrives at the menu; Show then taps, waits and takes the
 * picture. The combine is one unbroken run, where each picture's taps carry on from the popup
 * before.
 */
namespace Wardlight.Dev;

/// <summary>The unit menu's tabs and the sub-skill combine with its popups, for a player with recipes and sub-skills.</summary>
internal static class UnitMenuGallery
{
    private const int Akari = 6;

    [Gallery("units/menu")]
    private static void Menu(Stage stage)
    {
        Open(stage, "unit.card.10", "bom.card.9002", "item.sskill_rcp.1", "skill.attachable.1", "skill.attachable.1");
        Show(stage, "units", "Card2");
        Show(stage, "boms", "BomTab");
        Show(stage, "unique-weapons", "UniqueWeaponTab");
        Show(stage, "recipes", "RecipeTab");
    }

    [Gallery("units/combine")]
    private static void Combine(Stage stage)
    {
        Open(
            stage,
            "item.sskill_rcp.1",
            "item.sskill_rcp.3",
            "skill.attachable.1",
            "skill.attachable.1",
            "skill.attachable.3",
            "skill.attachable.4",
            "skill.attachable.5",
            "skill.attachable.5",
            "skill.attachable.13"
        );
        stage.Driver.Tap("RecipeTab");
        Show(stage, "popup", "ひと休み");
        Show(stage, "select-sub-skill", "Material1");
        Show(stage, "rarity-chosen", "Candidate5");
        Show(stage, "set-all", "AllSetButton");
        Show(stage, "all-set", "SetMaterial");
        Show(stage, "confirm", "CombineButton");
        // The confirmation has its picture already; the success text must appear before the result
        // is taken, so the last Show has nothing to tap.
        stage.Driver.Tap("DecideCombine");
        stage.Driver.Expect("合成成功");
        Show(stage, "made");
    }

    [Gallery("units/unit-select")]
    private static void UnitSelect(Stage stage)
    {
        Open(stage, "item.sskill_rcp.1", "skill.attachable.1", "skill.attachable.1", "skill.attachable.1");
        // Attaching comes after Open has logged in, so a second restart and login are needed to
        // bring it into the game, and the menu must be reached again.
        stage.Driver.Launcher.Server.Attach(Akari, 1);
        stage.Driver.Launcher.Server.Attach(1, 1);
        stage.Driver.Restart();
        stage.Driver.LogIn();
        stage.Driver.Tap("FooterUnit");
        stage.Driver.Tap("RecipeTab");
        stage.Driver.Tap("攻撃の心得 上級");
        stage.Driver.Tap("Material1");
        stage.Driver.Tap("SetMaterial");
        Show(stage, "holders", "Material2");
    }

    /// <summary>
    /// Gives one of each gift named, so repeating an id gives more: "skill.attachable.1" listed
    /// three times makes three.
    /// </summary>
    private static void Open(Stage stage, params string[] gifts)
    {
        stage.Driver.LogIn();
        foreach (var gift in gifts)
            stage.Driver.Launcher.Server.Give(gift, 1);
        stage.Driver.Restart();
        stage.Driver.LogIn();
        stage.Driver.Tap("FooterUnit");
        stage.Driver.Expect("UnitTab");
    }

    /// <summary>
    /// The name comes first here and the taps after it, made in order with a single wait after the
    /// last; with no taps it pictures the screen as it stands.
    /// </summary>
    private static void Show(Stage stage, string name, params string[] taps)
    {
        foreach (var target in taps)
            stage.Driver.Tap(target);
        stage.Driver.Wait(1);
        stage.Shot(name);
    }
}
