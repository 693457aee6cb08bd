namespace LanternHunt.Game.Debug;

/// <summary>The button shows something that the panel would hide, so the panel closes.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OpensScreenAttribute : Attribute;
