namespace Wardlight.Game.Quests;

/// <summary>The flourish of a win in a training or an unwish event, which has no stars: 勝利, as every win is headed.</summary>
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
                    "勝利",
                    Seconds,
                    Theme.Heading("またひとつ、強くなった！").Outlined()
                )
            )
            .Object;
}
