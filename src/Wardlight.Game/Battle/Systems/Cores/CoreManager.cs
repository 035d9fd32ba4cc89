/*
 * Places the lanterns on a canvas of their own, measures how near a point is to them, and makes
 * them flash. Add loads the template and enters the finished core in mCores, the list that the
 * distance and the flashing go through. A core therefore counts for neither until its load has
 * called back. ActClear empties that state.
 */
namespace Wardlight.Game.Battle.Systems;

/// <summary>The great lanterns that the enemies walk to.</summary>
public sealed class CoreManager : Singleton<CoreManager>
{
    private const string TemplatePath = "Battle/Btl_Core/Btl_Core";
    private const int FlashFrames = 12;
    private const int FlashCount = 6;

    private static readonly Color FlashingColor = Color.White.WithAlpha(0.25f);

    private readonly List<MultiDrawObject> mCores = [];
    private SceneObject? mCoreCanvas;

    public Routine? Add(Vector3 position, Action<SceneObject>? callback) =>
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            TemplatePath,
            template =>
            {
                // When no template comes, a bare object stands in, so that the core still has a
                // place, counts for distances and reaches the callback.
                var core = template?.Instantiate(GetCoreCanvas()) ?? new SceneObject("Core", GetCoreCanvas());
                core.LocalPosition = position;
                BattleSizeChangeManager.RegisterSize(core);
                mCores.Add(MultiDrawObject.Create(core)!);
                callback?.Invoke(core);
            }
        );

    public void SetParent(SceneObject parent) => GetCoreCanvas().SetParent(parent);

    /// <summary>
    /// Made on first use, and again if the old canvas is no longer alive, so callers should ask
    /// here rather than read the field.
    /// </summary>
    public SceneObject GetCoreCanvas() =>
        mCoreCanvas = mCoreCanvas.IfAlive() ?? Global.CreateLocalCanvas("Core", SortLayer.Type.SummonPoint);

    /// <summary>A hundred times the square of the distance to the nearest core: good for sorting only.</summary>
    public int GetCoreDistance(Vector3 position)
    {
        // With no cores this value is returned, which sorts the position as farthest.
        var nearest = int.MaxValue;
        foreach (var core in mCores)
        {
            var offset = core.Object.LocalPosition - position;
            // Depth is ignored. An offset of (3, 4) gives 2500, and one of (0.5, 0) gives 25,
            // where the bare square would lose its fraction.
            nearest = Math.Min(nearest, Scalar.ToInt((offset.X * offset.X + offset.Y * offset.Y) * 100));
        }
        return nearest;
    }

    public void FlashingCores()
    {
        foreach (var core in mCores)
            core.CallObjectAction(part => part.StartFade(Color.White, FlashingColor, FlashFrames, FlashCount));
    }

    protected override void ActClear()
    {
        // Only the references are dropped here; no object is destroyed.
        mCores.Clear();
        mCoreCanvas = null;
    }

    [Template(TemplatePath)]
    private static SceneObject Template(
        [FromPack("Battle/Btl_Core/lantern.png")] Sprite lantern,
        [FromPack("Battle/Btl_Core/light.png")] Sprite light
    )
    {
        var core = new SceneObject("Core");
        new SceneObject("Lantern", core).Add(new SpriteRenderer { Sprite = lantern });
        var glow = new SceneObject("Light", core) { LocalPosition = new(0, 0.78f, -0.1f) };
        glow.Add(new SpriteRenderer { Sprite = light, Additive = true });
        new SceneObject("Embers", core) { LocalPosition = new(0, 0.8f, -0.2f) }.AddParticles(
            new()
            {
                Duration = 1,
                Rate = 4,
                Radius = (0.1f, 0.45f),
                Gravity = new(0, 0.35f),
                Life = (1.2f, 2),
                Size = (0.06f, 0.14f),
            },
            Palette.Gold,
            loop: true
        );
        // The first and last keys share the scale 0.92, so the loop restarts without a jump.
        core.AddSequence(
            breath =>
                breath.Keys(glow, Animated.Scale, [(0, 0.92f, Ease.InOut), (1.3f, 1.08f, Ease.InOut), (2.6f, 0.92f)]),
            SequenceWrap.Loop
        );
        return core;
    }
}
