/*
 * Holds the answers of the shop requests; a missing list of special favors reads as empty.
 */
namespace Wardlight.Game.Api;

public sealed class ExchangeShopItemResponseData : ResponseDataBase;

public sealed class GetSpecialFavorListResponseData(GetSpecialFavorListResponse200Data data) : ResponseDataBase
{
    public SpecialFavorData[] specialFavors { get; } = data.record_list ?? [];
}
