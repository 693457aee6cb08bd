/*
 * Raised once new boards are stored, before FollowCurrentCampaign runs.
 */
namespace LanternHunt.Game.Versus;

public sealed class EventGetLeaderboardData : GameEvent;
