/*
 * Adds to ILConsts the keys for the texts of the store and its purchase dialog. They are looked up
 * as terms, so a changed value must match its translation's key.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string StoreTitle = "store_title";
    public const string StoreNoAds = "store_no_ads";
    public const string StoreNoAdsText = "store_no_ads_text";
    public const string StoreHot = "store_hot";
    public const string StoreThanks = "store_thanks";
    public const string PurchaseTitle = "purchase_dialog_title";
    public const string PurchaseIsFree = "purchase_dialog_free";
    public const string PurchaseConfirm = "purchase_dialog_confirm";
}
