/*
 * Decides which difficulty a library entry belongs to, by its point or by its median time. InForce
 * supplies the table, and both tests read it through BoundsOf. EventLevelLibrary sorts the event's
 * own entries with HoldsPoint and searches the fallback entries with HoldsTime. In the built-in
 * table a point of 8 is Middle, while 11 fits no difficulty, because the upper three point ranges
 * are switched off.
 */
using System.Text.Json;

namespace EventModule.EventLibrary;

/// <summary>The inclusive bounds by which library entries belong to a difficulty. The fields are its JSON keys.</summary>
public sealed class EventLevelDifficulty
{
    /// <summary>
    /// The leading digit is the number of the LevelDifficulty value, from 1 for Low to 5 for
    /// High_PP. Renaming a field breaks its link to the remote table.
    /// </summary>
    public int _1_point_low;
    public int _1_point_hight;
    public int _2_point_low;
    public int _2_point_hight;
    public int _3_point_low;
    public int _3_point_hight;
    public int _4_point_low;
    public int _4_point_hight;
    public int _5_point_low;
    public int _5_point_hight;
    public int _1_time_low;
    public int _1_time_hight;
    public int _2_time_low;
    public int _2_time_hight;
    public int _3_time_low;
    public int _3_time_hight;
    public int _4_time_low;
    public int _4_time_hight;
    public int _5_time_low;
    public int _5_time_hight;

    /// <summary>The difficulties that a cell can have, easiest first.</summary>
    public static IReadOnlyList<LevelDifficulty> Playable { get; } = Enum.GetValues<LevelDifficulty>()[1..];

    // csharpier-ignore
    public static EventLevelDifficulty DefData => new()
    {
        _1_point_low = 5,  _1_point_hight = 6,  _1_time_low = 0,   _1_time_hight = 30,
        _2_point_low = 7,  _2_point_hight = 10, _2_time_low = 31,  _2_time_hight = 60,
        _3_point_low = -1, _3_point_hight = -1, _3_time_low = 61,  _3_time_hight = 90,
        _4_point_low = -1, _4_point_hight = -1, _4_time_low = 91,  _4_time_hight = 120,
        _5_point_low = -1, _5_point_hight = -1, _5_time_low = 121, _5_time_hight = 65536,
    };

    /// <summary>The remote table, or the built-in one when that is empty or unreadable.</summary>
    public static EventLevelDifficulty InForce()
    {
        try
        {
            // The built-in table steps in as a whole, never for single bounds.
            return Json.Objects.Read<EventLevelDifficulty>(RemoteConfig.Instance.EventLevelDifficulty) ?? DefData;
        }
        catch (JsonException error)
        {
            // Only malformed JSON is caught here; it is logged, and the event goes on with the
            // built-in table.
            Log.Exception(error);
            return DefData;
        }
    }

    /// <summary>A negative bound switches a difficulty's bucket off.</summary>
    public bool HoldsPoint(LevelDifficulty difficulty, int point) =>
        BoundsOf(difficulty).Points is (>= 0 and var low, var high) && low <= point && point <= high;

    /// <summary>
    /// Both ends count, so with the built-in table 60 is Middle and 61 is High. Unlike in
    /// HoldsPoint, a negative lower bound does not switch the range off.
    /// </summary>
    public bool HoldsTime(LevelDifficulty difficulty, int medianTime) =>
        BoundsOf(difficulty).Times is var (low, high) && low <= medianTime && medianTime <= high;

    /// <summary>
    /// Pairs each difficulty with its numbered fields, points first. None has no bounds and throws,
    /// so callers pass only playable values.
    /// </summary>
    private ((int, int) Points, (int, int) Times) BoundsOf(LevelDifficulty difficulty) =>
        difficulty switch
        {
            LevelDifficulty.Low => ((_1_point_low, _1_point_hight), (_1_time_low, _1_time_hight)),
            LevelDifficulty.Middle => ((_2_point_low, _2_point_hight), (_2_time_low, _2_time_hight)),
            LevelDifficulty.High => ((_3_point_low, _3_point_hight), (_3_time_low, _3_time_hight)),
            LevelDifficulty.High_P => ((_4_point_low, _4_point_hight), (_4_time_low, _4_time_hight)),
            LevelDifficulty.High_PP => ((_5_point_low, _5_point_hight), (_5_time_low, _5_time_hight)),
            _ => throw new ArgumentOutOfRangeException(nameof(difficulty)),
        };
}
