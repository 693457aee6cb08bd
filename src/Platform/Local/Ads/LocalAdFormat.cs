/*
 * Simulates the loading of one kind of ad, with a state and a set of parameters for each unit
 * name. Load takes a unit from Empty to Loading, and after 0.1 seconds EndLoad makes it Loaded or,
 * while IsDry is set, Empty again. Subclasses hook in through OnLoaded and use the Report methods
 * for clicks and revenue; this class itself never enters the Showing state.
 */
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>The units of one kind of placeholder ad, and their loading.</summary>
/// <param name="format">The kind's name in reports.</param>
/// <param name="revenue">What an impression pretends to pay, in US dollars.</param>
public class LocalAdFormat(string format, double revenue) : IAdFormat
{
    public const int NoFillCode = 204;

    private const string Network = "Placeholder";
    private const float LoadSeconds = 0.1f;

    private readonly Dictionary<string, Unit> _units = [];

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? Clicked;

    public event Action<string, AdInfo?>? RevenuePaid;

    protected enum UnitState
    {
        Empty,
        Loading,
        Loaded,
        Showing,
    }

    /// <summary>While set, every load fails for want of an ad.</summary>
    public bool IsDry { get; set; }

    public double Revenue { get; set; } = revenue;

    public void Load(string unit)
    {
        // Showing blocks a load too, so a unit must be back at Empty before it can load again.
        if (this[unit].State != UnitState.Empty)
            return;
        this[unit].State = UnitState.Loading;
        // The delay keeps Loaded and LoadFailed from being raised inside Load. IsDry is read when
        // the load ends, so a change made meanwhile still counts.
        World.Current.Overlay.After(LoadSeconds, () => EndLoad(unit));
    }

    public void SetLocalExtraParameter(string unit, string key, object value) => this[unit].Parameters[key] = value;

    public IReadOnlyDictionary<string, object> ParametersOf(string unit) => this[unit].Parameters;

    internal IEnumerable<string> Describe() => _units.Select(pair => $"{format} {pair.Key}: {pair.Value.State}");

    /// <summary>
    /// Creates the unit on first use, so even reading its parameters makes it appear in Describe as
    /// Empty.
    /// </summary>
    protected Unit this[string unit] => _units.TryGetValue(unit, out var known) ? known : _units[unit] = new Unit();

    protected virtual void OnLoaded(string unit) { }

    protected AdInfo InfoOf(string unit, string placement = "") =>
        new(unit, format, Network, placement, Revenue, Network);

    protected void ReportClick(AdInfo ad) => World.Current.Post(() => Clicked?.Invoke(ad.AdUnitIdentifier, ad));

    protected void ReportRevenue(AdInfo ad) => World.Current.Post(() => RevenuePaid?.Invoke(ad.AdUnitIdentifier, ad));

    private void EndLoad(string unit)
    {
        if (IsDry)
        {
            // Reset before the event, so that a handler of LoadFailed can call Load again at once.
            this[unit].State = UnitState.Empty;
            LoadFailed?.Invoke(unit, new AdError(NoFillCode, "No fill", $"{Network} has no ad", Network));
            return;
        }

        this[unit].State = UnitState.Loaded;
        // Runs before Loaded is raised, so a subclass has already reacted, for instance by showing
        // a waiting banner, when the listeners hear of it.
        OnLoaded(unit);
        Loaded?.Invoke(unit, InfoOf(unit));
    }

    protected sealed class Unit
    {
        public UnitState State { get; set; }

        public Dictionary<string, object> Parameters { get; } = [];
    }
}
