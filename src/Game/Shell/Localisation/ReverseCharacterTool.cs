namespace LanternHunt.Game.Shell;

public sealed class ReverseCharacterTool : Singleton<ReverseCharacterTool>
{
    /// <summary>Reverses the code units, so reversing twice gives the text back exactly.</summary>
    public string ReverseCharacter(string? text) => string.Concat((text ?? "").Reverse());
}
