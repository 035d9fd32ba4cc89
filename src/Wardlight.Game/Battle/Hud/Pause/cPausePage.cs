namespace Wardlight.Game.Battle.Hud;

/// <summary>The menu of a paused battle.</summary>
public sealed partial class cPausePage : WindowCreatePage
{
    public void Setup(
        Action retireAction,
        string? retirePageTemplateName,
        bool hideRetryButton,
        Action? deckOrganizationRetryAction
    ) => Shell.Fill();

    public void SetRetryMessage(MessageData message) => Shell.Fill();
}
