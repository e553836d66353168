namespace Teetotum.Game.Monetization;

/// <summary>One thing that the store sells for money.</summary>
public sealed record IAPProductData(string id, string name, Picture picture, params IReadOnlyList<RewardBase> contentItems)
{
    /// <summary>Stands in while the purchasing service does not know the product.</summary>
    public string defaultPrice { get; init; } = "$0.99";

    /// <summary>Whether it can be bought again.</summary>
    public bool isConsumable { get; init; } = true;
}

/// <summary>The catalogue.</summary>
public sealed record IAPProductsData(string name, IReadOnlyList<IAPProductData> products)
{
    public IAPProductData? GetProductData(string productId) => products.FirstOrDefault(product => product.id == productId);

    public IReadOnlyList<RewardBase>? GetRewards(string productId) => GetProductData(productId)?.contentItems;
}
