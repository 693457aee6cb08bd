/*
 * Holds a switch and two sets of unit ids and store addresses. The four shortcuts all read through
 * GetPlatform at each access, so the set it returns decides them together, and a set replaced
 * later is seen at once.
 */
namespace Brix;

/// <summary>The settings of the pre-bidder that bids inside the mediation.</summary>
public sealed class PubmaticSetting
{
    public bool Enable;
    public PubmaticPlatformSetting Android = new();
    public PubmaticPlatformSetting iOS = new();

    public string BannerUnitID => GetPlatform().bannerUnitID;

    public string InterUnitID => GetPlatform().interUnitID;

    public string RewardUnitID => GetPlatform().rewardUnitID;

    public string StoreUrl => GetPlatform().storeUrl;

    public PubmaticPlatformSetting GetPlatform() => Android;
}

public sealed class PubmaticPlatformSetting
{
    public string storeUrl = "";
    public string bannerUnitID = "";
    public string interUnitID = "";
    public string rewardUnitID = "";
}
