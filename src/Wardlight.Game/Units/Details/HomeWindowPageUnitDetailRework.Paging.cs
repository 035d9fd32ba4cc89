/*
 * Moves the open page from one unit to another and keeps picture and voice in step with it.
 * OnShiftButton asks the caller's paging function for the next icon, builds a unit record from it
 * as m_shiftHint dictates, and passes that to SetPlayerData, which stores it in m_basePlayerData.
 * Voice and picture are then taken from that field, so they must follow SetPlayerData. A skin
 * change comes back through ResetStanding, which rebuilds the unit from m_invId.
 */
namespace Wardlight.Game.Units;

// Turning to the previous or next unit of the caller's list, the standing picture, the skin menu and the voices.
public sealed partial class HomeWindowPageUnitDetailRework
{
    private int PictureOrder => DetailPages.PictureOrder(this);
    private const float VoiceFadeSeconds = UnitVoice.FadeSeconds;

    /// <param name="shift">-1 for the previous unit, 1 for the next; the caller's list wraps round.</param>
    public void OnShiftButton(int shift)
    {
        if (DetailPages.Shift(m_getShiftFunction, m_iconType, shift) is not { } next)
            return;
        m_iconType = next;
        // A negative id leaves the unit, voice and picture as they were, though m_iconType has
        // already moved on, so the next press pages from there.
        if (next.Id < 0)
            return;

        StopVoice(VoiceFadeSeconds);
        // Holds a card id instead of an inventory id when the hint is IdIsCardId.
        m_invId = next.Id;
        var unit = m_shiftHint switch
        {
            ShiftHint.IdIsCardId => GameDataFactory.Instance.CreatePlayerData(next.Id),
            ShiftHint.UseRaw => next.UnitData as PlayerData,
            _ => GameDataFactory.Instance.CreatePossUnitFromInvId(next.Id, m_deckData),
        };
        // A null unit is ignored here, so the former unit stays and is voiced and drawn again
        // below.
        SetPlayerData(unit);
        PlayVoice(eVoiceType.Sortie);
        RedrawStandingPicture();
        AfterTutorialAction();
    }

    public void OpenChangeSkin()
    {
        if (m_basePlayerData is not { } unit)
            return;
        WindowPageManager.CreateWindowAsync<WindowMenuDressUp>(
            WindowMenuDressUp.TemplatePath,
            menu =>
            {
                menu.Setup(unit.Id, unit.RarityData.idName, unit.ClassId, unit.Attribute?.m_id ?? 0, ResetStanding);
                WindowPageManager.Instance.OpenPage(menu, WindowPageManager.Adjunct.PanelBack);
            }
        );
    }

    public void PlayVoice(eVoiceType voiceType) => m_voice.Play(m_basePlayerData, voiceType);

    public void StopVoice(float fadeTime = VoiceFadeSeconds) => m_voice.Stop(fadeTime);

    /// <summary>After the player chose a skin: the owned unit again, wearing it.</summary>
    private void ResetStanding()
    {
        if (GameDataFactory.Instance.CreatePossUnitFromInvId(m_invId, m_deckData) is not { } unit)
            return;
        var skinId = UserData.Instance.GetSkin(unit.Id)?.CurrentSkinId ?? 0;
        // Set before SetPlayerData, so that the record it shows already carries the skin's
        // resource; with no skin row the override is 0.
        unit.OverrideResourceId = GameDataFactory.Instance.UnitSkinTable.GetData(unit.Id, skinId)?.resource_id ?? 0;
        SetPlayerData(unit);
        RedrawStandingPicture();
    }

    private void RedrawStandingPicture()
    {
        if (m_basePlayerData is not { } unit)
            return;
        // The new figure is set up in the callback of the old one's removal, using the unit
        // captured before it.
        m_unitStandingPicture.DestroyObject(() =>
        {
            m_unitStandingPicture.Setup(unit.ResourceId, unit.PictureDrawIllust, PictureOrder);
            m_unitStandingPicture.CreateCharacter(eStandPictureAnimType.In);
        });
    }

    private void DrawStandingPicture(int resourceId, bool isFirst)
    {
        // OnStart passes 0 when it has no unit or card resource, and then nothing is drawn.
        if (m_basePlayerData is not { } unit || resourceId == 0)
            return;
        m_unitStandingPicture.Setup(resourceId, isFirst ? unit.IconDrawIllust : unit.PictureDrawIllust, PictureOrder);
        m_unitStandingPicture.CreateCharacter(eStandPictureAnimType.In);
    }
}
