using System.Runtime.CompilerServices;

namespace Wardlight.Dev;

/// <summary>
/// A fixed piece of work of the battle step's kind, which none of the game's code takes part in: walkers that follow
/// a road, look up foes through a grid, strike them through a few kinds of effect and fire shots that fly and land.
/// The bench times it beside what it measures, so that a figure can be read as a ratio to the speed of the machine
/// that ran it, in that run and under the same load. It must not change: a change moves every ratio that reads it.
/// Its code is compiled in its final form before its first run, where the game's is compiled again while it runs, so
/// that its first runs take as long as its last, and it allocates nothing, so that no collection of the game's garbage
/// falls into its time.
/// </summary>
internal sealed class ReferenceWorkload
{
    private const int Walkers = 240;
    private const int Steps = 4;
    private const float FieldWidth = 24;
    private const float FieldHeight = 14;
    private const float CellSize = 2;
    private const int Columns = (int)(FieldWidth / CellSize);
    private const int Rows = (int)(FieldHeight / CellSize);

    private static readonly Vector2[] Road = [new(0, 7), new(6, 2), new(12, 12), new(18, 3), new(24, 7)];

    private readonly List<Walker>[] _grid = [.. Enumerable.Range(0, Columns * Rows).Select(_ => new List<Walker>())];
    private readonly List<Walker> _walkers = [];
    private readonly List<Shot> _shots = [];
    private readonly Effect[] _effects = [new Strike(), new Weaken(), new Burn()];
    private uint _seed = 2463534242;

    public ReferenceWorkload() => Run();

    /// <summary>What the work came to, so that none of it can be left out; the same on every run.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public long Run()
    {
        Reset();
        long sum = 0;
        for (var step = 0; step < Steps; step++)
        {
            FillGrid();
            foreach (var walker in _walkers)
                Act(walker);
            Fly();
            foreach (var walker in _walkers)
                sum += (long)walker.Life + (long)(walker.Place.X * 100);
        }
        return sum + _shots.Count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Reset()
    {
        _seed = 2463534242;
        _shots.Clear();
        while (_walkers.Count < Walkers)
            _walkers.Add(new Walker());
        for (var i = 0; i < Walkers; i++)
        {
            var walker = _walkers[i];
            walker.Side = i % 2;
            walker.Along = Next() % 1000 / 1000f * (Road.Length - 1);
            walker.Speed = 0.02f + Next() % 50 / 1000f;
            walker.Reach = 1 + Next() % 30 / 10f;
            walker.Power = 10 + (int)(Next() % 40);
            (walker.Life, walker.Guard, walker.Burning) = (100_000, 1, 0);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillGrid()
    {
        foreach (var cell in _grid)
            cell.Clear();
        foreach (var walker in _walkers)
        {
            var segment = Math.Min((int)walker.Along, Road.Length - 2);
            var place = Vector2.Lerp(Road[segment], Road[segment + 1], walker.Along - segment);
            walker.Place = place + new Vector2(MathF.Sin(walker.Along * 7) * 0.5f, MathF.Cos(walker.Along * 5) * 0.5f);
            _grid[Cell(walker.Place)].Add(walker);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Act(Walker walker)
    {
        var direction = walker.Side == 0 ? 1 : -1;
        walker.Along = Math.Clamp(walker.Along + direction * walker.Speed, 0, Road.Length - 1.001f);
        if (Nearest(walker) is not { } foe)
            return;
        var effect = _effects[(walker.Power + foe.Power) % _effects.Length];
        if (Vector2.Distance(walker.Place, foe.Place) > walker.Reach / 2)
            _shots.Add(new Shot(walker.Place, foe, effect, walker.Power));
        else
            effect.Apply(walker.Power, foe);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Walker? Nearest(Walker walker)
    {
        var (column, row) = ((int)(walker.Place.X / CellSize), (int)(walker.Place.Y / CellSize));
        var reach = (int)MathF.Ceiling(walker.Reach / CellSize);
        Walker? nearest = null;
        var best = walker.Reach * walker.Reach;
        for (var y = Math.Max(row - reach, 0); y <= Math.Min(row + reach, Rows - 1); y++)
        for (var x = Math.Max(column - reach, 0); x <= Math.Min(column + reach, Columns - 1); x++)
            foreach (var other in _grid[y * Columns + x])
            {
                var distance = Vector2.DistanceSquared(walker.Place, other.Place);
                if (other.Side != walker.Side && distance < best)
                    (nearest, best) = (other, distance);
            }
        return nearest;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fly()
    {
        for (var i = _shots.Count - 1; i >= 0; i--)
        {
            var shot = _shots[i];
            var way = shot.Target.Place - shot.Place;
            if (way.LengthSquared() < 0.25f)
            {
                shot.Effect.Apply(shot.Power, shot.Target);
                _shots.RemoveAt(i);
            }
            else
                _shots[i] = shot with { Place = shot.Place + Vector2.Normalize(way) * 0.4f };
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Cell(Vector2 place) =>
        Math.Clamp((int)(place.Y / CellSize), 0, Rows - 1) * Columns
        + Math.Clamp((int)(place.X / CellSize), 0, Columns - 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private uint Next()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        return _seed;
    }

    private sealed class Walker
    {
        public int Side;
        public float Along;
        public float Speed;
        public float Reach;
        public int Power;
        public float Life;
        public float Guard;
        public float Burning;
        public Vector2 Place;
    }

    private readonly record struct Shot(Vector2 Place, Walker Target, Effect Effect, int Power);

    private abstract class Effect
    {
        public abstract void Apply(int power, Walker target);
    }

    private sealed class Strike : Effect
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Apply(int power, Walker target) => target.Life -= power * target.Guard;
    }

    private sealed class Weaken : Effect
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Apply(int power, Walker target) => target.Guard = Math.Min(target.Guard + 0.01f, 2);
    }

    private sealed class Burn : Effect
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Apply(int power, Walker target)
        {
            target.Burning += power / 10f;
            target.Life -= target.Burning;
        }
    }
}
