namespace LanternHunt.Game.Level;

/// <summary>An outline's pixels, row by row from the bottom left, which decide whether a tap lies within it.</summary>
public readonly record struct OutlineMask(SKColor[] Colors, int Width, int Height)
{
    private const float StepLength = 5;

    public static OutlineMask Of(Texture outline) => new(outline.ReadPixels(), outline.Width, outline.Height);

    /// <summary>
    /// Walks from the centre towards a point, given in pixels from the centre with y up. The point is outside when the
    /// walk leaves the drawn outline, or the texture, before it gets there. A clear middle is passed over.
    /// </summary>
    public bool Encloses(Vector2 point)
    {
        var length = point.Length();
        var direction = length > 0 ? point / length : Vector2.Zero;
        var isOnOutline = false;
        for (var distance = 0f; distance <= length; distance += StepLength)
        {
            var x = (int)MathF.Ceiling(direction.X * distance + Width * 0.5f);
            var y = (int)MathF.Ceiling(direction.Y * distance + Height * 0.5f);
            var index = y * Width + x;
            if (x >= Width || y >= Height || index < 0 || index >= Colors.Length)
                return false;

            if (Colors[index].Alpha > 0)
                isOnOutline = true;
            else if (isOnOutline)
                return false;
        }

        return true;
    }
}
