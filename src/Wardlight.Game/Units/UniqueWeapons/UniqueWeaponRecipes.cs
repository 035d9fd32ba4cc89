namespace Wardlight.Game.Units;

/// <summary>What the creation popups share: the owner, and the icon of a material with the count that it needs.</summary>
public static class UniqueWeaponRecipes
{
    private const string CountLabel = "Count";

    /// <summary>The player's unit of the card; a card that the player does not own shows its base state.</summary>
    public static PlayerData? OwnedUnitOf(int cardId) =>
        UserData.Instance.GetPossUnitFromCardId(cardId) is { } owned
            ? GameDataFactory.Instance.CreatePlayerData(owned)
            : GameDataFactory.Instance.CreatePlayerData(cardId);

    /// <summary>
    /// Loads the figure of a card into a root that stays hidden until it has come: at the sorting order given, or just
    /// above the page's own.
    /// </summary>
    public static void LoadFigure(
        int cardId,
        SceneObject root,
        int? sortingOrder,
        CanvasOrderController page,
        Action<GeneralDrawObject?>? onLoaded = null
    )
    {
        root.SetActive(false);
        GameDataFactory.Instance.LoadPlayerUnitSDAsyncToUI(
            cardId,
            root,
            sortingOrder ?? page.BaseCanvasSortingOrder + 1,
            figure =>
            {
                root.SetActive(true);
                onLoaded?.Invoke(figure);
            }
        );
    }

    /// <summary>A material's icon, with the count that the recipe asks under it.</summary>
    public static cIconBase ComposeIcon(float size = 88) =>
        Theme.IconCell(size).Holding(Theme.Plate(Theme.Small().Named(CountLabel)).At(Anchor.Bottom, 0, -14).MayBeCut());

    /// <summary>Binds the icon to the material, greyed while the player holds too few.</summary>
    /// <returns>How many the player holds.</returns>
    public static long Fill(cIconBase icon, RecipeBase material)
    {
        var data = cWalletManager.Instance.CreateIconData(material.recipe);
        icon.Setup(data);
        var held = data.GetPossNum();
        icon.SetColorEffectiveness(held >= material.count);
        icon.Object.Find($"Plate/{CountLabel}")?.Get<Label>()?.Text = eMessage.REQUIRED_COUNT.Text(material.count);
        return held;
    }
}
