/*
 * Lets the player borrow a unit and shows it beside the deck. A tap runs FriendSelect, which
 * refreshes the lists of rental units and friends if needed and then opens the picker. The chosen
 * unit and its auto-skill flag live in Friends, and SetupFriend redraws the slot from there, so it
 * has to follow a change of that state. Editors without a rental slot leave m_friend null, and the
 * drawing code then does nothing.
 */
namespace Wardlight.Game.Units;

// The rental slot. Its unit is no part of the saved deck: the friend state holds it until the quest starts.
public sealed partial class HomeDeckViewController
{
    private const string RentalUnitsStampKey = "UpdateRentalUnits";
    private const string FriendsStampKey = "UpdateFriends";

    private static readonly TimeSpan RentalListLifetime = TimeSpan.FromMinutes(10);

    private static FriendState Friends => UserData.Instance.FriendState;

    /// <summary>
    /// Null without a rental slot, or when its empty place is a plain Button.
    /// </summary>
    private ExpandButton? EmptyRentalButton => m_friend?.Empty as ExpandButton;

    public void OnFriendSelect()
    {
        // The pattern also matches null, so the picker is refused only by a button that exists and
        // is grey. The refusal then explains itself with a toast.
        if (EmptyRentalButton is not { IsGrayOut: true })
        {
            StartRoutine(FriendSelect());
            return;
        }

        var reason = eMessage.QUEST_CAN_NOT_SELECT_RENTAL.GetMessage();
        PlayToast(reason.IsEnable ? reason.message : eMessage.FOLLOW_TEXT_SEARCH_ERROR.Text());
    }

    public void FrindUnitSelect(cIconKeysDataUnit iconData)
    {
        if (CheckPermitInteraction(InteractionType.UnitSelect))
            OnFriendSelect();
    }

    public void FrindUnitLongSelect(cIconKeysDataUnit iconData)
    {
        if (CheckPermitInteraction(InteractionType.UnitLongSelect))
            cDeckViewPageSelectRentalUnit.OpenRentalDetail(iconData.UnitData as PlayerData);
    }

    public void ToggleFriendAutoSkill()
    {
        if (!CheckPermitInteraction(InteractionType.ToggleAutoSkill))
            return;

        // The flag belongs to the friend state, so unlike ToggleAutoSkill no deck is saved here.
        Friends.SetSelectedRentalUnitAutoSkill(!Friends.SelectedRentalUnitAutoSkill);
        SetupFriend();
    }

    /// <summary>
    /// False without a chosen unit or its card. Skill data that cannot be found counts as enabled,
    /// because only a skill marked invalid for auto use fails the last pattern.
    /// </summary>
    private static bool IsFriendAutoSkillEnabled() =>
        Friends.SelectedRentalUnit is { } lent
        && GameDataFactory.Instance.GetUnitCard(lent.CharaId, eBattleObjectType.Player) is { } card
        && SkillDataBase.Instance.GetSkillData(card.SkillIds.ElementAtOrDefault(lent.ActiveRentalUnitSkillIndex))
            is not { IsInvalidAutoSkill: true };

    /// <summary>
    /// Non-followed friends fetched 4 minutes ago are kept and nothing is requested. After 12
    /// minutes they are cleared and both lists are fetched anew. When there are none, the fetch
    /// runs whatever the timestamp says.
    /// </summary>
    private static IEnumerator RefreshRentalList()
    {
        if (Friends.NotFollowingFriends.Any())
        {
            // The login brings followers too, so having some does not mean that the list was ever fetched.
            if (!ClientTime.IsTimestampOlderThan(RentalUnitsStampKey, RentalListLifetime))
                yield break;

            // The selected unit may come from the list that is about to be cleared, so the choice
            // goes with it.
            Friends.UnselectFriend();
            Friends.ClearNotFollowingFriends();
        }

        var server = ServerAccessManager.Instance;
        yield return server.GetRentalUnits();
        // Stamped after the wait for the rental units, so a routine stopped earlier does not make
        // an old list look fresh.
        ClientTime.UpdateTimestampByNow(RentalUnitsStampKey);
        yield return Paging.ReadAll<ResponseDataBase>(
            onPage => server.GetFollowFriends(onPage),
            server.GetFollowFriendsByToken
        );
        ClientTime.UpdateTimestampByNow(FriendsStampKey);
    }

    private IEnumerator FriendSelect()
    {
        // No request is under way between two pages of the list, and a tap then would start a second refresh.
        using (new CanvasCoverWhileLoadingDialog())
            yield return RefreshRentalList();
        // Reached once the refresh has ended and the cover is gone, so the page starts from the
        // current list.
        CreateDeckView<cDeckViewPageSelectRentalUnit>(cDeckViewPageSelectRentalUnit.TemplatePath, LimitToQuestsTraits);
    }

    /// <summary>
    /// Leaves the picker unfiltered except for secret quests, where it keeps units with one of the
    /// category's traits. Icons without unit data are dropped, since null does not equal true.
    /// </summary>
    private void LimitToQuestsTraits(cDeckViewPageSelectRentalUnit page)
    {
        if (m_questData is not { IsSecretQuest: true })
            return;

        var traits = QuestDataBase.Instance.GetSecretCategoryByQuestId(m_questData.Id)?.type_id_array ?? [];
        page.IconUpdateFunc = icons => icons.Where(icon => icon.UnitData?.AnyTraitId(traits) == true);
    }

    /// <summary>
    /// Greys the empty place but does not hide it, so that OnFriendSelect can still tell the player
    /// why.
    /// </summary>
    private void ForbidRentalIfQuestDoes()
    {
        if (
            m_questData
            is { Category: eQuestCategory.BossChallenge or eQuestCategory.SpecialChallenge }
                or { IsDungeonAttack: true }
        )
            EmptyRentalButton?.SetGrayout(true);
    }

    /// <summary>The same character cannot go into battle twice.</summary>
    private void DropRentalIfInDeck()
    {
        // Compares cards, not inventory ids, because the lent unit is not one of the player's own.
        // SetupFriend has to run afterwards for the slot to appear empty.
        if (Friends.SelectedRentalUnit is { } lent && ShownDeck.ContainsUnitCard(lent.CharaId))
            Friends.UnselectFriend();
    }

    private void SetupFriend()
    {
        if (m_friend == null)
            return;

        var unit = GameDataFactory.Instance.CreatePlayerData(Friends.SelectedRentalUnit, isRental: true);
        m_friend.Show(unit, unit?.Id ?? 0);
        // The lent unit's skill cannot be changed here, so its name is shown as plain text.
        m_friend.SkillChangeButton?.Setup(unit?.GetSkill()?.GetName(), canChange: false);
        m_friend.AutoSkillToggleButton?.Setup(Friends.SelectedRentalUnitAutoSkill, IsFriendAutoSkillEnabled());
        m_friend.AutoSkillToggleButton?.OnClick = ToggleFriendAutoSkill;
    }
}
