/*
 * Sends each log line to the console first and then to the run's file, marked there with its
 * level. The file is opened by the first line that needs it and then kept open, so InitGameLog has
 * to set the folder before that. While no file can be opened, each line reaches only the console
 * and tries the opening again. The lock covers the file alone, so lines from different threads may
 * stand in another order on the console.
 */
using ConsoleLog = LanternHunt.Engine.Log;

namespace BrixFramework;

public static partial class GameLog
{
    private static readonly Lock FileLock = new();
    private static StreamWriter? LogFileWriter;

    public static string? LogFileDir { get; private set; }

    /// <summary>Empty until the first line after <see cref="InitGameLog"/>, whose time names the file.</summary>
    public static string LogFileName { get; private set; } = "";

    public static void InitGameLog() => LogFileDir = AppPaths.DataFolder + "/Log/";

    /// <summary>
    /// The context and the prefix go to the console only; in the file, the time follows the mark
    /// directly.
    /// </summary>
    private static void Write(Level level, string line, SceneObject? context = null)
    {
        level.WriteToConsole(context is null ? PreFix + line : $"{PreFix}{line} ({context})");
        LogToFile(level.Mark + line, level.HasStack);
    }

    /// <summary>
    /// Unlike Write, this puts the prefix into the file too, between mark and time.
    /// </summary>
    private static void WriteFormatted(Level level, string message, object?[] values)
    {
        var line = PreFix + Plain(string.Format(message, values));
        level.WriteToConsole(line);
        LogToFile(level.Mark + line, level.HasStack);
    }

    private static void LogToFile(string message, bool enableStack)
    {
        lock (FileLock)
        {
            try
            {
                LogFileWriter ??= OpenFile();
                // The stack is taken here, so the logger's own frames come first.
                LogFileWriter?.WriteLine(
                    enableStack ? message + Environment.NewLine + Environment.StackTrace : message
                );
            }
            catch (IOException)
            {
                // A full disk must not take the caller down, and the console has the line.
            }
        }
    }

    private static StreamWriter? OpenFile()
    {
        try
        {
            LogFileName = TimeText.Replace('-', '_') + ".log";
            Directory.CreateDirectory(LogFileDir ?? throw new InvalidOperationException("The log has no folder yet."));
            // Appending continues a file begun within the same second, and the sharing mode lets
            // it be read while open.
            var file = new FileStream(LogFileDir + LogFileName, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            return new StreamWriter(file, new System.Text.UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e)
        {
            ConsoleLog.Error("LogToCache() " + e.Message + e.StackTrace);
            return null;
        }
    }

    private sealed record Level(string Mark, Action<string> WriteToConsole, bool HasStack = false)
    {
        public static readonly Level Info = new("[I]", ConsoleLog.Info);
        public static readonly Level Warning = new("[W]", ConsoleLog.Warning);
        public static readonly Level Error = new("[E]", ConsoleLog.Error, HasStack: true);
    }
}
