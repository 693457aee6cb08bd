namespace LanternHunt.Content.Painting;

/// <summary>One of a scene kind's layouts in one of its moods, both counted from 0.</summary>
public readonly record struct SceneVariation(int Layout, int Mood);
