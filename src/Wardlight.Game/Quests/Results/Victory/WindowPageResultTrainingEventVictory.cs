namespace Wardlight.Game.Quests;

/// <summary>The flourish of a training, which has no stars.</summary>
public sealed class WindowPageResultTrainingEventVictory : ResultVictoryPage
{
    [Serialized]
    internal SequencePlayer? m_animation;

    protected override SequencePlayer? GetAnimation() => m_animation;

    [Template(cResultPageTemplateDataExpand.Prefix + "TrainingEventVictory")]
    private static SceneObject Template() =>
        Theme
            .Make<WindowPageResultTrainingEventVictory>(page =>
                page.m_animation = Flourish(
                    Pictogram.Medal,
                    "修練完了",
                    Seconds,
                    Theme.Heading("またひとつ、強くなった！").Outlined()
                )
            )
            .Object;
}
