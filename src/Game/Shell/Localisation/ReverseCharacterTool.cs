namespace LanternHunt.Game.Shell;

// WIRE(Singleton): derive from Singleton<ReverseCharacterTool> and drop the Instance property;
public sealed class ReverseCharacterTool
{
    public static ReverseCharacterTool Instance { get; } = new();

    /// <summary>Reverses the code units, so reversing twice gives the text back exactly.</summary>
    public string ReverseCharacter(string? text) => string.Concat((text ?? "").Reverse());
}
