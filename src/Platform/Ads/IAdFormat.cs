namespace LanternHunt.Platform;

/// <summary>What all kinds of ad have in common. Every event names the unit that it is about.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string, AdInfo>? Clicked;

    event Action<string, AdInfo?>? RevenuePaid;

    /// <summary>Ignored while the unit is loading or loaded. A banner is created at the bottom centre, hidden.</summary>
    void Load(string unit);

    /// <summary>Attaches a value, such as a bid, to the unit's requests.</summary>
    void SetLocalExtraParameter(string unit, string key, object value);
}
