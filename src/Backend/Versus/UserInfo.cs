/*
 * Carries the uid, name and country that a score is booked under.
 */
namespace LanternHunt.Backend.Versus;

public sealed record UserInfo(string Uid, string Name, string Country);
