/*
 * Puts a skeleton that a canvas draws behind the common draw-object interface: Create fetches the
 * graphic that takes the tint, and the base class handles the animation.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wardlight.Game.Resources;

/// <summary>Drives a skeletal figure that a canvas draws.</summary>
public sealed class SkeletonUIDrawObject : SkeletonDrawObjectBase
{
    private SkeletonGraphic? mSkeletonGraphic;

    protected override ITinted? Tinted => mSkeletonGraphic;

    [return: NotNullIfNotNull(nameof(createObject))]
    public static SkeletonUIDrawObject? Create(SceneObject? createObject)
    {
        if (createObject is null)
            return null;
        var drawObject = createObject.GetOrAdd<SkeletonUIDrawObject>();
        drawObject.mSkeletonGraphic = createObject.Get<SkeletonGraphic>();
        // Does nothing once a player is bound, so a repeated Create does not subscribe twice.
        drawObject.BindSkeleton();
        return drawObject;
    }

    public SkeletonGraphic? GetSkeletonGraphic() => mSkeletonGraphic;
}
