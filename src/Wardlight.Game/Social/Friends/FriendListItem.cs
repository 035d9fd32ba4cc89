/*
 * Shows one player in a friend list that reuses its rows. The list passes a node's player code to
 * Setup, and the row keeps only that code: FriendData looks the player up in the friend state at
 * each call. Nothing here listens for changes, so Setup has to run again once the state has
 * changed. Presses go out through the action properties with the code, and an unset action does
 * nothing.
 */
namespace Wardlight.Game.Social;

/// <summary>A row of the friend lists, which are sorted before their nodes are made.</summary>
public sealed class FriendListNode(string friendPlayerCode, Vector2 nodeSize) : UnsortedNode(nodeSize)
{
    public string FriendPlayerCode { get; } = friendPlayerCode;
    public bool HideFlag { get; set; }

    public override bool IsExclude() => HideFlag;
}

/// <summary>The row that stands for another player: who they are, whom they lend, and the buttons to follow them.</summary>
public sealed class FriendListItem : ScrollContentBase<FriendListNode>
{
    private const int LentUnits = 3;

    [Serialized]
    internal Label m_nameText = null!,
        m_rankText = null!,
        m_playerCodeText = null!,
        m_loginTimeText = null!,
        m_followerCountText = null!;

    /// <summary>
    /// Pattern for the lent unit slots. Compose makes it inactive, and SetupLendUnitIcons shows
    /// copies of it instead.
    /// </summary>
    [Serialized]
    internal UnitSlotIcon m_rentalUnitIconBase = null!;

    [Serialized]
    internal SceneObject m_lendContentRoot = null!,
        m_revisionedReminderNumber = null!;

    /// <summary>
    /// Compose assigns these even when it hides their column, so Setup can set their state in a
    /// dialog row too.
    /// </summary>
    [Serialized]
    internal Button m_followButton = null!,
        m_removeFollowButton = null!;

    [Serialized]
    internal ExpandButton m_greetingButton = null!;

    private string m_friendPlayerCode = "";
    /// <summary>
    /// Null until the first SetupLendUnitIcons, then kept and refilled for each player the row
    /// shows.
    /// </summary>
    private UnitSlotIcon[]? m_leadUnitIcons;

    public Action<string>? OnFollowAction { get; set; }
    public Action<string>? OnRemoveFollowAction { get; set; }

    /// <summary>The flag says that this player has been greeted today already.</summary>
    public Action<string, bool>? OnGreetingAction { get; set; }
    public Action<string>? OnPlayerDetailAction { get; set; }

    public string FriendCode => m_friendPlayerCode;

    public Friend? FriendData => UserData.Instance.FriendState.FindFriend(m_friendPlayerCode);

    /// <summary>A row for a template. Without its buttons it fits a dialog.</summary>
    public static FriendListItem Compose(bool withButtons = true) =>
        Theme.Make<FriendListItem>(row =>
            Theme
                .ListRow(
                    row.m_lendContentRoot = Theme
                        .Row(row.m_rentalUnitIconBase = UnitSlotIcon.Compose(80).Inactive())
                        .Gap(4),
                    Theme
                        .Column(
                            row.m_nameText = Theme.Subheading().Literal(),
                            Theme.Row(
                                Theme.Small("ランク"),
                                row.m_rankText = Theme.Text(),
                                Theme.Small("フォロワー"),
                                row.m_followerCountText = Theme.Text()
                            ),
                            Theme.Row(
                                Theme.Small("ID"),
                                row.m_playerCodeText = Theme.Small().Toned(Tone.Muted),
                                Theme.Icon(Pictogram.Clock, 20),
                                row.m_loginTimeText = Theme.Small().Toned(Tone.Muted)
                            )
                        )
                        .Gap(0)
                        .FillWidth(),
                    Theme
                        .Column(
                            row.m_greetingButton = Theme
                                .Button("あいさつ", row.OnGreeting)
                                .Compact()
                                .As<ExpandButton>()
                                .Named("Greet"),
                            row.m_removeFollowButton = Theme
                                .QuietButton("フォロー解除", row.OnRemoveFollow)
                                .Compact()
                                .Named("Unfollow"),
                            row.m_followButton = Theme.Button("フォロー", row.OnFollow).Compact().Named("Follow")
                        )
                        .Gap(Theme.Unit / 2)
                        .Set(buttons => buttons.SetActive(withButtons)),
                    row.m_revisionedReminderNumber = Theme.Badge("NEW").At(Anchor.TopLeft, 4, -4).Inactive()
                )
                .Clickable(row.OnPlayerDetail)
        );

    /// <summary>The row of a player who is not known shows only the code.</summary>
    public void Setup(string friendPlayerCode)
    {
        // The code must be stored before FriendData is read below, because the lookup uses the
        // field.
        m_playerCodeText.Text = m_friendPlayerCode = friendPlayerCode;
        // A row is used again for another player as the list scrolls; its name follows.
        Object.Name = $"Player{friendPlayerCode}";
        // Null for a player the friend state does not hold. A null rank or follower count formats
        // as an empty text, so the row shows blanks and not 0.
        var friend = FriendData;
        (m_nameText.Text, m_rankText.Text, m_followerCountText.Text) = (
            friend?.Nickname ?? "",
            $"{friend?.Rank}",
            $"{friend?.FollowerCount}"
        );
        SetupLoginTime(friend?.LastLoginAt);
        SetupLendUnitIcons(friend?.RentalUnits ?? []);
        SetupFollowState();
        // A reused row may still carry the badge of its last player. BindRow switches it on again
        // after Setup where it applies.
        m_revisionedReminderNumber.SetActive(false);
        // Gray means greeted on the current game day. With no friend or no GreetingAt the pattern
        // fails and the button is not grayed: the rule of FriendView.CanGreeting turned round.
        m_greetingButton.SetGrayoutImmediate(
            friend?.GreetingAt is { } greeted && !ClientTime.IsAheadDateInGame(ClientTime.ToInstant(greeted))
        );
    }

    public void SetupLoginTime(DateTime? loginTime) =>
        m_loginTimeText.Text = loginTime is { } time ? ExtraDefine.GetLastLoginTimeText(time) : "";

    public void SetupLendUnitIcons(IReadOnlyList<UnitBasisData?> lendUnits)
    {
        // The copies are made once. Making them at each call would add three more icons whenever
        // the row is reused.
        m_leadUnitIcons ??=
        [
            .. Enumerable.Range(0, LentUnits).Select(_ => m_rentalUnitIconBase.ShownCopy(m_lendContentRoot)),
        ];
        foreach (var (slot, icon) in m_leadUnitIcons.Index())
        {
            // Slots past the end of the list are set up as well, with null, since a reused row may
            // hold another player's units. With two units lent, slots 0 and 1 get data and slot 2
            // gets null; a fourth unit would not be shown.
            var unit = lendUnits.ElementAtOrDefault(slot) is { } lent
                ? GameDataFactory.Instance.CreatePlayerData(lent)
                : null;
            icon.Setup(unit == null ? null : new cIconKeysDataUnit(eIconType.DeckUnit, unit, unit.Id));
        }
    }

    public void SetupFollowState()
    {
        if (FriendData is not { IsFollwedByMe: var isFollowed })
            return;

        // A followed player gets unfollow and greeting, another one gets follow alone, so the two
        // follow buttons are not offered together.
        m_followButton.SetActiveExpand(!isFollowed);
        m_removeFollowButton.SetActiveExpand(isFollowed);
        m_greetingButton.SetActiveExpand(isFollowed);
    }

    /// <summary>Marks the link as new if it was made at that time or later.</summary>
    public void SetActiveRevisionedReminderNumber(DateTime? dateTime) =>
        m_revisionedReminderNumber.SetActive(FriendData?.IsOverLinkedAt(dateTime) == true);

    public void OnFollow() => OnFollowAction?.Invoke(m_friendPlayerCode);

    public void OnRemoveFollow() => OnRemoveFollowAction?.Invoke(m_friendPlayerCode);

    public void OnPlayerDetail() => OnPlayerDetailAction?.Invoke(m_friendPlayerCode);

    /// <summary>
    /// The gray state goes along so that the receiver can answer with a notice in place of a second
    /// request on the same day.
    /// </summary>
    public void OnGreeting() => OnGreetingAction?.Invoke(m_friendPlayerCode, m_greetingButton.IsGrayOut);
}
