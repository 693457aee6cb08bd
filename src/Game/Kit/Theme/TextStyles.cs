namespace LanternHunt.Game.Kit;

/// <summary>The text styles, in ink. For other grounds add <c>.OnDark</c>, <c>.Outlined</c> or <c>.In(colour)</c>.</summary>
public static class TextStyles
{
    extension(TextStyle)
    {
        /// <summary>"Play" and big counts.</summary>
        public static TextStyle Display => new(84, Palette.Ink);

        /// <summary>Ribbons and lead buttons.</summary>
        public static TextStyle Title => new(72, Palette.Ink);

        /// <summary>Headers, rows and large buttons.</summary>
        public static TextStyle Heading => new(56, Palette.Ink);

        /// <summary>Counters and small buttons.</summary>
        public static TextStyle Label => new(42, Palette.Ink);

        /// <summary>Sentences. It wraps.</summary>
        public static TextStyle Body =>
            new(42, Palette.Ink)
            {
                Weight = FontWeight.Bold,
                LineHeight = 54f / 42,
                Flow = TextFlow.Wrap,
            };

        /// <summary>Small print under a heading or a sentence. It wraps.</summary>
        public static TextStyle Note => TextStyle.Body with { Size = 34, Color = Palette.SoftInk };

        /// <summary>The names of icons.</summary>
        public static TextStyle Caption => new(34, Palette.Ink);

        public static TextStyle Badge => new(30, Palette.Ink);
    }

    extension(TextStyle style)
    {
        /// <summary>White over a shadow, for the sky and the bands.</summary>
        public TextStyle OnDark => style with { Color = Palette.White, Shadow = new(Palette.Shade.At(0.6f), 4) };

        /// <summary>White in an ink outline, for amounts that lie over rays or illustrations.</summary>
        public TextStyle Outlined =>
            style with
            {
                Color = Palette.White,
                Outline = new(Palette.Ink, style.Size * 0.09f),
                Shadow = new(Palette.Ink, style.Size * 0.06f),
            };

        public TextStyle LeftAligned => style with { Align = TextAlign.Left };

        public TextStyle In(SKColor color) => style with { Color = color };

        /// <summary>For the face of a button, tag or ribbon.</summary>
        public TextStyle On(Tone tone) => style with { Color = tone.Text, Shadow = new(tone.TextShadow, 4) };
    }
}
