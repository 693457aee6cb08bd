using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>
/// Small goods set down on Moroccan ground, each about 60 across at scale 1, from the middle of its foot: a tagine
/// on its brazier, a leather pouf, a birdcage, a cone of spice in a basket and a round copper tray.
/// </summary>
internal static class WaysideGoods
{
    private static readonly SKColor[] Glazes = [Terracotta, Teal, Mustard, Navy, Cream];
    private static readonly SKColor[] Leathers = [Orange, Red, Mustard, Teal, Bark];
    private static readonly SKColor[] Spices = [Orange, Red, Mustard, Green, Bark];
    private static readonly SKColor Copper = Rgb(0xc0703c);

    extension(Scene scene)
    {
        /// <summary>A glazed tagine with its pointed lid on a clay brazier.</summary>
        public Element AddTagine(float x, float y) =>
            scene
                .Add(
                    "tagine",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 34);
                        b.Shape("M-22 0L-26 -24H26L22 0Z", Terracotta.Darker(0.2f));
                        b.Shape(Paths.Oval(0, -26, 36, 8), look.Colour.Darker(0.15f));
                        b.Shape("M-30 -28Q-10 -40 -4 -66H4Q10 -40 30 -28Z", look.Colour);
                        b.Disc(0, -68, 5, look.Colour.Darker(0.2f));
                    }
                )
                .Coloured(Glazes)
                .Loose();

        /// <summary>A round leather pouf, stitched in a star or in bands.</summary>
        public Element AddPouf(float x, float y) =>
            scene
                .Add(
                    "pouf",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 36);
                        b.Shape("M-34 -4Q-38 -22 -32 -38Q0 -48 32 -38Q38 -22 34 -4Q0 6 -34 -4Z", look.Colour);
                        if (look.Variant == 0)
                            b.Stroke("M-20 -24L20 -16M-20 -16L20 -24M0 -32V-8", Cream, 2.4f);
                        else
                            b.Stroke("M-34 -16Q0 -8 34 -16M-34 -28Q0 -20 34 -28", Cream, 2.4f);
                    }
                )
                .Coloured(Leathers)
                .Patterned(2)
                .Loose();

        /// <summary>A domed birdcage of painted wire on a stool, with its songbird.</summary>
        public Element AddBirdcage(float x, float y) =>
            scene
                .Add(
                    "birdcage",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Cord("M-18 0L-14 -24M18 0L14 -24", Wood.Darker(0.2f), 4);
                        b.Box(-24, -30, 48, 7, Wood);
                        b.Shape("M-22 -30V-62Q0 -92 22 -62V-30Z", look.Colour.Faded(0.25f));
                        b.Stroke("M-22 -30V-62Q0 -92 22 -62V-30M-11 -30V-74M0 -30V-80M11 -30V-74", look.Colour, 2.2f);
                        b.Oval(-2, -46, 8, 6, Mustard);
                    }
                )
                .Coloured([Cream, Teal, Zellige.Majorelle, Gold, Red])
                .Removable()
                .Mirrorable();

        /// <summary>A basket heaped to a cone with ground spice, as the stalls pile it.</summary>
        public Element AddSpiceCone(float x, float y) =>
            scene
                .Add(
                    "spice basket",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 32);
                        b.Shape("M-28 -26L0 -70L28 -26Z", look.Colour);
                        b.Basket(30, 28);
                    }
                )
                .Coloured(Spices)
                .Loose();

        /// <summary>A round tray of beaten copper propped on its rim against a stand.</summary>
        public Element AddCopperTray(float x, float y) =>
            scene
                .Add(
                    "copper tray",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Cord("M-20 0L-6 -40M20 0L6 -40", Wood.Darker(0.25f), 4);
                        b.Disc(0, -38, 34, look.Colour);
                        b.Stroke(Paths.Oval(0, -38, 24, 24), look.Colour.Darker(0.25f), 2.4f);
                        b.Stroke(Paths.Oval(0, -38, 10, 10), look.Colour.Lighter(0.3f), 2);
                    }
                )
                .Coloured([Copper, Gold, Iron.Lighter(0.4f)], Copper)
                .Removable()
                .Resizable();
    }
}
