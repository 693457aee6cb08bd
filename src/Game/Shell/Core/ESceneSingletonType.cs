namespace BrixFramework;

/// <summary>How a <see cref="SceneSingleton{T}"/> gets its instance.</summary>
public enum ESceneSingletonType
{
    /// <summary>Found among the active objects of the loaded scene.</summary>
    ExitsInScene,

    /// <summary>Made from the packaged template at the attribute's path.</summary>
    LoadedFromAssets,

    /// <summary>Added to a new, empty node.</summary>
    CreateOnNewObject,
}
