using static Wardlight.Api.MicroMaintenanceInfo;
using static Wardlight.Game.Api.MicroMaintenance;

namespace Wardlight.Game.Api;

/// <summary>What is closed. The lists may hold repeats, but never <c>None</c>.</summary>
public sealed class CheckMicroMaintenanceResponse : ResponseDataBase
{
    public List<Category> categories { get; } = [];
    public List<SubCategory> subCategories { get; } = [];
    public List<string> gachaEnclosureIds { get; } = [];
}

/// <summary>Reads the server's words for what is closed. A word that it doesn't know closes nothing.</summary>
public sealed class CheckMicroMaintenanceRequestService()
    : DataRequestService<
        KroCheckMicroMaintenanceRequest,
        CheckMicroMaintenanceResponse200Data,
        CheckMicroMaintenanceResponse
    >(Read)
{
    private static CheckMicroMaintenanceResponse Read(CheckMicroMaintenanceResponse200Data data)
    {
        var closed = new CheckMicroMaintenanceResponse();
        foreach (var entry in data.micro_maintenance_list.Required())
        {
            var type = entry.TypeIs();
            // An entry that names nothing is broken, not open: the refresh fails and what was known stays.
            foreach (var item in entry.maintenance_info.Required().items.Required())
            {
                if (GetCategory(type, item) is not Category.None and var category)
                    closed.categories.Add(category);
                else if (GetSubCategory(type, item) is not SubCategory.None and var subCategory)
                    closed.subCategories.Add(subCategory);
                else if (type == EnumType.gacha && !string.IsNullOrEmpty(item))
                    closed.gachaEnclosureIds.Add(item);
            }
        }
        return closed;
    }

    private static Category GetCategory(EnumType type, string item) =>
        (type, item) switch
        {
            (EnumType.shop, "shop_all") => Category.Shop,
            (EnumType.gacha, "gacha_all") => Category.Gacha,
            (EnumType.quest, "quest_all") => Category.Quest,
            (EnumType.mission, "mission_all") => Category.Mission,
            _ => Category.None,
        };

    private static SubCategory GetSubCategory(EnumType type, string item) =>
        type switch
        {
            EnumType.quest when item == "sub_story" => SubCategory.SubStory,
            EnumType.quest when int.TryParse(item, out var kind) => GetQuestSubCategory((eQuestCategory)kind),
            EnumType.shop when int.TryParse(item, out var page) => MicroMaintenance.GetShopSubCategory(
                (eShopWindowType)page
            ),
            _ => SubCategory.None,
        };
}
