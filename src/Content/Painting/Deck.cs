namespace LanternHunt.Content.Painting;

/// <summary>Deals every card once, in shuffled order, before any comes again.</summary>
public sealed class Deck<T>(IReadOnlyList<T> cards, Dice dice)
{
    private Queue<T> _left = [];

    public T Deal()
    {
        if (_left.Count == 0)
            _left = new Queue<T>(dice.Shuffled(cards));
        return _left.Dequeue();
    }
}
