/*
 * Plain data: a campaign with an open flag and its remaining seconds.
 */
namespace LanternHunt.Game.Versus;

public sealed class LatestCampaignData : Campaign
{
    public bool is_open;
    public long remain_seconds;
}
