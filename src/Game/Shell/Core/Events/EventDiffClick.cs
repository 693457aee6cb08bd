namespace LanternHunt.Game.Shell;

/// <summary>A difference that had not been found was tapped.</summary>
public sealed class EventDiffClick(PictureDiff pictureDiff) : GameEvent
{
    public readonly PictureDiff PictureDiff = pictureDiff;
}
