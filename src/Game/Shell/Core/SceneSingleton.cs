using System.Reflection;

namespace BrixFramework;

/// <summary>
/// A manager that lives on a node and gets the frame's steps. Its <see cref="SceneSingletonAttribute"/> says how the
/// instance is obtained. Main thread only.
/// </summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    private static T? _instance;

    public static bool InstanceExists => _instance is { IsDestroyed: false };

    /// <summary>Absent, with an error in the log, when it can be neither found nor made.</summary>
    public static T Instance
    {
        get
        {
            TouchInstance();
            return _instance!;
        }
        set
        {
            if (ReadAttribute() is not { } attribute)
                return;

            if (attribute.AllowSetInstance)
                _instance = value;
            else
                Log.Error(
                    $"{TypeName} is not allowed to set instances.  Please set the allowSetInstace flag to true to enable this feature."
                );
        }
    }

    private static string TypeName => typeof(T).Name;

    public static void TouchInstance()
    {
        if (!InstanceExists)
            Generate();
    }

    /// <summary>Destroys the instance, with or without the node that carries it.</summary>
    public static void DestroyInstance(bool destroyNode = true)
    {
        if (_instance is { IsDestroyed: false } instance)
            (destroyNode ? instance.Node : (SceneObject)instance).Destroy();
        _instance = null;
    }

    /// <summary>Does nothing: <c>X.Instance.Touch()</c> forces the lookup or creation at a chosen point.</summary>
    public void Touch() { }

    /// <summary>Destroys a duplicate of the recorded instance.</summary>
    protected override void Awake()
    {
        if (InstanceExists && _instance != this)
            Node.Destroy();
    }

    private static SceneSingletonAttribute? ReadAttribute()
    {
        var attribute = typeof(T).GetCustomAttribute<SceneSingletonAttribute>();
        if (attribute is null)
            Log.Error("Cannot find SceneSingleton attribute on " + TypeName);
        return attribute;
    }

    private static void Generate()
    {
        _instance = null;
        if (ReadAttribute() is not { } attribute)
            return;

        string? failure = null;
        foreach (var kind in attribute.SingletonCreateTypes)
        {
            failure = TryGenerateInstance(kind, attribute.AssetLoadPath);
            if (_instance is not null)
            {
                _instance.Node.KeepOnLoad |= !attribute.DestroyOnLoad;
                return;
            }
        }
        Log.Error(failure ?? $"The SceneSingleton attribute on {TypeName} names no way to create it.");
    }

    /// <summary>Records an instance, or says why there is none.</summary>
    private static string? TryGenerateInstance(ESceneSingletonType kind, string path)
    {
        switch (kind)
        {
            case ESceneSingletonType.ExitsInScene:
                _instance = World.Current.Find<T>();
                return _instance is null
                    ? $"Cannot find an object with a {TypeName} .  Please add one to the scene."
                    : null;
            case ESceneSingletonType.LoadedFromAssets when path.Length == 0:
                return $"The load path in the SceneSingleton attribute is invalid for {TypeName}.";
            case ESceneSingletonType.LoadedFromAssets when Packaged.Find(path) is null:
                return $"Cannot find the template of {TypeName} in {AppPaths.PackagedFolder} at {path}.";
            case ESceneSingletonType.LoadedFromAssets:
                Place(Json.Fields.ReadOrNull<T>(Packaged.LoadText(path)));
                return _instance is null ? $"The template {path} does not describe a {TypeName}." : null;
            default:
                Place(new T());
                return null;
        }
    }

    // Recorded before it wakes up, so that its Awake may read Instance.
    private static void Place(T? instance)
    {
        _instance = instance;
        if (instance is not null)
            World.Current.Scene.Add(new Node { Name = "(Singleton)" + TypeName }).Add(instance);
    }
}
