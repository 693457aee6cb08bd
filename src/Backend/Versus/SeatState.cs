namespace LanternHunt.Backend.Versus;

public enum SeatState
{
    Reserved,
    Playing,
    Finished,

    /// <summary>Held for a player who did not enter by the seat deadline, or who went on to another match.</summary>
    Absent,

    /// <summary>Never meant for a person, or given up by one.</summary>
    Computer,
}
