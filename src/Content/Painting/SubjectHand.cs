namespace LanternHunt.Content.Painting;

/// <summary>
/// The things that may carry a level's differences. A line of levels is dealt as a whole, and only when a level of it
/// is first painted, so that listing the catalogue costs nothing of the deal.
/// </summary>
/// <param name="Deal">The hands of the whole line, shared by its levels.</param>
/// <param name="Index">The level's place in the line.</param>
public sealed record SubjectHand(Lazy<SubjectHand.Dealt[]> Deal, int Index)
{
    public IReadOnlySet<string> Subjects => Deal.Value[Index].Subjects;

    /// <summary>
    /// The things that the levels just before it changed as often as the deal allows, which a level short of fair
    /// differences among its own may not take either.
    /// </summary>
    public IReadOnlySet<string> Withheld => Deal.Value[Index].Withheld;

    /// <summary>The scene that the level is painted in first, when the deal chose one other than the painter's own.</summary>
    public int? Scene => Deal.Value[Index].Scene;

    /// <summary>One level's hand and what was withheld from it.</summary>
    /// <param name="Scene">Of the scenes that may come first, the one whose things the hand was dealt from; null for
    /// the painter's own choice.</param>
    public sealed record Dealt(IReadOnlySet<string> Subjects, IReadOnlySet<string> Withheld, int? Scene = null);
}
