namespace LanternHunt.Transport;

/// <summary>The transport's own diagnostics, on standard output. Errors of a session go to its listener.</summary>
public static class TransportLog
{
    private const int WarningLevel = 5;
    private const int ErrorLevel = 6;

    /// <summary>A message is written while this is below its level: 0 shows everything, 5 only errors.</summary>
    public static int Threshold { get; set; }

    internal static void Warning(string text) => Write(WarningLevel, text);

    internal static void Error(Exception error) => Write(ErrorLevel, error);

    private static void Write(int level, object message)
    {
        if (Threshold < level)
            Console.WriteLine(message);
    }
}
