/*
 * Looks a message id up in the cached message table and wraps the row and its arguments in a
 * MessageData, which formats them when its message is read. GetMessage is the centre: Text calls
 * it for the finished string, and GetBuffMessage calls it after mapping a buff type through
 * BuffMessageCache. While Table is null, GetMessage reads the built-in table instead; once Table
 * is there, the built-in rows are no longer consulted. GetBaseMessageData skips that fallback and
 * gives the bare row.
 */
using System.Collections.Frozen;

namespace Wardlight.Game.Core;

/// <summary>Turns a message id and its arguments into a text from the message table.</summary>
public static class cMessageExpand
{
    /// <summary>The few messages that ship with the program, for failures before anything has been downloaded.</summary>
    public const string BuiltInTablePath = "OnMemoryData/NetworkMessages.asset";

    /// <summary>The floating text that announces each kind of buff; other kinds have none.</summary>
    public static readonly FrozenDictionary<eBuffType, eMessage> BuffMessageCache = new Dictionary<eBuffType, eMessage>
    {
        [eBuffType.LifeRatePlus] = eMessage.FLY_TEXT_BUFF_HP_RATE,
        [eBuffType.LifeActualPlus] = eMessage.FLY_TEXT_BUFF_HP_ACTUAL,
        [eBuffType.PowerRatePlus] = eMessage.FLY_TEXT_BUFF_ATK_RATE,
        [eBuffType.PowerActualPlus] = eMessage.FLY_TEXT_BUFF_ATK_ACTUAL,
        [eBuffType.DefenseRatePlus] = eMessage.FLY_TEXT_BUFF_DEF_RATE,
        [eBuffType.DefenseActualPlus] = eMessage.FLY_TEXT_BUFF_DEF_ACTUAL,
        [eBuffType.MagicResistRatePlus] = eMessage.FLY_TEXT_BUFF_MAGDEF_RATE,
        [eBuffType.MagicResistActualPlus] = eMessage.FLY_TEXT_BUFF_MAGDEF_ACTUAL,
        [eBuffType.MoveSpeedRatePlus] = eMessage.FLY_TEXT_BUFF_MOVSPD_RATE,
        [eBuffType.MoveSpeedActualPlus] = eMessage.FLY_TEXT_BUFF_MOVSPD_ACTUAL,
        [eBuffType.AttackSpeedRatePlus] = eMessage.FLY_TEXT_BUFF_ATKSPD_RATE,
        [eBuffType.AttackSpeedActualPlus] = eMessage.FLY_TEXT_BUFF_ATKSPD_ACTUAL,
        [eBuffType.AttackIntervalRateMinus] = eMessage.FLY_TEXT_BUFF_ATKINT_RATE,
        [eBuffType.AttackIntervalActualMinus] = eMessage.FLY_TEXT_BUFF_ATKINT_ACTUAL,
        [eBuffType.AttackRangeRatePlus] = eMessage.FLY_TEXT_BUFF_ATKRNG_RATE,
        [eBuffType.AttackRangeActualPlus] = eMessage.FLY_TEXT_BUFF_ATKRNG_ACTUAL,
        [eBuffType.AttackCountActualPlus] = eMessage.FLY_TEXT_BUFF_ATKCNT_ACTUAL,
        [eBuffType.TargetCountActualPlus] = eMessage.FLY_TEXT_BUFF_TARGET,
        [eBuffType.StunResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_STUN,
        [eBuffType.PetrifactionResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_PETRI,
        [eBuffType.PoisonResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_POISON,
        [eBuffType.BlowOffResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_BLOWOFF,
        [eBuffType.KnockBackResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_KNOCKBACK,
        [eBuffType.StunTerminalResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_STUN_TIME,
        [eBuffType.PetrifactionTerminalResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_PETRI_TIME,
        [eBuffType.PoisonDamageResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_POISON_DMG,
        [eBuffType.BurnResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_BURN,
        [eBuffType.ScratchResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_SCRATCH,
        [eBuffType.FrozenResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_FROZEN,
        [eBuffType.DarknessResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_DARKNESS,
        [eBuffType.CurseResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_CURSE,
        [eBuffType.LaunchResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_LAUNCH,
        [eBuffType.BaseStatusResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_BASE_PARAM,
        [eBuffType.MoveSpeedResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_MOVSPD,
        [eBuffType.AttackSpeedResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_ATKSPD,
        [eBuffType.AttackIntervalResistanceActualPlus] = eMessage.FLY_TEXT_BUFF_RES_ATKINT,
        [eBuffType.StunInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_STUN,
        [eBuffType.PetrifactionInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_PETRI,
        [eBuffType.SpiderNetInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_SPIDER,
        [eBuffType.PoisonInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_POISON,
        [eBuffType.BlowOffInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_BLOWOFF,
        [eBuffType.KnockBackInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_KNOCKBACK,
        [eBuffType.TentacleInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_TENTACLE,
        [eBuffType.BurnInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_BURN,
        [eBuffType.ScratchInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_SCRATCH,
        [eBuffType.FrozenInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_FROZEN,
        [eBuffType.DarknessInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_DARKNESS,
        [eBuffType.CurseInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_CURSE,
        [eBuffType.LaunchInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_LAUNCH,
        [eBuffType.ReceiveCriticalInvalid] = eMessage.FLY_TEXT_BUFF_INVALID_CRITICAL,
    }.ToFrozenDictionary();

    /// <summary>
    /// Null while there is no DataBaseManager, which is tested before Instance is touched, and also
    /// when the cache gives back no table. Nothing is remembered here: each read asks the cache
    /// again, so a table that is loaded later serves the very next look-up without any reset.
    /// </summary>
    private static cMessageDataTable? Table =>
        DataBaseManager.Exists
            ? DataBaseManager.Instance.LoadFromCache<cMessageDataTable>(FILE_NAME_MESSAGE_DATA)
            : null;

    /// <summary>
    /// The bare row, found by the numeric value of the id, for callers that want its fields without
    /// arguments. It is null while the table is not loaded, even for an id that GetMessage could
    /// still answer from the built-in table, so callers must handle null.
    /// </summary>
    public static cMessageData? GetBaseMessageData(this eMessage id) => Table?.GetData((int)id);

    /// <summary>Before the table has been loaded, every message that is not built in is empty.</summary>
    public static MessageData GetMessage(this eMessage id, params object?[]? args) =>
        new(Table is { } table ? table.GetData((int)id) : BuiltInRow(id), args);

    /// <summary>Short for <c>GetMessage(id, args).message</c>.</summary>
    public static string Text(this eMessage id, params object?[]? args) => id.GetMessage(args).message;

    /// <summary>
    /// A buff type without an entry still gets a MessageData, built around a newly made row, so
    /// callers need no null check. LifeRatePlus, for example, maps to FLY_TEXT_BUFF_HP_RATE and
    /// then takes the normal path through GetMessage, with its fallback before the table is loaded.
    /// </summary>
    public static MessageData GetBuffMessage(eBuffType type, params object?[]? args) =>
        BuffMessageCache.TryGetValue(type, out var id) ? id.GetMessage(args) : new(new cMessageData(), args);

    /// <summary>
    /// Gives a row in every case: if the built-in table does not load, or has no row for the id, a
    /// new one stands in. That new row belongs to no table, so setting messageBase through it does
    /// not reach later look-ups.
    /// </summary>
    private static cMessageData BuiltInRow(eMessage id) =>
        BuiltInResources.Load<cMessageDataTable>(BuiltInTablePath)?.GetData((int)id) ?? new cMessageData();
}
