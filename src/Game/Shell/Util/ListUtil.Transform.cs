/*
 * Derives new lists and folded values from lists, and edits lists in place. Filtering,
 * intersecting and subtracting go through FilterList and leave their inputs alone, while both
 * removals go through RemoveWhere and change the list they are given.
 */
namespace LanternHunt.Game.Shell;

public static partial class ListUtil
{
    public static List<T> FilterList<T>(IList<T> list, Func<T, bool> predicate) => [.. list.Where(predicate)];

    /// <summary>The elements of the first list that the second holds, duplicates kept.</summary>
    public static List<T> IntersectList<T>(IList<T> l1, IList<T> l2) => FilterList(l1, l2.Contains);

    /// <summary>
    /// Drops every copy of a shared element: [1, 1, 2] less [1] gives [2].
    /// </summary>
    public static List<T> SubtractList<T>(IList<T> l1, IList<T> l2) => FilterList(l1, item => !l2.Contains(item));

    public static List<TResult> MapList<T, TResult>(IList<T> list, Func<T, TResult> function) =>
        [.. list.Select(function)];

    public static void MapList<T>(IList<T> list, Action<T> action) => ForEach(list, action);

    /// <summary>
    /// Count is read again on each pass, so elements that the action appends are visited too.
    /// </summary>
    public static void ForEach<T>(IList<T> list, Action<T> action)
    {
        for (var i = 0; i < list.Count; i++)
            action(list[i]);
    }

    /// <summary>The numbers from <paramref name="start"/> up to, but without, <paramref name="end"/>.</summary>
    public static List<int> CreateIntList(int start, int end)
    {
        // An empty range throws: 3 to 6 gives 3, 4, 5, but 3 to 3 is refused.
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(end, start);
        return [.. Enumerable.Range(start, end - start)];
    }

    /// <summary>
    /// Only the difference of the bounds matters: value 7 from 2 to 5 gives three sevens, and equal
    /// bounds give an empty list.
    /// </summary>
    public static List<int> CreateIntList(int value, int start, int end) => [.. Enumerable.Repeat(value, end - start)];

    /// <summary>
    /// The first element is the starting value, so a single element comes back without a call to
    /// the function.
    /// </summary>
    public static T? FoldList<T>(IList<T> list, Func<T, T, T> function) =>
        list.Count == 0 ? default : list.Aggregate(function);

    public static TResult FoldList<T, TResult>(IList<T> list, TResult acc, Func<TResult, T, TResult> function) =>
        list.Aggregate(acc, function);

    public static void AddElementsToList<T>(IList<T> listDst, IList<T>? listSrc)
    {
        // The copy lets a list be added to itself without being changed while it is enumerated.
        foreach (var item in listSrc?.ToArray() ?? [])
            listDst.Add(item);
    }

    public static void FillElements<T>(IList<T> list, T element)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] = element;
    }

    public static void RemoveAllNull<T>(IList<T> list) => RemoveWhere(list, item => item is null);

    /// <summary>Keeps in the first list only what the second holds.</summary>
    public static void RemoveDifferenceSet<T>(IList<T> superList, IList<T> subList) =>
        RemoveWhere(superList, item => !IsContainElement(subList, item));

    private static void RemoveWhere<T>(IList<T> list, Func<T, bool> predicate)
    {
        // Goes backwards because a removal shifts only the later elements, which have been tested
        // already.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (predicate(list[i]))
                list.RemoveAt(i);
        }
    }
}
