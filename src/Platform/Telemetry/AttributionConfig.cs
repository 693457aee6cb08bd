/*
 * Bundles the token, environment and log level that IAttributionService.Start takes, as an
 * immutable value.
 */
namespace LanternHunt.Platform;

public sealed record AttributionConfig(
    string AppToken,
    AttributionEnvironment Environment,
    AttributionLogLevel LogLevel
);

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public enum AttributionLogLevel
{
    Verbose,
    Suppress,
}
