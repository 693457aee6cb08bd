/*
 * Reports menu clicks, gallery and collection views, sound switches and the update popup. Events
 * without parameters call LogEvent directly, and the others build name and value pairs for Send;
 * both ways lead to the same three services. PopupShow and PopupVanish also serve the daily
 * challenge guide, so a change to them alters both popups.
 */
namespace LanternHunt.Game.Services;

public static partial class Analytics
{
    private const string UpdateCategory = "update";

    /// <summary>
    /// Built anew at each read: 1.2.0 and 1.3.0 give "update-1.2.0-1.3.0". The show and confirm
    /// events match by name only while neither value changes between them.
    /// </summary>
    private static string UpdateGuideName =>
        $"update-{IPMConfig.IPM_APP_VERSION}-{RemoteConfig.Instance.Latestversion}";

    public static void MainPlayClick() => LogEvent("main_play_clk");

    public static void MainStageGalleryClick() => LogEvent("main_stage_gallery_clk");

    public static void MainLevelGalleryClick() => LogEvent("main_level_gallery_clk");

    public static void MainSettingClick() => LogEvent("main_setting_clk");

    public static void MainCoinClick() => LogEvent("main_coin_clk");

    public static void StageGalleryImp() => LogEvent("stage_gallery_imp");

    public static void LevelGalleryImp(string stageID) => Send("level_gallery_imp", Category(stageID));

    public static void SelectContent(string itemID, string contentType) =>
        Send(EventSelectContent, ItemId(itemID), (ParameterContentType, contentType));

    public static void SetMusic(EAudioSource source, bool is_on) => SendSwitch("setting_music", source, is_on);

    public static void SetSound(EAudioSource source, bool is_on) => SendSwitch("setting_sound", source, is_on);

    public static void SpecialImp() => LogEvent("special_imp");

    public static void CollectionListImp() => LogEvent("collection_list_imp");

    public static void BuyConfirmImp(string atlasId) => Send("buy_confirm_imp", ItemId(atlasId));

    public static void CollectionBuy(string atlasId, int price) =>
        Send("collection_buy", ItemId(atlasId), ("price", price));

    public static void Awardimp(string category) => Send("award_imp", Category(category));

    public static void UpdateGuideShow() => PopupShow(UpdateCategory, UpdateGuideName);

    public static void UpdteGuideConfirm(bool isConfirm) => PopupVanish(UpdateCategory, UpdateGuideName, isConfirm);

    /// <summary>
    /// The source is reported by its enum member's name, so renaming a member changes the reports.
    /// </summary>
    private static void SendSwitch(string eventName, EAudioSource source, bool isOn) =>
        Send(eventName, Category($"{source}"), ItemName(isOn ? "on" : "off"));

    private static void PopupShow(string category, string name) =>
        Send("popup_show", Category(category), ItemName(name));

    /// <summary>
    /// The answer goes under item_id because item_name already holds the popup's name, and a
    /// repeated key would make ToDictionary throw.
    /// </summary>
    private static void PopupVanish(string category, string name, bool isConfirm) =>
        Send("popup_vanish", Category(category), ItemName(name), ItemId(isConfirm ? "confirm" : "close"));
}
