using Wardlight.Game.Battle.Combat;

namespace Wardlight.Dev;

/// <summary>The cut-in of a special skill, as it comes, stands and leaves.</summary>
internal static class SkillGallery
{
    [Gallery("battle/skill-cutin")]
    private static void CutIn(Stage stage)
    {
        var scene = OfflineGame.Start();
        Theme.Backdrop().Object.SetParent(scene.GetUICanvas(UICanvasType.Bottom));
        SpecialSkillEffect.Setup();
        foreach (var (unit, name) in ((int, string)[])[(6, "暁の一閃"), (57, "星降る夜のこもりうたと灯の行進")])
        {
            scene.StartRoutine(SpecialSkillEffect.Create(name, unit, CharacterType.DrawIllust.Normal, () => { }));
            stage.Driver.Step(7);
            stage.Shot($"{unit}-coming");
            stage.Driver.Wait(0.5);
            stage.Shot($"{unit}");
            stage.Driver.Wait(1);
        }
    }
}
