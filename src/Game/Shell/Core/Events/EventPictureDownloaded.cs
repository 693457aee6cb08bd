namespace LanternHunt.Game.Shell;

/// <summary>A picture's bundle is on the device.</summary>
public sealed class EventPictureDownloaded(PictureAsset pictureAsset) : GameEvent
{
    public readonly PictureAsset pictureAsset = pictureAsset;
}
