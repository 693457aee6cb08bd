namespace LanternHunt.Platform;

/// <summary>What the store offers beyond buying.</summary>
public interface IStoreExtensions
{
    /// <summary>The payment for this product waits for someone's approval. The purchase may arrive in a later run.</summary>
    event Action<string>? Deferred;

    void SetAccountId(string accountId);

    /// <summary>Brings the receipts up to date, and tells whether it could.</summary>
    void RestoreTransactions(Action<bool> callback);
}
