namespace Wardlight.Game.Units;

/// <summary>The rules by which the pickers list the player's own units for a deck.</summary>
internal sealed class OwnedUnitList(cDeckViewStateData state, DeckData deck)
{
    private static UserData User => UserData.Instance;

    /// <summary>Each unit with the skill and sub-skills that it has in the deck.</summary>
    public IEnumerable<(int InvId, PlayerData? Unit)> Units =>
        User.GetAllPossUnitInvIds().Select(id => (id, GameDataFactory.Instance.CreatePossUnitFromInvId(id, deck)));

    public ISearchContext CreateSearchContext() =>
        deck.IsMainGameFormation
            ? SearchContextFactory.CreateDeckUnitSearchContext()
            : SearchContextFactory.CreateNotMainGameDeckUnitSearchContext();

    public bool HasSortied(cIconKeysDataUnit data) => state.alreadySortieUnitInvIds?.Contains(data.Id) == true;

    /// <summary>Used up by the board game, or the same character as the rental unit.</summary>
    public bool IsBarred(cIconKeysDataUnit data) =>
        HasSortied(data)
        || (
            deck.IsMainGameFormation
            && User.FriendState.SelectedRentalUnit is { } lent
            && lent.CharaId == data.UnitData?.Id
        );

    public void DrawMarks(UnitIcon icon, cIconKeysDataUnit data, eUnitIconFaceType footer)
    {
        icon.UpdateIconText(HasSortied(data), eRightTopText.AlreadySortie);
        icon.DrawNewObject(User.IsNewface(data));
        icon.DrawLockObject(User.IsLocked(data.Id));
        icon.ShowFooterStatus(footer);
    }
}
