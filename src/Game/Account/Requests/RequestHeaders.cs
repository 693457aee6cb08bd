/*
 * Turns a set of header flags into the names and values sent with a request. WithCurrentValues
 * walks one table and keeps the rows whose flag is set, so a flag without a row would add nothing
 * and raise no error.
 */
namespace LanternHunt.Game.Account;

/// <summary>Which headers a request carries. It carries no others.</summary>
[Flags]
public enum RequestHeaders
{
    None = 0,
    ContentType = 1 << 0,
    AppId = 1 << 1,
    DeviceInfo = 1 << 2,
    Uid = 1 << 3,
    AccessToken = 1 << 4,
}

public static class RequestHeaderValues
{
    /// <summary>
    /// Values are functions, so the uid and token are read at each call, not once when the table is
    /// built.
    /// </summary>
    private static readonly (RequestHeaders Header, string Name, Func<string> Value)[] Table =
    [
        (RequestHeaders.ContentType, IPMConfig.Header_Param_ContentType, () => IPMConfig.Header_Value_ContentType),
        (RequestHeaders.AppId, IPMConfig.Header_Param_APPID, () => IPMConfig.IPM_X_APP_ID),
        (RequestHeaders.DeviceInfo, IPMConfig.Header_Param_DEVICE_INFO, () => new DeviceInfoData().ToString()),
        (RequestHeaders.Uid, IPMConfig.Header_Param_UID, () => IPMConfig.IPM_UID),
        (RequestHeaders.AccessToken, IPMConfig.Header_Param_ACCESS_TOKEN, () => IPMConfig.IPM_TOKEN),
    ];

    public static OrderedDictionary<string, string> WithCurrentValues(this RequestHeaders headers) =>
        new(Table.Where(row => headers.HasFlag(row.Header)).Select(row => KeyValuePair.Create(row.Name, row.Value())));
}
