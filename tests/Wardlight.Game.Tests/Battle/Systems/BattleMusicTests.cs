/*
 * Checks how InGameBgmController chooses between the quest's music and requests made on top of it.
 * PlayBgm hands out an id for an accepted request, and StopBgmFromUID takes that id back. Each
 * test runs in its own started battle and reads the result through Playing.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class BattleMusicTests : IDisposable
{
    private const int QuestMusic = 1020;
    private const int BossMusic = 1021;
    private const int HurryMusic = 1035;

    /// <summary>
    /// The quest's own music has priority 1, so a request at 1 ties with it and is accepted, while
    /// one at 0 is refused.
    /// </summary>
    private readonly TestBattle _battle = new BattlePlan()
        .Rules(quest => quest.bgmPriority = 1)
        .Event(at: 9000, "{ talentId: AddCost, param: [1] }")
        .Start();

    private static InGameBgmController Music => InGameBgmController.Instance;

    public void Dispose() => _battle.Dispose();

    [Fact]
    public void An_equal_priority_takes_over_and_only_stopping_what_plays_returns_to_the_quest()
    {
        Assert.True(Music.PlayBgm(BossMusic, 1, out var first));
        Assert.True(Music.PlayBgm(HurryMusic, 1, out var second));
        Assert.Equal((0, 1), (first, second));

        Music.StopBgmFromUID(first);
        Assert.Equal(HurryMusic, Playing());
        Music.StopBgmFromUID(second);
        Assert.Equal(QuestMusic, Playing());
    }

    [Fact]
    public void Stopping_a_higher_request_forgets_the_one_beneath_it()
    {
        Music.PlayBgm(BossMusic, 1, out var lower);
        Music.PlayBgm(HurryMusic, 3, out var higher);

        Music.StopBgmFromUID(higher);
        Assert.Equal(QuestMusic, Playing());
        Music.PlayBgm(BossMusic, 1, out _);
        // This id belongs to the earlier boss request, so stopping it must not silence the newer
        // request for the same music.
        Music.StopBgmFromUID(lower);

        Assert.Equal(BossMusic, Playing());
    }

    [Fact]
    public void A_refused_request_gets_no_entry_and_stopping_it_leaves_the_music_alone()
    {
        Assert.False(Music.PlayBgm(BossMusic, 0, out var belowQuest));
        Assert.True(Music.PlayBgm(BossMusic, 2, out var playing));
        Assert.False(Music.PlayBgm(HurryMusic, 1, out var belowPlaying));
        // Refused requests use up no id: the first accepted one still gets 0.
        Assert.Equal((null, 0, null), (belowQuest, playing, belowPlaying));

        Music.StopBgmFromUID(belowPlaying);

        Assert.Equal(BossMusic, Playing());
    }

    private int Playing()
    {
        // The battle moves on before the read, so the answer is the music after the request has
        // had time to act.
        _battle.Step(90);
        return SoundManager.Instance.GetCurrentBgm();
    }
}
