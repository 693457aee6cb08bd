/*
 * Loads country flags from the packaged assets and keeps the player's own ranks in a data file
 * between runs. Init loads the ranks, and the SelfRankDicData setter saves them on each
 * assignment.
 */
namespace LanternHunt.Game.Account;

public sealed partial class RankManager
{
    private const string FallbackFlag = "US";

    /// <summary>
    /// A flag that failed to load is kept as null, so it is not tried again.
    /// </summary>
    private readonly Dictionary<string, Texture?> _flags = [];

    private static string FlagsPath => Path.Combine(AppPaths.PackagedFolder, PlatformUtil.GetPlatformName(), "flags");

    private static string OwnRanksPath => AppPaths.InData(_userRankInfo);

    /// <summary>The flag of a country code; the "US" flag for an empty or unknown one.</summary>
    public Texture? GetCountryFlag(string? country) =>
        (string.IsNullOrEmpty(country) ? null : Flag(country.ToLowerInvariant())) ?? Flag(FallbackFlag);

    private Texture? Flag(string name)
    {
        if (!_flags.TryGetValue(name, out var flag))
            _flags[name] = flag = GameAssetMgr.Instance.LoadAssetBundle(FlagsPath)?.LoadTexture(name);
        return flag;
    }

    private void LoadOwnRanks()
    {
        // Assigns selfRankDicData, not SelfRankDicData, whose setter would write the file straight
        // back. Rows that are null are dropped; without a readable record both dictionaries stay
        // unchanged.
        if (StoredRecord.FromFile(OwnRanksPath, Json.Objects.Read<Dictionary<string, RankResponse>>) is { } rows)
            selfRankDicData = lastSelfRankDicData = rows.Where(row => row.Value is not null).ToDictionary();
    }

    private void SaveOwnRanks()
    {
        // A file error costs only the saved copy, as the ranks in memory remain; other exceptions
        // reach the caller.
        try
        {
            SafeFile.Write(OwnRanksPath, Json.Objects.Write(selfRankDicData, indented: true));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GameLog.LogWarning($"The own ranks could not be saved: {error.Message}");
        }
    }
}
