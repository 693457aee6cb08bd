namespace LanternHunt.Content.Painting;

/// <summary>A picture that is ready to hand out.</summary>
/// <param name="Bundle">The zip archive that the game downloads.</param>
/// <param name="Thumbnail">The base picture as a JPEG of 480×320.</param>
/// <param name="Changes">What each difference is, in the order of the data.</param>
public sealed record PaintedPicture(
    byte[] Bundle,
    byte[] Thumbnail,
    DifferenceData Data,
    IReadOnlyList<ChangeNote> Changes
)
{
    /// <summary>How many scenes the painter composed before one had enough fair differences; for tuning.</summary>
    public int Attempts { get; init; } = 1;
}

/// <summary>A difference in words and figures, for those who tune and test the painter.</summary>
/// <param name="Size">In pixels of the picture at a third of its size.</param>
public sealed record ChangeNote(string Subject, ChangeKind Kind, int Size);
