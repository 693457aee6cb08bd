using LanternHunt.Transport;

namespace LanternHunt.Protocol;

/// <summary>The transport settings that the game and the game server must share.</summary>
public static class VersusChannel
{
    public static ChannelConfig CreateConfig()
    {
        var config = new ChannelConfig
        {
            Sndwnd = 512,
            Rcvwnd = 512,
            Mtu = 512,
            FecDataShardCount = 10,
            FecParityShardCount = 3,
            AckNoDelay = true,
            Crc32Check = false,
            UseConvChannel = true,
        };
        config.initNodelay(true, 40, 2, true);
        return config;
    }
}
