/*
 * Gives the path of each view as a constant, made of a folder prefix and the rest of the path,
 * without an extension. The two private prefixes at the end serve the whole list: the atlas views
 * use the short one, the others the one under Prefabs. Subfolders are written out in each value,
 * and neither they nor the last segment can be worked out from the constant's name.
 */
namespace LanternHunt.Game.Data;

public static partial class GameDefine
{
    /// <summary>
    /// Joins to "Prefabs/Views/DailyChallenge/DailyChallengeOpenChest"; the last segment lacks the
    /// "View" that ends the constant's name.
    /// </summary>
    public const string DailyChallengeOpenChestView = ViewsFolder + "DailyChallenge/DailyChallengeOpenChest";
    public const string DailyChallengeTipView = ViewsFolder + "DailyChallenge/DC_Tip";
    public const string EventTipView = ViewsFolder + "Event/EventTipView";
    public const string SpecialTipView = ViewsFolder + "Special/SpecialTipView";
    public const string View_ADLoading = ViewsFolder + "ADLoadingView";
    /// <summary>
    /// Joins to "Views/AtlasView", outside the Prefabs folder that the views around it share.
    /// </summary>
    public const string View_Atlas = AtlasViewsFolder + "AtlasView";
    public const string View_AtlasSystem = AtlasViewsFolder + "AtlasSystemView";
    public const string View_Att = ViewsFolder + "ATTView";
    public const string View_Background = ViewsFolder + "BackgroundView";
    public const string View_ChallengeFailure = ViewsFolder + "DailyChallenge/ChallengeFailure";
    public const string View_Chest = ViewsFolder + "ChestView";
    public const string View_Curtain = ViewsFolder + "CurtainView";
    public const string View_DC_LevelEndView = ViewsFolder + "DailyChallenge/DC_LevelEndView";
    public const string View_DailyChallenge = ViewsFolder + "DailyChallengeView";
    public const string View_DailyChallengeGetCup = ViewsFolder + "DailyChallenge/DailyChallengeGetCupView";
    /// <summary>
    /// The guide views share the GamePlayGuide folder instead of lying with their feature, except
    /// EventTipGuideView, which is under Event.
    /// </summary>
    public const string View_DailyChallengeGuide = ViewsFolder + "GamePlayGuide/DailyChallengeGuideView";
    public const string View_DisplayCase = ViewsFolder + "DailyChallenge/DisplayCaseView";
    public const string View_Event = ViewsFolder + "Event/EventView";
    public const string View_EventAllAward = ViewsFolder + "Event/EventAllAwardView";
    public const string View_EventAward = ViewsFolder + "Event/EventAwardView";
    public const string View_EventGuide = ViewsFolder + "GamePlayGuide/EventGuideView";
    /// <summary>
    /// The folder is "Eventlist" here, while the other event views are under "Event" or
    /// "GamePlayGuide".
    /// </summary>
    public const string View_EventLevelEnd = ViewsFolder + "Eventlist/EventLevelEndView";
    public const string View_EventLoading = ViewsFolder + "Event/EventLoadingView";
    public const string View_EventTipGuide = ViewsFolder + "Event/EventTipGuideView";
    public const string View_GDPR = ViewsFolder + "GDPRView";
    public const string View_Level = ViewsFolder + "LevelView";
    public const string View_LevelEnd = ViewsFolder + "LevelEndView";
    public const string View_LevelGallery = ViewsFolder + "LevelGallery/LevelGalleryView";
    public const string View_LevelPause = ViewsFolder + "LevelPauseView";
    public const string View_LevelWarn = ViewsFolder + "LevelWarnView";
    public const string View_Loading = ViewsFolder + "LoadingView";
    public const string View_Main = ViewsFolder + "MainView";
    public const string View_Message = ViewsFolder + "MessageView";
    public const string View_NewChest = ViewsFolder + "NewChestView";
    public const string View_NewLevelEnd = ViewsFolder + "NewLevelEndView";
    public const string View_PurchaseAtlas = AtlasViewsFolder + "PurchaseAtlasView";
    public const string View_Ranking = ViewsFolder + "RankingView";
    public const string View_Rate = ViewsFolder + "RateView";
    public const string View_Rename = ViewsFolder + "RenameView";
    public const string View_Setting = ViewsFolder + "SettingView";
    public const string View_Share = ViewsFolder + "ShareView";
    public const string View_Special = ViewsFolder + "Special/SpecialView";
    public const string View_StageGallery = ViewsFolder + "StageGallery/StageGalleryView";
    /// <summary>
    /// The path ends in "Store" alone, without the "View" suffix that most entries carry.
    /// </summary>
    public const string View_Store = ViewsFolder + "Store";
    public const string View_StoreDelayTip = ViewsFolder + "StoreDelayTip";
    public const string View_StoreEffect = ViewsFolder + "StoreEffect";
    public const string View_Tip = ViewsFolder + "TipView";
    public const string View_Unlock = ViewsFolder + "UnlockView";
    public const string View_UnlockSpecial = ViewsFolder + "Special/UnlockSpecialView";
    public const string View_UpdateGuide = ViewsFolder + "GamePlayGuide/UpdateGuideView";

    /// <summary>
    /// Ends in a slash because the constants above append to it directly. They may use it before
    /// its declaration, as constants are resolved at compile time.
    /// </summary>
    private const string ViewsFolder = "Prefabs/Views/";
    /// <summary>
    /// Needs the closing slash too. Changing it moves the three atlas views and no others.
    /// </summary>
    private const string AtlasViewsFolder = "Views/";
}
