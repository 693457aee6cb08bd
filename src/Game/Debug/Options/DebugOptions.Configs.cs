/*
 * Lets a tester install configurations from typed or preset addresses, and copy another user's
 * cloud progress into the local player. The installs all go through ConfigInstaller. The user copy
 * runs in steps: check the id, pull the stage list, read the document, then merge it in
 * MergePlayer. A chosen stage number selects whose level list FetchLevelConfig downloads.
 */
using System.ComponentModel;

namespace LanternHunt.Game.Debug;

public sealed partial class DebugOptions
{
    /// <summary>
    /// Counts from 1, as shown to the tester; StageNumber converts it to the index from 0.
    /// </summary>
    private int curStageIndex = 1;

    [Category(CAT_CONFIG), DisplayName("StageConfigUrl")]
    public string StageConfigUrl { get; set; } = "";

    [Category(CAT_CONFIG), DisplayName("CustomStageConfig")]
    public void CustomStageConfig() => ConfigInstaller.StageList(StageConfigUrl);

    [Category(CAT_CONFIG), DisplayName("LevelConfigUrl")]
    public string StageLevelConfigUrl { get; set; } = "";

    [Category(CAT_CONFIG), DisplayName("CustomLevelConfig")]
    public void CustomLevelConfig() => ConfigInstaller.LevelList(StageLevelConfigUrl, isLogged: false);

    [Category(CAT_CONFIG), DisplayName("拉取新版国家配置_Debug")]
    public void NewStageConfig_Debug() =>
        ConfigInstaller.StageList(Remote.NewGameStagesConfigDebugUrl, "new_debug_StageConfig:  + ");

    [Category(CAT_CONFIG), DisplayName("拉取新版国家配置_Release")]
    public void NewStageConfig_Release() =>
        ConfigInstaller.StageList(Remote.NewGameStagesConfigUrl, "new_StageConfig:  + ");

    [Category(CAT_CONFIG), DisplayName("拉取特殊关卡配置_Debug")]
    public void SpecialConfig_Debug() => ConfigInstaller.SpecialLevels(Remote.SpecialConfigDebugUrl);

    [Category(CAT_CONFIG), DisplayName("拉取特殊关卡配置_Release")]
    public void SpecialConfig_Release() => ConfigInstaller.SpecialLevels(Remote.SpecialConfigReleaseUrl);

    [Category(CAT_CONFIG), DisplayName("拉取图集主配置_Debug")]
    public void AtlasConfig_Debug() => ConfigInstaller.Albums(GameConfig.GetConfig<AltasRemoteConfig>().debug_url);

    [Category(CAT_CONFIG), DisplayName("拉取图集主配置_Release")]
    public void AtlasConfig_Release() => ConfigInstaller.Albums(GameConfig.GetConfig<AltasRemoteConfig>().release_url);

    [Category(CAT_CONFIG), DisplayName("设置想要拉取的用户的ID")]
    public string OtherUserID { get; set; } = "";

    [Category(CAT_CONFIG), DisplayName("拉取指定用户的数据到本地")]
    public void FetchConfig()
    {
        // Copied because the document is read later, in a callback; editing the field meanwhile
        // must not change which user is fetched.
        string userId = OtherUserID;
        // The document is requested only from the success callback of the stage list, so a failed
        // pull never reaches the merge.
        if (FileName.IsValid(userId))
            Hub.PullStageList(ReadDocument, OnSyncFailed);
        else
            OnSyncFailed();

        void ReadDocument() =>
            FirebaseFireStoreUtil.GetDocumentData<FireStorePlayerData>(
                FirebaseConst.FireStore_Users_Collection_ID,
                userId,
                MergePlayer,
                _ => OnSyncFailed()
            );
    }

    [Category(CAT_CONFIG), DisplayName("想要拉取的国家的下标")]
    public int CurStageIndex
    {
        get => curStageIndex;
        // A number out of range becomes 1 and not the nearest limit: with 40 stages, both 0 and 41
        // select stage 1.
        set => curStageIndex = value > 0 && value <= Hub.Stages.Length ? value : 1;
    }

    [Category(CAT_CONFIG), DisplayName("想要拉取的国家的ID和URL")]
    public string CurStageIDAndUrl => $"ID:{StageNumber(curStageIndex)?.StageID}  URL:{LevelListUrl(curStageIndex)}";

    [Category(CAT_CONFIG), DisplayName("拉取当前国家的关卡资源")]
    public void FetchLevelConfig() => ConfigInstaller.LevelList(LevelListUrl(curStageIndex), isLogged: true);

    private static StageConfig? StageNumber(int number) => Hub.GetStageConfig(number - 1);

    /// <summary>
    /// Empty when there is no such stage, so the panel can still show the line.
    /// </summary>
    private static string LevelListUrl(int stageNumber) => StageNumber(stageNumber)?.StageLevelConfigUrl ?? "";

    private static void OnSyncFailed() => TipUtil.ShowTip(ILUtil.Translate(ILConsts.TipSyncFail));

    private static void MergePlayer(FireStorePlayerData? document)
    {
        // Logged before the check, so that a rejected document can also be inspected.
        Log.Info(Json.Objects.Write(document, indented: true));
        // Merging needs a last stage with an index of at least 0 and a level list without null
        // entries; anything else leaves the local player unchanged.
        if (document is null || !PlayerStageData.IsIntact(document.TheLastStageData))
            return;
        GameGlobalData.PlayerData.SetServerUserData(document);
        TipUtil.ShowTip(ILUtil.Translate(ILConsts.TipSyncSuccess));
    }
}
