/*
 * Adds the term keys for the special levels' help, their unlock pop-up and the album to the same
 * partial class as the home screen's keys. The declarations compile into one class, so a constant
 * name used twice breaks the build.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string SpecialHelpChests = "special_help_chests";
    public const string SpecialHelpPieces = "special_help_pieces";
    public const string SpecialHelpCoins = "special_help_coins";
    public const string SpecialHelpBottom = "special_help_bottom";
    public const string SpecialUnlockedTitle = "special_unlocked_title";
    public const string SpecialUnlockedText = "special_unlocked_text";
    public const string SpecialPlayNow = "special_play_now";
    public const string SpecialLater = "special_later";
    public const string AlbumNew = "album_new";
    public const string AlbumBuy = "album_buy";
    public const string AlbumPurchaseTitle = "album_purchase_title";
}
