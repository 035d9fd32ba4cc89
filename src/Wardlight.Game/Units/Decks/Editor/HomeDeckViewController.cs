namespace Wardlight.Game.Units;

/// <summary>The deck editor of the deck state and of the sortie page.</summary>
public sealed partial class HomeDeckViewController : Component
{
    /// <summary>The editor fills its parent. The host's own buttons go to its lower right.</summary>
    public static HomeDeckViewController Compose(params EngineObject[] hostButtons) =>
        Theme.Make<HomeDeckViewController>(_ =>
            Theme.Column(Theme.Stack(), Theme.Row([Theme.Spacer(), .. hostButtons]))
        );

    public void Setup(cDeckViewStateData? stateData, QuestData? quest = null) => NotBuilt.Reached("deck editor");

    public void OnStartOpenPage() { }

    public void OnInfrontPage() { }
}
