namespace LanternHunt.Content.Painting;

/// <summary>A bounded depth-first search for a set of things that all agree with each other.</summary>
internal static class SetSearch
{
    /// <summary>
    /// The first set of <paramref name="count"/> of the pool, in its order, each of which agrees with those before it,
    /// or null when there is none or the search would weigh more than <paramref name="mostSteps"/> partial choices.
    /// </summary>
    /// <param name="agrees">Whether a thing may join the set so far.</param>
    public static List<T>? Find<T>(IReadOnlyList<T> pool, int count, Func<List<T>, T, bool> agrees, int mostSteps)
    {
        var set = new List<T>(count);
        var steps = 0;
        return Extend(0) ? set : null;

        bool Extend(int from)
        {
            if (set.Count == count)
                return true;
            for (var at = from; at < pool.Count && pool.Count - at >= count - set.Count; at++)
            {
                if (++steps > mostSteps)
                    return false;
                if (!agrees(set, pool[at]))
                    continue;
                set.Add(pool[at]);
                if (Extend(at + 1))
                    return true;
                set.RemoveAt(set.Count - 1);
            }
            return false;
        }
    }
}
