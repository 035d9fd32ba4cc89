namespace Wardlight.Game.Units;

/// <summary>The two tables of the bonus that the player's boms give together, and what the player brings to them.</summary>
internal static class BomBuffs
{
    public static cBomNumBuffDataTable ByCount => DataBaseManager.Table<cBomNumBuffDataTable>();

    public static cBomLevelBuffDataTable ByLevel => DataBaseManager.Table<cBomLevelBuffDataTable>();

    /// <returns>The number of owned boms, and the sum of their ability levels and the levels of their unlocked skills.</returns>
    public static (int Count, int TotalLevel) Owned()
    {
        var boms = UserData.Instance.GetAllPossBomData();
        var total = boms.Sum(bom =>
            bom.AbilityLevel + bom.Skills.Where(skill => skill.Unlocked).Sum(skill => skill.Level)
        );
        return (boms.Count, total);
    }

    public static string AbilityName(int abilityId) =>
        abilityId == 0 ? "" : AbilityDataBase.Instance.GetLoadData(eAbilityType.Normal, abilityId)?.name ?? "";
}
