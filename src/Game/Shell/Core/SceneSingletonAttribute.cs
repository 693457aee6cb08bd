namespace BrixFramework;

[AttributeUsage(AttributeTargets.Class)]
public sealed class SceneSingletonAttribute(
    ESceneSingletonType[] kinds,
    bool destroyOnLoad = false,
    string path = "",
    bool allowSetInstance = false
) : Attribute
{
    public SceneSingletonAttribute(
        ESceneSingletonType kind,
        bool destroyOnLoad = false,
        string path = "",
        bool allowSetInstance = false
    )
        : this([kind], destroyOnLoad, path, allowSetInstance) { }

    /// <summary>The ways to try, in order.</summary>
    public ESceneSingletonType[] SingletonCreateTypes { get; } = kinds;

    /// <summary>Whether the instance is discarded at the next scene load.</summary>
    public bool DestroyOnLoad { get; } = destroyOnLoad;

    public string AssetLoadPath { get; } = path;

    public bool AllowSetInstance { get; } = allowSetInstance;
}
