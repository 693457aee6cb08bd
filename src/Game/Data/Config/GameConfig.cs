namespace LanternHunt.Game.Data;

/// <summary>The features' configurations. Each is built at its first use and kept, whatever is fetched later.</summary>
public static class GameConfig
{
    private static readonly Dictionary<Type, IRemoteConfig> _configMap = [];

    /// <summary>A malformed remote object is reported and answered with the defaults; the next call tries again.</summary>
    public static T GetConfig<T>()
        where T : class, IRemoteConfig, new()
    {
        if (_configMap.TryGetValue(typeof(T), out var registered))
            return (T)registered;

        try
        {
            var config = RemoteConfig.GetRemoteConfig<T>(new T().remoteKey) ?? Defaults<T>();
            RegisterConfig(config);
            return config;
        }
        catch (Exception error)
        {
            FirebaseUtil.LogException(error);
            return Defaults<T>();
        }
    }

    public static void RegisterConfig<T>(T instance)
        where T : IRemoteConfig => _configMap[instance.GetType()] = instance;

    private static T Defaults<T>()
        where T : IRemoteConfig, new()
    {
        var config = new T();
        config.InitConfig();
        return config;
    }
}
