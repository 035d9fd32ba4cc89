/*
 * Decides whether one condition row passes for the subject that AllRowsPass picked for it.
 * CheckCondition sorts the row by its type: a few types are settled on the spot, and the rest go
 * to ReadFlag, ReadNumber or ReadEach, whose reading is then compared by the row itself. The
 * readings come from the actor, its record, the condition's owner, or the battle as a whole. Two
 * readings depend on shared state: the attack-type rows need the hit type to have been set
 * beforehand, and counting slaves fires an event that can lead back into these tests.
 */
using Cond = Wardlight.MasterData.eTalentCondType;
using Status = Wardlight.Game.Battle.Objects.CharacterStatus.Type;

namespace Wardlight.Game.Battle.Talents;

// What each type of row reads. A reading of null means that what it needs is missing, which fails the row even when
// the row is inverted.
public sealed partial class InvokingCondition
{
    private static GameSystem Battle => GameSystem.Instance;
    /// <summary>
    /// Fetched anew on each use, so the sortie rows see the units placed at that moment, whatever
    /// target the row names.
    /// </summary>
    private static List<Player> PlacedUnits => PlayerManager.Instance.GetBattleObjects();

    /// <summary>
    /// The arms are tried from top to bottom and several are ranges over the enum's numeric order.
    /// The types named singly must stay above the ranges, and a type moved or inserted in the enum
    /// may silently change which reader it gets. A new type that no arm names ends in ReadNumber,
    /// where it reads null and fails until it is given a case there.
    /// </summary>
    private bool CheckCondition(cAbilityTrigger row, CheckDataSet subject)
    {
        // Both parts are null when the row's target could not be resolved. Rows about the actor or
        // its record then fail, but rows about the battle, such as Weather, can still pass.
        var (actor, data) = subject;
        // The give rows pass outright because they only carry data that other code reads. TraitTag
        // and ExtraIndex hand their whole set to the row in one call, whereas the values of
        // ReadEach are tried one by one: with tribes 2 and 5 placed, the row is asked about 2,
        // then about 5, and passes at the first success.
        return row.type switch
        {
            >= Cond.GiveTalent and <= Cond.GiveLottery or Cond.GiveLotterySeriesParameter => true,
            Cond.Exclusive => CheckExclusive(row),
            Cond.IsFeverMode => Battle.IsFeverMode,
            Cond.SummonPointAttr => row.num is [var attribute, ..] && StandsOnAttribute(actor, attribute),
            Cond.TraitTag => row.CheckNumbers(data?.TraitTagIds),
            Cond.ExtraIndex => row.CheckNumbers((actor as Character)?.GetExtraConditionIndices()),
            Cond.IsGeneralBuffDebuff or (>= Cond.SortieTribe and <= Cond.SortieOwnerToken) => ReadEach(row.type, actor)
                .Any(row.CheckNumbers),
            < Cond.Move or (>= Cond.IsTutorial and <= Cond.IsNotCleared) => ReadFlag(row.type, actor, data) is { } flag
                && row.CheckBoolean(flag),
            _ => ReadNumber(row.type, actor, data) is { } number && row.CheckNumbers(number),
        };
    }

    /// <summary>
    /// The "when" guards turn missing data into null by way of the last arm. Without them a
    /// comparison such as that of SummonType would give false for a missing record, and an inverted
    /// row would pass. The casts to Player do the same for other actors: an enemy is neither "skill
    /// activated" nor "not activated". IsEnemy negates IsFriend, and the negation of null stays
    /// null, so an unknown side fails both. IsFriend needs only the owner's record, while IsOwner
    /// and the rows like it need the owner object.
    /// </summary>
    private bool? ReadFlag(Cond type, BattleObject? actor, CharacterDataBase? data) =>
        type switch
        {
            Cond.IsBlock => actor?.IsBlocking,
            Cond.IsMoving => actor?.IsMoving,
            Cond.IsWaitMotion => actor?.CheckNowAnim(CharacterState.Type.Wait),
            Cond.IsIndomitable => actor?.IsIndomitable,
            Cond.IsToken => actor?.IsToken,
            Cond.IsPlayerUnit => actor?.ObjectType.IsPlayer(),
            Cond.IsEnemyUnit => actor?.ObjectType.IsEnemy(),
            Cond.IsBoss => actor?.ObjectType.IsBoss(),

            Cond.IsSkillActivated => (actor as Player)?.IsSkillActivated,
            Cond.IsClassActionActivated => (actor as Player)?.IsClassActionActivated,
            Cond.IsOverChargeSkillActivated => (actor as Player)?.IsOverChargeActivated,

            Cond.IsStun => HasStatus(actor, Status.Stun),
            Cond.IsPetrifaction => HasStatus(actor, Status.Petrifaction),
            Cond.IsPoison => HasStatus(actor, Status.Poison),
            Cond.IsBurn => HasStatus(actor, Status.Burn),
            Cond.IsScratch => HasStatus(actor, Status.Scratch),
            Cond.IsFrozen => HasStatus(actor, Status.Frozen),
            Cond.IsDarkness => HasStatus(actor, Status.Darkness),
            Cond.IsCurse => HasStatus(actor, Status.Curse),
            Cond.IsTentacle => HasStatus(actor, Status.Tentacle),
            Cond.IsLaunch => HasStatus(actor, Status.Launch),

            Cond.IsSummonNear when data is not null => data.SummonType == eSummonPointType.Near,
            Cond.IsSummonFar when data is not null => data.SummonType == eSummonPointType.Far,
            Cond.IsSummonAll when data is not null => data.SummonType == eSummonPointType.All,
            Cond.IsFly when data is not null => data.MoveType == CharacterType.Move.Fly,
            Cond.IsGround when data is not null => data.MoveType == CharacterType.Move.Ground,
            Cond.IsAwakingCompleted => (data as PlayerData)?.IsAwakingCompleted,

            Cond.IsPhysicalAttack => Shared.nextHitType == eDamageCalcType.Physical,
            Cond.IsMagicAttack => Shared.nextHitType == eDamageCalcType.Magic,
            Cond.IsIgnoreAttack => Shared.nextHitType == eDamageCalcType.Ignore,
            Cond.IsHealAttack => Shared.nextHitType == eDamageCalcType.Heal,

            Cond.IsFriend when actor is not null => m_ownerCharacterData?.ObjectType.IsFriend(actor.ObjectType),
            Cond.IsEnemy => !ReadFlag(Cond.IsFriend, actor, data),
            Cond.IsOwnerToken when data is TokenData token => (m_ownerObject as Character)?.OwnsToken(token),
            Cond.IsOwner when m_ownerObject is not null && actor is not null => actor == m_ownerObject,
            Cond.IsBlockedByOwner when m_ownerObject is not null && actor is not null =>
                m_ownerObject.AttackData?.IsBlockingTarget(actor) ?? false,
            Cond.IsAttributeSameAsOwner when m_ownerObject is not null && actor is not null => m_ownerObject.Attribute
                == actor.Attribute,
            Cond.IsOwnerEnchantTarget when m_ownerObject is not null && actor is not null => actor.EnchantToken
                == m_ownerObject,

            Cond.IsTutorial => GameTutorialManager.Instance.IsSetStep,
            Cond.IsScenarioPlay => GameScene.Current?.IsPlayScenario,
            Cond.IsNotCleared when GameScene.Current is { IsReplay: false } => !Battle.Quest?.IsClear,
            _ => null,
        };

    /// <summary>
    /// Needs nothing from the condition's owner, hence static. Zero is a real reading here and null
    /// is not: an attribute absent from the formation set reads 0 and can satisfy a row, but a time
    /// limit that is not running reads null and fails. AliasNumber counts from 1, so deck index 0
    /// reads 1. The formation types turn into a key by their distance from attr1: attr1 itself
    /// gives 0 + 1 = 1.
    /// </summary>
    private static int? ReadNumber(Cond type, BattleObject? actor, CharacterDataBase? data) =>
        type switch
        {
            Cond.Move => (int?)data?.MoveType,
            Cond.Attribute => data?.Attribute?.Id,
            Cond.Rarity => data?.Rarity,
            Cond.Tribe => data?.MainTribe,
            Cond.Gender => (int?)data?.Gender,
            Cond.JobId => data?.ClassId,
            Cond.CharaId => data?.Id,
            Cond.JobSystemId => (data as PlayerData)?.JobSystemId,
            Cond.SkillNo => (data as PlayerData)?.SkillNo,
            Cond.AliasNumber => (data as PlayerData)?.IndexInDeck + 1,

            Cond.HpRate => actor?.LifePercent,
            Cond.ExistenceTime => actor?.ExistenceTime,
            Cond.WaitTime => actor?.AttackIntervalCounter,
            Cond.AttackCount => actor?.AttackTimes,
            Cond.ContinuousAttackCount => actor?.AttackCounter,
            Cond.DestroyCount => actor?.DestroyCount,
            Cond.PrivateGeneralCounter => actor?.PrivateGeneralCounter,
            Cond.MoveDownCount => actor?.GetDownData()?.GetMoveDownCount(),
            Cond.AttackTargetCount => actor?.AttackData?.LockTargetList.Count(),
            Cond.BlockCount => actor?.AttackData?.BlockList.Count,
            Cond.EntryPoint => (actor as Character)?.GetNowPointTagName().ToInt(-1),
            Cond.AliveSlaveCount when actor is not null => CountAliveSlaves(actor),
            Cond.MoveDistance when actor is not null && GameScene.Current is { } scene => Scalar.ToInt(
                actor.MoveDistance * scene.MoveDistanceSetting.MoveDistanceMultiplier
            ),

            Cond.RevivalCount => actor?.Data.Statistics.RevivalCount,
            Cond.TotalAttackCount => actor?.Data.Statistics.AttackCount,
            Cond.TotalSkillCount => actor?.Data.Statistics.SkillCount,
            Cond.TotalDestroyCount => actor?.Data.Statistics.DestroyCount,

            >= Cond.AttributeCountInFormation_attr1 and <= Cond.AttributeCountInFormation_attr7 =>
                Battle.PossessPlayerAttributeCountSet.GetValueOrDefault(
                    type - Cond.AttributeCountInFormation_attr1 + 1
                ),
            Cond.Weather => WeatherManager.Instance.NowWeatherId,
            Cond.QuestId => Battle.QuestID,
            Cond.QuestCategory => (int?)Battle.Quest?.Category,
            Cond.MapType => (int?)Battle.Quest?.MapType,
            Cond.TimeLimit when Battle.GetGameTimeLimitCounter() is { } counter && counter.IsDoing() =>
                counter.GetNowTime(),
            _ => null,
        };

    /// <summary>Values of which any one may pass by itself; so with none at all, even an inverted row fails.</summary>
    private IEnumerable<int> ReadEach(Cond type, BattleObject? actor) =>
        type switch
        {
            Cond.IsGeneralBuffDebuff when actor is not null => actor.GeneralBuffDebuffList.Select(buff => buff.Id),
            Cond.SortieTribe => PlacedUnits.Select(unit => unit.Data.MainTribe),
            Cond.SortieJobSystem => PlacedUnits.Select(unit => unit.UnitData.JobSystemId),
            Cond.SortieJob => PlacedUnits.Select(unit => unit.Data.ClassId),
            Cond.SortieChara => PlacedUnits.Select(unit => unit.Data.Id),
            Cond.SortieOwnerToken when m_ownerObject is Character owner => PlacedUnits
                .Select(unit => unit.Data)
                .OfType<TokenData>()
                .Where(owner.OwnsToken)
                .Select(token => token.Id),
            _ => [],
        };

    /// <summary>
    /// Null for an actor that is not a Character, so a row asking for "not stunned" fails for it
    /// too.
    /// </summary>
    private static bool? HasStatus(BattleObject? actor, Status status) => (actor as Character)?.Status.IsValid(status);

    // An enchant token stands where its bearer does.
    private static bool StandsOnAttribute(BattleObject? actor, int attribute) =>
        (actor?.EnchantTarget ?? actor) is Player { IsMovingOrMoveStandby: false } unit
        && (
            unit.SummonPoint?.IsMatchAtter(attribute) is true
            || unit.IsCorrectStatusBuffSubParam(eBuffType.AwakeAttrAbility, attribute)
        );

    /// <summary>
    /// Fires the event before counting, so the count includes whatever the talents it arms have
    /// changed by then. Inside a preview nothing is fired, and the slaves are counted as they
    /// stand.
    /// </summary>
    private static int CountAliveSlaves(BattleObject master)
    {
        // This test is the one event that offers CheckWeather. A talent armed by it may ask the same question.
        if (Shared is { previewDepth: 0, isCountingSlaves: false })
        {
            // Must be set before the call to Fire: a nested AliveSlaveCount row then skips the
            // event and just counts, where otherwise each test would fire the next without end.
            Shared.isCountingSlaves = true;
            master.Fire(TriggerTiming.CheckWeather, null, new TalentOption(), ActivateTiming.CheckWeather);
            // Cleared so that the next outermost test fires the event again.
            Shared.isCountingSlaves = false;
        }
        // A master that is not an Enemy reads 0 rather than null, so the row is still compared
        // with a number.
        return master is Enemy
            ? EnemyManager.Instance.GetBattleObjects().Count(enemy => enemy.SlaveMasterAppIndex == master.AppIndex)
            : 0;
    }
}
