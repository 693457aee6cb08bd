/*
 * Carries the PictureAsset given at construction to the listeners on EventMgr.
 */
namespace LanternHunt.Game.Shell;

public sealed class EventABDownloadSuccess(PictureAsset pictureAsset) : GameEvent
{
    public readonly PictureAsset PictureAsset = pictureAsset;
}
