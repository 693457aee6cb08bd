using LanternHunt.Backend.Accounts;

namespace LanternHunt.Backend.Devices;

/// <summary>
/// Registers a player's device for push messages. The device id is the account's secret, and this server sends no
/// messages, so it keeps only the hashes of the id and of the push token.
/// </summary>
public sealed class DevicesModule : IBackendModule
{
    /// <summary>The kept texts are a version, a locale and a time zone's name, all short.</summary>
    public const int MaxTextLength = 128;

    public string Schema =>
        """
            CREATE TABLE IF NOT EXISTS devices (
                uid TEXT PRIMARY KEY, device_hash TEXT NOT NULL, push_token_hash TEXT NOT NULL,
                push_enabled INTEGER NOT NULL, app_version TEXT, locale TEXT, timezone TEXT)
            """;

    public void MapEndpoints(IEndpointRouteBuilder routes) => routes.MapPost("device/api/v1/devices", Register);

    /// <summary>One device for each account: a second registration replaces the first.</summary>
    private static Envelope<bool> Register(Player player, Device device, Database database)
    {
        if (new[] { device.AppVersion, device.Locale, device.Timezone }.Any(text => text?.Length > MaxTextLength))
            throw Refusal.BadRequest(
                $"A version, a locale or a time zone may have {MaxTextLength} characters at most."
            );
        database.Execute(
            $"""
            INSERT OR REPLACE INTO devices VALUES (
                {player.Uid}, {Tokens.Hash(device.DeviceId)}, {Tokens.Hash(device.DeviceToken)},
                {device.PushNotificationEnable}, {device.AppVersion}, {device.Locale}, {device.Timezone})
            """
        );
        return Envelope.Of(true);
    }

    private sealed record Device(
        string DeviceId,
        string DeviceToken,
        bool PushNotificationEnable,
        string? AppVersion = null,
        string? Locale = null,
        string? Timezone = null
    );
}
