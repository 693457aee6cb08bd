namespace LanternHunt.Game.Home;

/// <summary>Ties callbacks to what a recycled cell shows now, so that a late delivery cannot land in another item's place.</summary>
public sealed class CellBinding
{
    private int _generation;

    /// <summary>Call when the cell is bound: every callback guarded before is dropped.</summary>
    public void Renew() => _generation++;

    public Action Guard(Action callback)
    {
        int generation = _generation;
        return () =>
        {
            if (generation == _generation)
                callback();
        };
    }

    public Action<T> Guard<T>(Action<T> callback)
    {
        int generation = _generation;
        return value =>
        {
            if (generation == _generation)
                callback(value);
        };
    }
}
