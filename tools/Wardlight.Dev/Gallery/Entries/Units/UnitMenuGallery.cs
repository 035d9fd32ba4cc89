/*
 * Pictures the unit menu by driving the game as a player would: each entry stocks the account
 * through the server, comes back in by a fresh login, then presses its way from tab to tab. Open
 * does that stocking and ends on the unit menu, so an entry starts from there. Within an entry
 * each shot builds on the screen the last one left, so the order of the shots matters.
 */
namespace Wardlight.Dev;

/// <summary>The unit menu's tabs and the sub-skill combine with its popups, for a player with recipes and sub-skills.</summary>
internal static class UnitMenuGallery
{
    private const int Akari = 6;

    [Gallery("units/menu")]
    private static void Menu(Stage stage)
    {
        Open(
            stage,
            "unit.card.10",
            "unit.card.3",
            "unit.card.9",
            "bom.card.9002",
            "item.sskill_rcp.1",
            "skill.attachable.1",
            "skill.attachable.1"
        );
        stage.Shot("units", 1, "Card2");
        stage.Shot("units-spear", 1, "Card3");
        stage.Shot("units-hammer", 1, "Card9");
        stage.Shot("boms", 1, "BomTab");
        stage.Shot("unique-weapons", 1, "UniqueWeaponTab");
        stage.Shot("recipes", 1, "RecipeTab");
        // A unit that has changed its class wears its rank's star beside its level. A class change asks for the
        // highest level of the class before and keeps it, so she stands at 40 and the others where they were.
        var others = UserData.Instance.GetAllCharaIds().Where(id => id != Akari).ToArray();
        stage.Driver.Launcher.Server.RaiseUnits(40, others);
        stage.Driver.Launcher.Server.ChangeClass(Akari, 1);
        // The server was changed behind the running game, so a restart and a new login come before
        // the menu is opened again.
        stage.Driver.Restart();
        stage.Driver.LogIn();
        stage.Driver.Tap("FooterUnit");
        stage.Driver.Expect($"Card{Akari}");
        stage.Shot("units-class-changed", 1);
    }

    [Gallery("units/combine")]
    private static void Combine(Stage stage)
    {
        // An id listed twice is held twice: this gives two each of sub-skills 1 and 5, and one
        // each of 3, 4 and 13.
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
        stage.Shot("popup", 1, "ひと休み");
        stage.Shot("select-sub-skill", 1, "Material1");
        stage.Shot("rarity-chosen", 1, "Candidate5");
        stage.Shot("set-all", 1, "AllSetButton");
        stage.Shot("all-set", 1, "SetMaterial");
        stage.Shot("confirm", 1, "CombineButton");
        stage.Driver.Tap("DecideCombine");
        // The picture waits for the success text, not just for a fixed time after the press.
        stage.Driver.Expect("合成成功");
        stage.Shot("made", 1);
    }

    [Gallery("units/unit-select")]
    private static void UnitSelect(Stage stage)
    {
        Open(stage, "item.sskill_rcp.1", "skill.attachable.1", "skill.attachable.1", "skill.attachable.1");
        // Three copies of sub-skill 1 were given and two go onto units here, which leaves one
        // free. With Material1 set, the choice for Material2 is pictured while units hold copies.
        stage.Driver.Launcher.Server.Attach(Akari, 1);
        stage.Driver.Launcher.Server.Attach(1, 1);
        stage.Driver.Restart();
        stage.Driver.LogIn();
        stage.Driver.Tap("FooterUnit");
        stage.Driver.Tap("RecipeTab");
        stage.Driver.Tap("攻撃の心得 上級");
        stage.Driver.Tap("Material1");
        stage.Driver.Tap("SetMaterial");
        stage.Shot("holders", 1, "Material2");
    }

    private static void Open(Stage stage, params string[] gifts)
    {
        stage.Driver.LogIn();
        // One is given per entry, so a count is made by repeating the id.
        foreach (var gift in gifts)
            stage.Driver.Launcher.Server.Give(gift, 1);
        stage.Driver.Restart();
        stage.Driver.LogIn();
        stage.Driver.Tap("FooterUnit");
        // Proves that the menu is up before the caller presses anything in it.
        stage.Driver.Expect("UnitTab");
    }
}
