namespace LanternHunt.Content.Painting;

/// <summary>The countries of the journey. Each paints its buildings, plants, boats, people and signs in its own way.</summary>
public enum Country
{
    Netherlands,
    Japan,
    Switzerland,
    Morocco,
    Britain,
    Australia,
}
