namespace Wardlight.Game.State;

public static class DeckDataUtil
{
    /// <summary>Lets one of a deck's units speak. Null when none does.</summary>
    public static cSoundPlayer? PlayVoiceAtRandom(DeckData deckData, eVoiceType type, Action? endCallBack = null)
    {
        var invId = ExtraDefine.RandomAt(deckData.GetSlots().Where(id => id > 0));
        return invId != 0 && GameDataFactory.Instance.CreatePossUnitFromInvId(invId) is { } unit
            ? SoundManager.Instance.PlayVoice(unit.ResourceId, (int)unit.SdCharaDrawIllust, type, endCallBack)
            : null;
    }
}
