/*
 * Checks how decoding a pack's pictures ahead of time works together with loading them. The tests
 * build small packs in memory with Load and Png, call DecodeAhead, which gives a task or null when
 * there is nothing to decode ahead, and then load the assets and read a pixel back. The headless
 * host supplies the frames in which a decode can finish and collects the errors that TakeErrors
 * hands over.
 */
using SkiaSharp;

namespace Wardlight.Engine.Tests;

public sealed class AssetPackTests : IDisposable
{
    /// <summary>
    /// One test provokes a decoding error and counts it with TakeErrors, so the host is told not to
    /// throw errors.
    /// </summary>
    private readonly HeadlessHost _host = new(typeof(AssetPackTests).Assembly) { ThrowsErrors = false };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void What_is_decoded_ahead_is_what_the_loads_take_and_a_template_brings_its_pictures_along()
    {
        var pack = Load(
            ("grass.png", AssetKind.Picture, Png(SKColors.Lime)),
            ("torn.png", AssetKind.Picture, [1, 2, 3]),
            ("field", AssetKind.Template, [])
        );

        // The template has no picture data of its own; asking for it decodes the grass picture
        // that its argument names.
        var ahead = pack.DecodeAhead("field");
        Assert.NotNull(ahead);
        Assert.False(ahead.IsCompleted);
        _host.RunUntil(() => ahead.IsCompleted);
        Assert.Null(pack.DecodeAhead("field"));

        var grass = pack.Load<Sprite>("grass")!;
        Assert.Same(grass, pack.Load<Template>("field")!.Prototype.Require<Picture>().Sprite);
        Assert.Equal(SKColors.Lime, Pixel(grass.Texture));
        Assert.Empty(_host.TakeErrors());

        // A picture that cannot be read is reported when it is taken, on the world's thread, and only then.
        Assert.NotNull(pack.DecodeAhead("torn"));
        _host.RunFor(1);
        Assert.Empty(_host.TakeErrors());
        Assert.Null(pack.Load<Texture>("torn"));
        Assert.Single(_host.TakeErrors());
    }

    [Fact]
    public void A_load_in_the_same_frame_waits_for_a_decode_under_way_and_an_unloaded_pack_decodes_nothing_more()
    {
        var pack = Load(("sky.png", AssetKind.Picture, Png(SKColors.Blue)));

        Assert.NotNull(pack.DecodeAhead("sky"));
        // No frame is run between the two calls, so the load itself has to wait for the decode to
        // finish.
        var sky = pack.Load<Texture>("sky")!;

        Assert.Equal(SKColors.Blue, Pixel(sky));
        Assert.Null(pack.DecodeAhead("sky"));
        var other = Load(("sea.png", AssetKind.Picture, Png(SKColors.Blue)));
        var ahead = other.DecodeAhead("sea")!;
        _host.RunUntil(() => ahead.IsCompleted);
        // The picture is decoded but not yet loaded at this point, so the unload must discard the
        // decoded result too.
        other.Unload(destroyAssets: true);
        Assert.Null(other.DecodeAhead("sea"));
        Assert.Null(other.Load<Texture>("sea"));
    }

    [Fact]
    public void Where_pictures_go_to_a_graphics_card_they_are_left_to_the_upload_and_load_at_once()
    {
        Platform.Current.HasGraphicsCard = true;
        var pack = Load(("sky.png", AssetKind.Picture, Png(SKColors.Blue)));

        // Null here means that no decode was begun, yet the load below still gives the right
        // colour.
        Assert.Null(pack.DecodeAhead("sky"));
        Assert.Equal(SKColors.Blue, Pixel(pack.Load<Texture>("sky")!));
    }

    [Template("Test/Field")]
    private static SceneObject Field(Sprite ground) =>
        new SceneObject("Field").Add(new Picture { Sprite = ground }).Object;

    private sealed class Picture : Component
    {
        [Serialized]
        internal Sprite? Sprite;
    }

    private static AssetPack Load(params (string Name, AssetKind Kind, byte[] Data)[] assets)
    {
        // A fresh name keeps apart the packs that one test loads. A template's argument repeats it
        // to find "grass" in its own pack, so a pack with a template needs a picture of that name.
        var name = $"pack{Guid.NewGuid():N}";
        var entries = assets.Select(asset =>
            (
                asset.Kind == AssetKind.Template
                    ? new PackEntry(asset.Name, asset.Kind)
                    {
                        Type = "Test/Field",
                        Arguments = [new TemplateArgument("grass", name)],
                    }
                    : new PackEntry(asset.Name, asset.Kind) { Regions = [new SpriteRegion(asset.Name, 0, 0, 4, 4)] },
                asset.Data
            )
        );
        return AssetPacks.Load(PackFile.Write(name, [.. entries]), new RecordFormat())!;
    }

    private static byte[] Png(SKColor colour) => Texture.Paint(4, 4, canvas => canvas.Clear(colour)).EncodePng();

    private static SKColor Pixel(Texture texture)
    {
        using var bitmap = SKBitmap.FromImage(texture.Image);
        return bitmap.GetPixel(1, 1);
    }
}
