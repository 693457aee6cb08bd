namespace LanternHunt.Content.Painting;

/// <summary>Where a limb bends and where it ends.</summary>
internal readonly record struct Limb(float BendX, float BendY, float EndX, float EndY)
{
    public SKPoint Bend => new(BendX, BendY);
    public SKPoint End => new(EndX, EndY);
}

/// <summary>The limbs of a figure that faces right. Legs are measured from the ground, arms from the hips.</summary>
/// <param name="Hips">Their height above the ground.</param>
/// <param name="Lean">Of the upper body, in degrees forwards.</param>
internal sealed record Pose(float Hips, float Lean, Limb NearLeg, Limb FarLeg, Limb NearArm, Limb FarArm)
{
    public static Pose Standing { get; } =
        new(50, -2, new(-3, -26, -5, -3), new(7, -27, 5, -3), new(-10, -16, -6, -1), new(11, -17, 14, -3));
    public static Pose Walking { get; } =
        new(49, 4, new(-4, -26, -16, -6), new(11, -28, 14, -3), new(-5, -15, 9, -7), new(-5, -17, -14, -4));
    public static Pose Running { get; } =
        new(47, 13, new(-7, -27, -26, -24), new(18, -34, 14, -5), new(0, -16, 15, -24), new(-13, -23, -18, -9));
    public static Pose Waving { get; } =
        new(50, -3, new(-4, -26, -7, -3), new(6, -27, 8, -3), new(-17, -18, -7, -6), new(21, -35, 26, -52));
    public static Pose Pointing { get; } =
        new(50, 3, new(-5, -26, -10, -3), new(8, -27, 8, -3), new(-11, -16, -8, -1), new(21, -31, 36, -39));
    public static Pose Carrying { get; } =
        new(50, -3, new(-3, -26, -9, -3), new(8, -27, 9, -3), new(-4, -14, 13, -17), new(11, -16, 23, -20));

    /// <summary>On a seat 27 above the ground.</summary>
    public static Pose Sitting { get; } =
        new(32, -3, new(19, -30, 16, -3), new(23, -33, 27, -5), new(-2, -14, 14, -10), new(13, -16, 24, -26));
}
