/*
 * Drives the game's own detail pages for units, a bom and an npc, and photographs their skill
 * panels and dialogs. Each entry starts from Driver.OpenDeckEditor, handing it the items that its
 * pictures rely on, then mixes taps with ShotClear. A picture shows whatever the steps before it
 * left open, so the order of taps and Back calls decides what is seen.
 */
namespace Wardlight.Dev;

/// <summary>A unit's skill panels and the dialogs that they open: sub-skills, ex-skills, and a bom's raises.</summary>
internal static class UnitSkillGallery
{
    /// <summary>
    /// The two entries of skill.attachable.1 are two items handed over, so the list must not be
    /// treated as a set.
    /// </summary>
    private static readonly string[] Gifts =
    [
        "unit.card.6",
        "unit.card.57",
        "skill.attachable.1",
        "skill.attachable.1",
        "skill.attachable.4",
        "skill.attachable.8",
        "skill.attachable.12",
    ];

    [Gallery("units/attach")]
    private static void Attach(Stage stage)
    {
        stage.Driver.OpenDeckEditor(Gifts);
        HomeWindowPageUnitDetailRework.Open(UserData.Instance.GetPossUnitFromCardId(1)!.InvId, null, null);
        stage.ShotClear("detail", 1);
        stage.ShotClear("groups", 1, "SubSkillSlot1");
        stage.ShotClear("attack-only", 1, "Category0");
        // ShotClear already tapped Category0 for the picture above; this second tap comes before
        // Category2 is tapped for the next.
        stage.Driver.Tap("Category0");
        stage.ShotClear("not-held", 1, "Category2");
    }

    [Gallery("units/ex-skill")]
    private static void ExSkill(Stage stage)
    {
        stage.Driver.OpenDeckEditor([.. Gifts, .. Enumerable.Repeat("item.material.ember", 3)]);
        OpenDetail(57);
        stage.ShotClear("one-skill", 1, "ExSkill");
        // Two steps back, for what the tap on ExSkill opened and for the detail page itself.
        stage.Driver.Back();
        stage.Driver.Back();

        OpenDetail(1);
        stage.ShotClear("three-skills", 1, "ExSkill");
        stage.ShotClear("locked", 1, "ExSkillLock3");
        stage.Driver.Back();
        stage.Driver.Back();

        var rio = UserData.Instance.GetPossUnitFromCardId(1)!;
        // Written straight into the player's data in memory, before the page opens, so that the
        // page is built from these levels.
        rio.Skills[0] = new SkillBasisData(level: 5, unlocked: true);
        rio.Skills[1] = new SkillBasisData(level: 1, unlocked: true);
        OpenDetail(1);
        stage.ShotClear("top-level", 1, "ExSkill");
        stage.ShotClear("second", 1, "ExSkill2");
        stage.Driver.Back();
        stage.Driver.Back();

        WindowPageManager.CreateWindowAsync<ExSkillChangeDialog>(
            ExSkillChangeDialog.TemplatePath,
            dialog =>
            {
                dialog.Setup(GameDataFactory.Instance.CreatePossUnitFromInvId(rio.InvId)!);
                WindowPageManager.Instance.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack);
            }
        );
        stage.ShotClear("change", 1);
    }

    [Gallery("units/bom-raise")]
    private static void BomRaise(Stage stage)
    {
        stage.Driver.OpenDeckEditor(Enumerable.Repeat("item.material.ember", 3));
        HomeWindowPageBomDetail.Open(UserData.Instance.GetAllPossBomData()[0].InvId, null, null);
        stage.ShotClear("skill", 1, "RaiseSkill");
        stage.Driver.Back();
        stage.ShotClear("ability", 1, "RaiseAbility");
    }

    [Gallery("units/npc")]
    private static void Npc(Stage stage)
    {
        stage.Driver.OpenDeckEditor(Gifts);
        NpcDetail.Open(6, null, 1400, WindowPageController.ParentType.TopPopup);
        stage.Driver.Wait(1);
        stage.ShotClear("card", 1);
        stage.Driver.Back();
        OpenDetail(1);
        // The three targets are tapped in this order, and the one second of settling comes after
        // the last.
        stage.ShotClear("token", 1, "SubSkillSlot1", "Category2", "NpcDetail");
    }

    /// <summary>
    /// The page takes an inventory id, so the card is first looked up among the player's units; a
    /// null result throws here.
    /// </summary>
    private static void OpenDetail(int cardId) =>
        HomeWindowPageUnitDetailRework.Open(UserData.Instance.GetPossUnitFromCardId(cardId)!.InvId, null, null);
}
