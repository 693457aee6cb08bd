namespace LanternHunt.Game.Shell;

/// <summary>Setters that change a value only when it differs.</summary>
public static class ExtensionFunction
{
    private const float AlphaTolerance = 0.01f;

    public static void SetActiveExtension(this Node node, bool value) => node.UpdateActive(value);

    public static void SetCanvasGroupAlpha(this Node group, float alpha)
    {
        if (Math.Abs(group.Alpha - alpha) > AlphaTolerance)
            group.Alpha = alpha;
    }
}
