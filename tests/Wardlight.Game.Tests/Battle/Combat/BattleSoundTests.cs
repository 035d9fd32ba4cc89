using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

/// <summary>
/// What a battle plays over and over is read before it is first needed. Reading and decoding a clip costs about
/// 130 KB and a millisecond, which would otherwise fall in whichever battle frame needed it first, often one full of hits.
/// </summary>
public sealed class BattleSoundTests
{
    private const int BlowSound = 101002;

    [Fact]
    public void The_sounds_of_the_battles_effects_are_stocked_with_their_drawings()
    {
        using var arena = new Arena([new(3, 0)]);
        var path = eSoundPlayerType.Se.GetSoundPath(BlowSound);
        Assert.NotNull(GeneralResourceLoader.Instance.LoadAssetFromCache<AudioClip>(path));
    }

    [Fact]
    public void A_unit_speaks_its_first_attack_line_without_reading_it_in_that_frame()
    {
        const int Tireless = 100_000_000;
        using var battle = new BattlePlan()
            .Deck(Arena.HeroId)
            .EnemyRow(Arena.FoeId, enemy => (enemy.life, enemy.power) = (Tireless, 1))
            .Enemy(Arena.FoeId, at: 1)
            .Start();
        var unit = battle.Place(Arena.HeroId, PracticeStage.Road + 2);
        bool Speaks() => SoundManager.Instance.FindAudio(eSoundPlayerType.Voice, unit.Data.ResourceId) is not null;
        // After the line that it says on placement.
        battle.RunUntil(() => battle.Enemies.Count == 1 && !Speaks(), frames: 300);

        var (spoke, heaviest) = (false, 0L);
        for (var frame = 0; frame < 1800 && !spoke; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            battle.Step();
            heaviest = Math.Max(heaviest, GC.GetAllocatedBytesForCurrentThread() - before);
            spoke = Speaks();
        }

        // Reading and decoding the line costs about 130 KB more than the frame itself. The frame of a first attack
        // also makes what the process has not made before (its hit's texts, say), about 120 KB when this runs alone.
        Assert.True(spoke);
        Assert.InRange(heaviest, 0, 192 * 1024);
    }
}
