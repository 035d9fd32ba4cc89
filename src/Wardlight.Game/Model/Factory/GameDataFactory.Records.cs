/*
 * Builds the records of players' units, boms, tokens and enemies from card tables and the player's
 * own data. The ways to make a player unit differ in how they obtain a UnitBasisData: from what
 * the player owns, from a stage through AtLevel, or from a card id alone through Bare. They all
 * end in CreatePlayerDataInternal, which finds the card and job, chooses the skill and calls
 * Construct. Boms share Construct to make their owner, while tokens may copy rank, skill and look
 * from the unit that summons them.
 */
namespace Wardlight.Game.Model;

// The builders of character records. Each answers null when a card or a row that it needs is missing.
public sealed partial class GameDataFactory
{
    /// <summary>
    /// Given to a rental in place of a position in the formation.
    /// </summary>
    private const int RentalIndexInDeck = 99;

    /// <summary>
    /// The formation serves only to find the unit's position in it; without one the position is -1.
    /// </summary>
    public PlayerData? CreatePlayerData(
        UnitBasisData? data,
        bool isRental = false,
        IReadOnlyList<UnitBasisData>? formationUnitArray = null
    ) => CreatePlayerDataInternal(data, isRental, null, formationUnitArray);

    /// <summary>The unit with the skill and sub-skills that a deck has chosen for it.</summary>
    public PlayerData? CreatePlayerData(UnitBasisData? data, DeckData? deckData) =>
        CreatePlayerDataInternal(data, false, deckData?.GetDeckSlotByUnitInvId(data?.InvId ?? 0), null);

    /// <summary>A card as it is when it is new.</summary>
    public PlayerData? CreatePlayerData(int id, IReadOnlyList<UnitBasisData>? formationUnitArray = null) =>
        CreatePlayerData(Bare(id), false, formationUnitArray);

    /// <summary>
    /// Builds a unit that the stage plays, marked as generated.
    /// </summary>
    public PlayerData? CreatePlayerData(cBattleNPCData npcData)
    {
        var unit = AtLevel(npcData.cardId, npcData.level, npcData.exSkillLevel, npcData.subSkillId);
        // The stage's skin comes first, then the one the player has chosen for the same card, and
        // 0 when the card is not owned. It must be set before the record is built, since that is
        // when it is read.
        unit.SkinId =
            npcData.skinId != 0 ? npcData.skinId : UserData.Instance.GetPossUnitFromCardId(npcData.cardId)?.SkinId ?? 0;
        return CreatePlayerData(unit.SetIsGenerated(true));
    }

    /// <summary>
    /// Unlike the NPC above, such a unit gets no skin and is marked as an added member, not as
    /// generated. Tokens it summons through CreateTokenData inherit that mark.
    /// </summary>
    public PlayerData? CreatePlayerData(cBattleMemberData battleMemberData) =>
        CreatePlayerData(
            AtLevel(
                    battleMemberData.cardId,
                    battleMemberData.level,
                    battleMemberData.exSkillLevel,
                    battleMemberData.subSkillId
                )
                .SetIsAddBattleMember(true)
        );

    public PlayerData? CreatePlayerDataFromTalent(int id) => CreatePlayerData(Bare(id).SetIsGenerated(true));

    /// <summary>
    /// Gives null when the card's class has no job at this rank.
    /// </summary>
    public PlayerData? CreateRankPlayerData(int id, int rank) => CreatePlayerData(Bare(id, rank));

    public PlayerData? CreatePossUnitFromInvId(int invId) =>
        CreatePlayerData(UserData.Instance.GetPossUnitFromInvId(invId));

    /// <summary>
    /// A null or empty slot leaves the unit with its own active skill and sub-skills.
    /// </summary>
    public PlayerData? CreatePossUnitFromInvId(int invId, DeckSlotData? slotData) =>
        CreatePlayerDataInternal(UserData.Instance.GetPossUnitFromInvId(invId), false, slotData, null);

    public PlayerData? CreatePossUnitFromInvId(int invId, DeckData? deckData) =>
        CreatePlayerData(UserData.Instance.GetPossUnitFromInvId(invId), deckData);

    /// <summary>A preview of a card grown in every way.</summary>
    public PlayerData? CreateMaxLevelPlayerData(int cardId)
    {
        if (GetPlayerUnitCard(cardId) is not { } card)
            return null;

        // Climbs for as long as the class has a next job: if ranks 1 and 2 are accepted and 3 is
        // not, the rank is 2. The rank must be known first, because the level limit depends on it,
        // and the experience on that level.
        var rank = 0;
        while (AnyNextJob(card.classId, rank + 1))
            rank++;
        var level = UnitCommonDataManager.Instance.GetMaxLevel(card.rarityId, rank);
        // Both point totals are taken from the length of this list, so the points used always
        // match the awakenings that are enabled.
        int[] awakenings = [1, 2, 3, 4, 5];
        var unit = new PlayerUnit
        {
            cardId = cardId,
            evoRank = rank,
            totalLevel = level,
            totalExp = GetUnitExp(cardId, level, eBattleObjectType.Player),
            skillLevels = [.. card.SkillIds.Select(GetMaxSkillLevel)],
            abilityLevel = GetMaxAbilityLevel(card),
            primePtAll = awakenings.Length,
            primePtUsd = awakenings.Length,
            enableAwakingAbilityIds = awakenings,
        };
        return CreatePlayerData(new UnitBasisData(unit));
    }

    public BomData? CreateBomData(UnitBasisData? data)
    {
        // The job comes last because its class is read from the card.
        if (
            data is null
            || GetBomUnitCard(data.CharaId) is not { } card
            || BomDataTable.GetBomData(data.CharaId) is not { } token
            || GetJobData(card.classId, data.Rank) is not { } job
        )
            return null;

        // A bom takes its level from its owner, as any token does; this one stands in for the owned card.
        var owner = Construct(data, card, job, skillIndex: 0, data.AttachAbilityIds, indexInDeck: -1);
        // Needs a unit with an inventory id, and stays off during the tutorial battle.
        var supportsRecover = data.InvId != 0 && !GameTutorialManager.Instance.IsTutorialBattle();
        return new BomData(token, owner, card, job, owner.SkillLevel, owner.Rank, data.AbilityLevel, supportsRecover);
    }

    public BomData? CreateBomData(int id) => CreateBomData(Bare(id));

    public BomData? CreatePossBomFromInvId(int invId) => CreateBomData(UserData.Instance.GetPossBomFromInvId(invId));

    /// <summary>
    /// Keeps the order and the gaps: an entry that is null or cannot be built leaves null at its
    /// own place, so positions still match the input.
    /// </summary>
    public BomData?[] CreateBomDatas(IEnumerable<UnitBasisData?> datas) => [.. datas.Select(CreateBomData)];

    /// <summary>
    /// Takes skill level and flags from an owner that is a player unit. With another owner, or
    /// none, the token gets skill level 1, is no added member and may use its skill automatically.
    /// </summary>
    public TokenData? CreateTokenData(int id, CharacterDataBase? ownerData)
    {
        if (GetTokenData(id) is not { } token)
        {
            // Only this lookup by id logs a missing token; the overload for battle members just
            // returns null.
            Log.Error($"Token Data not found. id:{id}");
            return null;
        }
        var unit = ownerData as PlayerData;
        return CreateTokenData(
            token,
            ownerData,
            level: 0,
            unit?.SkillLevel ?? 1,
            unit?.IsAddBattleMember ?? false,
            unit?.CanAutoSkill ?? true
        );
    }

    /// <summary>
    /// Has no owner to draw on, so level and skill level come from the stage's data.
    /// </summary>
    public TokenData? CreateTokenData(cBattleMemberData battleMemberData) =>
        GetTokenData(battleMemberData.cardId) is { } token
            ? CreateTokenData(
                token,
                null,
                battleMemberData.level,
                battleMemberData.exSkillLevel,
                isAddBattleMember: true,
                canAutoSkill: true
            )
            : null;

    public TokenData? CreateTokenData(
        cTokenData tokenBaseData,
        CharacterDataBase? ownerData,
        int level,
        int skillLevel,
        bool isAddBattleMember,
        bool canAutoSkill
    )
    {
        // Set only when the token is a copy of its summoner and that summoner is a player unit.
        // Otherwise the token has rank 0, maximum level 0, the first skill of its card and no
        // override of look or voice.
        var copied = tokenBaseData.summonIndex == TokenData.PlayerCopyIndex ? ownerData as PlayerData : null;
        var rank = copied?.Rank ?? 0;
        // A copy uses the summoner's own card and, through the rank above, the job that goes with
        // it; other tokens name their card in summonIndex.
        if (
            GetPlayerUnitCard(copied?.Id ?? tokenBaseData.summonIndex) is not { } card
            || GetJobData(card.classId, rank) is not { } job
        )
            return null;

        return new TokenData(
            tokenBaseData,
            ownerData,
            card,
            job,
            copied?.MaxLevel ?? 0,
            level,
            copied?.SkillId ?? card.skillId1,
            skillLevel,
            rank,
            isAddBattleMember,
            isGenerated: true
        )
        {
            CanAutoSkill = canAutoSkill,
            OverrideResourceId = copied?.OverrideResourceId ?? 0,
            OverrideVoiceResourceId = copied?.OverrideVoiceResourceId ?? 0,
        };
    }

    /// <param name="statusRevision">The enemy's strength, in percent of its card.</param>
    public EnemyData? CreateEnemyData(int id, int statusRevision) =>
        GetEnemyData(id) is { } card ? new(card, statusRevision) : null;

    /// <summary>
    /// Sets nothing but id and rank, leaving everything else in the PlayerUnit at its default.
    /// </summary>
    private static UnitBasisData Bare(int cardId, int rank = 0) =>
        new(new PlayerUnit { cardId = cardId, evoRank = rank });

    /// <summary>
    /// One index picks the skill id from the card and its level from the unit, so the two lists
    /// must run in the same order. An index outside a list does not throw: the id falls back to its
    /// default and the level to 1. Sub-skills come as an argument because a deck may replace the
    /// unit's own.
    /// </summary>
    private static PlayerData Construct(
        UnitBasisData data,
        cUnitCard card,
        cJobData job,
        int skillIndex,
        int[] subSkillIds,
        int indexInDeck
    ) =>
        new(
            card,
            job,
            data.LevelExp,
            card.SkillIds.ElementAtOrDefault(skillIndex),
            data.Skills.ElementAtOrDefault(skillIndex)?.Level ?? 1,
            data.Rank,
            data.MaxAwakingCost,
            data.UseAwakingCost,
            data.Equipments,
            subSkillIds,
            data.AwakeAbilityIds,
            data.PictureDrawIllust,
            data.SdCharaDrawIllust,
            data.IconDrawIllust,
            data.Skills,
            data.UniqueWeapon,
            data.IsAddBattleMember,
            data.IsGenerated,
            indexInDeck
        );

    /// <summary>A unit that a stage supplies, at the lowest rank that reaches its level.</summary>
    private UnitBasisData AtLevel(int cardId, int level, int skillLevel, int subSkillId) =>
        new(
            new PlayerUnit
            {
                cardId = cardId,
                totalExp = GetUnitExp(cardId, level, eBattleObjectType.Player),
                evoRank = GetUnitRank(cardId, level, eBattleObjectType.Player),
                skillLevels = [skillLevel],
                attachAbilityIds = subSkillId >= 1 ? [subSkillId] : [],
            }
        );

    private PlayerData? CreatePlayerDataInternal(
        UnitBasisData? data,
        bool isRental,
        DeckSlotData? slotData,
        IReadOnlyList<UnitBasisData>? formationUnitArray
    )
    {
        if (
            data is null
            || GetPlayerUnitCard(data.CharaId) is not { } card
            || GetJobData(card.classId, data.Rank) is not { } job
        )
            return null;

        // A rental ignores any deck slot. Otherwise a filled slot overrides the unit: with
        // SkillIndex 1 in the slot and ActiveSkillIndex 0 on the unit, the second skill is used.
        var (skillIndex, subSkillIds) =
            isRental ? (data.ActiveRentalUnitSkillIndex, data.AttachAbilityIds)
            : slotData is { IsEmpty: false } ? (slotData.SkillIndex, slotData.AttachAbilityIds)
            : (data.ActiveSkillIndex, data.AttachAbilityIds);
        // The position counts from 0, so the third member gets 2. Members are compared by CharaId
        // and the first match wins; a unit that is not among them gets -1, as it does without a
        // formation.
        var indexInDeck = isRental
            ? RentalIndexInDeck
            : formationUnitArray?.ToList().FindIndex(member => member.CharaId == data.CharaId) ?? -1;

        var unit = Construct(data, card, job, skillIndex, subSkillIds, indexInDeck);
        // Done after construction, as the skin is no argument of the constructor. A skin without a
        // row gives 0. Tokens that copy this unit take the override over.
        if (data.SkinId != 0)
            unit.OverrideResourceId = UnitSkinTable.GetData(data.CharaId, data.SkinId)?.resource_id ?? 0;
        return unit;
    }
}
