/*
 * Lays out and paints one map's ground in a single pass. The order in Paint matters: the roads
 * cover the turf, the pond looks for room beside them, and undergrowth and props then keep clear
 * of both. Clearance ties the steps together: it measures how far a place is from points, cores,
 * ponds and roads, and is negative inside one of them. Ponds and props are gathered in two lists
 * that later steps read; props are only drawn once all are placed, and the dusk goes over
 * everything.
 */
using SkiaSharp;
using Wardlight.Game.Ui;
using static Wardlight.Game.Ui.Paints;

namespace Wardlight.Content;

/// <summary>What a map's ground must show and keep clear, in pixels from its top left.</summary>
/// <param name="Roads">The ways of those who walk, each from where they enter.</param>
internal sealed record GroundPlan(
    Vector2 Size,
    IReadOnlyList<IReadOnlyList<Vector2>> Roads,
    IReadOnlyList<Vector2> Points,
    IReadOnlyList<Vector2> Cores,
    int Seed
)
{
    /// <summary>How large figures are drawn on this map, and so everything else too.</summary>
    public float Scale { get; init; } = 1;
}

/// <summary>Paints a map's ground from its own routes and points, so that the road is where the enemies walk.</summary>
internal sealed class GroundPainter(SKCanvas canvas, GroundPlan plan, SceneryKit kit)
{
    /// <summary>
    /// These lengths are in the painter's own units, before the plan's Scale enlarges them on the
    /// canvas.
    /// </summary>
    private const float RoadWidth = 78;
    private const float PointRadius = 46;
    private const float CoreRadius = 78;
    private const float LampSpacing = 330;
    private const string Fence = "fence";
    private const float FenceScale = 0.7f;

    private static readonly Color Lamplight = Color.Hex("FFB454");
    private static readonly Color Pebble = Color.Hex("B4B0BE");
    private static readonly Color Night = Color.Hex("141B33");

    /// <summary>
    /// One seeded sequence feeds every random choice, so the same plan and kit give the same
    /// layout. Adding, dropping or moving a single draw changes all that comes after it. Scatter is
    /// lazy, so its draws alternate with those made in the loop that reads it.
    /// </summary>
    private readonly Random _random = new(plan.Seed);
    /// <summary>
    /// The plan is divided by its Scale here and the canvas multiplies by it again, so positions
    /// end where the plan put them while widths and props grow. At a Scale of 2, a map 1280 wide is
    /// laid out 640 wide and a road of 78 comes out 156 wide.
    /// </summary>
    private readonly Vector2 _size = plan.Size / plan.Scale;
    private readonly Vector2[][] _roads = [.. plan.Roads.Select(road => road.Select(at => at / plan.Scale).ToArray())];
    private readonly Vector2[] _points = [.. plan.Points.Select(at => at / plan.Scale)];
    private readonly Vector2[] _cores = [.. plan.Cores.Select(at => at / plan.Scale)];
    private readonly List<(Vector2 At, float Radius)> _ponds = [];
    /// <summary>
    /// The Radius is the room a prop claims from later ones, which can be more than its drawn half
    /// width.
    /// </summary>
    private readonly List<(string Prop, Vector2 At, float Scale, float Radius)> _props = [];

    private SKRect Whole => SKRect.Create(_size.X, _size.Y);

    public static Picture Paint(GroundPlan plan, SceneryKit kit) =>
        Picture.Paint(
            plan.Size.X,
            plan.Size.Y,
            canvas => canvas.Placed(0, 0, plan.Scale, new GroundPainter(canvas, plan, kit).Paint),
            scale: 1.25f
        );

    /// <summary>
    /// Projects the place on the line and clamps the share, so that beyond an end the distance runs
    /// to that end. From (0,0) to (10,0), the place (13,4) has a share of 1.3, clamped to 1, and a
    /// distance of 5. A segment without length would divide zero by zero, so its share is set to 0.
    /// </summary>
    private static float DistanceToSegment(Vector2 at, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along == Vector2.Zero ? 0 : Scalar.Clamp01(Vector2.Dot(at - from, along) / along.LengthSquared());
        return Vector2.Distance(at, from + along * share);
    }

    private void Paint()
    {
        PaintTurf();
        PaintClearings();
        PaintRoads();
        DigPond();
        PaintUndergrowth();
        PlaceLamps();
        PlaceProps();
        // Drawn by the height of the foot, from the top down, so that a prop nearer the viewer
        // covers those behind it.
        foreach (var (prop, at, scale, _) in _props.OrderBy(placed => placed.At.Y))
            kit.Draw(canvas, prop, at.X, at.Y, scale);
        PaintDusk();
    }

    private float Next(float min, float max) => Scalar.Lerp(min, max, _random.NextSingle());

    /// <summary>Random places, one for each so many square pixels.</summary>
    private IEnumerable<Vector2> Scatter(float area) =>
        Enumerable
            .Range(0, (int)(_size.X * _size.Y / area))
            .Select(_ => new Vector2(Next(-20, _size.X + 20), Next(0, _size.Y + 70)));

    /// <summary>
    /// Without any segment the distance is the largest float, so that Min has something to read and
    /// the roads set no limit on Clearance.
    /// </summary>
    private float DistanceToRoad(Vector2 at) =>
        _roads
            .SelectMany(road => road.Zip(road.Skip(1), (from, to) => DistanceToSegment(at, from, to)))
            .DefaultIfEmpty(float.MaxValue)
            .Min();

    /// <summary>The distance to the nearest thing that must stay in view. A unit stands above its point.</summary>
    private float Clearance(Vector2 at) =>
        _points
            .Select(point => DistanceToSegment(at, point, point - new Vector2(0, 36)) - PointRadius)
            .Concat(_cores.Select(core => DistanceToSegment(at, core, core - new Vector2(0, 60)) - CoreRadius))
            .Concat(_ponds.Select(pond => ((at - pond.At) * new Vector2(1, 1.5f)).Length() - pond.Radius - 14))
            .Append(DistanceToRoad(at) - RoadWidth / 2)
            .Min();

    /// <summary>
    /// Disposes the paint it is given, so each call needs a fresh one.
    /// </summary>
    private void Oval(Vector2 at, float width, float height, SKPaint paint)
    {
        using (paint)
            canvas.DrawOval(at.X, at.Y, width, height, paint);
    }

    private void PaintTurf()
    {
        canvas.Box(Whole, 0, Solid(kit["ground"]));
        // A ground of 1280 by 720 gets 57 of these broad patches and 614 of the small flecks
        // below.
        foreach (var at in Scatter(16000))
            canvas.Halo(at.X, at.Y, Next(70, 190), kit[_random.Next(2) == 0 ? "ground--" : "ground+"].WithAlpha(0.3f));
        foreach (var at in Scatter(1500))
            Oval(
                at,
                Next(8, 26),
                Next(3, 8),
                Solid(kit[_random.Next(2) == 0 ? "ground-" : "ground+"].WithAlpha(0.16f))
            );
    }

    private void PaintClearings()
    {
        foreach (var point in _points)
            Oval(point, PointRadius + 8, PointRadius * 0.72f, Solid(kit["road"].WithAlpha(0.35f)).Blurred(7));
    }

    private void PaintRoads()
    {
        using var outline = RoadOutline();
        // This stroke straddles the edge, and the road filled over it next hides the inner half,
        // which leaves a soft dark rim on the turf.
        Fill(Solid(kit["ground---"].WithAlpha(0.6f)).Stroke(12).Blurred(5));
        Fill(Solid(kit["road"]).Blurred(0.8f));

        canvas.Save();
        // Until Restore, nothing reaches beyond the road. PaintPaving depends on this, as it
        // covers the whole ground with stones.
        canvas.ClipPath(outline, antialias: true);
        if (kit.Country.Paved)
            PaintPaving();
        else
            PaintRuts();
        foreach (var at in Scatter(420).Where(at => outline.Contains(at.X, at.Y)))
        {
            var size = Next(1.2f, 4.2f);
            Oval(at, size * 1.5f, size, Solid(kit[_random.Next(3) == 0 ? "road+" : "road-"].WithAlpha(0.55f)));
        }
        // Under the clip only the inner half of the stroke shows, which darkens the road towards
        // its edge.
        Fill(Solid(kit["road--"].WithAlpha(0.6f)).Stroke(14).Blurred(6));
        canvas.Restore();

        void Fill(SKPaint paint)
        {
            using (paint)
                canvas.DrawPath(outline, paint);
        }
    }

    /// <summary>All roads and the cores' squares as one shape with a worn, uneven edge.</summary>
    private SKPath RoadOutline()
    {
        // Circles of about 39 in radius, set every 16 along the road, overlap into a band, and the
        // random shifts make its edge uneven. The caller owns the path returned and must dispose
        // it.
        using var blots = new SKPathBuilder();
        foreach (var (at, _) in _roads.SelectMany(road => Walk(road, 16)))
            blots.AddCircle(at.X + Next(-2, 2), at.Y + Next(-2, 2), RoadWidth / 2 + Next(-3, 3));
        foreach (var core in _cores)
            blots.AddOval(
                SKRect.Create(
                    core.X - CoreRadius - 10,
                    core.Y - CoreRadius * 0.75f,
                    2 * CoreRadius + 20,
                    CoreRadius * 1.5f
                )
            );

        // Joined on a fine grid: simplifying so many overlapping circles as curves drops or floods whole stretches.
        const float fineness = 4;
        // A region knows only whole pixels. Enlarged fourfold first, its steps are a quarter of a
        // unit once the outline is shrunk again.
        using var overlapping = blots.Detach();
        overlapping.Transform(SKMatrix.CreateScale(fineness, fineness));
        using var joined = new SKRegion(overlapping);
        var outline = joined.GetBoundaryPath();
        outline.Transform(SKMatrix.CreateScale(1 / fineness, 1 / fineness));
        return outline;
    }

    /// <summary>
    /// Steps along a road at an even stride, carrying what is left of a stride over each corner.
    /// With a stride of 16 and a first segment of 40, it stops at 0, 16 and 32, and next falls from
    /// 48 to 8, so the second segment begins 8 along.
    /// </summary>
    private static IEnumerable<(Vector2 At, Vector2 Direction)> Walk(Vector2[] road, float stride)
    {
        var next = 0f;
        foreach (var (from, to) in road.Zip(road.Skip(1)))
        {
            var (length, direction) = (Vector2.Distance(from, to), (to - from).Normalized());
            for (; next <= length; next += stride)
                yield return (from + direction * next, direction);
            next -= length;
        }
    }

    private void PaintRuts()
    {
        // Ovals every 5 units overlap into two tracks, each 15.6 from the middle of the road, and
        // their random strength makes the wear patchy.
        foreach (var (at, direction) in _roads.SelectMany(road => Walk(road, 5)))
        {
            var aside = direction.Rotated(90) * (RoadWidth * 0.2f);
            Oval(at + aside, 5, 4, Solid(kit["road--"].WithAlpha(Next(0, 0.13f))).Blurred(2));
            Oval(at - aside, 5, 4, Solid(kit["road--"].WithAlpha(Next(0, 0.13f))).Blurred(2));
        }
    }

    private void PaintPaving()
    {
        // Stones of 35 by 21 on a grid of 38 by 24 leave joints of 3. Odd rows begin at -19, half
        // a step to the left, so that the joints do not line up.
        for (var row = 0; row * 24 < _size.Y; row++)
        for (var x = row % 2 * -19f; x < _size.X; x += 38)
            canvas.Box(
                SKRect.Create(x, row * 24, 35, 21),
                5,
                Solid(kit[_random.Next(3) == 0 ? "road-" : "road+"].WithAlpha(Next(0.2f, 0.7f)))
            );
    }

    private void DigPond()
    {
        // Of the random places well inside the edges, takes the one with the most room.
        var at = Scatter(9000)
            .Where(place => SKRect.Inflate(Whole, -110, -80).Contains(place.X, place.Y))
            .DefaultIfEmpty()
            .MaxBy(Clearance);
        // A clearance of 100 gives a radius of 94. Above 131 the pond stays at 125, and below 66
        // the map gets none.
        var radius = Math.Min(Clearance(at) - 6, 125);
        if (radius < 60)
            return;
        // Added only now, since Clearance counts ponds and this one would have counted against its
        // own place. From here on, grass, flowers and props keep off it.
        _ponds.Add((at, radius));

        (Vector2 At, float Radius)[] pools =
        [
            (at, radius * 0.8f),
            (at + new Vector2(0.5f, Next(-0.28f, 0.28f)) * radius, radius * Next(0.38f, 0.54f)),
            (at + new Vector2(-0.5f, Next(-0.28f, 0.28f)) * radius, radius * Next(0.38f, 0.54f)),
        ];
        // From the outside in: a dark rim, the shore, deep water, then lighter water. The last two
        // are smaller and set lower, so that the deep colour stays visible along the upper bank.
        Flood(14, 0, kit["ground--"], blur: 7);
        Flood(6, 0, kit["road-"], blur: 2.5f);
        Flood(0, 0, kit["water--"], blur: 0.6f);
        Flood(-3, 4, kit["water+"], blur: 1.5f);
        Flood(-16, 3, kit["water"], blur: 9);
        for (var i = 0; i < 7; i++)
        {
            // Stones go by turns to the right and left side pools, on the half that faces
            // outwards, and the direction is flattened much as the pools are.
            var pool = pools[1 + i % 2];
            var shore = new Vector2(i % 2 == 0 ? 1 : -1, 0).Rotated(Next(-60, 60)) * new Vector2(1, 0.62f);
            var (stone, size) = (pool.At + shore * (pool.Radius + 4), Next(5, 10));
            Oval(stone + new Vector2(0, 2), size + 1, size * 0.7f + 1, Solid(kit["ground---"]));
            Oval(stone, size, size * 0.7f, Solid(Pebble));
        }
        for (var i = 0; i < 9; i++)
        {
            var ripple = at + new Vector2(Next(-0.6f, 0.5f), Next(-0.3f, 0.36f)) * radius;
            canvas.Box(SKRect.Create(ripple.X, ripple.Y, Next(10, 30), 2.5f), 2, Solid(kit["water++"].WithAlpha(0.7f)));
        }

        void Flood(float margin, float drop, Color color, float blur)
        {
            foreach (var pool in pools)
                Oval(
                    pool.At + new Vector2(0, drop),
                    pool.Radius + margin,
                    pool.Radius * 0.62f + margin,
                    Solid(color).Blurred(blur)
                );
        }
    }

    private void PaintUndergrowth()
    {
        // Where no flowers grow, little grass does either.
        foreach (var at in Scatter(kit.Country.Flowers ? 1700 : 7000).Where(at => Clearance(at) > -4))
            canvas.Placed(
                at.X,
                at.Y,
                Next(0.6f, 1.1f),
                () =>
                    canvas.Shape(
                        "M-7 0L-9-9L-3-3L0-13L3-3L9-10L7 0Z",
                        Solid(kit[_random.Next(3) == 0 ? "ground+" : "ground--"].WithAlpha(0.7f))
                    )
            );

        // With float.MaxValue as the area, Scatter's count comes to 0, so a country without
        // flowers gets no patches. Clearance is asked for each blossom, so a patch beside a road
        // loses only those too near it.
        foreach (var patch in Scatter(kit.Country.Flowers ? 22000 : float.MaxValue))
        {
            var color = _random.Next(2) == 0 ? kit["bloom"] : Color.Hex("FFF4C8");
            foreach (
                var at in Enumerable
                    .Range(0, 6)
                    .Select(_ => patch + new Vector2(Next(-30, 30), Next(-18, 18)))
                    .Where(at => Clearance(at) > 4)
            )
            {
                canvas.Disc(at.X, at.Y, 3.4f, Solid(color));
                canvas.Disc(at.X, at.Y, 1.3f, Solid(Lamplight));
            }
        }
    }

    private void PlaceLamps()
    {
        // Tries a lamp every 40 units, on a random side, 63 from the road's middle. It must stand
        // 70 inside the edges, and the spot 40 above its foot must be more than 110 from any
        // point. The spacing test reads all of _props, so this must run before PlaceProps, while
        // the list holds nothing but lamps.
        foreach (var (at, direction) in _roads.SelectMany(road => Walk(road, 40)))
        {
            var foot = at + direction.Rotated(_random.Next(2) == 0 ? 90 : -90) * (RoadWidth / 2 + 24);
            if (
                SKRect.Inflate(Whole, -70, -70).Contains(foot.X, foot.Y)
                && _points.All(point => Vector2.Distance(point, foot - new Vector2(0, 40)) > 2.4f * PointRadius)
                && _props.TrueForAll(lamp => Vector2.Distance(lamp.At, foot) > LampSpacing)
            )
                TryPlace("lamp", foot, 0.9f);
        }
    }

    /// <summary>
    /// The landmark goes first, while there is most room, and Any stops at the first place that
    /// takes it. A tall prop's place passes by comparing its clearance with a random limit: at 40
    /// or less it fails, at 150 it passes about half the time, and from 260 it passes. TryPlace
    /// then still has its say.
    /// </summary>
    private void PlaceProps()
    {
        if (kit.Country.Landmark is { } landmark)
            _ = Scatter(1200)
                .Any(at => SKRect.Inflate(Whole, -90, -140).Contains(at.X, at.Y) && TryPlace(landmark, at, 0.66f));

        // The wood thickens away from the fighting, so that it frames the field and does not clutter it.
        foreach (var at in Scatter(900).Where(at => Clearance(at) > Next(40, 260)))
            TryPlace(kit.Country.Tall[_random.Next(kit.Country.Tall.Length)], at, Next(0.72f, 1.02f));
        foreach (var at in Scatter(11000))
        {
            var prop = kit.Country.Low[_random.Next(kit.Country.Low.Length)];
            if (prop != Fence)
                TryPlace(prop, at, Next(0.55f, 0.85f));
            else if (TryPlace(Fence, at, FenceScale))
                ExtendFence(at);
        }
    }

    /// <summary>Runs a fence on to both sides, as far as there is room.</summary>
    private void ExtendFence(Vector2 middle)
    {
        // Panels stand 0.92 of their width apart. That is more than the 0.74 that TryPlace asks
        // between two equal props, and less than a full width, so they join without a gap.
        var panel = new Vector2(kit.BoundsOf(Fence).Width * FenceScale * 0.92f, 0);
        TryPlace(Fence, middle - panel, FenceScale);
        TryPlace(Fence, middle + panel, FenceScale);
    }

    private bool TryPlace(string prop, Vector2 at, float scale)
    {
        var bounds = kit.BoundsOf(prop);
        var (radius, height) = (bounds.Width * scale / 2, bounds.Height * scale);
        // Clearance is tested at the foot and at 0.38 and 0.76 of the height, since a tall prop
        // whose foot is clear could still cover a road or point above it. A prop that does not fit
        // leaves the list as it was.
        var fits =
            _props.TrueForAll(other => Vector2.Distance(other.At, at) > (other.Radius + radius) * 0.74f)
            && Enumerable
                .Range(0, 3)
                .All(third => Clearance(at - new Vector2(0, height * third * 0.38f)) > radius * 0.85f);
        // Nothing may stand in front of a building or a lamp.
        if (fits)
            _props.Add((prop, at, scale, prop == kit.Country.Landmark || prop == "lamp" ? radius + 60 : radius));
        return fits;
    }

    private void PaintDusk()
    {
        var tint = Solid(kit["dusk"]);
        // Multiplying can only darken, so the lights must be added after this.
        tint.BlendMode = SKBlendMode.Multiply;
        canvas.Box(Whole, 0, tint);

        // The gradient is set out on a unit square and stretched to the map, so it becomes an
        // ellipse on a wide one. It stays clear out to 0.46 of its radius, about a third of the
        // map's width from the middle.
        using var vignette = SKShader.CreateRadialGradient(
            new(0.5f, 0.5f),
            0.74f,
            [Night.WithAlpha(0).ToSkia(), Night.WithAlpha(0.62f).ToSkia()],
            [0.46f, 1],
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(_size.X, _size.Y)
        );
        canvas.Box(Whole, 0, new SKPaint { Shader = vignette, IsDither = true });

        // Roads that share an entrance darken it once. Each road needs at least one place, or
        // road[0] fails.
        foreach (var entrance in _roads.Select(road => road[0]).Distinct())
            canvas.Halo(entrance.X, entrance.Y, 230, Color.Hex("3A2470").WithAlpha(0.85f));

        using var light = new SKPaint { BlendMode = SKBlendMode.Plus };
        // The glows are gathered on a layer of their own, and Restore adds its light to the dusk
        // beneath.
        canvas.SaveLayer(light);
        foreach (var lamp in _props.Where(placed => placed.Prop == "lamp"))
            canvas.Halo(lamp.At.X, lamp.At.Y - 24, 140, Lamplight.WithAlpha(0.3f));
        foreach (var core in _cores)
            canvas.Halo(core.X, core.Y - 10, 280, Lamplight.WithAlpha(0.34f));
        canvas.Restore();
    }
}
