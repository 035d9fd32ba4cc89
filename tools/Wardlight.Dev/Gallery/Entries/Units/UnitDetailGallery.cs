namespace Wardlight.Dev;

/// <summary>
/// The unit and bom detail pages in each of their patterns and the skin menu. The unit's parameter card is pictured
/// where the game shows it, in the equipment and level-up windows, and never on its own, as no page shows it so.
/// </summary>
internal static class UnitDetailGallery
{
    private static readonly int[] Recruits = [1, 6, 10, 57];

    [Gallery("units/detail")]
    private static void Detail(Stage stage)
    {
        Open(stage);
        var factory = GameDataFactory.Instance;
        var lio = UserData.Instance.GetPossUnitFromCardId(1)!.InvId;
        HomeWindowPageUnitDetailRework.Open(lio, NextOwned, null);
        stage.ShotClear("normal", 1);
        foreach (
            var (name, button) in new[] { ("level-up", "LevelUp"), ("equipment", "Equip"), ("awakening", "Awakening") }
        )
        {
            stage.ShotClear(name, 1, button);
            stage.Driver.Back();
        }
        stage.Driver.Back();
        foreach (var pattern in (HomeWindowPageUnitDetailRework.DetailPattern[])[Rental, View, Picture])
        {
            HomeWindowPageUnitDetailRework.Open(factory.CreatePlayerData(10), null, pattern: pattern);
            stage.ShotClear($"{pattern}".ToLowerInvariant(), 1);
            stage.Driver.Back();
        }
        // A class whose text takes two lines, as a magic user's does.
        HomeWindowPageUnitDetailRework.Open(factory.CreatePlayerData(Popuri), null, pattern: View);
        stage.ShotClear("class-two-lines", 1);
        stage.Driver.Back();
        // A gacha's preview of its units stands over the gacha, whose name the header keeps.
        Global.NowScene!.ChangeState(new GachaStateController.StateCmd(""));
        stage.Driver.Wait(2);
        HomeWindowPageUnitDetailRework.Open(
            factory.CreatePlayerData(57),
            null,
            isShiftCharaId: true,
            isEnableMaxLevel: true,
            pattern: HomeWindowPageUnitDetailRework.DetailPattern.Gacha
        );
        stage.ShotClear("gacha", 1);
        // Over the page of the unit whose figures it gives, at the top level, where it has every bonus of its class.
        stage.ShotClear("level-bonus", 1, "LvBuffBonus");
    }

    private const int Popuri = 14;

    [Gallery("units/bom-detail")]
    private static void BomDetail(Stage stage)
    {
        Open(stage);
        var owned = UserData.Instance.GetPossBomFromCardId(9002)!.InvId;
        HomeWindowPageBomDetail.Open(owned, null, null);
        stage.ShotClear("owned", 1);
        stage.Driver.Back();
        HomeWindowPageBomDetail.Open(GameDataFactory.Instance.CreateBomData(9003), null);
        stage.ShotClear("record", 1);
    }

    [Gallery("units/bom-buff")]
    private static void BomBuff(Stage stage)
    {
        Open(stage);
        stage.Driver.Wait(1);
        BomStaticBuffView.Open(cDeckStateUtl.SelectedDeck);
        stage.ShotClear("panel", 1);
        stage.ShotClear("next-steps", 1, "NextSteps");
        foreach (var bom in UserData.Instance.GetAllPossBomData())
            bom.AbilityLevel = 9;
        stage.Driver.Tap("閉じる");
        stage.Driver.Tap("BuffOn");
        BomStaticBuffView.Open(cDeckStateUtl.SelectedDeck);
        stage.ShotClear("last-steps", 1, "NextSteps");
    }

    [Gallery("units/skins")]
    private static void Skins(Stage stage)
    {
        Open(stage);
        UserData.Instance.AddSkin(6, 1);
        var akari = UserData.Instance.GetPossUnitFromCardId(6)!.InvId;
        HomeWindowPageUnitDetailRework.Open(akari, null, null);
        stage.ShotClear("menu", 1, "SkinChange");
        stage.ShotClear("owned", 1, "Skin1");
        // One at a time: a back while the window above is still closing, or the one under it coming to the front,
        // goes to nobody.
        foreach (
            var shown in (string[])["WindowChangeSkinPopup", "WindowMenuDressUp", "HomeWindowPageUnitDetailRework"]
        )
        {
            stage.Driver.Back();
            stage.Driver.ExpectGone(shown);
            stage.Driver.Wait(0.5);
        }
        var rio = UserData.Instance.GetPossUnitFromCardId(1)!.InvId;
        HomeWindowPageUnitDetailRework.Open(rio, null, null);
        stage.ShotClear("base-only", 1, "SkinChange", "Skin0");
        stage.Driver.Back();
        stage.ShotClear("menu-not-owned", 1);
        stage.ShotClear("not-owned", 1, "Skin1");
    }

    /// <summary>A made-up run of the board game with a deck of five, one of whose units has already fought.</summary>
    [Gallery("board/sortie")]
    private static void BoardSortie(Stage stage)
    {
        Open(stage);
        var owned = UserData.Instance.GetAllPossUnitData();
        var deck = new DeckData(-1, 5);
        deck.SetSlots([.. owned.Take(4).Select(unit => unit.InvId)]);
        deck.SetBoms([UserData.Instance.GetAllPossBomData()[0].InvId, 0]);
        var run = new cSugorokuContext("made-up", new cSugorokuData(), 0, 0, 0, 1);
        run.SetDeckData(deck);
        run.AlreadySortieUnitInvIdList.Add(owned[1].InvId);
        cQuestSortieSugoroku.Open(run, 0, null);
        stage.ShotClear("deck", 1);
        stage.ShotClear("locked", 1, "LockedSlot6");
        stage.Driver.Wait(1.5);
        stage.ShotClear("picker", 1.5, "ユニット");
        // A script that shows this goes on from the sortie.
        stage.Driver.Back();
        stage.Driver.Wait(1);
    }

    private static HomeWindowPageUnitDetailRework.DetailPattern Rental =>
        HomeWindowPageUnitDetailRework.DetailPattern.Rental;

    private static HomeWindowPageUnitDetailRework.DetailPattern View =>
        HomeWindowPageUnitDetailRework.DetailPattern.View;

    private static HomeWindowPageUnitDetailRework.DetailPattern Picture =>
        HomeWindowPageUnitDetailRework.DetailPattern.Picture;

    private static cIconKeysDataUnit? NextOwned(cIconKeysDataUnit current, int shift)
    {
        var owned = UserData.Instance.GetAllPossUnitData().ToList();
        var at = owned.FindIndex(unit => unit.InvId == current.Id);
        var next = owned[((at + shift) % owned.Count + owned.Count) % owned.Count];
        return new(eIconType.Unit, GameDataFactory.Instance.CreatePlayerData(next, (DeckData?)null), next.InvId);
    }

    private static void Open(Stage stage) =>
        stage.Driver.OpenDeckEditor([.. Recruits.Select(card => $"unit.card.{card}"), "bom.card.9002"]);
}
