namespace LanternHunt.Game.Shell;

public static partial class ListUtil
{
    /// <summary>A random element of a list that must not be empty.</summary>
    public static T Random<T>(IList<T> list) => list[System.Random.Shared.Next(list.Count)];

    public static T? RandomOne<T>(IList<T>? list) => Pick(list, new Random());

    /// <summary>The same seed and list give the same element.</summary>
    public static T? RandomOne<T>(IList<T>? list, int seed) => Pick(list, new Random(seed));

    /// <summary>A random element; when that is <paramref name="avoid"/>, the next one, whatever it is.</summary>
    public static T RandomOneAvoid<T>(IList<T>? list, T avoid, T fallback)
    {
        if (list.IsNullOrEmpty())
            return fallback;

        var index = System.Random.Shared.Next(list.Count);
        return Equals(list[index], avoid) ? list[(index + 1) % list.Count] : list[index];
    }

    private static T? Pick<T>(IList<T>? list, Random random)
    {
        if (!list.IsNullOrEmpty())
            return list[random.Next(list.Count)];

        Log.Error("list is null or empty");
        return default;
    }
}
