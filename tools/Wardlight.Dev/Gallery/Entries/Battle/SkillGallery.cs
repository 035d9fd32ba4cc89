using Wardlight.Game.Battle.Combat;

namespace Wardlight.Dev;

/// <summary>
/// The cut-in of a special skill, as it comes, stands and leaves, under the name of the unit's own skill,
/// the one its panel shows.
/// </summary>
internal static class SkillGallery
{
    [Gallery("battle/skill-cutin")]
    private static void CutIn(Stage stage)
    {
        var scene = OfflineGame.Start();
        OfflineGame.LoadWorld();
        Theme.Backdrop().Object.SetParent(scene.GetUICanvas(UICanvasType.Bottom));
        SpecialSkillEffect.Setup();
        foreach (var unit in (int[])[6, 57])
        {
            var card = GameDataFactory.Instance.GetResourceIdToCard(unit)!;
            var name = SkillDataBase.Instance.GetSkillData(card.skillId1)!.name;
            scene.StartRoutine(SpecialSkillEffect.Create(name, unit, CharacterType.DrawIllust.Normal, () => { }));
            stage.Driver.Step(7);
            stage.Shot($"{unit}-coming");
            stage.Driver.Wait(0.5);
            stage.Shot($"{unit}");
            stage.Driver.Wait(1);
        }
    }
}
