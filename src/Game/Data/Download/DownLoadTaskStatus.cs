namespace LanternHunt.Game.Data;

public enum DownLoadTaskStatus
{
    None = 0,

    /// <summary>Waiting in the queue.</summary>
    LineUping = 1,
    DownLoading = 2,
    Complete = 3,
    Fail = 4,
}
