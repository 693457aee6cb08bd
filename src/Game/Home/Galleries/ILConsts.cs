/*
 * Text keys that the gallery's labels and lock toast take in place of wording.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string GalleryLoading = "gallery_loading";
    public const string GalleryStageLocked = "gallery_stage_locked";
    public const string GalleryMoreCountries = "gallery_more_countries";
}
