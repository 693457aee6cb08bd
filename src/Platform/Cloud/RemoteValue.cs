using System.Globalization;

namespace LanternHunt.Platform;

/// <summary>A remote value. The typed readers give zero for an empty text and throw for one of another type.</summary>
public readonly record struct RemoteValue(string StringValue, ValueSource Source)
{
    public static RemoteValue Missing { get; } = new("", ValueSource.StaticValue);

    public bool BooleanValue =>
        StringValue.ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" or "" => false,
            _ => throw new FormatException($"The remote value \"{StringValue}\" is not a boolean."),
        };

    public long LongValue => StringValue == "" ? 0 : long.Parse(StringValue, CultureInfo.InvariantCulture);

    public double DoubleValue => StringValue == "" ? 0 : double.Parse(StringValue, CultureInfo.InvariantCulture);
}

public enum ValueSource
{
    StaticValue,
    RemoteValue,
    DefaultValue,
}
