namespace Wardlight.Game.Quests;

/// <summary>The enemy figure that a quest screen stands in a holder of its own and fades with its own animation.</summary>
internal static class EnemyFigures
{
    /// <summary>
    /// Stops a figure still on its way, which would otherwise arrive beside the new one, empties the holder and loads
    /// the enemy's figure into it. <paramref name="place"/> dresses the figure before it is bound to the fade.
    /// </summary>
    public static Routine? Replace(
        Routine? loading,
        SceneObject holder,
        int enemyId,
        int orderInLayer,
        SequencePlayer fade,
        cTimelineSkeletonFadeProxyRegister fadeColor,
        Action<GeneralDrawObject> place
    )
    {
        loading?.Stop();
        foreach (var child in holder.Children.ToList())
            child.Destroy();
        return GameDataFactory.Instance.LoadEnemyUnitSDAsyncToUI(
            enemyId,
            holder,
            orderInLayer,
            figure =>
            {
                if (figure == null || !figure.Object.IsAlive())
                    return;
                place(figure);
                fade.Stop();
                cSequenceUtl.Bind(fade, fadeColor.TrackName, figure.Object.GetInChildren<SkeletonPlayer>());
            }
        );
    }
}
