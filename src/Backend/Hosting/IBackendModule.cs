namespace LanternHunt.Backend;

/// <summary>
/// A group of endpoints with its tables and services. The server finds every module of this assembly by itself.
/// <see cref="BackendOptions"/>, <see cref="TimeProvider"/> and <see cref="Database"/> are always among the services.
/// </summary>
public interface IBackendModule
{
    /// <summary>SQL that creates the module's tables unless they exist.</summary>
    string Schema => "";

    void AddServices(IServiceCollection services) { }

    void MapEndpoints(IEndpointRouteBuilder routes);
}
