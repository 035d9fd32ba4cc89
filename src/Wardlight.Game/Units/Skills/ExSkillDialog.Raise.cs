/*
 * Sends the raise of the selected ex-skill to the server and plays its presentation. OnReinButton
 * checks the unit, the skill record, the level and the ownership, then sends the request; its
 * callback starts the flash and the LevelUp routine. LevelUp holds a canvas cover while the flash
 * and the toast run, and refreshes the dialog in between.
 */
namespace Wardlight.Game.Units;

// Raising the selected skill. The presentation runs on the canvas manager, so that its cover is lowered also when the
// dialog goes first.
public sealed partial class ExSkillDialog
{
    public void OnReinButton()
    {
        if (playerData is not { } unit)
            return;
        var index = m_skillChangeView.SelectedIndex;
        if (UserData.Instance.ExSkill.GetUserExSkillData(index, unit) is not { } record)
            return;
        if (record.Level >= record.MaxLevel)
        {
            PlayToast(eMessage.MAXIMUM_SKILL_LEVEL.Text());
            return;
        }
        if (UserData.Instance.GetPossUnitFromCardId(unit.Id) is not { } owned)
            return;
        // The view counts skills from 0 but the request from 1, so the first skill, index 0, is
        // sent as 1.
        ServerAccessManager.Instance.ReinforceExSkill(
            owned.InvId,
            index + 1,
            _ =>
            {
                // Null when no flash exists for this index; LevelUp then goes on to the toast
                // without waiting.
                var director = m_LevelupAnimators.ElementAtOrDefault(index);
                StopVoice(VoiceFadeSeconds);
                if (director != null)
                {
                    director.Object.SetActive(true);
                    director.Play();
                }
                CanvasManager.Instance.StartRoutine(LevelUp(director, unit.Id));
            }
        );
    }

    private IEnumerator LevelUp(SequencePlayer? director, int cardId)
    {
        using (CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover))
        {
            yield return null;
            // Ends when the flash is destroyed, stops or reaches its duration, so a dialog closed
            // midway does not hold the cover up.
            while (director.IsAlive() && director.IsPlaying && director.Time < director.Duration)
                yield return null;
            if (director.IsAlive())
                director.Object.SetActive(false);

            ToastObject? toast = null;
            var making = eToastType.Center.MakeToast(
                eMessage.LEVEL_UP1.Text(),
                made =>
                {
                    toast = made;
                    // The dialog may be gone by now; the toast still runs, but nothing is
                    // refreshed. Otherwise the unit is rebuilt from its inventory id, and the
                    // one-argument Setup keeps the callbacks and the selected skill.
                    if (!this.IsAlive() || UserData.Instance.GetPossUnitFromCardId(cardId) is not { } owned)
                        return;
                    if (GameDataFactory.Instance.CreatePossUnitFromInvId(owned.InvId) is { } raised)
                        Setup(raised);
                }
            );
            if (making != null)
                yield return making;
            while (toast.IsAlive())
                yield return null;

            if (this.IsAlive())
                PlayVoice(eVoiceType.SkillLevelUp);
        }
        // Runs after the cover scope has ended, and also when the dialog no longer exists, so the
        // callback must not count on it.
        m_onReinExskill?.Invoke();
    }
}
