namespace LanternHunt.Platform;

/// <summary>What the ad mediation tells of one impression. The revenue is in US dollars.</summary>
public sealed record AdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    string Placement,
    double Revenue,
    string WaterfallName = ""
);
