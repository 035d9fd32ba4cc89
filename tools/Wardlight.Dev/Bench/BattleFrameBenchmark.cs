namespace Wardlight.Dev;

/// <summary>
/// The crowded battle's frame in the window alone, which the battle benchmark also measures, for comparing one
/// drawing change with another without the minutes of stepping that come before it.
/// </summary>
internal sealed class BattleFrameBenchmark : Benchmark
{
    private const int Frames = 600;

    public override IReadOnlyList<Figure> Measure() => [MeasureWindowFrame()];

    internal static Figure MeasureWindowFrame()
    {
        using var driver = new Driver(inWindow: true, isUnpaced: true);
        BattleBenchmark.StartCrowd(enemies: 100, driver).Scene.ChangeGameSpeed(GameScene.GameMaxSpeed);
        var frames = Enumerable.Range(0, Frames / GameScene.GameMaxSpeed).Select(_ => Milliseconds(driver.Host.Step));
        return new("battle_frame_ms", Median([.. frames]), Limit: 16);
    }
}
