namespace Wardlight.Game.Tests.Battle;

/// <summary>
/// What a battle plays over and over is read before it is first needed. Reading and decoding a clip costs about
/// 130 KB and a millisecond, which used to fall in whichever battle frame needed it first, often one full of hits.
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
}
