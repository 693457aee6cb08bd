namespace LanternHunt.Game.Data;

/// <summary>A picture of the daily challenge. Two with the same id are the same picture.</summary>
public sealed class DCPic : Pic
{
    /// <summary>The level's time limit, in seconds.</summary>
    public int time;

    public override bool Equals(object? obj) => obj is DCPic other && id == other.id;

    public override int GetHashCode() => id.GetHashCode();
}
