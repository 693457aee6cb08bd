/*
 * Holds the text keys of the share card, its view and the sharing toasts; each value must match a
 * translation term.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string ShareButton = "share_button";
    public const string ShareCardTitle = "share_card_title";
    public const string ShareCardChallenge = "share_card_challenge";
    public const string ShareLinkCopied = "share_link_copied";
    public const string SharePictureSaved = "share_picture_saved";
    public const string ShareLinkAndPicture = "share_link_and_picture";
    public const string AddressCopied = "address_copied";
}
