namespace LanternHunt.Game.Shell;

/// <summary>Steps that take turns, such as those that reveal a view. Each step calls <see cref="Next"/> when it is done.</summary>
public sealed class StepQueue : Queue<Action>
{
    public void Next()
    {
        if (TryDequeue(out var step))
            step();
    }
}
