namespace Wardlight.Game.Resources;

/// <summary>
/// The templates behind every character's pack entry. Both stand on their origin and are in world units, so under
/// a canvas they need a parent scaled to pixels.
/// </summary>
public static class FigureTemplates
{
    public const string FieldKey = "Character/Figure/Field";
    public const string StandingKey = "Character/Figure/Standing";
    public const string ShadowSprite = "shadow";

    /// <summary>About 1.1 units tall, facing left. The battle takes the child "0" away as the shadow.</summary>
    [Template(FieldKey)]
    internal static SceneObject Field(SkeletonData skeleton, SpriteAtlas parts)
    {
        var figure = Figure(skeleton, parts, "wait");
        new SceneObject("0", figure) { LocalPosition = new(0, 0, 0.01f) }.Add(
            new SpriteRenderer { Sprite = parts.GetSprite(ShadowSprite) }
        );
        return figure;
    }

    /// <summary>About 6 units tall.</summary>
    [Template(StandingKey)]
    private static SceneObject Standing(SkeletonData skeleton, SpriteAtlas parts) =>
        Figure(skeleton, parts, "Emt1_Nor");

    private static SceneObject Figure(SkeletonData skeleton, SpriteAtlas parts, string animation) =>
        new SceneObject("Figure").AddSkeleton(new SkeletonAsset(skeleton, parts.GetSprite), animation).Object;
}
