namespace EventModule.EventLibrary;

/// <summary>Remembers every picture that any event has handed out, so that none comes twice.</summary>
public sealed class UseLibrary : NativeDataBase<UseLibrary>
{
    /// <summary>The event for which the library was last built.</summary>
    public string eventName = "";

    public List<string> usedLevelID = [];
}
