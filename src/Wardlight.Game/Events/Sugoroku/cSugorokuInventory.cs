/*
 * Keeps dice as a plain number, the other board items as a list with one record per type, and
 * rewards in a cRewardInventory. The methods that take a turn all go through Gather, which picks
 * reward and item records by step or cell number and hands the items to AddItem. AddItem,
 * SetDiceCount and AddDiceCount stop at zero unless minus is permitted.
 */
namespace Wardlight.Game.Events;

/// <summary>
/// What a run holds: dice, board items and the rewards gathered. Only a display: what is paid is the server's.
/// An inventory that permits minus is a correction, negated and added to another.
/// </summary>
public sealed class cSugorokuInventory(bool permitMinus = false)
{
    private readonly cRewardInventory m_rewards = new(permitMinus);
    /// <summary>
    /// Null until the first item is added; dice never enter it, as AddItem turns them into
    /// DiceCount.
    /// </summary>
    private List<ItemData>? m_items;
    private bool m_permitMinus = permitMinus;

    public sealed class ItemData(eSugorokuItemType type, long count)
    {
        public eSugorokuItemType Type { get; } = type;
        public long Count { get; set; } = count;
    }

    public int DiceCount { get; set; }

    public List<cRewardData> Rewards => m_rewards.Rewards;

    public IReadOnlyList<ItemData> Items => m_items ?? [];

    public void SetDiceCount(int n) => DiceCount = Clamp(n);

    public void AddDiceCount(int n) => DiceCount = Clamp(DiceCount + n);

    public void AddItem(eSugorokuItemType type, long count)
    {
        if (type == eSugorokuItemType.Dice)
        {
            DiceCount = Clamp(unchecked((int)(DiceCount + count)));
            return;
        }
        var record = GetItemData(type);
        var total = (record?.Count ?? 0) + count;
        // A type whose total reaches zero loses its record, and so does one that falls below zero
        // without minus: 2 held and 5 removed gives -3, which is dropped, while a correction keeps
        // the -3.
        if (total == 0 || (total < 0 && !m_permitMinus))
        {
            if (record is not null)
                m_items!.Remove(record);
        }
        else if (record is not null)
            record.Count = total;
        else
            (m_items ??= []).Add(new(type, total));
    }

    public void RemoveItem(eSugorokuItemType type, long count) => AddItem(type, -count);

    public long GetItemCount(eSugorokuItemType type) =>
        type == eSugorokuItemType.Dice ? DiceCount : GetItemData(type)?.Count ?? 0;

    public ItemData? GetItemData(eSugorokuItemType type) => m_items?.Find(item => item.Type == type);

    public void AddReward(cRewardData reward) => m_rewards.Add(reward);

    public void AddReward(ResourceOrder[] rewards) => m_rewards.Add(rewards);

    public bool AddRewardByStep(SugorokuTurnContext turn, int step) =>
        Gather(turn, reward => reward.step == step, item => item.step == step);

    public bool AddRewardByCellNumber(SugorokuTurnContext turn, int cellNumber) =>
        Gather(turn, reward => reward.cid == cellNumber, item => item.cid == cellNumber);

    /// <summary>
    /// The start step is inclusive, so 2 takes steps 2 and later; null takes every step of the
    /// turn.
    /// </summary>
    public bool AddInTurnReward(SugorokuTurnContext turn, int? startStep = null) =>
        Gather(
            turn,
            reward => reward.step >= (startStep ?? int.MinValue),
            item => item.step >= (startStep ?? int.MinValue)
        );

    /// <summary>Adds the other's content; dice are not clamped here.</summary>
    public void Add(cSugorokuInventory other)
    {
        DiceCount += other.DiceCount;
        // Walks a copy, so that adding an inventory to itself does not alter the list being
        // walked.
        foreach (var reward in other.Rewards.ToList())
            m_rewards.Add(new cRewardData(reward.Category, reward.Name, reward.Count));
        foreach (var item in other.Items.ToList())
            AddItem(item.Type, item.Count);
    }

    public void CopyFrom(cSugorokuInventory other)
    {
        DiceCount = 0;
        m_rewards.Clear();
        m_items?.Clear();
        // Must come before Add, whose AddItem calls read it: under a false left from before, the
        // other's negative items would be dropped.
        m_permitMinus = other.m_permitMinus;
        Add(other);
    }

    public void Negate()
    {
        // Signs flip in place, past Clamp and AddItem, so 3 dice become -3 whatever m_permitMinus
        // holds.
        DiceCount = -DiceCount;
        m_rewards.Negate();
        foreach (var item in Items)
            item.Count = -item.Count;
    }

    private int Clamp(int n) => n < 0 && !m_permitMinus ? 0 : n;

    private bool Gather(
        SugorokuTurnContext turn,
        Func<SugorokuCellReward, bool> rewardMatches,
        Func<SugorokuCellInvItem, bool> itemMatches
    )
    {
        // A matching reward record sets this even when its list is null; an item record does so
        // only through an item whose type is not None.
        var gathered = false;
        foreach (var record in (turn.rewards_in_turn ?? []).Where(rewardMatches))
        {
            m_rewards.Add(record.rewards ?? []);
            gathered = true;
        }
        foreach (var record in (turn.inv_items_in_turn ?? []).Where(itemMatches))
        {
            foreach (var item in record.items ?? [])
            {
                var type = cSugorokuItemTypeUtl.Parse(item.name);
                if (type == eSugorokuItemType.None)
                    continue;
                AddItem(type, item.quantity);
                gathered = true;
            }
        }
        return gathered;
    }
}
