/*
 * Keeps LocalData in the preferences as one JSON text and brings older data into that format. Load
 * tries the current key, the older version's key and the old file in turn, and starts a new record
 * when none gives one. From then on the property setters pass each new value to Change, which
 * reports it where asked and requests a delayed save. A flag silences both while an old record is
 * being converted.
 */
namespace LanternHunt.Game.Data;

public sealed partial class LocalData
{
    public const string Key = "GameGlobalData_LocalData";

    private const float ReportedAdRevenue = 0.01f;

    private readonly DelayedSave _save;
    private bool _isConverting;

    public LocalData() => _save = new DelayedSave(() => Prefs.SetString(Key, Json.Fields.Write(this)));

    public static implicit operator LocalData(OldVersionLocalData old)
    {
        // The flag must stay first because initialisers run in written order; any setter placed
        // before it would request a save and might report an old value as new.
        var converted = new LocalData
        {
            _isConverting = true,
            EnablePushNotification = old.EnablePushNotification,
            EnableVibration = old.EnableVibration,
            RateData = new(old._hasFinishRate, old._gapDays, old._hasShowRate),
            LevelRecordData = new(
                old.last_CurrentDiffNum,
                old.last_HaveFoundDiff,
                old.isNormalExitLevel,
                old.dataId,
                old.levelDurationTime
            ),
            IsUserOperateLevelScale = old._isUserOperateLevelScale,
            IsIAPUser = old.FirstIAP,
            DeservedCoin = old.DeservedCoin,
            TchAD001RevValue = old.TchAD001RevValue,
            IsEventTestMod = old.IsEventTestMod,
            IsClickedChallengeBtn = old.isClickedChallengeBtn,
            IsShowCheatChallengeBtn = old.isShowCheatChallengeBtn,
            IsShowCheatEventGuide = old.isShowCheatEventGuide,
            IsTheFirstReturn = old.isTheFirstReturn,
            MainNormalLevel = old.mainNormalLevel,
            SpecialLevel = old.mainSpecialLevel,
            DCPassDays = old.dcPassDays,
            IAPCoin = old.iapCoin,
            NonIAPCoin = old.noniapCoin,
            PlayLevel = old.playLevel,
        };
        converted._isConverting = false;
        return converted;
    }

    /// <summary>Stores the record in the next frame, with whatever else changes until then.</summary>
    public void Save() => _save.Request();

    /// <summary>Stores the record at once.</summary>
    public void WaitSave() => _save.WriteNow();

    /// <summary>Adds ad revenue, and reports the sum whenever it reaches a cent.</summary>
    public void CalcTaichi001Value(double revenue)
    {
        var sum = TchAD001RevValue + revenue;
        // The float limit widens to slightly less than 0.01, so a double sum of 0.01 passes. With
        // 0.004 stored, 0.003 more is kept as 0.007, while 0.007 more reports 0.011 and starts
        // again from 0.
        if (sum >= ReportedAdRevenue)
        {
            Analytics.TaichADRev001Value(sum);
            sum = 0;
        }
        TchAD001RevValue = sum;
    }

    /// <summary>The stored record, else an older version's, else a new one.</summary>
    internal static LocalData Load()
    {
        if (StoredRecord.FromPrefs(Key, SerializeTools.JsonUtilityStringToObj<LocalData>) is { } stored)
            return stored;

        var record = StoredRecord.FromPrefs(OldVersionLocalData.PrefsKey, Convert) ?? ImportLegacyFile() ?? new();
        // The conversion requested no save, so this one puts the record under the current key,
        // where the next start finds it first.
        record.Save();
        return record;
    }

    /// <summary>
    /// The return type is what turns the parsed old record into a LocalData, through the implicit
    /// operator.
    /// </summary>
    private static LocalData Convert(string text) => SerializeTools.JsonUtilityStringToObj<OldVersionLocalData>(text);

    private static LocalData? ImportLegacyFile()
    {
        var path = AppPaths.InData(GameDefine.PlayerLocalDataFile);
        var record = StoredRecord.FromFile(path, Convert);
        record?.WaitSave();
        // The file is deleted only once the preferences have been saved; if that fails, it stays
        // behind as a copy.
        if (record is not null && Prefs.TrySave())
            FileTools.DeleteFile(path);
        return record;
    }

    private void Change<T>(ref T target, T value, string? userProperty = null)
        where T : notnull
    {
        // Equal values are not filtered out, so assigning the same value again also saves and
        // reports.
        target = value;
        if (_isConverting)
            return;
        if (userProperty is not null)
            Analytics.SetUserProperty(userProperty, $"{value}".ToLowerInvariant());
        Save();
    }
}
