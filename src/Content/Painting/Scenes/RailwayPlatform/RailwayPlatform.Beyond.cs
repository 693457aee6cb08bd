using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The land past the far rail of a view along the platform: a path and a strip of allotments or pasture, with the
// country's beasts and people scattered over it, so that what may change is not all on the platform.
internal static partial class RailwayPlatform
{
    private sealed partial class LinePlan
    {
        /// <summary>The land beyond the line from <paramref name="vanishing"/> to <paramref name="nearFoot"/> at the foot of the picture.</summary>
        private void AddBeyondTheRails(SKPoint vanishing, float nearFoot, float farEdge)
        {
            var (v, bottom) = (vanishing, Scene.Height + 10f);
            var onRight = nearFoot > v.X;
            float LineAt(float y) => float.Lerp(v.X, nearFoot, (y - v.Y) / (bottom - v.Y));
            scene.Paint(b =>
            {
                b.Shape($"M{v.X} {v.Y}L{nearFoot} {bottom}L{farEdge} {bottom}L{farEdge} {v.Y + 30}Z", Rgb(0x8cb86a));
                var path = onRight ? 50 : -50;
                b.Shape(
                    $"M{v.X} {v.Y}L{nearFoot + path} {bottom}L{nearFoot + path * 4} {bottom}Z",
                    Rgb(0xc8b088),
                    Coat.Flat
                );
            });
            var top = float.Lerp(v.Y, bottom, 0.3f);
            var foot = float.Lerp(v.Y, bottom, 0.85f);
            var (left, right) = onRight ? (LineAt(top), Scene.Width - 20f) : (20f, LineAt(top));
            if (right - left < 160)
                return;
            var t = (top - v.Y) / (bottom - v.Y);
            var tFoot = (foot - v.Y) / (bottom - v.Y);
            scene.Scatter(
                Dice.Deck([.. BeastsOf(scene), .. Lineside, .. Travellers]),
                new SKRect(left, top, right, foot),
                3,
                2.1f * t,
                2.1f * tFoot,
                // Clear of the rail by half a sight's width at its depth.
                at =>
                {
                    var margin = 110 * (at.Y - v.Y) / (bottom - v.Y);
                    return onRight ? at.X > LineAt(at.Y) + margin : at.X < LineAt(at.Y) - margin;
                },
                emptyChance: 0.1f,
                spacing: 200
            );
        }
    }

    /// <summary>What grazes or stands in the country's fields beside a line.</summary>
    private static Sight[] BeastsOf(Scene scene) =>
        scene.Country switch
        {
            Country.Switzerland => [new(150, s => s.AddCow(0, 0)), new(70, s => s.AddGoat(0, 0))],
            Country.Japan => [new(80, s => s.AddPottedPlant(0, 0, 1.3f)), new(60, s => s.AddStoneLantern(0, 0))],
            _ => [new(90, s => s.AddSheep(0, 0)), new(150, s => s.AddCow(0, 0))],
        };
}
