/*
 * Receives the old JSON, from the preferences or the old file, just long enough for LocalData's
 * implicit operator to copy it. These are plain fields, so filling them saves and reports nothing.
 */
namespace LanternHunt.Game.Data;

/// <summary>The local data as older versions stored it. The fields are the keys of its JSON.</summary>
public sealed class OldVersionLocalData
{
    public const string PrefsKey = "GameData_LocalData";

    /// <summary>
    /// Has no default of its own, so a missing key gives false, unlike the true of a new LocalData.
    /// </summary>
    public bool EnablePushNotification;
    public bool EnableVibration;
    public bool _hasFinishRate;
    public int _gapDays;
    public bool _hasShowRate;
    public int last_CurrentDiffNum;
    public List<int> last_HaveFoundDiff = [];
    public bool isNormalExitLevel;
    public string dataId = "";
    public bool _isUserOperateLevelScale;
    public float levelDurationTime;
    /// <summary>
    /// Becomes IsIAPUser in the converted record.
    /// </summary>
    public bool FirstIAP;
    public int DeservedCoin;
    public double TchAD001RevValue;
    public bool IsEventTestMod;
    public bool isClickedEventBtn;
    public bool isClickedChallengeBtn;
    public bool isShowCheatChallengeBtn;
    public bool isShowCheatEventGuide;
    public bool isTheFirstReturn;
    public int mainNormalLevel;
    public int mainSpecialLevel;
    public int dcPassDays;
    public bool isIAPUser;
    public int iapCoin;
    public int noniapCoin;
    public int playLevel;
}
