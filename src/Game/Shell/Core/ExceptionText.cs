namespace LanternHunt.Game.Shell;

internal static class ExceptionText
{
    /// <summary>The message and stack trace, those of the inner exception when there is one.</summary>
    public static string Describe(this Exception exception)
    {
        var cause = exception.InnerException ?? exception;
        return $"{cause.Message}\nStack Trace: {cause.StackTrace}";
    }
}
