namespace Sevenfold.Data;

/// <summary>A page of the shop.</summary>
[Config("GameDataConfig/ShopVo")]
public sealed record ShopVo : TableRow<ShopVo>
{
    public override string id { get; init; } = "";

    /// <summary>A <see cref="ShopType"/>.</summary>
    public string type { get; init; } = "";
    public int limit { get; init; }

    /// <summary>The page's <see cref="RewardVo"/> offers, in display order.</summary>
    public List<string> arr_id { get; init; } = [];
}
