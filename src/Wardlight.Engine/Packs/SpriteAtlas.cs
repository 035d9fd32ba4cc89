/*
 * Cuts one texture into sprites, one for each region name, kept in the order of the regions, and
 * destroys them together with the texture on release.
 */
using SkiaSharp;

namespace Wardlight.Engine;

/// <summary>Named sprites that share one texture.</summary>
public sealed class SpriteAtlas : Asset
{
    private readonly OrderedDictionary<string, Sprite> _sprites = [];

    public SpriteAtlas(Texture texture, IEnumerable<SpriteRegion> regions)
    {
        Texture = texture;
        foreach (var region in regions)
        {
            // A repeated name replaces the earlier sprite but keeps its place: regions a, b, a
            // give a, b, with a cut from the third region.
            _sprites[region.Name] = new Sprite(texture, SKRectI.Create(region.X, region.Y, region.Width, region.Height))
            {
                Name = region.Name,
                Pivot = region.Pivot,
                Border = region.Border,
                PixelsPerUnit = region.PixelsPerUnit,
            };
        }
    }

    public Texture Texture { get; }
    public IReadOnlyList<Sprite> Sprites => _sprites.Values;

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);

    protected internal override void Release()
    {
        foreach (var sprite in Sprites)
            sprite.DestroyNow();
        Texture.DestroyNow();
    }
}
