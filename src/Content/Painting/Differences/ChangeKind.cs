namespace LanternHunt.Content.Painting;

/// <summary>The ways in which the changed picture may differ from the base picture.</summary>
public enum ChangeKind
{
    Removed,
    Added,
    Recoloured,
    Mirrored,
    Resized,
    Swapped,
    Recounted,
    Repatterned,
}
