namespace Wardlight.Dev;

/// <summary>The deck editor with its pickers and popups, as a player with a large roster sees them.</summary>
internal static class DeckGallery
{
    private const int Akari = 6;

    private static readonly int[] Recruits = [3, 4, 5, 7, 8, 9, 10, 11, 17, 19, 20, 23];

    [Gallery("decks/editor")]
    private static void Editor(Stage stage)
    {
        Open(stage);
        stage.ShotClear("first", 1);
        stage.ShotClear("auto-select", 1, "おまかせ", "火");
        stage.Driver.Tap("火");
        stage.Driver.Tap("編成する");
        AttachSubSkills();
        UserData.Instance.GetPossUnitFromCardId(10)!.Skills[1] = new SkillBasisData(level: 1, unlocked: true);
        stage.ShotClear("full", 1, "DeckTab2", "DeckTab1");
        stage.ShotClear("copy", 1, "コピー", "DeckTab2");
        stage.ShotClear("paste", 1, "貼り付け");
        stage.ShotClear("rename", 1, "はい", "Rename2");
    }

    /// <summary>A unit that has changed its class wears its rank's star at its slot's foot, beside a level of two figures.</summary>
    [Gallery("decks/class")]
    private static void ClassChanged(Stage stage)
    {
        stage.Driver.LogIn();
        stage.Driver.Launcher.Server.ChangeClass(Akari, 1);
        stage.Driver.Launcher.Server.RaiseUnits(40);
        stage.Driver.Restart();
        stage.Driver.OpenDeckEditor();
        stage.ShotClear("changed", 1);
    }

    [Gallery("decks/pickers")]
    private static void Pickers(Stage stage)
    {
        Open(stage);
        UserData.Instance.GetPossUnitFromCardId(6)!.LevelExp = 1500;
        stage.ShotClear("unit", 1, "Slot1/Row/cIconBase");
        stage.ShotClear("remove", 1, "Remove");
        // An empty slot offers the first unit that stands in no slot.
        stage.ShotClear("empty-slot", 1, "BackButton", "Slot7/Empty");
        stage.ShotClear("bundle", 1, "BackButton", "まとめて編成", "Card10");
        stage.ShotClear("bom", 1, "BackButton", "SubBomSlot", "Card9002");
        stage.ShotClear("rental", 1, "決定", "借りる");
        stage.ShotClear("chosen", 1, "決定");
    }

    [Gallery("decks/popups")]
    private static void Popups(Stage stage)
    {
        Open(stage);
        var factory = GameDataFactory.Instance;
        PlayerData?[] missing =
        [
            .. Recruits[..9].Select(card => factory.CreatePlayerData(card)),
            factory.CreateBomData(9002),
        ];
        cDeckViewNotPossUnitPopup.Open([
            .. missing.Select((it, id) => new cIconKeysDataUnit(eIconType.DeckUnit, it, id)),
        ]);
        stage.ShotClear("not-owned", 1);
        stage.Driver.Tap("OK");
    }

    private static void Open(Stage stage) =>
        stage.Driver.OpenDeckEditor([
            .. Recruits.Select(card => $"unit.card.{card}"),
            .. Enumerable.Range(1, 12).Select(id => $"skill.attachable.{id}"),
            "bom.card.9002",
            "bom.card.9003",
        ]);

    /// <summary>
    /// Two places of three wear a held sub-skill each, the one whose id follows the place's own index. A unit that may
    /// not wear that one takes the nearest below it that is free and fits, as the picker and the server allow no other.
    /// </summary>
    private static void AttachSubSkills()
    {
        var slots = cDeckStateUtl.SelectedDeck.GetDeckSlots().Index().Where(it => it.Index % 3 != 1).ToList();
        var free = Enumerable.Range(1, 12).Except(slots.Select(it => it.Index + 1)).ToHashSet();
        foreach (var (index, slot) in slots)
        {
            var unit = GameDataFactory.Instance.CreatePossUnitFromInvId(slot.Id);
            bool Fits(int id) => unit?.CanAttachSubSkill(AbilityDataBase.Instance.GetAttachAbilityData(id)) is true;
            var own = index + 1;
            var worn = Fits(own) ? own : free.Where(id => id < own && Fits(id)).DefaultIfEmpty().Max();
            if (worn == 0)
                continue;
            free.Remove(worn);
            slot.SetAttachAbility(0, worn);
        }
    }
}
