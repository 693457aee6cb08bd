/*
 * Gives the remote settings typed properties and supplies the local defaults behind them. A
 * property asks for its key again at each read, so its answer can change after a fetch;
 * EventIsOpenTimeMod is the exception. InitDefaultDict fills defaultDict, which
 * InitSetDefaultParams shows to its listeners and then hands to the service, so the filling has to
 * come first. A key is written out both in its property and in InitDefaultDict, and the two
 * spellings must stay identical.
 */
namespace LanternHunt.Game.Data;

public sealed partial class RemoteConfig
{
    /// <summary>
    /// Null means not read yet, which keeps a stored false apart from no answer at all.
    /// </summary>
    private bool? _eventIsOpenTimeMod;

    public string NewGameStagesConfigUrl => Text("new_game_stages_config_url");
    public string NewGameStagesConfigDebugUrl => Text("new_game_stages_config_debug_url");
    public string SpecialConfigReleaseUrl => Text("special_config_release_url");
    public string SpecialConfigDebugUrl => Text("special_config_debug_url");
    public string DCGuideUpdateTimeConfig => Text("dc_guide_update_time_config");
    public string Latestversion => Text("latest_version");
    public int AdCancelDelaySeconds => GetRemoteIntValue("int_ad_cancel_delay_seconds");
    public int LevelInterstitial => GetRemoteIntValue("int_level_interstitial");
    public int InterstitialColdTime => GetRemoteIntValue("int_interstitial_cold_seconds");
    public int LevelEndSuccessNum => GetRemoteIntValue("level_end_success_num");
    /// <summary>
    /// JSON text holding the fields of a RateConfig, not a plain value.
    /// </summary>
    public string AppRater => Text("app_rater");
    public string FindSound => Text("find_sound");
    public double HintOffsetTime => GetRemoteDoubleValue("hint_offset_time");
    public bool IsShowDailychallengeBtn => GetRemoteBooleanValue("is_show_dailychallenge_entrance");
    public int HowManyLevelsShowDailyChallenge => GetRemoteIntValue("how_many_levels_show_daily_challenge");
    public int HowManyLevelsShowRank => GetRemoteIntValue("how_many_levels_show_rank");
    public int HowManyLevelsShowEvent => GetRemoteIntValue("how_many_levels_show_event");
    /// <summary>
    /// The key speaks of the "next" button and the property of Home, so search by the key when
    /// tracing this setting.
    /// </summary>
    public int HowManyLevelsShowHome => GetRemoteIntValue("do_not_show_next_btn_before_N_levels");
    public int HowManyLevelsShowSpecial => GetRemoteIntValue("do_not_show_special_btn_before_N_levels");
    public int LevelShowShare => GetRemoteIntValue("level_show_share");
    public int UpdateGuideFrequency => GetRemoteIntValue("update_guide_frequency");
    public float BG_black => GetRemoteFloatValue("BG_black");
    public int DailyChallengeAddTime => GetRemoteIntValue("daily_challenge_add_time");
    /// <summary>
    /// These three names are easily confused: "add_time" belongs to PostcardErrorAddTime, while
    /// PostcardAddTime reads "event_add_time". Swapping the keys would exchange the defaults 0 and
    /// 60.
    /// </summary>
    public int PostcardErrorAddTime => GetRemoteIntValue("add_time");
    public int PostcardBaseTime => GetRemoteIntValue("base_time");
    public int PostcardAddTime => GetRemoteIntValue("event_add_time");
    public int EventStartCountDownTime => GetRemoteIntValue("event_start_count_down_time");
    public int LastDiffPetalAddTime => GetRemoteIntValue("last_diff_petal_add_time");
    public int UiInterstitialTime => GetRemoteIntValue("ui_interstitial_time");
    public int Special_Chest_Coins => GetRemoteIntValue("special_chest_coins");
    public bool IsShowLevelEndRankText => GetRemoteBooleanValue("is_show_level_end_rank_text");
    public string EventLevelDifficulty => Text("event_level_difficulty");
    /// <summary>
    /// LocalConfig.GetDefaultUnlockLevelCount uses this for stage numbers outside 1 to 3. With the
    /// default of 20, stage 4 opens 20 levels, whereas stage 2 with 20 levels opens half of them,
    /// 10.
    /// </summary>
    public int StageLevelDefaultUnlockCount => GetRemoteIntValue("stage_level_default_unlock_count");
    public int Level_Default_Cache_Count => GetRemoteIntValue("level_default_cache_count");

    /// <summary>Keeps its first answer, so that a fetch cannot change the rules in the middle of an event.</summary>
    public bool EventIsOpenTimeMod => _eventIsOpenTimeMod ??= GetRemoteBooleanValue("event_is_open_time_mod");

    /// <summary>
    /// The indexer overwrites, so a second call does not throw on keys that exist, but it does
    /// replace values that a listener has set for them.
    /// </summary>
    public void InitDefaultDict()
    {
        // The address is worked out now, so a later change of the storage setting does not reach
        // the dictionary until this method runs again.
        defaultDict["new_game_stages_config_url"] = FirebaseConst.GameStagesConfig_NewStoragePath;
        defaultDict["new_game_stages_config_debug_url"] = FirebaseConst.GameStagesConfigDebug_NewStoragePath;
        defaultDict["special_config_release_url"] = FirebaseConst.SpecialConfigRelease_StoragePath;
        defaultDict["special_config_debug_url"] = FirebaseConst.SpecialConfigDebug_StoragePath;
        // The Unix epoch in the same layout as "update_at", so that it lies before any real update
        // of the guide.
        defaultDict["dc_guide_update_time_config"] = "19700101T000000";
        // The running version stands in as the latest one, so without a remote value a comparison
        // of the two finds no newer version.
        defaultDict["latest_version"] = PlatformServices.Device.AppVersion;
        defaultDict["int_ad_cancel_delay_seconds"] = 5;
        defaultDict["int_level_interstitial"] = 10;
        defaultDict["int_interstitial_cold_seconds"] = 120;
        defaultDict["level_end_success_num"] = 50;
        // Stored as text because AppRater reads text. The default asks for 3 days of play, 10 days
        // since the last request and 100 wins.
        defaultDict["app_rater"] = Json.Fields.Write(RateConfig.Default);
        defaultDict["find_sound"] = "A";
        defaultDict["hint_offset_time"] = 30;
        defaultDict["is_show_dailychallenge_entrance"] = true;
        defaultDict["how_many_levels_show_daily_challenge"] = 20;
        defaultDict["how_many_levels_show_rank"] = 10;
        defaultDict["how_many_levels_show_event"] = 20;
        defaultDict["do_not_show_next_btn_before_N_levels"] = 30;
        defaultDict["do_not_show_special_btn_before_N_levels"] = 30;
        defaultDict["level_show_share"] = 30;
        defaultDict["update_guide_frequency"] = 99;
        // The suffix makes the boxed value a float, the type that BG_black returns; a bare 1 would
        // be boxed as an int.
        defaultDict["BG_black"] = 1f;
        defaultDict["daily_challenge_add_time"] = 30;
        defaultDict["add_time"] = 0;
        defaultDict["base_time"] = 20;
        defaultDict["event_add_time"] = 60;
        defaultDict["event_start_count_down_time"] = 90;
        defaultDict["last_diff_petal_add_time"] = 30;
        defaultDict["ui_interstitial_time"] = 60;
        defaultDict["special_chest_coins"] = 30;
        defaultDict["is_show_level_end_rank_text"] = true;
        // If EventIsOpenTimeMod is first read while this default applies, it stays true for the
        // life of the object, even when a later fetch brings false.
        defaultDict["event_is_open_time_mod"] = true;
        // Reaches the balance rules through LocalConfig, so a change here alters how many levels
        // are open from stage 4 on.
        defaultDict["stage_level_default_unlock_count"] = 20;
        defaultDict["level_default_cache_count"] = 12;
    }
}
