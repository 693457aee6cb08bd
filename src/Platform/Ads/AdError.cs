namespace LanternHunt.Platform;

/// <summary>Why an ad or a bid could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Message, string AdLoadFailureInfo = "", string WaterfallName = "");
