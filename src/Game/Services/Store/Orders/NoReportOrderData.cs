namespace BrixFramework;

/// <summary>The orders that the server has not accepted yet, oldest first. Its file follows every change.</summary>
public sealed class NoReportOrderData
{
    public List<GoogleOrderRequest> googles = [];
    public List<AppleOrderRequest> apples = [];

    public void RecordGoogle(GoogleOrderRequest? data) => Record(googles, data);

    /// <summary>False when no pending order has that token.</summary>
    public bool RemoveGoogle(GoogleOrderRequest? data) => RemoveFirst(googles, order => order.token == data?.token);

    public void RecordApple(AppleOrderRequest? data) => Record(apples, data);

    /// <summary>False when no pending order has that receipt.</summary>
    public bool RemoveApple(AppleOrderRequest? data) => RemoveFirst(apples, order => order.receipt == data?.receipt);

    /// <summary>A failure is only reported: thrown into a purchase, it would get that purchase granted again.</summary>
    public void Save()
    {
        try
        {
            UnsavedFiles.WriteOrKeep(IAPOrderReportMgr.OrderRecordFile, Json.Mapper.Write(this), ownerOnly: true);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            FirebaseUtil.LogException(error);
        }
    }

    internal static NoReportOrderData Parse(string text) =>
        Json.Mapper.Read<NoReportOrderData>(text) is { } queue
        && !queue.googles.Contains(null!)
        && !queue.apples.Contains(null!)
            ? queue
            : throw new FormatException("The order queue, or an order in it, is null.");

    private void Record<T>(List<T> orders, T? order)
    {
        if (order is null)
            return;

        orders.Add(order);
        Save();
    }

    private bool RemoveFirst<T>(List<T> orders, Predicate<T> match)
    {
        if (orders.Find(match) is not { } order || !orders.Remove(order))
            return false;

        Save();
        return true;
    }
}
