/*
 * Chooses the units shown on the home screen and in the profile, and keeps the record of owned
 * skins. The choices come from card ids in HomePrefs and are resolved against the owned units,
 * falling back to the first unit. Only a change of the home unit sends a notification.
 */
namespace Wardlight.Game.State;

public sealed partial class UserData
{
    /// <summary>
    /// One entry per card. SyncSkinAll replaces the whole list, so do not hold on to an entry
    /// across a sync.
    /// </summary>
    private List<CharacterSkin> m_CharacterSkin = [];

    /// <summary>The unit that stands on the home screen.</summary>
    public UnitBasisData HomeUnitId
    {
        // Until a unit has been chosen, readers get a blank one that is created once and kept, so
        // the property is never null.
        get => field ??= new(new PlayerUnit());
        private set;
    }
    public CharacterType.DrawIllust homeUnitDrawIllust { get; private set; } = CharacterType.DrawIllust.None;
    public UnitBasisData ProfileUnit
    {
        get => field ??= new(new PlayerUnit());
        private set;
    }
    public CharacterType.DrawIllust ProfileUnitDrawIllust { get; private set; } = CharacterType.DrawIllust.None;

    /// <summary>Picks one of the player's chosen units at random.</summary>
    public void UpdateHomeUnit() => ShowAtHome(ExtraDefine.RandomAt(HomePrefs.MyPageUnitCardIds ?? []));

    public void ShiftHomeUnit(int shift)
    {
        var cardIds = HomePrefs.MyPageUnitCardIds ?? [];
        // IndexOf gives -1 for a unit outside the list. Past either end the choice wraps: with
        // three cards, index 2 shifted by 1 gives 3 and so 0, while index 0 shifted by -1 gives
        // the last, 2. An empty list ends as card id 0, which ShowAtHome resolves through its
        // fallback.
        var target = Array.IndexOf(cardIds, HomeUnitId.CharaId) + shift;
        ShowAtHome(
            cardIds.ElementAtOrDefault(
                target < 0 ? cardIds.Length - 1
                : target < cardIds.Length ? target
                : 0
            )
        );
    }

    public void UpdateProfileUnit()
    {
        // With no units at all, the previous profile unit stays.
        if (UnitOrFirst(HomePrefs.FavoriteUnitCardId) is { } unit)
            (ProfileUnit, ProfileUnitDrawIllust) = (unit, CharacterType.DrawIllust.Normal);
    }

    public CharacterSkin? GetSkin(int cardId) => m_CharacterSkin.Find(skins => skins.CharaId == cardId);

    /// <summary>
    /// Appends without looking for an existing entry; AddSkin calls it only when GetSkin found
    /// none.
    /// </summary>
    public void SetSkin(CharacterSkin record) => m_CharacterSkin.Add(record);

    public bool HasSkin(int cardId) => GetSkin(cardId)?.HaveSkinIds.Count > 0;

    public bool HasSkin(int cardId, int skinId) =>
        m_CharacterSkin.Exists(skins => skins.CharaId == cardId && skins.HaveSkinIds.Contains(skinId));

    public void AddSkin(int cardId, int skinId)
    {
        if (GetSkin(cardId) is not { } skins)
            SetSkin(new CharacterSkin(cardId, 0, [skinId]));
        else if (!skins.HaveSkinIds.Contains(skinId))
            skins.AddHave(skinId);
    }

    /// <summary>A skin held as an item is owned from the answer that brought it, not only from the next login.</summary>
    public void NoteReceivedSkins(IEnumerable<PlayerItem> items)
    {
        foreach (var item in items.Where(item => item.count > 0))
            if (new cReward { m_walletCategory = "item", m_walletName = item.rid } is { IsUnitSkin: true } skin)
                AddSkin(skin.UnitSkinUnitCardId, skin.UnitSkinSkinId);
    }

    /// <summary>
    /// Null only when the player owns no unit.
    /// </summary>
    private UnitBasisData? UnitOrFirst(int cardId) => units.WithCard(cardId) ?? units.All.FirstOrDefault();

    private void ShowAtHome(int cardId)
    {
        if (UnitOrFirst(cardId) is not { } unit)
            return;
        (HomeUnitId, homeUnitDrawIllust) = (unit, CharacterType.DrawIllust.Normal);
        Notify(Param.HomeUnit);
    }
}
