namespace LanternHunt.Transport.Tests;

[Flags]
public enum Options
{
    Plain = 0,
    Crc = 1,
    Fec = 2,
    Stream = 4,
    ByConv = 8,

    /// <summary>The default timing: congestion window on, no fast resend, small windows.</summary>
    Cautious = 16,
}

internal static class Configs
{
    public static ChannelConfig With(Options options = Options.Plain, int mask = 0)
    {
        var config = new ChannelConfig
        {
            Mtu = 512,
            AckMaskSize = mask,
            Crc32Check = options.HasFlag(Options.Crc),
            Stream = options.HasFlag(Options.Stream),
            UseConvChannel = options.HasFlag(Options.ByConv),
        };
        if (options.HasFlag(Options.Fec))
            (config.FecDataShardCount, config.FecParityShardCount, config.AckNoDelay) = (10, 3, true);
        if (!options.HasFlag(Options.Cautious))
        {
            config.initNodelay(nodelay: true, interval: 10, resend: 2, nc: true);
            (config.Sndwnd, config.Rcvwnd) = (128, 128);
        }
        return config;
    }
}
