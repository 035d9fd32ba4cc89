namespace Wardlight.Game.Resources;

public partial class GeneralDrawObject
{
    public static GeneralDrawObject CreateGeneral(Sprite obj)
    {
        var holder = new SceneObject(obj.ToString());
        holder.Add(new SpriteRenderer { Sprite = obj });
        return CreateGeneral(holder);
    }

    public static GeneralDrawObject CreateGeneral(Template obj) => CreateGeneral(obj.Instantiate());

    /// <summary>Finds or attaches the kind of draw object that fits what the scene object shows.</summary>
    public static GeneralDrawObject CreateGeneral(SceneObject? baseObj)
    {
        var target = baseObj.IfAlive() ?? new SceneObject(nameof(GeneralDrawObject));
        if (target.Get<SpriteRenderer>() is not null)
            return SpriteDrawObject.Create(target);
        if (target.Get<ParticleSystem>() is not null)
            return ParticleDrawObject.Create(target);
        if (target.Get<SkeletonRenderer>() is not null)
            return SkeletonDrawObject.Create(target);
        if (target.Get<SkeletonGraphic>() is not null)
            return SkeletonUIDrawObject.Create(target);
        if (target.Get<Image>() is not null)
            return ImageDrawObject.Create(target);
        if (SequenceDirectorDrawObject.GetTargetComponent(target) is not null)
            return SequenceDirectorDrawObject.Create(target);
        return target.Add<GeneralDrawObject>();
    }

    public GeneralDrawObject Clone()
    {
        var copy = CreateGeneral(Object.Clone());
        ActClone(copy);
        return copy;
    }

    /// <summary>Covers the object with one colour, clipped to its own shape.</summary>
    public ImageDrawObject CreateSilhouette(Color color, bool showMaskGraphic)
    {
        Object.FindOrAddComponent<GraphicMask>().ShowGraphic = showMaskGraphic;
        // A canvas cannot mask by a figure that the world draws, so such a figure flattens its own colours.
        Object.Get<SkeletonRenderer>()?.Silhouette = color;

        var cover = ImageDrawObject.Create();
        cover.Name = "Silhouette";
        cover.Object.SetParent(Object);
        cover.Object.EnsureRect().SizeDelta = 2 * Canvas.ReferenceSize;
        cover.SetRaycast(false);
        cover.SetColor(color);
        return cover;
    }

    protected virtual void ActClone(GeneralDrawObject copy) { }
}
