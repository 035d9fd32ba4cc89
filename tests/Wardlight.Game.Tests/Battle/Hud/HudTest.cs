using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

/// <summary>A battle on the practice stage, played with the pointer.</summary>
public abstract class HudTest : IDisposable
{
    protected const int Fighter = 6;
    protected const int Archer = 57;
    protected const int Bom = 9001;
    protected const int Slime = 2001;
    protected const int Road = PracticeStage.Road;
    protected const int Roadside = PracticeStage.Roadside;

    protected static readonly Vector3 OpenGround = new(0, -1.8f, 0);

    private TestBattle? _battle;

    /// <summary>Its one enemy comes late, so that the battle stays open.</summary>
    protected BattlePlan Plan { get; } = new BattlePlan().Deck(Fighter, Archer).Enemy(Slime, at: 9000);

    /// <summary>Starts on first use.</summary>
    protected TestBattle Battle => _battle ??= Plan.Start();
    protected Driver Driver => Battle.Driver;
    protected static int Points => SortieCostManager.Instance.GetPoint();

    public void Dispose()
    {
        _battle?.Dispose();
        _battle = null;
        GC.SuppressFinalize(this);
    }

    protected int[] LitPoints() =>
        [.. GameSystem.Instance.SummonPointManager!.Points.Where(p => p.IsPickUp()).Select(p => p.GetIndex()).Order()];

    /// <summary>The diameters of the ranges that are drawn, in pixels.</summary>
    protected int[] DrawnRanges() =>
        [
            .. from picture in Battle.Scene.Object.GetAllInChildren<SpriteRenderer>()
            where picture.Object.Parent!.Name == "Range"
            select Scalar.RoundToInt(picture.Size.X * Sprite.StandardPixelsPerUnit),
        ];

    protected void Answer(string button)
    {
        Driver.Tap(button);
        Driver.Wait(0.6);
    }
}
