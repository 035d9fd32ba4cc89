/*
 * Pictures the deck editor through Show, which plays a list of taps and shoots where they lead.
 * Open logs in with the cards, sub skills and boms that the scenes later tap or write to, so a
 * card used further on must be among those gifts or already owned. Some states are written
 * straight into the player's data instead of being reached by taps.
 */
namespace Wardlight.Dev;

/// <summary>The deck editor with its pickers and popups, as a player with a large roster sees them.</summary>
internal static class DeckGallery
{
    private static readonly int[] Recruits = [3, 4, 5, 7, 8, 9, 10, 11, 17, 19, 20, 23];

    [Gallery("decks/editor")]
    private static void Editor(Stage stage)
    {
        Open(stage);
        Show(stage, "first");
        Show(stage, "auto-select", "おまかせ", "火");
        stage.Driver.Tap("火");
        stage.Driver.Tap("編成する");
        AttachSubSkills();
        UserData.Instance.GetPossUnitFromCardId(10)!.Skills[1] = new SkillBasisData(level: 1, unlocked: true);
        // The skills above were set in the data, behind the editor's back; the trip to the other
        // tab and back comes before the picture of them.
        Show(stage, "full", "DeckTab2", "DeckTab1");
        Show(stage, "copy", "コピー", "DeckTab2");
        Show(stage, "paste", "貼り付け");
        Show(stage, "rename", "はい", "Rename2");
    }

    [Gallery("decks/pickers")]
    private static void Pickers(Stage stage)
    {
        Open(stage);
        // Card 6 is not among the recruits, so the player must own it from the login.
        UserData.Instance.GetPossUnitFromCardId(6)!.LevelExp = 1500;
        Show(stage, "unit", "Slot1/Row/cIconBase");
        Show(stage, "remove", "Remove");
        Show(stage, "bundle", "BackButton", "まとめて編成", "Card10");
        Show(stage, "bom", "BackButton", "SubBomSlot", "Card9002");
        Show(stage, "rental", "決定", "借りる");
        Show(stage, "chosen", "決定");
    }

    [Gallery("decks/popups")]
    private static void Popups(Stage stage)
    {
        Open(stage);
        var factory = GameDataFactory.Instance;
        // Nine units and a bom, numbered 0 to 9 by their place. The player does own them, since
        // Open gives them; the popup is simply handed the list.
        PlayerData?[] missing =
        [
            .. Recruits[..9].Select(card => factory.CreatePlayerData(card)),
            factory.CreateBomData(9002),
        ];
        cDeckViewNotPossUnitPopup.Open([
            .. missing.Select((it, id) => new cIconKeysDataUnit(eIconType.DeckUnit, it, id)),
        ]);
        Show(stage, "not-owned");
        stage.Driver.Tap("OK");
        // At the top level, where a unit has every bonus of its class.
        cUnitLvBuffBonusPopup.Open(
            factory.CreateMaxLevelPlayerData(Recruits[0])!,
            (int)OrderInLayer.EntranceCanvas,
            WindowPageController.ParentType.Main
        );
        Show(stage, "level-bonus");
    }

    private static void Open(Stage stage) =>
        stage.Driver.OpenDeckEditor([
            .. Recruits.Select(card => $"unit.card.{card}"),
            .. Enumerable.Range(1, 12).Select(id => $"skill.attachable.{id}"),
            "bom.card.9002",
            "bom.card.9003",
        ]);

    private static void AttachSubSkills()
    {
        // Leaves out the middle slot of each three: slots 0, 2 and 3 get 1, 3 and 4, and slot 1
        // stays bare. The numbers must stay within the 1 to 12 that Open gives.
        foreach (var (index, slot) in cDeckStateUtl.SelectedDeck.GetDeckSlots().Index().Where(it => it.Index % 3 != 1))
            slot.SetAttachAbility(0, index + 1);
    }

    private static void Show(Stage stage, string name, params string[] taps)
    {
        foreach (var target in taps)
            stage.Driver.Tap(target);
        stage.Driver.Wait(1);
        // A mission notice may still lie over the page, so the picture waits for it to go.
        stage.Driver.ExpectGone("ミッションを達成しました");
        stage.Shot(name);
    }
}
