namespace LanternHunt.Game.Kit;

/// <summary>The particle effects, in the theme's colours.</summary>
public static class Flourish
{
    private static readonly SKColor[] Light = [0xFFFFF3C4, Tone.Gold.Top, Palette.Glow, Palette.White];
    private static readonly SKColor[] PartyPaper = [Tone.Gold.Top, 0xFFFF8A7A, 0xFF62DCC0, Palette.Paper];

    /// <summary>One burst of glints.</summary>
    public static ParticleStyle Sparkles { get; } = ParticleStyle.Sparkles(Light);

    /// <summary>Glints that keep appearing over the emitter's rectangle.</summary>
    public static ParticleStyle Twinkles { get; } = ParticleStyle.Twinkles(Light);

    /// <summary>One shot of paper upwards.</summary>
    public static ParticleStyle ConfettiBurst { get; } = ParticleStyle.ConfettiBurst(PartyPaper);

    /// <summary>Paper that keeps falling from the top of its parent while it is active.</summary>
    public static Particles ConfettiRain() =>
        new(ParticleStyle.FallingConfetti(PartyPaper)) { Anchor = Anchor.TopBand, Y = Gap.Margin };
}
