namespace LanternHunt.Game.Shell;

/// <summary>Coins were added or spent.</summary>
public sealed class EventCoinChange(int changeNumber, int currentNumber) : GameEvent
{
    /// <summary>The amount, positive in both cases.</summary>
    public readonly int ChangeNumber = changeNumber;

    /// <summary>The balance after the change.</summary>
    public readonly int CurrentNumber = currentNumber;
}
