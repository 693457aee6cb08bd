/*
 * Compares two ways of painting reflected water in the same scene. One Easel is told not to
 * flatten and serves as the reference, the other keeps the default, and both paint the whole
 * picture. The largest difference in any colour channel decides the result.
 */
using LanternHunt.Content.Painting;
using SkiaSharp;

namespace LanternHunt.Content.Tests.Painting;

public class EaselTests
{
    /// <summary>Water's rippled strips are drawn once into an image; laid down, it must look as drawn strip by strip.</summary>
    [Theory]
    [InlineData(SceneKind.CanalStreet)]
    [InlineData(SceneKind.Harbour)]
    [InlineData(SceneKind.LakeShore)]
    public void Water_drawn_once_into_an_image_paints_what_its_strips_paint(SceneKind kind)
    {
        var recipe = PictureRecipe.Samples(60).First(each => each.Kind == kind);
        var design = SceneKinds.DesignOf(kind);
        var scene = new Scene(Dice.For(recipe.Id), design.Moods[0], recipe.Country);
        design.Layouts[0](scene);
        using var strips = new Easel(scene, mirrored: true, flattens: false);
        using var flattened = new Easel(scene, mirrored: true);
        var water = scene.Elements.Count(element => element.Reflection is not null);

        using var expected = strips.Paint(Pixels.WholePicture);
        using var actual = flattened.Paint(Pixels.WholePicture);

        // Without a reflected element both easels could agree while no water was tested, so such a
        // scene fails.
        Assert.True(water > 0);
        var worst = 0;
        for (var y = 0; y < Scene.Height; y++)
        for (var x = 0; x < Scene.Width; x++)
        {
            var (a, b) = (expected[x, y], actual[x, y]);
            worst = Math.Max(
                worst,
                Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))
            );
        }
        // One pixel decides: a channel at 120 against 123 passes, 120 against 124 fails.
        Assert.InRange(worst, 0, 3);
    }
}
