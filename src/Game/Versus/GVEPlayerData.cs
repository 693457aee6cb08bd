using Kav;

namespace LanternHunt.Game.Versus;

/// <summary>The player's state in the running match and campaign.</summary>
public static class GVEPlayerData
{
    /// <summary>The player's identity in the room.</summary>
    public static long cid { get; set; }

    /// <summary>Counted from 0.</summary>
    public static int levelIndex { get; set; }

    /// <summary>Seconds since the match's first picture appeared.</summary>
    public static float timeSpent { get; set; }

    /// <summary>The end of the current campaign, in Unix seconds.</summary>
    public static int? endTimestamp { get; set; }

    public static PlayerEnter selfPlayerInfo { get; set; } = new();

    public static PlayerEnter otherPlayerInfo { get; set; } = new();

    /// <summary>As last shown in the lobby.</summary>
    public static int rank { get; set; }

    /// <inheritdoc cref="rank"/>
    public static int award { get; set; }

    /// <summary>Every find received in this match, by level id. The partner may be levels ahead.</summary>
    public static Dictionary<string, List<(int PointId, float Combo)>> otherPlayerDiffRecords { get; } = [];

    /// <summary>The number of the player's next match in the campaign.</summary>
    public static int GVELevel
    {
        get => Prefs.GetInt(nameof(GVELevel), 1);
        set => Prefs.SetInt(nameof(GVELevel), value);
    }

    /// <summary>The campaign that <see cref="GVELevel"/> belongs to.</summary>
    public static string GVEID
    {
        get => Prefs.GetString(nameof(GVEID));
        set => Prefs.SetString(nameof(GVEID), value);
    }

    /// <summary>A result has been shown in this campaign.</summary>
    public static bool HasGetGVEScore
    {
        get => Prefs.GetInt(nameof(HasGetGVEScore)) == 1;
        set => Prefs.SetInt(nameof(HasGetGVEScore), value ? 1 : 0);
    }

    /// <summary>
    /// The account and campaign whose award has been paid, and whose claim the service may not have recorded yet; null
    /// when there is none.
    /// </summary>
    public static string? GVEAwardPaid
    {
        get => Prefs.HasKey(nameof(GVEAwardPaid)) ? Prefs.GetString(nameof(GVEAwardPaid)) : null;
        set
        {
            if (value is null)
                Prefs.DeleteKey(nameof(GVEAwardPaid));
            else
                Prefs.SetString(nameof(GVEAwardPaid), value);
        }
    }

    public static void NewGVEEventStart(string gveId) => (GVELevel, GVEID, HasGetGVEScore) = (1, gveId, false);

    public static void RecordOtherPlayerDiff(PointFound find)
    {
        otherPlayerDiffRecords.TryAdd(find.Level, []);
        otherPlayerDiffRecords[find.Level].Add((find.PointId, find.Combo));
    }
}
