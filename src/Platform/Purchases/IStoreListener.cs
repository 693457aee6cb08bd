namespace LanternHunt.Platform;

public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>Also called after the initialisation for each purchase that an earlier run left unfinished.</summary>
    PurchaseProcessingResult ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason, string? message);
}

/// <param name="ProductId">What was bought.</param>
/// <param name="Tokens">The purchase token of each receipt. They are secrets: never log them.</param>
public sealed record Purchase(string ProductId, IReadOnlyList<string> Tokens);

public enum PurchaseProcessingResult
{
    Complete,

    /// <summary>The purchase is handed over again at the next start.</summary>
    Pending,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
