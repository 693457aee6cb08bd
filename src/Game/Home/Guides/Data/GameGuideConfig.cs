namespace GameGuide;

/// <summary>The stored state of the guides.</summary>
public sealed class GameGuideConfig
{
    /// <summary>The last update time seen for the daily guide's texts, in Unix seconds.</summary>
    public int LastDCGuideUpdateTime;
    public bool _NewCountryFirestoreComplete;
    public bool _NewCountryStorageComplete;
    public bool _NewDCFirestoreComplete;
    public int _UpdateGuideShowAmount;
    public bool _IsShowThisDayEventGuide;
}
