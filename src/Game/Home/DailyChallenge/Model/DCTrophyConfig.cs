/*
 * Loads a month's cup from the bundle when it is first asked for and keeps the result by month
 * number. A null result is kept too, so a failed load is not tried again during the session.
 */
namespace LanternHunt.Game.Home;

/// <summary>The cup of each calendar month.</summary>
public sealed class DCTrophyConfig
{
    private readonly Dictionary<int, Sprite?> _cups = [];
    private readonly Bundle? _bundle =
        GameAssetMgr.Instance.GetAddressAsset<Bundle>(GameAssetMgr.DCTrophyConfig)
        ?? Packaged.LoadBundle(GameAssetMgr.DCTrophyConfig);

    private DCTrophyConfig() { }

    public static DCTrophyConfig Instance => field ??= new DCTrophyConfig();

    /// <summary>Null outside the months 1 to 12.</summary>
    public Sprite? GetMonthTrophy(int month) =>
        _cups.TryGetValue(month, out var cup) ? cup : _cups[month] = _bundle?.LoadTexture($"month{month}");
}
