namespace Wardlight.Game.Units;

/// <summary>The prices of class changes.</summary>
public sealed class ClassChangeCostDataBase : Singleton<ClassChangeCostDataBase>
{
    /// <param name="times">The rank that the unit reaches by the change.</param>
    public ClassChangeCost? GetData(int rarityId, int times) =>
        DataBaseManager.Table<ClassChangeCostTable>().GetData(rarityId, times);
}
