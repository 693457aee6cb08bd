namespace BrixFramework;

/// <summary>A crash report that waits until crash reporting is up.</summary>
public sealed record RecordException(Exception e, string? log = null);
