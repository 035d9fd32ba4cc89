namespace Wardlight.Dev;

/// <summary>
/// Watches a battle for a stand-off: the player's units hold every enemy on the field and trade blows with them, yet
/// nobody falls, enters or gets through, the core's life stays as it was, and the enemies are not being worn down. A
/// player who meets one moves a unit or gives up. A battle that stands still in any other way, with an enemy that nobody holds
/// or with no blow struck, is no stand-off: it runs on, to be reported as a battle that does not end.
/// </summary>
public sealed class StandOff
{
    /// <summary>A game minute.</summary>
    public const int Lasting = 60 * Global.FrameRate;

    /// <summary>Blows are still traded when some life changed within this many frames.</summary>
    private const int Lull = 10 * Global.FrameRate;

    /// <summary>
    /// The enemies are worn down when their life, all told, falls this part of its whole below where it stood when the
    /// stand-off began: a held boss that the units beat slowly is no stand-off. Life that goes up and down as healers
    /// mend it falls that far at first, and then no more.
    /// </summary>
    private const float WearingDown = 0.01f;

    private readonly TestBattle _battle;
    private List<BattleObject> _actors = [];
    private (int Kills, int Dead, int Core) _counts;
    private long _enemiesLife;
    private int _lives;
    private int _since;
    private int? _lastBlow;

    public StandOff(TestBattle battle)
    {
        _battle = battle;
        battle.Scene.FrameEnded += Look;
    }

    /// <summary>Whether the stand-off has lasted a game minute, and blows are still traded.</summary>
    public bool HasLasted => _battle.Frame - _since >= Lasting && _battle.Frame - _lastBlow < Lull;

    private void Look()
    {
        var enemies = _battle.Enemies;
        List<BattleObject> actors = [.. _battle.Units, .. TokenManager.Instance.GetBattleObjects(), .. enemies];
        var system = GameSystem.Instance;
        var counts = (system.KillCount, system.DeadCount, system.CoreLife);
        var lives = actors.Aggregate(new StableHash(), (hash, actor) => hash.Add(actor.Life)).Value;
        var enemiesLife = enemies.Sum(enemy => (long)enemy.Life);
        var isHeld = enemies.Count > 0 && enemies.TrueForAll(enemy => enemy.IsBlocking);
        if (
            !isHeld
            || counts != _counts
            || !actors.SequenceEqual(_actors)
            || enemiesLife < _enemiesLife - WearingDown * enemies.Sum(enemy => (long)enemy.MaxLife)
        )
        {
            (_actors, _counts, _enemiesLife, _lives) = (actors, counts, enemiesLife, lives);
            (_since, _lastBlow) = (_battle.Frame, null);
            return;
        }
        if (lives != _lives)
            (_lives, _lastBlow) = (lives, _battle.Frame);
    }
}
