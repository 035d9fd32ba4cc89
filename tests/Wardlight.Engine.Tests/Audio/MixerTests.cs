/*
 * Checks the mixer's output sample by sample, using clips of one constant level so that each
 * expected value is a simple sum. Level makes a clip by way of WAV bytes, Source puts it on an
 * object, and Mix renders the next frames and so moves the mixer's clock. One test never renders
 * and lets the host's frames carry time instead.
 */
namespace Wardlight.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(44100)]
    [InlineData(22050)]
    public void A_scheduled_loop_joins_its_intro_on_the_very_sample(int sampleRate)
    {
        // Moves the clock off zero, so the loop must be scheduled from the mixer's current time.
        Mix(123);
        var (intro, loop) = (Source(Level(0.25f, 1001, sampleRate)), Source(Level(0.5f, 300, sampleRate)));
        loop.Loop = true;
        intro.Play();
        loop.PlayScheduled(Mixer.Current.Time + intro.Clip!.Length);

        var heard = Enumerable.Range(0, 8).SelectMany(_ => Mix(512)).ToArray();

        // The intro's 1001 frames are converted to the mixer's rate, then multiplied by the
        // channels, as the buffer interleaves them.
        var join = 1001 * Mixer.SampleRate / sampleRate * Mixer.Channels;
        Assert.All(heard[..join], sample => Assert.Equal(0.25f, sample, 3));
        Assert.All(heard[join..], sample => Assert.Equal(0.5f, sample, 3));
    }

    [Fact]
    public void One_shots_add_to_the_clip_at_the_volume_of_their_source()
    {
        var source = Source(Level(0.5f, 100));
        source.Volume = 0.5f;
        source.Play();
        source.PlayOneShot(source.Clip!);
        // The clip and the one-shot each give 0.5 * 0.5 = 0.25, together 0.5.
        Assert.Equal(0.5f, Mix(1)[0], 3);

        source.Stop();
        Assert.Equal(0, Mix(1)[0]);
    }

    [Fact]
    public void Without_a_device_a_clip_still_ends_on_time()
    {
        var source = Source(Level(1, Mixer.SampleRate));
        source.Play();
        // The clip lasts one second, or 30 host frames, so it still plays after 29 and has ended
        // after 31.
        _host.Step(29);
        Assert.True(source.IsPlaying);
        _host.Step(2);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    [InlineData(50)]
    public void A_truncated_file_is_refused(int length) =>
        Assert.Throws<InvalidDataException>(() =>
            AudioClip.FromWav(Wav.Encode(new float[100], 1, 8000).AsSpan(..length))
        );

    private static AudioClip Level(float level, int frames, int sampleRate = Mixer.SampleRate) =>
        AudioClip.FromWav(Wav.Encode([.. Enumerable.Repeat(level, frames)], 1, sampleRate));

    private static AudioSource Source(AudioClip clip) => new SceneObject().Add(new AudioSource { Clip = clip });

    private static float[] Mix(int frames)
    {
        var buffer = new float[frames * Mixer.Channels];
        Mixer.Current.Render(buffer);
        return buffer;
    }
}
