namespace LanternHunt.Content.Painting;

/// <summary>A thing or a small group that is added about the origin and needs so much ground.</summary>
internal sealed record Sight(float Width, Action<Scene> Add);
