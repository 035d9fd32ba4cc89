/*
 * Holds the notices that buffs raise until a caller takes them. AnnounceIfNew, reached from
 * SetParamBuff and SetBoost, queues an effect id and a text index for a buff that was not in force
 * last frame; GetEffectList and GetFlyTextDataList hand a queue over and empty it. Clear leaves
 * both queues alone, so a notice outlives its frame until it is taken. The aura is state and not a
 * queue: each Clear puts the standing aura back, and a buff must set its own again through
 * SetAuraEffectData.
 */
using System.Collections.Frozen;

namespace Wardlight.Game.Model;

// What the buffs show: an effect and a floating text when one begins, and an aura while it lasts.
public sealed partial class BuffParamData
{
    /// <summary>
    /// Keyed by CalcBuffTextIndex, so a second row for the same target and change would silently
    /// replace the first. A pair without a row, such as RangeShape with Plus, shows no text.
    /// Whether a row is a buff or a debuff follows what the change means for the character, not its
    /// sign: a plus on AttackInterval or ReceiveCritical is a debuff.
    /// </summary>
    private static readonly FrozenDictionary<int, BuffTextData> BuffTextDataDictionary = new[]
    {
        BuffText(BuffTarget.Life, ChangeType.Plus, eMessage.FLY_TEXT_1),
        DebuffText(BuffTarget.Life, ChangeType.Minus, eMessage.FLY_TEXT_2),
        BuffText(BuffTarget.Life, ChangeType.Fixed, eMessage.FLY_TEXT_3),
        BuffText(BuffTarget.Power, ChangeType.Plus, eMessage.FLY_TEXT_4),
        DebuffText(BuffTarget.Power, ChangeType.Minus, eMessage.FLY_TEXT_5),
        BuffText(BuffTarget.Power, ChangeType.Fixed, eMessage.FLY_TEXT_6),
        BuffText(BuffTarget.Defense, ChangeType.Plus, eMessage.FLY_TEXT_7),
        DebuffText(BuffTarget.Defense, ChangeType.Minus, eMessage.FLY_TEXT_8),
        BuffText(BuffTarget.Defense, ChangeType.Fixed, eMessage.FLY_TEXT_9),
        BuffText(BuffTarget.MagicDefense, ChangeType.Plus, eMessage.FLY_TEXT_10),
        DebuffText(BuffTarget.MagicDefense, ChangeType.Minus, eMessage.FLY_TEXT_11),
        BuffText(BuffTarget.MagicDefense, ChangeType.Fixed, eMessage.FLY_TEXT_12),
        BuffText(BuffTarget.MoveSpeed, ChangeType.Plus, eMessage.FLY_TEXT_13),
        DebuffText(BuffTarget.MoveSpeed, ChangeType.Minus, eMessage.FLY_TEXT_14),
        BuffText(BuffTarget.MoveSpeed, ChangeType.Fixed, eMessage.FLY_TEXT_15),
        BuffText(BuffTarget.AttackSpeed, ChangeType.Plus, eMessage.FLY_TEXT_16),
        DebuffText(BuffTarget.AttackSpeed, ChangeType.Minus, eMessage.FLY_TEXT_17),
        BuffText(BuffTarget.AttackSpeed, ChangeType.Fixed, eMessage.FLY_TEXT_18),
        DebuffText(BuffTarget.AttackInterval, ChangeType.Plus, eMessage.FLY_TEXT_19),
        BuffText(BuffTarget.AttackInterval, ChangeType.Minus, eMessage.FLY_TEXT_20),
        BuffText(BuffTarget.AttackInterval, ChangeType.Fixed, eMessage.FLY_TEXT_21),
        BuffText(BuffTarget.AttackRange, ChangeType.Plus, eMessage.FLY_TEXT_22),
        DebuffText(BuffTarget.AttackRange, ChangeType.Minus, eMessage.FLY_TEXT_23),
        BuffText(BuffTarget.AttackRange, ChangeType.Fixed, eMessage.FLY_TEXT_24),
        BuffText(BuffTarget.AttackCount, ChangeType.Plus, eMessage.FLY_TEXT_25),
        DebuffText(BuffTarget.AttackCount, ChangeType.Minus, eMessage.FLY_TEXT_26),
        BuffText(BuffTarget.AttackCount, ChangeType.Fixed, eMessage.FLY_TEXT_27),
        BuffText(BuffTarget.BlockNum, ChangeType.Plus, eMessage.FLY_TEXT_28),
        DebuffText(BuffTarget.BlockNum, ChangeType.Minus, eMessage.FLY_TEXT_29),
        BuffText(BuffTarget.BlockNum, ChangeType.Fixed, eMessage.FLY_TEXT_30),
        BuffText(BuffTarget.TargetNum, ChangeType.Plus, eMessage.FLY_TEXT_31),
        DebuffText(BuffTarget.TargetNum, ChangeType.Minus, eMessage.FLY_TEXT_32),
        BuffText(BuffTarget.TargetNum, ChangeType.Fixed, eMessage.FLY_TEXT_33),
        BuffText(BuffTarget.RangeShape, ChangeType.Fixed, eMessage.FLY_TEXT_34),
        BuffText(BuffTarget.Critical, ChangeType.Plus, eMessage.FLY_TEXT_35),
        DebuffText(BuffTarget.Critical, ChangeType.Minus, eMessage.FLY_TEXT_36),
        BuffText(BuffTarget.CriticalDamage, ChangeType.Plus, eMessage.FLY_TEXT_37),
        DebuffText(BuffTarget.CriticalDamage, ChangeType.Minus, eMessage.FLY_TEXT_38),
        BuffText(BuffTarget.CriticalMax, ChangeType.Plus, eMessage.FLY_TEXT_39),
        BuffText(BuffTarget.CriticalDamageMax, ChangeType.Plus, eMessage.FLY_TEXT_40),
        BuffText(BuffTarget.ClassActionPointUpRate, ChangeType.Plus, eMessage.FLY_TEXT_41),
        DebuffText(BuffTarget.ReceiveCritical, ChangeType.Plus, eMessage.FLY_TEXT_42),
        BuffText(BuffTarget.ReceiveCritical, ChangeType.Minus, eMessage.FLY_TEXT_43),
        DebuffText(BuffTarget.ReceiveCriticalDamage, ChangeType.Plus, eMessage.FLY_TEXT_44),
        BuffText(BuffTarget.ReceiveCriticalDamage, ChangeType.Minus, eMessage.FLY_TEXT_45),
    }.ToFrozenDictionary();

    private readonly List<int> mEffectIds = [];
    /// <summary>
    /// Keys into BuffTextDataDictionary, not message ids; the text itself is looked up only when
    /// the list is taken.
    /// </summary>
    private readonly List<int> mFlyTextIndices = [];
    /// <summary>
    /// The standing aura, which Clear copies into mAuraEffectData at the start of each frame.
    /// </summary>
    private BuffAuraEffect.Data? mInitialAuraEffectData;
    /// <summary>
    /// The aura of the current frame. One that a buff gave is lost at the next Clear unless the
    /// buff sets it again.
    /// </summary>
    private BuffAuraEffect.Data? mAuraEffectData;

    /// <summary>
    /// Numbers each pair uniquely, because a change is always below ChangeType.Max (4). Power with
    /// Minus gives 1 * 4 + 2 = 6, and Defense with None gives 2 * 4 + 0 = 8.
    /// </summary>
    public static int CalcBuffTextIndex(BuffTarget buffTarget, ChangeType changeType) =>
        (int)buffTarget * (int)ChangeType.Max + (int)changeType;

    /// <summary>Takes the effects that wait to be shown; null when there are none.</summary>
    public List<int>? GetEffectList() => TakeAll(mEffectIds);

    /// <summary>Takes the floating texts that wait to be shown; null when there are none.</summary>
    public List<FlyText.DataNormal>? GetFlyTextDataList(FlyText.eAnimType animType)
    {
        if (mFlyTextIndices.Count == 0)
            return null;
        var texts = new List<FlyText.DataNormal>(mFlyTextIndices.Count);
        foreach (var index in mFlyTextIndices)
        {
            // An index without a row is dropped here, so the result can be an empty list, while
            // null means that nothing was waiting.
            if (BuffTextDataDictionary.GetValueOrDefault(index) is { } text)
                texts.Add(new(FlyText.eType.Default, animType, FlyText.eGiveType.Add, text.Buff, text.MessageText));
        }
        mFlyTextIndices.Clear();
        return texts;
    }

    /// <summary>
    /// Reading does not take the aura away, unlike the two lists above.
    /// </summary>
    public BuffAuraEffect.Data? GetAuraEffectData() => mAuraEffectData;

    /// <summary>
    /// Shows only from the next Clear on, since the current aura is left as it is.
    /// </summary>
    public void SetInitialAuraEffectData(BuffAuraEffect.Data? data) => mInitialAuraEffectData = data;

    /// <summary>An aura given by a buff ends the standing one for good.</summary>
    public void SetAuraEffectData(BuffAuraEffect.Data? data)
    {
        mAuraEffectData = data;
        // Without this the next Clear would bring the standing aura back once the buff has ended.
        // A null hides the standing aura only until that Clear.
        if (data is not null)
            mInitialAuraEffectData = null;
    }

    /// <summary>
    /// Runs after SetParamBuff has turned away debuffs to which the receiver is immune, so those
    /// are not announced.
    /// </summary>
    private void AnnounceIfNew(BuffParam buff, BuffData buffData, Params buffParams)
    {
        // Clear swaps the two sets, so a buff that enters every frame is found here from its
        // second frame on. One that misses a frame counts as new when it returns.
        if (lastFrameBuffs.Contains(buff))
            return;
        if (buffParams.EffectId >= 1)
            AddOnce(mEffectIds, buffParams.EffectId);
        // The number only switches the text on; which text appears depends on the buff's target
        // and change.
        if (buffParams.FlyText >= 1)
            AddFlyText(buffData);
    }

    private void AddFlyText(BuffData buffData)
    {
        // A rate and an amount share one text: 10 percent more Power and 10 points more both give
        // Plus. Fixed ignores IsPlus, and other types give None, for which the table has no row.
        var change = buffData.BuffType switch
        {
            BuffType.Rate or BuffType.Actual => buffData.IsPlus ? ChangeType.Plus : ChangeType.Minus,
            BuffType.Fixed => ChangeType.Fixed,
            _ => ChangeType.None,
        };
        AddOnce(mFlyTextIndices, CalcBuffTextIndex(buffData.BuffTarget, change));
    }

    private static void AddOnce(List<int> waiting, int id)
    {
        // Several buffs that begin together with the same effect or text show it once.
        if (!waiting.Contains(id))
            waiting.Add(id);
    }

    private static List<int>? TakeAll(List<int> waiting)
    {
        if (waiting.Count == 0)
            return null;
        // The caller gets a copy, because the waiting list is emptied and filled again for later
        // buffs.
        List<int> taken = [.. waiting];
        waiting.Clear();
        return taken;
    }

    private static KeyValuePair<int, BuffTextData> BuffText(BuffTarget target, ChangeType change, eMessage message) =>
        new(CalcBuffTextIndex(target, change), new(message, FlyText.eBuffType.Buff));

    private static KeyValuePair<int, BuffTextData> DebuffText(BuffTarget target, ChangeType change, eMessage message) =>
        new(CalcBuffTextIndex(target, change), new(message, FlyText.eBuffType.Debuff));

    /// <summary>
    /// A class, so that a lookup without a match gives null, which GetFlyTextDataList tests for.
    /// </summary>
    private sealed record BuffTextData(eMessage Message, FlyText.eBuffType Buff)
    {
        public string MessageText => Message.Text();
    }
}
