/*
 * Names the music and sound effects as constants of GameDefine, so that callers share one
 * spelling. The value identifies the clip, and it can differ from the constant's name: Sound_Seal
 * is "stamp1" and Sound_StarCounter is "start_counter_1". Match the value, not the name, when
 * changing one.
 */
namespace LanternHunt.Game.Data;

public static partial class GameDefine
{
    /// <summary>Plays outside levels.</summary>
    public const string Music_Bg1 = "Bg1";

    /// <summary>Plays inside levels.</summary>
    public const string Music_Bg2 = "Bg2";

    public const string Sound_BtnClick = "btnClick";
    /// <summary>
    /// The plain "find" stands beside a numbered run from "find_1" to "find_10". The numbers have
    /// no leading zero, so a name built from a counter needs none either.
    /// </summary>
    public const string Sound_Find = "find";
    public const string Sound_Find1 = "find_1";
    public const string Sound_Find2 = "find_2";
    public const string Sound_Find3 = "find_3";
    public const string Sound_Find4 = "find_4";
    public const string Sound_Find5 = "find_5";
    public const string Sound_Find6 = "find_6";
    public const string Sound_Find7 = "find_7";
    public const string Sound_Find8 = "find_8";
    public const string Sound_Find9 = "find_9";
    public const string Sound_Find10 = "find_10";
    public const string Sound_Wrong = "wrong";
    public const string Sound_GameFail = "fail";
    public const string Sound_GameSuccess = "success";
    public const string Sound_StarCounter = "start_counter_1";
    public const string Sound_CountDown = "countdown";
    public const string Sound_CountDownFaile = "countdownfaile";
    public const string Sound_Seal = "stamp1";
    public const string Sound_Curtain = "curtain";
    public const string Sound_Hint = "hint";
    public const string Sound_Achieve = "achieve";
    public const string Sound_Event_Complete = "event_complete";
    public const string Sound_Chest_Open = "chest_open";
    public const string Sound_Coins_Add = "coins_add";
    public const string Sound_CoinsFly = "coinFly";
    public const string Sound_Attention = "attention";
}
