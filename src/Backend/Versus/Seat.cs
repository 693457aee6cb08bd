using Kav;

namespace LanternHunt.Backend.Versus;

/// <summary>One of a room's two places, and how far its player has come.</summary>
public sealed class Seat(long cid, string uid, SeatState state)
{
    public long Cid => cid;

    public string Uid => uid;

    public SeatState State { get; internal set; } = state;

    /// <summary>What the partner may know of the player.</summary>
    internal PlayerEnter? Record { get; set; }

    internal Action<ServerMessage>? Connection { get; set; }

    internal int LevelIndex { get; set; }

    /// <summary>Whether the player has the picture of <see cref="LevelIndex"/> before them.</summary>
    internal bool IsPrepared { get; set; }

    internal int Points { get; set; }

    internal GameScore? Result { get; set; }

    internal void Send(ServerMessage message) => Connection?.Invoke(message);
}
