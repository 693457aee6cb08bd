namespace LanternHunt.Engine;

/// <summary>The weights of the main typeface. The faces of other scripts come in one weight.</summary>
public enum FontWeight
{
    Black,
    Bold,
}
