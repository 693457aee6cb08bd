/*
 * Keeps a fixed set of three stars and lights them by count.
 */
namespace LanternHunt.Game.Kit;

/// <summary>Three stars side by side, lit from the left.</summary>
public class StarRow : Row
{
    private readonly Star[] _stars;

    public StarRow(float side, bool onDark = false)
    {
        Spacing = side * 0.1f;
        _stars = [new(side, onDark), new(side, onDark), new(side, onDark)];
        AddRange(_stars);
    }

    public int Lit
    {
        get;
        set
        {
            field = value;
            // Every star is set again, so a lower count also puts stars out: 2 lights the first
            // two, 0 none, and 3 or more all of them.
            for (int i = 0; i < _stars.Length; i++)
                _stars[i].IsLit = i < value;
        }
    }

    public Star this[int index] => _stars[index];
}
