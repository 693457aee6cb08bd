/*
 * Raised after latestCampaignData is set, even if that is null.
 */
namespace LanternHunt.Game.Versus;

public sealed class EventGetLatestCampaignData : GameEvent;
