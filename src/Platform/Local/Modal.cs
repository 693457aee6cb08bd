using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>A card over the whole game, which stands still beneath it as it does beneath another app.</summary>
internal sealed class Modal
{
    private Node? _card;

    public bool IsOpen => _card is not null;

    public void Open(Node card)
    {
        _card = World.Current.Overlay.Add(card);
        World.Current.Cover();
    }

    /// <summary>False when it was not open, so that a double click answers once.</summary>
    public bool Close()
    {
        if (_card is not { } card)
            return false;
        _card = null;
        card.Destroy();
        World.Current.Uncover();
        return true;
    }
}
