/*
 * Builds one still picture of battle figures in two rows, wardens above and glooms below, wearing
 * different gauges, markers and auras. Actors sets the camera up and places the figures; Warden
 * and Gloom each ask Figure for the body and its worn effects and then hang bars on it with Gauge.
 * No battle runs, so every value shown is given by hand.
 */
using Wardlight.Content;
using Wardlight.Game.Battle.Objects;
using Wardlight.Game.Battle.Systems;
using Wardlight.Game.Model;

namespace Wardlight.Dev;

/// <summary>The gauges, markers and auras, each on a figure.</summary>
internal static class ActorGallery
{
    [Gallery("battle/actors")]
    private static void Actors(Stage stage)
    {
        // The assets have to be installed before the first figure, since Figure and Gauge load
        // their templates from them.
        LocalAssets.Install();
        var camera = Camera.CreateMain();
        (camera.OrthographicSize, camera.Background) = (2.4f, Color.Hex("#4A5F55"));

        Warden(6, column: 0, life: 100, charge: 45);
        Warden(1, column: 1, life: 70, charge: 100, Markers.SkillNotice);
        Warden(14, column: 2, life: 35, charge: 60, Auras.Skill);
        Warden(16, column: 3, life: 90, charge: 100, Markers.SpecialSkillNotice, Markers.EnemyTargetPointer);
        Warden(3, column: 4, life: 55, charge: 20, Markers.ClassActionNotice, Auras.ClassAction);
        Warden(13, column: 5, life: 12, charge: 80, Markers.RangeMarker);

        Gloom(2001, column: 0, Markers.TargetPointer);
        Gloom(2002, column: 1, Auras.GetPath(1));
        Gloom(2003, column: 2, Auras.GetPath(2));
        Gloom(2004, column: 3, Auras.GetPath(3));
        Gauge(Gloom(2006, column: 4), eBarType.Down, 40);
        stage.Driver.Wait(1);
        // Added after the others have had a second to settle, in the one column the glooms leave
        // free, and given 0.2 seconds, so that the summon effect is caught on its way.
        Figure(21, column: 5, row: 1, [SummonEffect.Path]);
        stage.Driver.Wait(0.2);
    }

    private static void Warden(int id, int column, int life, int charge, params string[] worn)
    {
        var warden = Figure(id, column, row: 0, worn);
        // The attribute runs through 1 to 5 and wraps, so the sixth column has 1 again.
        Gauge(warden, eBarType.Player, life).SetAttribute(new AttributeData { m_id = column % 5 + 1 });
        Gauge(warden, eBarType.Skill, charge).ChangeMainBar(worn.Contains(Markers.SpecialSkillNotice) ? 1 : 0);
        if (!worn.Contains(Auras.ClassAction))
            return;
        Gauge(warden, eBarType.ClassAction, 70);
        Gauge(warden, eBarType.Token, 85);
    }

    private static SceneObject Gloom(int id, int column, params string[] worn)
    {
        var gloom = Figure(id, column, row: 1, worn);
        // Columns 0 to 4 give a life of 95, 80, 65, 50 and 35 percent and the attributes 5 down to
        // 1. A sixth gloom would get attribute 0.
        Gauge(gloom, eBarType.Enemy, 95 - 15 * column).SetAttribute(new AttributeData { m_id = 5 - column });
        return gloom;
    }

    private static SceneObject Figure(int id, int column, int row, string[] worn)
    {
        // Centres six columns on the origin: x goes from -3.5 to 3.5 in steps of 1.4. Row 0 lies
        // at y 0.5 and row 1 at -1.7.
        var spot = new SceneObject("Spot") { LocalPosition = new(1.4f * (column - 2.5f), 0.5f - 2.2f * row, 0) };
        LocalAssets.Load<Template>(cCharacterResourcePath.GetSDTemplatePath(id, 0))!.Instantiate(spot).LocalPosition =
            new(0, 0, 0.5f);
        foreach (var path in worn)
            LocalAssets.Load<Template>(path)!.Instantiate(spot);
        return spot;
    }

    private static PointManagementObject Gauge(SceneObject figure, eBarType type, int percent)
    {
        var path = cBarTypeExpand.GetTemplatePath(type);
        // The template is put in the game's cache under its own path first, because Create is
        // given just the type and no template.
        GameSystem.Instance.SetCacheObject(path, LocalAssets.Load<Template>(path));
        var gauge = PointManagementObject.Create(type);
        gauge.Object.SetParent(figure, keepWorld: false);
        // With a maximum of 100, the points set next are the percentage itself.
        gauge.SetMaxPoint(100);
        gauge.SetPoint(percent);
        return gauge;
    }
}
