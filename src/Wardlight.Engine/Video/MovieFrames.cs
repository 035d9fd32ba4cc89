using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>Decodes an animated picture, one frame after the other.</summary>
internal sealed class MovieFrames : IDisposable
{
    private readonly SKCodec _codec;
    private readonly SKBitmap _canvas;
    private readonly SKCodecFrameInfo[] _frames;
    private int _next;
    private double _nextTime;

    private MovieFrames(SKCodec codec)
    {
        _codec = codec;
        _frames = codec.FrameInfo;
        _canvas = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        Duration = _frames.Sum(frame => frame.Duration) / 1000.0;
    }

    public double Duration { get; }

    /// <summary>Null when the bytes are not a picture.</summary>
    public static MovieFrames? Open(byte[]? file)
    {
        if (file is null or [])
            return null;
        using var data = SKData.CreateCopy(file);
        return SKCodec.Create(data) is { } codec ? new MovieFrames(codec) : null;
    }

    /// <summary>The frame for a time that never goes back; null while it is still the one last given.</summary>
    public SKImage? NewPictureAt(double time)
    {
        var shown = _next;
        // Frames that are skipped are decoded too, because each may hold only what changed since the one before.
        for (; _next < _frames.Length && _nextTime <= time; _nextTime += _frames[_next++].Duration / 1000.0)
        {
            var buildsOnPrevious = _next > 0 && _frames[_next].RequiredFrame >= 0;
            _codec.GetPixels(
                _canvas.Info,
                _canvas.GetPixels(),
                new SKCodecOptions(_next, buildsOnPrevious ? _next - 1 : -1)
            );
        }
        return shown == _next ? null : SKImage.FromBitmap(_canvas);
    }

    public void Dispose()
    {
        _codec.Dispose();
        _canvas.Dispose();
    }
}
