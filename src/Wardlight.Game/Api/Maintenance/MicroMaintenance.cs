namespace Wardlight.Game.Api;

/// <summary>
/// The features that the server has closed while the rest of the game runs, as of the last <see cref="Update"/>.
/// Screens ask before they enter one; each <c>ShowDialogIf…</c> tells the player and returns true when it is closed.
/// </summary>
public sealed partial class MicroMaintenance : Singleton<MicroMaintenance>
{
    private SortedSet<Category> categories = [];
    private SortedSet<SubCategory> subCategories = [];
    private SortedSet<string> gachaEnclosureIds = [];

    public enum Category
    {
        None,
        Quest,
        Shop,
        Gacha,
        Mission,
    }

    public enum SubCategory
    {
        None,
        MainQuest,
        EventQuest,
        DailyQuest,
        SubStory,
        BossChallenge,
        SpecialChallenge,
        DungeonDefense,
        StoneShop,
        RecommendShop,
        DungeonAttack,
    }

    public static Category GetCategory(SubCategory subCategory) =>
        subCategory switch
        {
            SubCategory.None => Category.None,
            SubCategory.StoneShop or SubCategory.RecommendShop => Category.Shop,
            _ => Category.Quest,
        };

    public static Category GetCategory(eHomeStateData state) =>
        state switch
        {
            eHomeStateData.Quest => Category.Quest,
            eHomeStateData.Gacha => Category.Gacha,
            eHomeStateData.Shop => Category.Shop,
            eHomeStateData.Mission => Category.Mission,
            _ => Category.None,
        };

    public static SubCategory GetShopSubCategory(eShopWindowType page) =>
        page switch
        {
            eShopWindowType.StonePage => SubCategory.StoneShop,
            eShopWindowType.Recommend => SubCategory.RecommendShop,
            _ => SubCategory.None,
        };

    /// <summary>The kinds of quest that the server can name by their number.</summary>
    public static SubCategory GetQuestSubCategory(eQuestCategory category) =>
        category switch
        {
            eQuestCategory.StoryNormal or eQuestCategory.StoryHard => SubCategory.MainQuest,
            eQuestCategory.Daily => SubCategory.DailyQuest,
            eQuestCategory.Event => SubCategory.EventQuest,
            eQuestCategory.BossChallenge => SubCategory.BossChallenge,
            eQuestCategory.NormalDungeon or eQuestCategory.PremiumDungeon => SubCategory.DungeonDefense,
            eQuestCategory.SpecialChallenge => SubCategory.SpecialChallenge,
            _ => SubCategory.None,
        };

    /// <summary>Asks the server. A failure leaves what is known as it was.</summary>
    /// <param name="onEnd">Told whether it succeeded in the end, after any retries.</param>
    public IEnumerator Update(Action? onError = null, Action<bool>? onEnd = null)
    {
        var check = ServerAccessManager.Instance.CheckMicroMaintenance(
            closed =>
            {
                categories = [.. closed.categories];
                subCategories = [.. closed.subCategories];
                gachaEnclosureIds = [.. closed.gachaEnclosureIds];
            },
            _ => onError?.Invoke()
        );
        yield return check;
        onEnd?.Invoke(check.Succeeded);
    }

    public bool InMaintenance(Category category) => categories.Contains(category);

    public bool InMaintenance(SubCategory subCategory) =>
        subCategories.Contains(subCategory) || InMaintenance(GetCategory(subCategory));

    public bool InGachaMaintenance(string? enclosureId) =>
        !string.IsNullOrEmpty(enclosureId)
        && (gachaEnclosureIds.Contains(enclosureId) || InMaintenance(Category.Gacha));

    public void ShowDialog() => ServerAccessManager.Instance.Screen.OpenMicroMaintenanceDialog();

    public bool ShowDialogIfInMaintenance(Category category) => ShowDialogIf(InMaintenance(category));

    public bool ShowDialogIfInMaintenance(SubCategory subCategory) => ShowDialogIf(InMaintenance(subCategory));

    public bool ShowDialogIfInGachaMaintenance(string? enclosureId) => ShowDialogIf(InGachaMaintenance(enclosureId));

    public bool ShowDialogIfInShopMaintenance(eShopWindowType page) =>
        ShowDialogIf(InMaintenance(Category.Shop) || InMaintenance(GetShopSubCategory(page)));

    private bool ShowDialogIf(bool isClosed)
    {
        if (isClosed)
            ShowDialog();
        return isClosed;
    }
}
