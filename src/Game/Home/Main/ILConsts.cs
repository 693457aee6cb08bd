/*
 * Holds the term keys for the home screen's captions and for the unlock and update pop-ups. Labels
 * and buttons are given the key, not the wording, so changing a value here changes which text is
 * looked up, while renaming a constant does not.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string HomePlay = "home_play";
    public const string HomeDaily = "home_daily";
    public const string HomePostcards = "home_postcards";
    public const string HomeVersus = "home_versus";
    public const string HomeCountries = "home_countries";
    public const string HomeCollections = "home_collections";
    public const string HomeTrophies = "home_trophies";
    public const string HomeRanking = "home_ranking";
    public const string HomeNewCountry = "home_new_country";
    public const string UnlockTitle = "unlock_title";
    public const string UnlockText = "unlock_text";
    public const string UnlockConfirm = "unlock_confirm";
    public const string UpdateTitle = "update_title";
    public const string UpdateText = "update_text";
    public const string UpdateNow = "update_now";
}
