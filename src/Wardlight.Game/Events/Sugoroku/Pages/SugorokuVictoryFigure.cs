namespace Wardlight.Game.Events;

/// <summary>The run's warden cheering, as the map clear and the result show it.</summary>
public static class SugorokuVictoryFigure
{
    private const float Magnification = 3.2f;
    private static readonly UnitDrawSizeOption Size = new(40, ShrinkEnabled: false, ExpandEnabled: true, 30);

    /// <summary>
    /// Where the figure stands, at the bottom of a frame of the given size. Figures are no part of a canvas: the group
    /// keeps this one in front of the page's.
    /// </summary>
    public static SceneObject Compose(float width, float height, out SceneObject root)
    {
        root = Theme.Empty("Figure").Size(0).At(Anchor.Bottom, 0, 12);
        root.LocalScale = new Vector3(Magnification, Magnification, 1);
        return Theme
            .Stack(Theme.Glow(width).At(Anchor.Center), Theme.Stack(root).Cover().With<SortingGroup>())
            .Named("FigureFrame")
            .Size(width, height);
    }

    /// <summary>The root stays hidden until the figure has come.</summary>
    public static Routine? Load(SceneObject? root, int charaId, int orderInLayer)
    {
        if (root is null)
            return null;
        root.Parent?.Get<SortingGroup>()?.SortingOrder = orderInLayer;
        root.SetActive(false);
        return GameDataFactory.Instance.LoadPlayerUnitSDAsyncToUI(
            charaId,
            root,
            orderInLayer,
            figure =>
            {
                if (figure is null || root.IsDestroyed)
                    return;
                root.SetActive(true);
                (figure as SkeletonDrawObject)?.ChangeAnimation(
                    CharacterState.GetData(CharacterState.Type.Victory).animName,
                    SkeletonDrawObject.LoopType.Midway,
                    instant: true
                );
            },
            Size
        );
    }
}
