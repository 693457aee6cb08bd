namespace LanternHunt.Platform;

/// <summary>The ids of the operator's ad accounts in one app store. The defaults are placeholders of the right form.</summary>
public sealed record AdAccounts
{
    public AdUnits Mediation { get; init; } = new("a0000000000000b1", "a0000000000000c1", "a0000000000000d1");

    public string RequestBidderAppId { get; init; } = "00000000-0000-4000-8000-0000000000a2";

    public AdUnits RequestBidder { get; init; } =
        new(
            "00000000-0000-4000-8000-0000000000b2",
            "00000000-0000-4000-8000-0000000000c2",
            "00000000-0000-4000-8000-0000000000d2"
        );

    public AdUnits AdapterBidder { get; init; } = new("a0000000000000b3", "a0000000000000c3", "a0000000000000d3");

    public AdUnits TestNetwork { get; init; } = new("a0000000000000b4", "a0000000000000c4", "a0000000000000d4");
}

public sealed record AdUnits(string Banner, string Interstitial, string Rewarded);
