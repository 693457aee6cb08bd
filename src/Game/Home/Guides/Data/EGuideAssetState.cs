/*
 * Tells how far a guide asset has come, with failed downloads and failed loads told apart.
 */
namespace GameGuide;

public enum EGuideAssetState
{
    None = 0,
    StartDownload = 1,
    DownloadFail = 2,
    DownloadSuccess = 3,
    LoadFail = 4,
    Save2Local = 5,
    Error = 6,
}
