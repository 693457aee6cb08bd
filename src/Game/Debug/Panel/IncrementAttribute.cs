namespace LanternHunt.Game.Debug;

/// <summary>How far the plus and minus buttons move a number; 1 without it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class IncrementAttribute(int step) : Attribute
{
    public int Step => step;
}
