namespace Wardlight.Game.Units;

/// <summary>What the deck editors and their pickers have in common.</summary>
public static class cDeckStateUtl
{
    /// <summary>The deck that was shown last. It is the one that goes into the next quest.</summary>
    public static DeckData SelectedDeck =>
        UserData.Instance.GetFormationData().GetDeckData(cSaveUtl.Load(cSaveUtl.SaveKind.SelectDeck, 0));

    /// <summary>Tells the player, once, that sub-skills have been taken out of a deck.</summary>
    public static IEnumerator CoNoticeSanitize(cDeckViewStateData stateData, int orderInLayer, Action? callback = null)
    {
        var flags = stateData.noticeSanitizeFlags;
        stateData.noticeSanitizeFlags = DeckData.SanitizeFlags.None;
        if (flags.HasFlag(DeckData.SanitizeFlags.RemoveAttachAbility))
        {
            var isOpen = false;
            yield return WindowMessagePopupManager.OpenSimpleOK(
                orderInLayer,
                eMessage.UNIT_TEAM_SUBSKILL_OVER_POPUP.GetMessage(),
                callback: popup =>
                {
                    isOpen = true;
                    popup.AddStartCloseFunction(() => isOpen = false);
                    WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBackNoTouch);
                }
            );
            yield return Wait.While(() => isOpen);
        }

        callback?.Invoke();
    }

    /// <summary>Sends a deck whose members have changed. The formation takes it over once the server has.</summary>
    public static void SaveTeamChange(DeckData deck, Action? onSaved = null) =>
        ServerAccessManager.Instance.UpdateTeam(
            deck,
            _ =>
            {
                UserData.Instance.GetFormationData().OverwriteDeckData(deck);
                TrackingService.SendTeamChangeEvent();
                onSaved?.Invoke();
            }
        );
}
