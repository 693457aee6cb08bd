using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Gives the purchase dialog its look. The stand-in puts the node in the overlay and destroys it.</summary>
public interface IPurchasePresenter
{
    Node Dialog(string productId, string price, Action onConfirm, Action onCancel);
}
