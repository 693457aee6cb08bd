/*
 * Raised after latestLeaderboardData is set and FinishPaidClaim has run.
 */
namespace LanternHunt.Game.Versus;

public sealed class EventGetLeaderboardUserLatestData : GameEvent;
