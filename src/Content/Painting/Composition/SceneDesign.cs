namespace LanternHunt.Content.Painting;

/// <summary>All that makes a scene kind: any of its layouts may be painted in any of its moods.</summary>
internal sealed record SceneDesign(IReadOnlyList<Mood> Moods, IReadOnlyList<Action<Scene>> Layouts)
{
    /// <summary>Half of the pictures are painted left for right, unless that would turn lettering round.</summary>
    public bool MayMirror { get; init; } = true;
}
