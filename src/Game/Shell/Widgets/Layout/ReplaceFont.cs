namespace LanternHunt.Game.Shell;

/// <summary>Marks a label whose font follows the language. It has nothing to do: labels choose their own faces.</summary>
public sealed class ReplaceFont : Component;
