namespace LanternHunt.Platform;

public interface IStoreController
{
    /// <summary>The price as the player should read it; empty for a product that the store does not know.</summary>
    string PriceOf(string productId);

    /// <summary>Whether the player owns a lasting product.</summary>
    bool HasReceipt(string productId);

    /// <summary>Ends in a purchase, a failure or a deferral.</summary>
    void InitiatePurchase(string productId);
}
