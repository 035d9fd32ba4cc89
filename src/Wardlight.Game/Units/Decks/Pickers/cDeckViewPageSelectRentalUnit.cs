/*
 * Chooses a unit lent by another player and records it in the player's FriendState. An Offer, a
 * lender's code with a unit id, stands for a choice: m_replaceTarget keeps the one found on
 * opening, while m_selected follows the taps. UpdateIconData finds the offers that go with the
 * selected deck and passes them through IconUpdateFunc, and Choose turns the picked icon into an
 * Offer. ActionOrganize clears the friend state, writes the choice into it and closes the page.
 */
namespace Wardlight.Game.Units;

/// <summary>Borrows another player's unit for the next quest. The choice goes to the friend state, not to the server.</summary>
public sealed class cDeckViewPageSelectRentalUnit : DeckSinglePickPage
{
    public const string TemplatePath = "UI/Unit/Unit_DeckSelectRentalUnit";

    private const float OfferWidth = 484;

    [Serialized]
    internal cUnitStatusView m_paramView = null!;

    [Serialized]
    internal Button m_friendProfileButton = null!;

    /// <summary>
    /// Null for none. Offer is a record and compares by value, so one made afresh from an icon
    /// equals this one when code and id agree.
    /// </summary>
    private Offer? m_selected;

    /// <summary>What was borrowed when the page opened.</summary>
    private Offer? m_replaceTarget;

    /// <summary>Narrows the offers, for a quest that takes only some units. Set it before the setup.</summary>
    public Func<IEnumerable<cIconKeysDataFriend>, IEnumerable<cIconKeysDataFriend>> IconUpdateFunc { get; set; } =
        icons => icons;

    protected override int TitleId => 1204;

    private static FriendState Friends => UserData.Instance.FriendState;

    public static void OpenRentalDetail(PlayerData? unit) =>
        HomeWindowPageUnitDetailRework.Open(unit, null, pattern: HomeWindowPageUnitDetailRework.DetailPattern.Rental);

    public override void OnDetailButton()
    {
        if (m_selected is var (lender, unitId))
            OpenRentalDetail(
                GameDataFactory.Instance.CreatePlayerData(Friends.FindRentalUnit(lender, unitId), isRental: true)
            );
    }

    public void OnPlayerProfile()
    {
        if (m_selected != null)
            OtherProfilePage.Open(m_selected.FriendCode, (int)OrderInLayer.EntranceCanvas);
    }

    protected override HomeSummonIconController.AddInfo DoSetup()
    {
        // Both a lender and a unit are needed. If either is missing, both fields stay null and the
        // page opens as for an empty place.
        if (Friends is { SelectedFriend: { } lender, SelectedRentalUnit: { } unit })
            m_selected = m_replaceTarget = new Offer(lender.UserCode, unit.InvId);
        return Placement(isOccupied: m_selected != null);
    }

    protected override IEnumerable<cIconKeysDataUnit> UpdateIconData()
    {
        var members = cDeckStateUtl.SelectedDeck.GetSlotUnits().ToList();
        // The search gets the members' ids and their highest level: levels 20 and 35 give 35. Max
        // throws on an empty list of numbers, so a deck without members counts as level 1.
        var offers = Friends.FindFriendsRentalIcons(
            [.. members.Select(unit => unit.Id)],
            members.Select(unit => unit.Level).DefaultIfEmpty(1).Max(),
            Friends.SelectedRentalUnit
        );
        return IconUpdateFunc(offers);
    }

    protected override ISearchContext CreateSearchContext() => SearchContextFactory.CreateRentalUnitSearchContext();

    protected override bool IsPickupUnit(cIconKeysDataUnit data) => Offer.Of(data) == m_replaceTarget;

    /// <summary>
    /// When nothing was borrowed, m_selected is null and matches no lent icon, so the first
    /// selectable one is taken.
    /// </summary>
    protected override cIconKeysDataUnit? FindInitialIcon() =>
        m_scrollView.GetSelectableIcons<cIconKeysDataFriend>().FirstOrDefault(icon => Offer.Of(icon) == m_selected)
        ?? m_scrollView.GetFirstSelectableIcon<cIconKeysDataFriend>();

    protected override void Choose(cIconKeysDataUnit? data)
    {
        m_selected = Offer.Of(data);
        m_friendProfileButton.Interactable = data != null;
        // Without a unit the button works just for a removal, where confirming with nothing chosen
        // is the point.
        m_decisionButton.Interactable = data != null || m_isSelectRemove;
    }

    protected override void ShowParams(PlayerData member) => m_paramView.Setup(member);

    protected override void IconDraw(cIconBase cell, UnitIcon icon, cIconKeysDataUnit data)
    {
        // A rental icon shows its awakenings in a place of their own.
        icon.ShowFooterStatus(
            SortedFooter == eUnitIconFaceType.AwakingAbilityCount ? eUnitIconFaceType.Level : SortedFooter
        );
        // An icon whose lender is not found in the friend state gets no name, rank or follow mark
        // here.
        if (
            icon is RentalIcon rental
            && Offer.Of(data) is { } offer
            && Friends.FindFriend(offer.FriendCode) is { } lender
        )
        {
            rental.SetFriendInfo(lender.Nickname, lender.Rank);
            // The first value needs following in both directions, the second just the player's
            // own. A lender whom the player follows without being followed back gives false and
            // true.
            rental.SetFriendFollowImage(lender.IsFollwedByMe && lender.IsFollower, lender.IsFollwedByMe);
        }
    }

    protected override void LongTapIcon(cIconKeysDataUnit data) => OpenRentalDetail(data.UnitData as PlayerData);

    protected override void ActionOrganize()
    {
        // Clearing comes first, so a removal, where m_selected is null, needs nothing more. A unit
        // id has meaning only within its lender's account, so the unit is selected after
        // SelectFriend has accepted the lender.
        Friends.UnselectFriend();
        if (m_selected is var (lender, unitId) && Friends.SelectFriend(lender))
            Friends.SelectRentalUnit(unitId);
        Close();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.HomePage<cDeckViewPageSelectRentalUnit>(page =>
            page.ArrangeWith(
                page.m_paramView = cUnitStatusView.Compose(),
                page.m_friendProfileButton = Theme
                    .QuietButton("貸し主のプロフィール", page.OnPlayerProfile)
                    .WithIcon(Pictogram.Profile)
                    .FillWidth(),
                Theme.IconGrid<HomeSummonIconController>(
                    columns: 1,
                    RentalIcon.CellSize with
                    {
                        X = OfferWidth,
                    },
                    emptyText: "いまの編成に合う\n助っ人はいません。"
                )
            )
        );

    /// <summary>A lent unit, by its id in its lender's account.</summary>
    private sealed record Offer(string FriendCode, int UnitId)
    {
        /// <summary>
        /// Null both for no icon and for an icon that is not a lent unit.
        /// </summary>
        public static Offer? Of(cIconKeysDataUnit? data) =>
            data is cIconKeysDataFriend lent ? new(lent.FrindId, lent.Id) : null;
    }
}
