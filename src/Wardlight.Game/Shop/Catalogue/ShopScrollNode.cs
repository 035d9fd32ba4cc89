namespace Wardlight.Game.Shop;

/// <summary>One entry of the catalogue's list, with the size of the row that shows it.</summary>
public sealed class ShopScrollNode(cShopData data, Vector2 nodeSize) : IRecycleScrollNode
{
    public cShopData Data { get; set; } = data;
    public Vector2 NodeSize { get; set; } = nodeSize;

    public Vector2 GetNodeSize() => NodeSize;

    public int GetLineSize() => 1;

    public bool IsExclude() => false;
}
