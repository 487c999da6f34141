namespace Sevenfold.Core;

/// <summary>The game's account with its ad provider. The defaults are placeholders that only local providers accept.</summary>
public sealed record AdSettings
{
    public string Key { get; init; } = "SevenfoldKeepHouseAds".PadRight(86, '0');

    public string InterstitialUnitId { get; init; } = "0000000000000001";

    public string RewardedUnitId { get; init; } = "0000000000000002";

    public string BannerUnitId { get; init; } = "0000000000000003";
}
