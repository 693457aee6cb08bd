/*
 * Builds the debug and the release address of the album list. Both are empty until InitConfig has
 * run, because they start with the storage address from the settings.
 */
namespace AtlasModule;

/// <summary>The addresses of the album list.</summary>
public sealed class AltasRemoteConfig : IRemoteConfig
{
    public string debug_url = "";
    public string release_url = "";

    public string remoteKey => "atlas_config";

    public void InitConfig()
    {
        var folder = $"{Settings.Current.StorageUrl}q5/level_config_new/atlas";
        debug_url = $"{folder}/atlas_debug.json?generation=1701341747518365&alt=media";
        release_url = $"{folder}/atlas_release.json?generation=1701341821823973&alt=media";
    }
}
