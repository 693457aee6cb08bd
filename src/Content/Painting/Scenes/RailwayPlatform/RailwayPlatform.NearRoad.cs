namespace LanternHunt.Content.Painting;

internal static partial class RailwayPlatform
{
    /// <summary>
    /// The road on the near side of a crossing: from the rails at <paramref name="X"/> it either runs down to
    /// <paramref name="Foot"/> at the foot of the picture, or, with an <paramref name="Exit"/> side, turns along the
    /// line at <paramref name="LaneTop"/> and leaves the picture at that side.
    /// </summary>
    private sealed record NearRoad(float X, float Half, float Top, float Foot, float NearHalf, int Exit, float LaneTop)
    {
        private const float LaneHalf = 95;

        private float LaneBottom => LaneTop + 2 * LaneHalf;

        /// <summary>Half the road's breadth where it comes down from the rails to the lane.</summary>
        private float Stem => Half * 1.4f;

        public bool Alongside => Exit != 0;

        /// <summary>The road's outline below the rails, from its right side at the rails round to its left.</summary>
        public string Outline()
        {
            if (!Alongside)
                return $"L{Foot + NearHalf} {Scene.Height + 10}L{Foot - NearHalf} {Scene.Height + 10}";
            float At(float dx) => X + Exit * dx;
            var edge = Exit > 0 ? Scene.Width + 10f : -10f;
            var corner = $"Q{At(-Stem)} {LaneBottom} {At(-Stem + 120)} {LaneBottom}";
            // Round the outer corner and along the lane's far edge, or along the lane and round the corner back.
            return Exit > 0
                ? $"L{At(Stem)} {LaneTop}L{edge} {LaneTop}L{edge} {LaneBottom}L{At(-Stem + 120)} {LaneBottom}"
                    + $"Q{At(-Stem)} {LaneBottom} {At(-Stem)} {LaneBottom - 120}"
                : $"L{At(-Stem)} {LaneBottom - 120}{corner}L{edge} {LaneBottom}L{edge} {LaneTop}L{At(Stem)} {LaneTop}";
        }

        /// <summary>The broken white line down the middle of the road.</summary>
        public void PaintDashes(Brush b, float from, SKColor dash, float scale)
        {
            if (!Alongside)
            {
                for (var t = 0.1f; t < 1; t += 0.18f)
                {
                    var (x, y) = (float.Lerp(X, Foot, t), float.Lerp(from, Scene.Height, t));
                    var next = float.Lerp(X, Foot, t + 0.07f);
                    b.Line(x, y, next, y + (Scene.Height - from) * 0.07f, dash, 4 + t * 10);
                }
                return;
            }
            var middle = LaneTop + LaneHalf;
            for (var x = X + Exit * (Stem + 60); x is > -100 and < Scene.Width + 100; x += Exit * 170)
                b.Line(x, middle, x + Exit * 90, middle, dash, 10 * scale);
        }

        /// <summary>Whether a foot point at or below <paramref name="from"/> lies on the road or too near it.</summary>
        public bool Covers(SKPoint at, float from, float margin)
        {
            if (!Alongside)
            {
                var t = Math.Clamp((at.Y - from) / (Scene.Height - from), 0, 1);
                return Math.Abs(at.X - float.Lerp(X, Foot, t)) <= float.Lerp(Half, NearHalf, t) + margin;
            }
            if (at.Y < LaneBottom + margin && Math.Abs(at.X - X) <= Stem + margin)
                return true;
            return at.Y > LaneTop - 10 && at.Y < LaneBottom + margin && Exit * (at.X - X) > 0;
        }
    }
}
