namespace LanternHunt.Backend.Versus;

/// <summary>A row of a campaign's board. A player who has not played has rank 0.</summary>
public sealed record Standing(UserInfo User, int Rank, int Score, int Award);
