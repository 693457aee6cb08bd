namespace LanternHunt.Game.Level;

/// <summary>Steps that reveal a view one after another. Each step calls <see cref="Next"/> when it is done.</summary>
public sealed class StepQueue : Queue<Action>
{
    public void Next()
    {
        if (TryDequeue(out var step))
            step();
    }
}
