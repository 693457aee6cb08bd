namespace LanternHunt.Content.Painting;

internal sealed partial class DifferencePicker
{
    /// <summary>
    /// When no difference fits beside those chosen, as where things crowd one part of a scene, one of them may give
    /// way to two that were painted already and fit where it stood. Added things stay as they are: taking one back,
    /// or adding another, would change what the others were painted over.
    /// </summary>
    /// <returns>Whether a difference was gained.</returns>
    private bool MakeRoom(Beyond reach)
    {
        var spare = _tried
            .Where(tried =>
                tried.Value.Difference is not null
                && tried.Key.Kind != ChangeKind.Added
                && IsWithin(tried.Key.Element.Name, reach, beyondOnly: false)
                && slyness.Suits(tried.Value.Difference.Visibility.Changed, Loosest.SizeSlack)
                && !_chosen.Exists(taken => taken.Change.Index == tried.Key.Index)
                && StillHolds(tried.Value, tried.Key)
            )
            .ToList();
        foreach (var leaving in _chosen.Where(taken => taken.Change.Kind != ChangeKind.Added).ToList())
        {
            var staying = _chosen.Where(taken => taken != leaving).ToList();
            var fitting = spare
                .Where(tried => !staying.Exists(taken => taken.Outline.Overlaps(tried.Value.Difference!.Outline)))
                .ToList();
            foreach (var (first, firstAt) in fitting.Select((tried, at) => (tried, at)))
            foreach (var second in fitting.Skip(firstAt + 1))
            {
                var pair = new[] { first, second };
                if (
                    first.Key.Index == second.Key.Index
                    || _tried[first.Key].Difference is null
                    || first.Value.Difference!.Outline.Overlaps(second.Value.Difference!.Outline)
                    || !Allows([.. staying.Select(taken => taken.Change), first.Key, second.Key])
                    || !pair.All(IsInView)
                )
                    continue;
                _chosen.Remove(leaving);
                _chosen.AddRange(pair.Select(tried => _tried[tried.Key].Difference!));
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether a choice keeps the kinds mixed and the same thing from coming too often.</summary>
    private bool Allows(IReadOnlyList<Change> changes) =>
        changes.GroupBy(change => change.Kind).All(sameKind => (sameKind.Count() - 1) * FewestKinds < count)
        && changes.GroupBy(change => change.Element.Name).All(sameName => sameName.Count() <= Loosest.SameName + 1);

    /// <summary>Whether nearer things leave enough of a painted change in view, which is asked once.</summary>
    private bool IsInView(KeyValuePair<Change, Tried> tried)
    {
        var (change, known) = (tried.Key, _tried[tried.Key]);
        if (known.Difference is null)
            return false;
        if (known.Uncovered)
            return true;
        if (known.Difference!.IsCovered(easel))
        {
            known.Difference.Patch.Dispose();
            _tried[change] = known with { Difference = null };
            return false;
        }
        _tried[change] = known with { Uncovered = true };
        return true;
    }
}
