namespace Wardlight.Game.Events;

/// <summary>The run's warden cheering, as the map clear and the result show it.</summary>
public static class SugorokuVictoryFigure
{
    private static readonly UnitDrawSizeOption Size = new(40, ShrinkEnabled: false, ExpandEnabled: true, 30);

    /// <summary>The root stays hidden until the figure has come.</summary>
    public static Routine? Load(SceneObject? root, int charaId, int orderInLayer)
    {
        if (root is null)
            return null;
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
