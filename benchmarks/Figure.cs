/*
 * Holds one measurement, judges it against its optional bounds and formats it as an aligned line
 * of a report.
 */
namespace LanternHunt.Benchmarks;

/// <summary>A measured value and the bound, if any, that it must keep.</summary>
internal sealed record Figure(string Name, double Value, string Unit)
{
    public double? AtLeast { get; init; }
    public double? AtMost { get; init; }

    /// <summary>
    /// Both bounds are inclusive and a missing one is infinite, so 16 against at most 16 is met.
    /// NaN fails even without bounds.
    /// </summary>
    public bool IsMet => Value >= (AtLeast ?? double.NegativeInfinity) && Value <= (AtMost ?? double.PositiveInfinity);

    public override string ToString()
    {
        var measured = $"{Name, -44}{Value, 14:N3} {Unit, -10}";
        if (AtLeast is null && AtMost is null)
            return measured.TrimEnd();
        var target = AtLeast is null ? $"at most {AtMost}" : $"at least {AtLeast}";
        return $"{measured} {target}: {(IsMet ? "met" : "MISSED")}";
    }
}
