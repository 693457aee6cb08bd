/*
 * Posts a newly built DeviceData as JSON and, on success, records in the preferences that the
 * upload is done.
 */
namespace LanternHunt.Game.Account;

/// <summary>Registers the device for push messages.</summary>
public sealed class DeviceInfoUploadRequest : RequestBase
{
    public override string RequestURL => IPMConfig.IPM_URL + "device/api/v1/devices";

    protected override HttpRequest CreateRequest()
    {
        var device = new DeviceData();
        // Interpolation calls ToString, which masks the secrets; the text of ToJson must stay out
        // of the log.
        Log.Info($"[FirebaseMessage] send deviceData:{device}");
        return Post(RequestHeaders.ContentType | RequestHeaders.AppId | RequestHeaders.AccessToken, device.ToJson());
    }

    protected override void RequestSuccessCallBack(string response)
    {
        Log.Info("[FirebaseMessage] @@@ Send OK!");
        IPMConfig.IS_UPLOAD_DEVICE_SUCCESS = true;
    }
}
