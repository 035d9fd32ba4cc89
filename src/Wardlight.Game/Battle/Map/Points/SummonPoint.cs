/*
 * Keeps the state of one tile, decides which units may be placed on it, and changes its occupant.
 * Create makes the object and runs Setup, whose order matters: position and flags are set before
 * the looks that depend on them, and the looks' cache before markers and treasure. The placement
 * checks share CanPlacement, to which only the way from the deck adds the seal. SummonPlayer links
 * unit and point in both directions, while SetSummonCharacter changes the point's side and clears
 * the leaving unit's abilities.
 */
namespace Wardlight.Game.Battle.Map;

/// <summary>One tile on which a unit can stand: whom it takes, and who stands on it.</summary>
public sealed partial class SummonPoint : Component
{
    /// <summary>The radius in pixels with which a range takes the point as its target.</summary>
    public const int ReceiveRange = 30;

    public static readonly Vector2 TouchColliderSize = new(0.94f, 0.6f);

    private int m_id;
    private int[] m_atterIds = [];
    private eSummonPointType m_type;
    private cMapPointData1 m_pointData = null!;
    private string[]? m_splittedTags;
    private bool m_isSealed;
    private bool m_isHide;
    private Player? m_character;
    private GameTouchCollider m_gameTouchCollider = null!;

    public bool IsLeader { get; private set; }

    /// <summary>The ability that a leader point gives its unit.</summary>
    public int LeaderSummonPointId { get; private set; }
    public eSummonPointType SummonPointType => m_type;
    /// <summary>
    /// Split at first use and then kept, so a later change of the tag would not show. "3,12" gives
    /// "3" and "12", which the manager compares as numbers.
    /// </summary>
    public string[] SplittedTags => m_splittedTags ??= GetTag().Split(',');

    /// <param name="isViewer">For a preview: only the look, without treasure, edges or placement.</param>
    public static SummonPoint Create(
        cMapSummonPointData record,
        oMapPointAddData additions,
        SceneObject? parent,
        Dictionary<string, Template?> cache,
        bool isViewer
    )
    {
        var point = new SceneObject(nameof(SummonPoint), parent).Add<SummonPoint>();
        point.Setup(record, additions.GetPointAdd1(record.PointId) ?? new(), cache, isViewer);
        return point;
    }

    public int GetIndex() => m_id;

    /// <summary>Points have no names of their own.</summary>
    public string GetName() => "";

    public string GetInfo() => "";

    public string GetTag() => m_pointData.Tag;

    public int[] GetAtterIds() => m_atterIds;

    public bool IsMatchAtter(int attributeId) => m_atterIds.Contains(attributeId);

    public cMapPointData1 GetPointData() => m_pointData;

    public Vector3 GetPosition() => m_pointData.Pos.WithZ();

    /// <summary>
    /// The manager finds a touched point by the name of the collider's parent, so the name must
    /// contain SummonPointBaseName and differ from that of other points.
    /// </summary>
    public void SetName(string name) => Object.Name = m_gameTouchCollider.Object.Name = name;

    public void SetActiveCollider(bool active) => m_gameTouchCollider.SetActiveCollider(active);

    /// <summary>
    /// Both types must allow summoning in themselves; after that they have to be equal, or one of
    /// them All.
    /// </summary>
    public bool CanSummon(eSummonPointType type) =>
        cSummonPointTypeExpand.CanSummon(m_type)
        && cSummonPointTypeExpand.CanSummon(type)
        && (m_type == type || m_type == eSummonPointType.All || type == eSummonPointType.All);

    public bool CanPlacement(CharacterDataBase data) =>
        !m_isHide && !IsKeepOut && !IsSummoned() && data.ObjectType.IsPlayer() && Fits(data);

    /// <summary>Whether the unit can come here from the deck.</summary>
    public bool CanSummon(CharacterDataBase data) => !m_isSealed && CanPlacement(data);

    /// <summary>A sealed point can be walked to, and that is what unseals it.</summary>
    public bool CanMove(CharacterDataBase data) => CanPlacement(data);

    /// <summary>
    /// Needs an occupied point, the reverse of CanPlacement; without a unit the pattern fails and
    /// the answer is false.
    /// </summary>
    public bool CanEnchant(CharacterDataBase data) => m_character is { IsEnchantBan: false } && Fits(data);

    /// <summary>
    /// A null unit or an occupied point gives false and changes nothing, so no unit is displaced
    /// this way.
    /// </summary>
    public bool SummonPlayer(Player? player)
    {
        if (player is null || IsSummoned())
            return false;
        SetSummonCharacter(player);
        player.SummonPoint = this;
        player.SetPosition(GetPosition());
        return true;
    }

    /// <summary>
    /// Null empties the point. The talents are unloaded and the abilities stopped while the old
    /// unit is still set; its own SummonPoint is not touched here.
    /// </summary>
    public void SetSummonCharacter(Player? player)
    {
        if (m_character is { } leaving)
        {
            foreach (var ability in m_ability)
                ability.UnloadExeTalent(m_talentExecutor);
            leaving.StopSummonAbility();
        }
        m_character = player;
    }

    public Player? GetSummonCharacter() => m_character;

    public bool IsSummoned() => m_character is not null;

    /// <summary>
    /// Either of the unit's two summon types is enough.
    /// </summary>
    private bool Fits(CharacterDataBase data) => CanSummon(data.SummonType) || CanSummon(data.AdditionalSummonType);

    private void Setup(
        cMapSummonPointData record,
        oMapPointAddData1 addition,
        Dictionary<string, Template?> cache,
        bool isViewer
    )
    {
        m_gameTouchCollider = GameTouchCollider.Create<BoxCollider>(Object);
        ((BoxCollider)m_gameTouchCollider.GetTouchCollider()).Size = TouchColliderSize;
        m_pointData = record.PntDat;
        m_pointData.PointId = record.PointId;
        // GetPosition reads m_pointData, so this has to come after its assignment.
        Object.LocalPosition = GetPosition();
        (IsLeader, LeaderSummonPointId) = (record.IsLeader, record.LeaderSummonPointId);
        (m_isSealed, m_isHide) = (addition.isSealed, addition.isHidden);
        Object.SetActive(!m_isHide);
        m_ability.AddRange(CreateAbilities(addition.Abilities));
        // Builds the seal and leader looks from the flags set above, and stores the cache that
        // CreateMarkers and SetupTreasure use.
        CreateLooks(record, addition.SpPntCtg, cache);
        // A viewer's point keeps id 0, no attributes and the default type, and so cannot be looked
        // up by them.
        if (isViewer)
            return;

        CreateMarkers();
        (m_id, m_atterIds, m_type) = (record.PointId, [.. record.AttrIds], record.SummType);
        SetupTreasure(addition);
        foreach (var neighbour in record.Edges)
            AddEdgePoint(neighbour);
        PickUp(false);
        HideActiveMoveCost();
        BattleSizeChangeManager.RegisterSize(Object);
    }
}
