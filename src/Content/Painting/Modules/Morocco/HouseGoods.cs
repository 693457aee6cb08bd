using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>
/// Things of a Moroccan house set down on its floor or before its door, each about 60 across at scale 1, from the
/// middle of its foot: a kettle, a bowl of olives, a lute, a painted stool and a washing tub.
/// </summary>
internal static class HouseGoods
{
    private static readonly SKColor Copper = Rgb(0xc0703c);
    private static readonly SKColor[] Paints = [Teal, Red, Mustard, Zellige.Majorelle, Green];

    extension(Scene scene)
    {
        /// <summary>A tall kettle of beaten copper or brass with its curved spout.</summary>
        public Element AddKettle(float x, float y) =>
            scene
                .Add(
                    "kettle",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 28);
                        b.Shape("M-24 0Q-32 -30 -14 -48H14Q32 -30 24 0Z", look.Colour);
                        b.Shape("M-10 -48L0 -62L10 -48Z", look.Colour.Darker(0.15f));
                        b.Cord("M22 -24Q40 -30 44 -52", look.Colour.Darker(0.2f), 6);
                        b.Stroke("M-14 -52Q0 -80 14 -52", Iron, 3);
                    }
                )
                .Coloured([Copper, Gold, Iron.Lighter(0.4f)], Copper)
                .Loose();

        /// <summary>A glazed bowl heaped with green or black olives.</summary>
        public Element AddOliveBowl(float x, float y) =>
            scene
                .Add(
                    "olives",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 34);
                        for (var i = 0; i < 11; i++)
                            b.Oval(-24 + i % 6 * 10, -30 - i / 6 * 8, 6, 5, look.Colour);
                        b.Shape("M-36 -28Q-32 0 0 0Q32 0 36 -28Z", Zellige.Majorelle);
                        b.Stroke("M-32 -16Q0 -10 32 -16", Cream, 3);
                    }
                )
                .Coloured([Rgb(0x6a7a2a), Rgb(0x2a2430), Rgb(0xa88a3a)])
                .Loose();

        /// <summary>A round-backed lute leaning on its stand.</summary>
        public Element AddLute(float x, float y) =>
            scene
                .Add(
                    "lute",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Cord("M-14 0L-4 -30M14 0L4 -30", Wood.Darker(0.3f), 4);
                        b.Shape("M-26 -30Q-30 -70 0 -76Q30 -70 26 -30Q0 -14 -26 -30Z", look.Colour);
                        b.Disc(0, -50, 8, Bark.Darker(0.3f));
                        b.Cord("M0 -76L10 -118", look.Colour.Darker(0.25f), 8);
                    }
                )
                .Coloured([Wood, Bark, Wood.Lighter(0.3f)], Wood)
                .Removable()
                .Mirrorable();

        /// <summary>A low stool of painted wood, its top and legs in one colour.</summary>
        public Element AddStool(float x, float y) =>
            scene
                .Add(
                    "stool",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 30);
                        b.Cord("M-22 0L-18 -40M22 0L18 -40M-8 0L-6 -40M8 0L6 -40", look.Colour.Darker(0.2f), 5);
                        b.Shape("M-30 -40Q0 -52 30 -40V-46Q0 -58 -30 -46Z", look.Colour);
                        b.Stroke("M-20 -20H20", look.Colour.Darker(0.3f), 3);
                    }
                )
                .Coloured(Paints)
                .Loose();

        /// <summary>A round tub of zinc or clay with washing heaped in it.</summary>
        public Element AddWashTub(float x, float y) =>
            scene
                .Add(
                    "washing tub",
                    x,
                    y,
                    (b, look) =>
                    {
                        b.Shadow(0, 0, 40);
                        b.Shape("M-30 -40Q-20 -62 0 -52Q22 -66 30 -40Z", look.Colour);
                        b.Shape("M-38 -36L-32 0H32L38 -36Z", Iron.Lighter(0.5f));
                        b.Stroke("M-36 -26H36", Iron.Lighter(0.2f), 3);
                    }
                )
                .Coloured([Cream, SkyBlue, Pink, Mustard])
                .Loose();
    }
}
