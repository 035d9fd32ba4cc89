/*
 * Remembers menus per quest in memory only. Saving replaces the earlier choice, and an unknown
 * quest loads an empty list.
 */
namespace Wardlight.Game.State;

/// <summary>The training menus last chosen for each quest.</summary>
public sealed class TrainingMenuRecord
{
    private readonly Dictionary<int, IReadOnlyList<int>> trainingMenuIdMap = [];

    public void Save(int questId, int[] trainingMenuIds) => trainingMenuIdMap[questId] = trainingMenuIds.AsReadOnly();

    public IReadOnlyList<int> Load(int questId) => trainingMenuIdMap.GetValueOrDefault(questId, []);
}
