/*
 * Looks up the sprites of a skeleton's attachments once, on construction, and answers from that
 * table afterwards.
 */
namespace Wardlight.Engine;

/// <summary>A skeleton together with the sprites that its attachments name.</summary>
public sealed class SkeletonAsset : Asset
{
    private readonly Dictionary<string, Sprite?> _sprites;

    public SkeletonAsset(SkeletonData data, Func<string, Sprite?> findSprite)
    {
        Data = data;
        // Attachments may share a sprite, and ToDictionary throws on a repeated key.
        _sprites = data.Attachments.Select(a => a.Sprite).Distinct().ToDictionary(name => name, findSprite);
    }

    public SkeletonData Data { get; }

    public Sprite? SpriteOf(Attachment attachment) => _sprites.GetValueOrDefault(attachment.Sprite);
}
