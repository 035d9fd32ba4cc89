/*
 * Shows the rank reached in a training event, under a title chosen by the event's category. Setup
 * fills both labels that Compose creates.
 */
namespace Wardlight.Game.Quests;

/// <summary>The rank that a training has reached.</summary>
public sealed class ResultTrainingParamView : Component
{
    [Serialized]
    internal Label m_rankTitle = null!,
        m_TrainingRank = null!;

    public static ResultTrainingParamView Compose() =>
        Theme.Make<ResultTrainingParamView>(view =>
            Theme.Plate(
                Theme.Icon(Pictogram.Medal, 32),
                view.m_rankTitle = Theme.Text(),
                view.m_TrainingRank = Theme.Number().Toned(Tone.Accent)
            )
        );

    public void Setup(EventCategory eventCategory, int trainingRank)
    {
        // A category without a title of its own gets an empty one rather than an error; the rank
        // number is still shown beside it.
        m_rankTitle.Text = eventCategory switch
        {
            EventCategory.CharaUnwishEvent => eMessage.EVENT_RANK_TITLE_UNWISH.Text(),
            EventCategory.TrainingEvent => eMessage.EVENT_RANK_TITLE_TRAINING.Text(),
            _ => "",
        };
        m_TrainingRank.SetText(trainingRank);
    }
}
