namespace Wardlight.Game.Units;

/// <summary>The experience items of the classic unit page: a count for each, their total, and decide.</summary>
public sealed partial class LevelUpDialog : Component
{
    /// <summary>The count chosen of one item.</summary>
    public sealed class DataSet(cIconKeysData data, long val)
    {
        public cIconKeysData Data { get; } = data;

        public long Val { get; set; } = val;
    }

    /// <param name="onUpdateAction">Told the experience chosen; true when it reaches the maximum level.</param>
    /// <param name="onDecideAction">Told every item with its count.</param>
    public void Setup(
        Func<long, bool>? onUpdateAction,
        Action<IEnumerable<(cIconKeysData Data, long Val)>>? onDecideAction
    ) => NotBuilt.Reached("classic level up");
}
