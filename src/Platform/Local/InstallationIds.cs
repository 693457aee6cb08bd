using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>The random ids that outside services give an installation, each kept under a preference key.</summary>
internal static class InstallationIds
{
    public static async Task<string> GetAsync(string key)
    {
        await Task.Yield();
        if (Prefs.GetString(key) == "")
            Prefs.SetString(key, Guid.NewGuid().ToString("N"));
        return Prefs.GetString(key);
    }
}
