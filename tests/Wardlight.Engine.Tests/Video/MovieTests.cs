/*
 * Checks that a movie keeps time, plays its sound and tells its end once, whether it runs out or
 * fails. The player loads from Cinema, a downloader that makes its answers in memory, and paints
 * into a texture of 4 by 4, from which ShownColor reads what is showing. Tests move time on with
 * the host and count the calls of Ended in _ends.
 */
using SkiaSharp;

namespace Wardlight.Engine.Tests;

public sealed class MovieTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly MoviePlayer _player;
    private int _ends;

    public MovieTests()
    {
        _player = new SceneObject().Add(new MoviePlayer { Target = new Texture(4, 4), Downloader = new Cinema() });
        _player.Ended += () => _ends++;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// With the game's time scale at zero, the movie must still move on. It is red until 0.5
    /// seconds and blue until 1, so the checks fall at 0.4, 0.9 and 1.9.
    /// </summary>
    [Fact]
    public void A_movie_shows_its_frames_in_real_time_with_its_sound_and_ends_once()
    {
        Time.Scale = 0;
        Play("http://cinema/opening.webp");
        _host.RunFor(0.4);
        Assert.Equal((SKColors.Red, true), (ShownColor(), _player.Object.Require<AudioSource>().IsPlaying));

        _host.RunFor(0.5);
        Assert.Equal((SKColors.Blue, 0), (ShownColor(), _ends));
        _host.RunFor(1);
        Assert.Equal((1, false), (_ends, _player.IsPlaying));
    }

    [Theory]
    [InlineData("http://cinema/missing.webp")]
    [InlineData("http://cinema/broken.webp")]
    [InlineData("no address")]
    public void A_movie_that_cannot_be_played_ends_too(string url)
    {
        Play(url);
        _host.RunFor(0.3);

        Assert.Equal(1, _ends);
    }

    /// <summary>
    /// Two more seconds would take the movie well past its length of one, so an end that was still
    /// pending would show.
    /// </summary>
    [Fact]
    public void A_movie_that_is_stopped_falls_silent_and_does_not_end()
    {
        Play("http://cinema/opening.webp");
        _host.RunFor(0.4);
        _player.Stop();
        Assert.False(_player.Object.Require<AudioSource>().IsPlaying);

        _host.RunFor(2);
        Assert.Equal(0, _ends);
    }

    private void Play(string url)
    {
        _player.Url = url;
        _player.Play();
    }

    /// <summary>
    /// Each frame has one colour throughout, so any pixel tells which frame is showing.
    /// </summary>
    private SKColor ShownColor()
    {
        using var pixels = SKBitmap.FromImage(_player.Target!.Image);
        return pixels.GetPixel(0, 0);
    }

    /// <summary>
    /// A null answer stands for a file that is not there, and three bytes for one that cannot be
    /// decoded. The 8000 samples at 8000 a second last as long as the two frames.
    /// </summary>
    private sealed class Cinema() : Downloader(cache: null)
    {
        protected override Task<byte[]?> GetAsync(string address, CancellationToken cancel) =>
            Task.FromResult(
                Path.GetFileName(address) switch
                {
                    "opening.webp" => HalfASecondEach(SKColors.Red, SKColors.Blue),
                    "opening.wav" => Wav.Encode(new float[8000], 1, 8000),
                    "broken.webp" or "broken.wav" => [1, 2, 3],
                    _ => null,
                }
            );

        /// <summary>
        /// Lossless, because the tests compare the colours exactly.
        /// </summary>
        private static byte[] HalfASecondEach(params SKColor[] colors)
        {
            var frames = Array.ConvertAll(
                colors,
                color => new SKWebpEncoderFrame(
                    Texture.Paint(4, 4, canvas => canvas.Clear(color)).Image,
                    TimeSpan.FromSeconds(0.5)
                )
            );
            return SKWebpEncoder
                .EncodeAnimated(frames, new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100))!
                .ToArray();
        }
    }
}
