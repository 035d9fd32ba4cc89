/*
 * Plays effects, voices and music through SoundManager and judges them by the samples that the
 * mixer renders. The constructor installs tables and clips before the manager is initialised. Each
 * clip is one constant level, so any rendered sample directly shows the volume in force, and sums
 * of levels show what sounds together. Time passes through the host's steps, while Mix and
 * Loudness draw samples on demand. CountEnd counts the end callbacks.
 */
using Wardlight.Content;
using static Wardlight.Game.Resources.eSoundPlayerType;

namespace Wardlight.Game.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Missing gets neither a clip nor a table row, and that absence is what its test needs.
    /// </summary>
    private const int Chime = 900001;
    private const int Missing = 900002;
    private const int Tune = 900010;
    private const int TuneWithIntro = 900011;
    private const int Intro = 900012;
    private const int Speaker = 900020;
    private const int Line = 7;

    /// <summary>The base volume of effects and music at the default setting.</summary>
    private const float Standard = 0.25f * 0.5f;

    private readonly HeadlessHost _host = new();
    private int _ends;

    public SoundTests()
    {
        var tables = new SceneObject().Add<DataBaseManager>();
        tables.Put(
            FILE_NAME_SOUND_BGM_DATA,
            new cSoundBgmDataTable { table = [new() { id = Tune }, new() { id = TuneWithIntro, intro = Intro }] }
        );
        tables.Put(FILE_NAME_SOUND_VOICE_DATA, new cSoundVoiceDataTable { table = [new() { id = Line, file_id = 7 }] });
        var loader = LocalAssets.Install();
        loader.Put(Se.GetSoundPath(Chime), Level(1, seconds: 2));
        loader.Put(Bgm.GetSoundPath(Tune), Level(1, seconds: 1));
        loader.Put(Bgm.GetSoundPath(TuneWithIntro), Level(0.8f, seconds: 0.25));
        // The intro's length is no whole number of thirtieths of a second, so the join to the loop
        // falls inside a rendered buffer and not on its edge.
        loader.Put(IntroBgm.GetSoundPath(Intro), Level(0.4f, seconds: 0.3101));
        // The number 007 is the file_id 7 from the voice table, padded to three digits.
        loader.Put($"Voice/ch_{Speaker}_General_Basic_{Speaker}_007/{Speaker}_007.wav", Level(1, seconds: 1));
        new SceneObject().Add<SoundManager>().Init();
    }

    private static SoundManager Sound => SoundManager.Instance;
    private static int Sources => Sound.Object.Children.Count;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_intro_runs_into_its_loop_without_a_gap_in_the_mixed_samples()
    {
        Mixer.Current.HasDevice = true;
        Mix(777);
        Sound.UpdateBgm(TuneWithIntro, fadeTime: 0);
        var heard = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            _host.Step();
            heard.AddRange(Mix(Mixer.SampleRate / 30));
        }

        // The length is cut to whole frames just as Level does it, then multiplied by the channels
        // because samples are interleaved. Up to there each sample is 0.4 × 0.125 = 0.05,
        // afterwards 0.8 × 0.125 = 0.1. The loop lasts 0.25 s, so its own seams are covered too.
        var join = (int)(0.3101 * Mixer.SampleRate) * Mixer.Channels;
        Assert.All(heard[..join], sample => Assert.Equal(0.4f * Standard, sample, 4));
        Assert.All(heard[join..], sample => Assert.Equal(0.8f * Standard, sample, 4));
    }

    [Fact]
    public void An_effect_asked_for_again_starts_over_on_its_one_source_and_ends_in_real_time()
    {
        Time.Scale = 0;
        var player = Sound.PlaySe(Chime, CountEnd);
        _host.RunFor(1.5);
        // Starting over at 1.5 s moves the end of the two-second chime to 3.5 s. It still sounds
        // at 3.0 s and is over at 3.6 s. The restart itself reports no end, and the first callback
        // survives it.
        Assert.Same(player, Sound.PlaySe(Chime));
        _host.RunFor(1.5);
        Assert.Equal((0, Standard), (_ends, Loudness()));

        _host.RunFor(0.6);
        Assert.Equal((1, -1, false), (_ends, player.SoundDataId, player.IsUsing));
        // A finished player is not handed out again, but its source is, which keeps the count at
        // one.
        Assert.NotSame(player, Sound.PlaySe(Chime));
        Assert.Equal(1, Sources);
    }

    [Fact]
    public void An_overlapping_copy_is_heard_on_top_and_lengthens_the_life_of_the_player()
    {
        var player = Sound.PlaySe(Chime);
        _host.RunFor(1.5);
        // The copy starts at 1.5 s and lasts two seconds, so the player lives until 3.5 s: still
        // playing at 3.4 s, done at 3.6 s.
        Sound.PlaySeOverlap(Chime);
        Assert.Equal(2 * Standard, Loudness());
        _host.RunFor(1.9);
        Assert.True(player.IsPlaying);
        _host.RunFor(0.2);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_missing_clip_frees_its_source_and_does_not_silence_its_character()
    {
        Sound.PlaySe(Missing, CountEnd);
        Sound.PlayVoice(Speaker, 0, voiceId: Missing, CountEnd);
        _host.Step(2);
        // Both failures must still call back, or a caller waiting for the end would hang.
        Assert.Equal(2, _ends);
        Assert.Null(Sound.FindAudio(Se, Missing));

        Assert.True(Sound.PlayVoice(Speaker, 0, Line)!.IsPlaying);
        // One source for the effect and one for the voice: the later line reuses what the failed
        // one gave back.
        Assert.Equal(2, Sources);
    }

    [Fact]
    public void A_line_kept_from_its_first_load_sounds_at_once_and_costs_only_its_player()
    {
        AudioClip? kept = null;
        Sound.PlayVoice(
            Speaker,
            $"Voice/ch_{Speaker}_General_Basic_{Speaker}_007/{Speaker}_007.wav",
            CountEnd,
            clip => kept = clip
        );
        _host.Step(70);
        Assert.Equal(1, _ends);

        // The counter covers this thread's allocations, so nothing else may stand between the two
        // readings. A copy of the clip's samples would go far beyond the limit.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = Sound.PlayVoice(Speaker, kept!);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(again.IsPlaying);
        Assert.InRange(spent, 0, 1024);
        _host.Step(70);
        Assert.Equal((false, 1), (again.IsUsing, Sources));
    }

    [Fact]
    public void A_new_line_cuts_the_last_one_of_the_same_voice_even_under_another_skin()
    {
        // The other skin borrows this speaker's voice, so both calls count as the same speaker.
        // The second player therefore reports Speaker as its id, and one line alone is heard at
        // 0.75 × 0.5.
        Sound.AddVoiceChangeResource(Speaker + 1, Speaker);
        var first = Sound.PlayVoice(Speaker, 0, Line)!;
        var second = Sound.PlayVoice(Speaker + 1, 0, Line)!;
        _host.Step(2);

        Assert.Equal((false, true, Speaker), (first.IsUsing, second.IsPlaying, second.SoundDataId));
        Assert.Equal(0.75f * 0.5f, Loudness());
    }

    [Fact]
    public void A_switch_fades_the_old_music_out_while_the_new_fades_in()
    {
        Assert.Equal(-1, Sound.GetCurrentBgm());
        Sound.UpdateBgm(TuneWithIntro, 0, CountEnd);
        _host.RunFor(1);
        Sound.UpdateBgm(Tune, fadeTime: 1);
        _host.Step(14);
        // At a share t of the fade the sum is (0.8 + 0.2t) × 0.125. The tolerance of 0.005 accepts
        // t from 0.3 to 0.7, so the step count need not hit the exact middle.
        Assert.Equal((0.8f + 1) / 2 * Standard, Loudness(), 0.005);

        _host.RunFor(1);
        Assert.Equal((1, Tune, Standard), (_ends, Sound.GetCurrentBgm(), Loudness()));
    }

    [Fact]
    public void A_staged_change_waits_for_silence_and_gives_way_to_a_later_one()
    {
        Sound.UpdateBgm(Tune, 0);
        var dropped = Sound.UpdateBgm(Tune, fadeOutTime: 1, interval: 0.5f, fadeInTime: 0, crossFade: false, CountEnd);
        var wanted = Sound.UpdateBgm(TuneWithIntro, fadeOutTime: 1, interval: 0.5f, fadeInTime: 0, crossFade: false);
        // The change that was still waiting is ended at once, and its callback comes now instead
        // of after the silence.
        Assert.Equal((1, false), (_ends, dropped.IsUsing));

        // The fade-out ends at 1 s and the interval at 1.5 s, so 1.3 s lies in the silence and 1.7
        // s after the new start.
        _host.RunFor(1.3);
        Assert.Equal((false, 0), (Sound.IsPlayBgm(), Loudness()));
        _host.RunFor(0.4);
        Assert.Equal((true, TuneWithIntro), (wanted.IsPlaying, Sound.GetCurrentBgm()));
    }

    [Fact]
    public void A_volume_setting_reaches_music_that_is_playing_and_survives_a_restart()
    {
        Sound.UpdateBgm(TuneWithIntro, 0);
        Sound.SetVolumeRate(Bgm, mute: true, 1);
        Assert.Equal(0, Loudness());
        Sound.SetVolumeRate(Bgm, mute: false, 1);
        Assert.Equal(0.1f, Loudness());

        Bgm.SaveVolumeSaveData(new() { volume_rate = 0.8f });
        Voice.SaveVolumeSaveData(new() { mute = true });
        // The folder is read before the second host is made and set again afterwards, so the new
        // manager finds the saved settings.
        var folder = Platform.Current.DataFolder;
        using var restarted = new HeadlessHost();
        Platform.Current.DataFolder = folder;
        new SceneObject().Add<SoundManager>();
        // The intro follows the music's rate, a muted voice reads as 0, and effects, which were
        // never saved, keep the default 0.5.
        Assert.Equal([0.8f, 0.8f, 0, 0.5f], new[] { Bgm, IntroBgm, Voice, Se }.Select(Sound.GetVolumeRate));
    }

    [Fact]
    public void The_option_row_steps_within_its_slider_and_keeps_the_rate_while_muted()
    {
        var row = new SceneObject().Add(
            new cSoundVolumeChanger
            {
                m_slider = new SceneObject().Add(new Slider { MaxValue = 10, WholeNumbers = true }),
                m_muteButton = new SceneObject().Add<cToggleButtonBase>(),
                m_minusButton = new SceneObject().Add<Button>(),
                m_plusButton = new SceneObject().Add<Button>(),
            }
        );
        var told = new List<string>();
        row.Setup(new() { volume_rate = 0.9f }, setting => told.Add($"{setting.volume_rate:F1} {setting.mute}"));
        _host.Step();

        // The slider runs to 10, so a step is 0.1. The second plus is already at the end and the
        // first minus falls while muted; neither reports, which leaves four reports from six
        // presses.
        row.OnPlusButton();
        row.OnPlusButton();
        row.m_muteButton.OnPressed();
        row.OnMinusButton();
        row.m_muteButton.OnPressed();
        row.OnMinusButton();
        Assert.Equal(["1.0 False", "1.0 True", "1.0 False", "0.9 False"], told);
    }

    /// <summary>
    /// A mono clip with the same sample throughout, so a reading does not depend on the playing
    /// position.
    /// </summary>
    private static AudioClip Level(float level, double seconds) =>
        new(
            [.. Enumerable.Repeat((short)(level * short.MaxValue), (int)(seconds * Mixer.SampleRate))],
            1,
            Mixer.SampleRate
        );

    private static float[] Mix(int frames)
    {
        var buffer = new float[frames * Mixer.Channels];
        Mixer.Current.Render(buffer);
        return buffer;
    }

    // The first buffer glides to the present volume; the second is level.
    private static float Loudness()
    {
        Mix(1);
        // Rounding to four digits lets the tests compare volumes for equality. One channel stands
        // for the rest.
        return MathF.Round(Mix(1)[0], 4);
    }

    private void CountEnd() => _ends++;
}
