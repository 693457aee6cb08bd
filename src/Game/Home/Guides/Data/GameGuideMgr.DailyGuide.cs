using System.Globalization;

namespace GameGuide;

public sealed partial class GameGuideMgr
{
    private const string UpdateTimeFormat = "yyyyMMddTHHmmss";

    /// <summary>Fetches what the daily guide lacks, and queues it once its texts and its animation are on the device.</summary>
    public void GuideInit()
    {
        try
        {
            GameGuideStorage.InitializeDCGuideResources(GameGuidePath.DCGuidePath, fresh: !NewDCFirestoreComplete);
            if (JudgeDCGuideUpdate() || !NewDCFirestoreComplete)
                FetchDCGuideTexts(() => QueueDCGuideIfComplete());
            else
                QueueDCGuideIfComplete();
        }
        catch (Exception error)
        {
            GameLog.LogError("引导弹窗数据异常初始化失败" + error);
            FirebaseUtil.LogException(error);
        }
    }

    /// <param name="levelCount">Levels that are won but not counted yet.</param>
    public void QueueDCGuideIfComplete(int levelCount = 0)
    {
        if (NewDCFirestoreComplete && GameGuideStorage.DCStageAssetIsComplete())
            GameGuidePopUpMgr.Instance.AddDailyChallengeGuide(levelCount);
    }

    /// <summary>Whether newer texts are announced than the last time; the announcement is then remembered.</summary>
    public bool JudgeDCGuideUpdate()
    {
        try
        {
            var announced = RemoteConfig.Instance.DCGuideUpdateTimeConfig;
            var time = TimeUtil.GetTimeStamp(
                DateTime.ParseExact(announced, UpdateTimeFormat, CultureInfo.InvariantCulture)
            );
            if (GameGuideConfigs.LastDCGuideUpdateTime >= time)
                return false;
            Change(ref GameGuideConfigs.LastDCGuideUpdateTime, time);
            return true;
        }
        catch (FormatException error)
        {
            GameLog.LogError("时间戳转换出错" + error);
            return false;
        }
    }

    /// <summary>Fetches the daily guide's texts into their file. They count as missing until then.</summary>
    public void FetchDCGuideTexts(Action onStored)
    {
        NewDCFirestoreComplete = false;
        GameGuideFireStore.GetGuideFireStoreResource(
            FirebaseConst.FireStore_GameGuide_Collection_ID,
            FirebaseConst.FireStore_GameDCGuide_Document_ID,
            Store,
            failCallBack: null
        );

        void Store(object texts)
        {
            try
            {
                SafeFile.Write(GameGuidePath._dcGuideFireStorePath, SerializeTools.ObjToString(texts, indented: true));
                NewDCFirestoreComplete = true;
                onStored();
            }
            catch (Exception error)
            {
                GameLog.LogError("每日挑战引导数据保存失败" + error);
            }
        }
    }

    /// <summary>The record under the key in the current language, else in English, in reading order.</summary>
    public static string GetPlayExplainText(Dictionary<string, string> data, string key) =>
        Json.Objects.Read<LTow>(data.GetValueOrDefault(key)) is { } record
            ? RecordText.InReadingOrder(record.GetIL(), record.en)
            : "";
}
