using System.Globalization;
using System.Reflection;

namespace LanternHunt.Content.Catalogue;

/// <summary>Fingerprints of the sources that make the content, taken by the build so that none can be forgotten.</summary>
public static class ContentVersion
{
    private const int FingerprintDigits = 12;

    /// <summary>Changes with the painter and the catalogue.</summary>
    public static string Art { get; } = Fingerprint("ArtFingerprint");

    /// <summary>Changes with the synthesiser and its scores.</summary>
    public static string Sound { get; } = Fingerprint("SoundFingerprint");

    /// <summary>The storage generation of every address: a new one makes the game fetch lists and pictures again.</summary>
    public static string Generation { get; } = Convert.ToInt64(Art, 16).ToString(CultureInfo.InvariantCulture);

    private static string Fingerprint(string key) =>
        typeof(ContentVersion)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == key)
            .Value![..FingerprintDigits];
}
