namespace LanternHunt.Backend.Versus;

public enum SeatState
{
    Reserved,
    Playing,
    Finished,

    /// <summary>Never meant for a person, or given up by one.</summary>
    Computer,
}
