namespace Wardlight.Game.Units;

/// <summary>The materials of one level's recipe against the player's stock, one icon each, made as they are needed.</summary>
public static class RecipeCostIcons
{
    /// <param name="icons">The icons made so far; kept for later recipes, and hidden beyond this one.</param>
    /// <param name="template">What a new icon is copied from; it is hidden again afterwards.</param>
    /// <returns>Whether every material is held in full.</returns>
    public static bool Show(IEnumerable<RecipeBase> recipe, List<CostIcon> icons, CostIcon template, SceneObject parent)
    {
        template.Object.SetActive(true);
        var (isEnough, shown) = (true, 0);
        foreach (var material in recipe)
        {
            if (shown == icons.Count)
                icons.Add(template.Object.Clone(parent).Require<CostIcon>());
            var icon = icons[shown++];
            var owned = cWalletManager.Instance.GetValue(material.recipe);
            icon.Object.SetActive(true);
            icon.Setup(
                new cIconKeysDataItem(eIconType.ViewerItem, cWalletManager.Instance.CreateItem(material.recipe, owned)),
                material.count,
                owned
            );
            isEnough &= owned >= material.count;
        }
        foreach (var spare in icons.Skip(shown))
            spare.Object.SetActive(false);
        template.Object.SetActive(false);
        return isEnough;
    }
}
