/*
 * Checks that the objects showing hits are reused once they have played out, and that this keeps a
 * volley cheap. A test lands hits, steps 60 frames until their effects are spent, and lands more.
 * It then compares what the effect canvas holds, or what the thread has allocated, with the first
 * round.
 */
using static Wardlight.MasterData.eDamageCalcType;

namespace Wardlight.Game.Tests.Battle;

/// <summary>A hit's effect is nobody's to keep, so one that has died is shown again by the next hit of its kind.</summary>
public sealed class HitEffectTests
{
    private const int Slash = 11001;

    /// <summary>
    /// Copies the children into a new list, so a list kept from one volley is not changed by the
    /// next.
    /// </summary>
    private static List<SceneObject> Shown => [.. ParticleResourceLoader.Instance.GetEffectCanvas().Children];

    [Fact]
    public void A_spent_effect_plays_again_over_the_next_hit_as_a_new_one_would()
    {
        using var arena = new Arena([new(3, 0), new(3, 2)]);
        var far = arena.Foes[1];
        arena.Hit(arena.Hero, arena.Foes[0], 10, Ignore, hit => hit.SetEffect(Slash));
        var first = Assert.Single(Shown);
        // Read now, because the same object is shown again below and would otherwise be compared
        // with itself.
        var size = first.LocalScale;

        arena.Battle.Step(60);
        Assert.Empty(Shown);
        arena.Hit(arena.Hero, far, 10, Ignore, hit => hit.SetEffect(Slash));

        var again = Assert.Single(Shown);
        Assert.Same(first, again);
        Assert.True(again.IsActive);
        var bone = ParticleResourceLoader.Instance.GetLoadData(Slash)!.targetBone;
        var place = far.GetPosition() + SkeletonBoneSearcher.GetBonePosition(far, bone, usePrecomputed: true);
        Assert.Equal((place, size), (again.LocalPosition, again.LocalScale));
        // An object that is active and in place could still be empty, so some layer must really
        // have particles.
        Assert.Contains(again.GetAllInChildren<ParticleSystem>(), layer => layer.ParticleCount > 0);
    }

    [Fact]
    public void Hits_at_once_each_have_an_effect_and_the_spent_ones_wait_for_the_next_volley()
    {
        using var arena = new Arena([new(3, 0), new(3, 2)]);
        Volley(arena);
        var firstVolley = Shown;
        Assert.Equal(2, firstVolley.Distinct().Count());

        arena.Battle.Step(60);
        Volley(arena);
        // Compared as sets, since it does not matter which enemy gets which of the spent effects.
        Assert.Equal(firstVolley.ToHashSet(), Shown.ToHashSet());
    }

    // Without the numbers that the hits would show, which are the floating texts' business. A new effect costs
    // about 4 KB more.
    [Fact]
    public void A_volley_whose_effects_wait_spent_allocates_little()
    {
        const int HitsEach = 10;
        using var arena = new Arena([new(3, 0), new(3, 2), new(-3, 0), new(-3, 2)]);
        // This volley pays for the 40 effects, one for each of 10 hits on 4 enemies, so that the
        // measured one finds them all spent.
        Volley(arena, HitsEach, drawDamage: false);
        arena.Battle.Step(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Volley(arena, HitsEach, drawDamage: false);
        var perHit = (GC.GetAllocatedBytesForCurrentThread() - before) / (HitsEach * arena.Foes.Length);
        // The limit lies below the 4 KB of a new effect, so making one for each hit would fail.
        Assert.InRange(perHit, 0, 3072);
    }

    /// <summary>
    /// The hits are all queued before the one step, so they are shown together and none can take
    /// over another's effect.
    /// </summary>
    private static void Volley(Arena arena, int hitsEach = 1, bool drawDamage = true)
    {
        for (var i = 0; i < hitsEach; i++)
        {
            foreach (var foe in arena.Foes)
            {
                var hit = new DamageCalculater(arena.Hero, foe, drawDamage: drawDamage);
                hit.SetPower(10);
                hit.SetHitType(Ignore);
                hit.SetEffect(Slash);
                DamageCalcManager.Instance.Add(hit);
            }
        }
        arena.Battle.Step();
    }
}
