namespace LanternHunt.Content.Painting;

/// <summary>
/// The things that may carry a level's differences. A line of levels is dealt as a whole, and only when a level of it
/// is first painted, so that listing the catalogue costs nothing of the deal.
/// </summary>
/// <param name="Deal">The hands of the whole line, shared by its levels.</param>
/// <param name="Index">The level's place in the line.</param>
public sealed record SubjectHand(Lazy<IReadOnlySet<string>[]> Deal, int Index)
{
    public IReadOnlySet<string> Subjects => Deal.Value[Index];
}
