namespace BrixFramework;

/// <summary>Sends the orders that earlier runs left behind, one at a time. No order is ever dropped for failing.</summary>
public sealed class IAPOrderReportMgr : Singleton<IAPOrderReportMgr>
{
    private NoReportOrderData _noReportOrderRequests = new();
    private int _failRetry;

    public static string OrderRecordFile => AppPaths.InData("PlayerIAPOrderData.json");

    public void Initialize()
    {
        try
        {
            _noReportOrderRequests =
                StoredRecord.FromFile(OrderRecordFile, NoReportOrderData.Parse, keepsGeneration: true) ?? new();
            FileUtil.DeleteFile(AppPaths.InData("OrderRecordData.json"));
            SendNoReportData();
        }
        catch (Exception error)
        {
            FirebaseUtil.LogException(error);
        }
    }

    public void RecordGoogle(GoogleOrderRequest? data) => _noReportOrderRequests.RecordGoogle(data);

    /// <summary>False when the order had already left the queue.</summary>
    public bool RemoveGoogle(GoogleOrderRequest? data) => _noReportOrderRequests.RemoveGoogle(data);

    public void RecordApple(AppleOrderRequest? data) => _noReportOrderRequests.RecordApple(data);

    /// <inheritdoc cref="RemoveGoogle"/>
    public bool RemoveApple(AppleOrderRequest? data) => _noReportOrderRequests.RemoveApple(data);

    public void SendNoReportData() => SendOldest(_noReportOrderRequests.googles);

    public void SendNoReportAppleData() => SendOldest(_noReportOrderRequests.apples);

    /// <summary>An accepted order takes itself off the queue before its success callback runs.</summary>
    private void SendOldest(IReadOnlyList<OrderRequest> orders)
    {
        if (orders is [var oldest, ..])
            oldest
                .SetRetryTimes(OrderRequest.Attempts)
                .SetSuccessCallBack(OnSuccessCallback)
                .SetFailCallBack(OnFailCallback)
                .Send();

        void OnSuccessCallback(string response)
        {
            _failRetry = 0;
            SendOldest(orders);
        }

        void OnFailCallback() => BackOff.Patient.Retry(++_failRetry, () => SendOldest(orders));
    }
}
