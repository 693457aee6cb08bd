namespace LanternHunt.Game.Account;

/// <summary>What a leaderboard shows of a player. It travels as the "info" text of a row.</summary>
public sealed class RankData : IComparable<RankData>
{
    public string Name = "Player";
    public string Country = IPMConfig.IPM_COUNTRY_CODE;
    public string UUID = "";
    public int PlayedLevelCount;
    public string? IPM_UID;

    public static implicit operator RankData(PlayerData player) =>
        new()
        {
            Name = player.Name,
            UUID = player.UUID,
            PlayedLevelCount = player.PlayedLevelCount,
            IPM_UID = IPMConfig.IPM_UID,
        };

    /// <summary>More levels come first.</summary>
    public int CompareTo(RankData? other) => other?.PlayedLevelCount.CompareTo(PlayedLevelCount) ?? -1;

    public override string ToString() => Json.Objects.Write(this);
}
