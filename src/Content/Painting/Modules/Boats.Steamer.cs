/*
 * Builds a paddle steamer as one group of scene elements, so that its parts can vary separately
 * while the boat is placed and scaled as a whole. Parts that may change colour are added as named
 * elements, and fixed parts are painted directly between them. The order of the calls is the order
 * of depth, from the funnel at the back to the paddle box at the front.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

internal static partial class Boats
{
    extension(Scene scene)
    {
        /// <summary>A lake's paddle steamer, 300 long, with its waterline on the point.</summary>
        public void AddPaddleSteamer(float x, float waterline, float scale = 1) =>
            scene.Group(
                x,
                waterline,
                scale,
                () =>
                {
                    // The funnel's foot is at y = -74, behind the roof edge that is painted later
                    // from -77 to -69, so it seems to rise through the roof.
                    scene
                        .Add(
                            "funnel",
                            0,
                            -74,
                            (b, look) =>
                            {
                                b.Shape("M-13 0L-19 -48H5L11 0Z", look.Colour);
                                b.Line(-17, -44, 4, -44, Iron, 8);
                            }
                        )
                        .Coloured([Mustard, Red, Navy]);
                    // The flag and the passenger come before the hull, so the hull can overlap
                    // their feet.
                    scene.AddFlag(-150, -26, 62);
                    scene.AddPerson(122, -20, 0.6f);
                    scene.Paint(b =>
                    {
                        // The cabin comes first, then the railing, then the red roof edge, which
                        // covers the railing's base line at y = -76.
                        b.Box(-112, -70, 210, 50, Cream);
                        b.Railing("M-112 -76H98", 24, 16);
                        b.Box(-120, -77, 226, 8, Red, radius: 3);
                    });
                    // Five windows, 40 apart from x = -88 to 72. They must follow the cabin or it
                    // would hide them.
                    for (var bay = -88; bay < 90; bay += 40)
                        scene.AddWindow(bay, -36, new(22, 25), arched: true, shutters: null);
                    scene.Paint(b => b.Hull(160, 27, Navy));
                    scene
                        .Add(
                            "paddle box",
                            -8,
                            0,
                            (b, look) =>
                            {
                                // Five spokes fan out from (0, -4) in a darker tone of the box's
                                // own colour, so they stay visible whichever colour is chosen.
                                b.Shape(Paths.Arch(-38, -38, 76, 38, 36), look.Colour);
                                b.Stroke(
                                    "M0 -4L-29 -10M0 -4L-19 -26M0 -4V-32M0 -4L19 -26M0 -4L29 -10",
                                    look.Colour.Darker(0.5f),
                                    3
                                );
                            }
                        )
                        .Coloured([Cream, Red, Mustard]);
                }
            );
    }
}
