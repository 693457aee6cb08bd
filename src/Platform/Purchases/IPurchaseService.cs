namespace LanternHunt.Platform;

/// <summary>The app store's billing. It answers through the listener, on the main thread, never inside a call.</summary>
public interface IPurchaseService
{
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

public sealed record ProductDefinition(string Id, ProductType Type);

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
