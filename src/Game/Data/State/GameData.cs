namespace LanternHunt.Game.Data;

public sealed class GameData : NativeDataBase<GameData>
{
    /// <summary>A new country was unlocked, and the home screen's stage button has not been pressed since.</summary>
    public bool isShowCountryButtonTip;
}
