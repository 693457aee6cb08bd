using LanternHunt.Game.Shell;
using LanternHunt.Platform;

namespace LanternHunt.Desktop;

/// <summary>The toasts that appear where a phone would open a sheet of its own.</summary>
internal static class StandInNotices
{
    public static void Shared(ShareContent content) =>
        Show(
            content switch
            {
                { PicturePath: null } => ILConsts.ShareLinkCopied,
                { Url: "" } => ILConsts.SharePictureSaved,
                _ => ILConsts.ShareLinkAndPicture,
            }
        );

    public static void Review() => Show(ILConsts.RateReviewPlaceholder);

    public static void AddressCopied() => Show(ILConsts.AddressCopied);

    private static void Show(string term) => TipUtil.ShowTip(ILUtil.Translate(term));
}
