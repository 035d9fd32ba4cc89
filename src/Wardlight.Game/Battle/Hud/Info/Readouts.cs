namespace Wardlight.Game.Battle.Hud;

/// <summary>The parts that the unit's zone and the enemy's panel are both made of.</summary>
internal static class Readouts
{
    /// <summary>A figure after its name, small enough for three to a line.</summary>
    public static SceneObject Stat(string name, out Label value) =>
        Theme.Row(Theme.Small(name).Toned(Tone.Muted), value = Theme.Small("0").FillWidth()).Named("Stat");

    /// <summary>A name that shrinks to the room that it has.</summary>
    public static Label Name() => Theme.Subheading().FillWidth().Height(32);

    public static SceneObject Life(EngineObject gauge, out Label value) =>
        Theme
            .Row(Theme.Icon(Pictogram.Heart, 24), gauge, value = Theme.Number().Align(Anchor.Left).Size(80, 30))
            .Named("Life")
            .Gap(4)
            .FillWidth();
}
