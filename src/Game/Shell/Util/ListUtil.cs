/*
 * Answers questions about indexable lists: finding, counting, comparing and picking out elements.
 * Searches by value turn the value into a predicate and reuse the predicate versions, and the
 * greatest and least elements come from folding the list with a comparison. Nothing here changes a
 * list.
 */
using System.Diagnostics.CodeAnalysis;

namespace LanternHunt.Game.Shell;

/// <summary>Operations on indexable lists. Only those with a nullable list parameter accept a null list.</summary>
public static partial class ListUtil
{
    /// <summary>
    /// The pattern fails for null as well as for a count of zero, and the attribute lets callers
    /// use the list without a null check after a false result.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is not { Count: > 0 };

    /// <summary>The index of the first match, or -1.</summary>
    public static int Find<T>(IList<T> list, Func<T, bool> predicate)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (predicate(list[i]))
                return i;
        }
        return -1;
    }

    /// <summary>
    /// For a value type, no match looks like a match on the default: 0 may mean either.
    /// </summary>
    public static T? FindFirstOrDefault<T>(this IList<T> list, Func<T, bool> predicate) =>
        list.FirstOrDefault(predicate);

    public static T? FindLastOrDefault<T>(this IList<T> list, Func<T, bool> predicate) => list.LastOrDefault(predicate);

    /// <summary>
    /// Null and empty lists both give the default, through the range check in GetElement.
    /// </summary>
    public static T? FirstOneOrDef<T>(this IList<T>? list) => list.GetElement(0);

    public static T? LastOneOrDef<T>(this IList<T>? list) => list.IsNullOrEmpty() ? default : list[^1];

    /// <summary>The element at the index, or the default when the index is out of range.</summary>
    public static T? GetElement<T>(this IList<T>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : default;

    /// <summary>
    /// Indexes come in ascending order: looking for 5 in [5, 7, 5] gives 0 and 2.
    /// </summary>
    public static List<int> FindAllIndexes<T>(IList<T> list, Func<T, bool> predicate) =>
        [.. Enumerable.Range(0, list.Count).Where(i => predicate(list[i]))];

    /// <summary>
    /// Equality here means that CompareTo returns 0, and it is called on the list's elements, so
    /// they must not be null.
    /// </summary>
    public static List<int> FindAllIndexes<T>(IList<T> list, T element)
        where T : IComparable<T> => FindAllIndexes(list, item => item.CompareTo(element) == 0);

    /// <summary>The earliest of the greatest elements.</summary>
    public static T? FindMaxItem<T>(IList<T>? list, Comparison<T> comparison) =>
        list is null ? default : FoldList(list, (best, item) => comparison(best, item) < 0 ? item : best);

    /// <summary>The earliest of the least elements.</summary>
    public static T? FindMinItem<T>(IList<T>? list, Comparison<T> comparison) =>
        list is null ? default : FoldList(list, (best, item) => comparison(best, item) > 0 ? item : best);

    public static int CountElements<T>(IList<T> list, Func<T, bool> predicate) => list.Count(predicate);

    public static int GetElementCount<T>(IList<T> list, Func<T, bool> predicate) => CountElements(list, predicate);

    public static int GetElementCount<T>(IList<T> list, T element)
        where T : IComparable<T> => CountElements(list, item => item.CompareTo(element) == 0);

    /// <summary>
    /// True for an empty list, where IsAnyElementSatisfied is false.
    /// </summary>
    public static bool IsAllElementsSatisfied<T>(IList<T> list, Func<T, bool> predicate) => list.All(predicate);

    public static bool IsAnyElementSatisfied<T>(IList<T> list, Func<T, bool> predicate) => list.Any(predicate);

    /// <summary>False for an empty list.</summary>
    public static bool IsAllElementsSame<T>(IList<T> list)
        where T : IComparable<T> => list.Count > 0 && list.All(item => item.CompareTo(list[0]) == 0);

    /// <summary>
    /// Uses the list's own Contains, not CompareTo as the comparable overloads do.
    /// </summary>
    public static bool IsContainElement<T>(IList<T> list, T element) => list.Contains(element);

    /// <summary>
    /// Copies are not counted: [1, 2] contains all of [1, 1], and an empty second list gives true.
    /// </summary>
    public static bool IsContainAllElements<T>(IList<T> superList, IList<T> subList) => subList.All(superList.Contains);

    /// <summary>
    /// Order matters. The counts are compared first because Zip stops at the shorter list and would
    /// ignore the rest of the longer one.
    /// </summary>
    public static bool IsEqualLists<T>(IList<T> l1, IList<T> l2)
        where T : IComparable<T> =>
        l1.Count == l2.Count && l1.Zip(l2).All(pair => pair.First.CompareTo(pair.Second) == 0);
}
