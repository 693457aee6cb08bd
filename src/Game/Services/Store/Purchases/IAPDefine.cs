/*
 * Builds the store's product rows and answers price questions from one table of packs.
 * GetAllProduct joins the table with the id series and coin multiplier that fit the player, so
 * ids, names and coins differ between old and new players. ListPrice goes the other way and finds
 * the pack from an id. The kind of player is read again on each call, so lists made before and
 * after a change of it would not match.
 */
namespace LanternHunt.Game.Services;

/// <summary>The catalogue. Players of older versions keep their own ids, and get more coins for their money.</summary>
public static class IAPDefine
{
    public const string AND_IAP_NOADS_699 = "q5.a.iap.noads.699";
    public const string IOS_IAP_NOADS_699 = "q5.i.iap.noads.699";

    /// <summary>
    /// A full id is this, the series, a dot and a suffix: q5.a.iapc.coin.499 for an old player and
    /// q5.a.iapc.coin2.499 for a new one.
    /// </summary>
    private const string AndroidCoins = "q5.a.iapc.coin";
    private const string IosCoins = "q5.i.iapc.coin";
    private const string NewSeries = "2";
    private const string NoAdsName = "iap_noads_699";
    /// <summary>
    /// Counts from the top of Packs, so 099, 199, 499 and 999 are the hot ones.
    /// </summary>
    private const int HotPacks = 4;

    // Analytics is sent these prices in single precision, all but the first.
    private static readonly Pack[] Packs =
    [
        new("099", 10, "$0.99", 0.99),
        new("199", 20, "$1.99", 1.99f),
        new("499", 50, "$4.99", 4.99f),
        new("999", 100, "$9.99", 9.99f),
        new("1999", 200, "$19.99", 19.99f),
        new("3999", 400, "$39.99", 39.99f),
        new("5999", 600, "$59.99", 59.99f),
        new("7999", 800, "$79.99", 79.99f),
        new("9999", 1000, "$99.99", 99.99f),
    ];
    /// <summary>
    /// Kept out of Packs, because its id follows no series and it grants no coins.
    /// </summary>
    private static readonly Pack NoAds = new("699", 0, "$6.99", 6.99f);
    /// <summary>
    /// Holds both series whichever the player has, so that an id of the other one still finds its
    /// price.
    /// </summary>
    private static readonly string[] AllPrefixes =
    [
        AndroidCoins,
        AndroidCoins + NewSeries,
        IosCoins,
        IosCoins + NewSeries,
    ];

    public static string AND_IAP => AndroidCoins + Series;
    public static string IOS_IAP => IosCoins + Series;

    public static string AND_IAP_099 => AND_IAP + ".099";
    public static string AND_IAP_199 => AND_IAP + ".199";
    public static string AND_IAP_499 => AND_IAP + ".499";
    public static string AND_IAP_999 => AND_IAP + ".999";
    public static string AND_IAP_1999 => AND_IAP + ".1999";
    public static string AND_IAP_3999 => AND_IAP + ".3999";
    public static string AND_IAP_5999 => AND_IAP + ".5999";
    public static string AND_IAP_7999 => AND_IAP + ".7999";
    public static string AND_IAP_9999 => AND_IAP + ".9999";

    public static string IOS_IAP_099 => IOS_IAP + ".099";
    public static string IOS_IAP_199 => IOS_IAP + ".199";
    public static string IOS_IAP_499 => IOS_IAP + ".499";
    public static string IOS_IAP_999 => IOS_IAP + ".999";
    public static string IOS_IAP_1999 => IOS_IAP + ".1999";
    public static string IOS_IAP_3999 => IOS_IAP + ".3999";
    public static string IOS_IAP_5999 => IOS_IAP + ".5999";
    public static string IOS_IAP_7999 => IOS_IAP + ".7999";
    public static string IOS_IAP_9999 => IOS_IAP + ".9999";

    /// <summary>
    /// Only the value 1 means an old player; any other counts as new.
    /// </summary>
    private static bool IsOldPlayer => GameMgr.Instance.IsIapOldPlayer == 1;

    private static string Series => IsOldPlayer ? "" : NewSeries;

    /// <summary>
    /// The 499 pack has 50 base coins, which makes 500 for an old player and 150 for a new one.
    /// </summary>
    private static int CoinMultiplier => IsOldPlayer ? 10 : 3;

    public static string GetNoADID() => AND_IAP_NOADS_699;

    public static string[] AllID() => [.. GetAllProduct().Select(row => row.ID)];

    public static string[] AllName() => [.. GetAllProduct().Select(row => row.product_name)];

    /// <summary>The coin packs from small to large, then No-Ads.</summary>
    public static List<product> GetAllProduct() =>
        [
            .. Packs.Select(CoinProduct),
            new(GetNoADID(), NoAdsName, Packs.Length + 1, Coins: 0, isHot: false, ProductType.NonConsumable),
        ];

    public static bool IsRemoveADProduct(string productID) => productID is AND_IAP_NOADS_699 or IOS_IAP_NOADS_699;

    /// <summary>The list price of an id of either series and either store.</summary>
    internal static (string Text, double Dollars) ListPrice(string id) =>
        FindPack(id) is { } pack ? (pack.PriceText, pack.Dollars) : ("", 0);

    /// <summary>
    /// Compares whole ids, so 199 is not taken for 1999: q5.i.iapc.coin2.1999 fits only the fourth
    /// prefix with the suffix 1999. An unknown id gives null, which ListPrice turns into an empty
    /// text and 0.
    /// </summary>
    private static Pack? FindPack(string id) =>
        IsRemoveADProduct(id)
            ? NoAds
            : Packs.FirstOrDefault(pack => AllPrefixes.Any(prefix => id == $"{prefix}.{pack.Suffix}"));

    /// <summary>
    /// The position follows the order of Packs: index 2, the 499 pack, gets 3, and No-Ads comes
    /// after the nine packs as 10. PurchaseDialog picks its picture by this number, so moving a
    /// pack changes that too.
    /// </summary>
    private static product CoinProduct(Pack pack, int index) =>
        new(
            $"{AND_IAP}.{pack.Suffix}",
            $"iapc_coin{Series}_{pack.Suffix}",
            index + 1,
            pack.BaseCoins * CoinMultiplier,
            index < HotPacks,
            ProductType.Consumable
        );

    private sealed record Pack(string Suffix, int BaseCoins, string PriceText, double Dollars);
}
