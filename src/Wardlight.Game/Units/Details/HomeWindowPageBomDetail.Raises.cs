/*
 * Takes a raise from the button press to the level-up toast. Each flow checks that the bom can be
 * raised, closes a dialog that is open, and opens its own, whose action sends the request. A
 * successful answer goes to OnRaised, which starts the effect, leaves the toast to LevelUpToast
 * and gives the page the new data, so that the open dialog is refreshed or closed. The flows share
 * m_currentBomUpgradeWindow, the one dialog that counts as open.
 */
namespace Wardlight.Game.Units;

// Raising the skill and the passive ability. Each has its dialog; pressing the button of the open one closes it.
public sealed partial class HomeWindowPageBomDetail
{
    private void RaiseExSkill()
    {
        // Without a bom, a skill or a recipe the press does nothing, and a dialog that is open
        // stays.
        if (m_basePlayerData is not { } bom || bom.GetSkill() is not { IsNullRecipe: false })
            return;
        if (!CloseOtherDialog<BomSkillDialog>())
            return;
        // Checked after the other dialog was told to close, so a bom at its maximum still loses
        // that dialog and gets the toast.
        if (bom.SkillLevel == bom.MaxSkillLevel)
        {
            PlayToast(eMessage.MAXIMUM_SKILL_LEVEL.Text());
            return;
        }
        OpenRaiseDialog<BomSkillDialog>(
            ExSkillDialogPath,
            dialog =>
            {
                dialog.Setup(bom);
                // IconId is read when the action runs, not when the dialog opens, so after paging
                // the request names the bom then shown.
                dialog.OnReinExSkillAction = () =>
                    ServerAccessManager.Instance.ReinforceBomExSkill(
                        IconId,
                        response => OnRaised(m_SkillLevelupEffect, response)
                    );
            }
        );
    }

    private void RaisePassiveSkill()
    {
        // The ability is read from BomData, so another kind of record ends here; the skill flow
        // takes any PlayerData.
        if (m_basePlayerData is not BomData bom || bom.GetAbility() is not { IsNullRecipe: false })
            return;
        if (!CloseOtherDialog<BomAbilityDialog>())
            return;
        if (bom.AbilityLevel == bom.MaxAbilityLevel)
        {
            PlayToast(eMessage.MAXIMUM_SKILL_LEVEL.Text());
            return;
        }
        OpenRaiseDialog<BomAbilityDialog>(
            AbilityDialogPath,
            dialog =>
            {
                dialog.Setup(bom);
                dialog.OnReinAbilityAction = () =>
                    ServerAccessManager.Instance.ReinforceBomPassiveSkill(
                        IconId,
                        response => OnRaised(m_abilityLevelupEffect, response)
                    );
            }
        );
    }

    private int IconId => m_iconType?.Id ?? 0;

    /// <returns>Whether to go on: false while the current dialog closes, or when it was this flow's own.</returns>
    private bool CloseOtherDialog<T>()
        where T : WindowCreatePage
    {
        if (m_currentBomUpgradeWindow.IfAlive() is not { } current)
            return true;
        if (current.IsClosing)
            return false;
        current.Close();
        // With the skill dialog open, the ability button closes it and gets true, while the skill
        // button closes it and gets false.
        return current is not T;
    }

    private void OpenRaiseDialog<T>(string path, Action<T> setUp)
        where T : WindowCreatePage =>
        WindowPageManager.CreateWindowAsync<T>(
            path,
            dialog =>
            {
                setUp(dialog);
                m_currentBomUpgradeWindow = dialog;
                dialog.AddFinishCloseFunction(() =>
                {
                    // The next dialog may be registered while the old one is still closing; the
                    // old one must not clear that newer entry.
                    if (m_currentBomUpgradeWindow == dialog)
                        m_currentBomUpgradeWindow = null;
                });
                WindowPageManager.Instance.OpenPage(
                    dialog,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.UnitDetail
                );
            }
        );

    private void OnRaised(SequencePlayer effect, ReinforceBomResponseData response)
    {
        // The effect's object is built inactive, so it has to be switched on before it can play.
        effect.Object.SetActive(true);
        effect.Play();
        var raised = response.enforceBom.invId;
        CanvasManager.Instance.StartRoutine(LevelUpToast(effect, raised));
        SetPlayerData(GameDataFactory.Instance.CreatePossBomFromInvId(raised));
    }

    /// <summary>Runs on the canvas manager, so that it ends, cover and all, also when the page has gone.</summary>
    private IEnumerator LevelUpToast(SequencePlayer effect, int bomInvId)
    {
        using var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
        yield return null;
        // Ends when the effect is destroyed, stops, or reaches its duration, so closing the page
        // cannot keep the cover up.
        while (effect.IsAlive() && effect.IsPlaying && effect.Time < effect.Duration)
            yield return null;

        ToastObject? toast = null;
        var isReported = false;
        eToastType.LevelUp.MakeToast(
            eMessage.LEVEL_UP1.Text(),
            made =>
            {
                (toast, isReported) = (made, true);
                // The toast does not need the page, but refreshing the data does, and the page may
                // have been closed during the effect.
                if (this.IsAlive())
                    SetPlayerData(GameDataFactory.Instance.CreatePossBomFromInvId(bomInvId));
            }
        );
        while (isReported && toast.IsAlive())
            yield return null;
    }
}
