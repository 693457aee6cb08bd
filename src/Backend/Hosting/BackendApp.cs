/*
 * Assembles the server in two steps: CreateBuilder configures Kestrel, logging, JSON and services,
 * and Build turns that builder into an application with middleware and routes. Both go through the
 * same module instances, so each module's services are registered before its endpoints are mapped.
 */
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace LanternHunt.Backend;

/// <summary>Puts the web application together from the modules.</summary>
internal static class BackendApp
{
    private const int MaxRequestBytes = 256 * 1024;

    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Any class in this assembly that implements IBackendModule is picked up here, so it needs a
    /// public parameterless constructor and must not be abstract.
    /// </summary>
    private static readonly IBackendModule[] Modules =
    [
        .. typeof(BackendApp)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBackendModule)))
            .Select(type => (IBackendModule)Activator.CreateInstance(type)!),
    ];

    public static WebApplicationBuilder CreateBuilder(BackendOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        // The empty builder brings no server, logging or routing of its own, hence the explicit
        // calls below.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
                new ConnectionLimiter(options.Limits).Apply(kestrel);
            });
        builder.Logging.AddProvider(new WarningLogger(options.Log)).SetMinimumLevel(LogLevel.Warning);
        builder
            .Services.AddRoutingCore()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout)
            .Configure<RouteHandlerOptions>(routes => routes.ThrowOnBadRequest = true)
            .ConfigureHttpJsonOptions(json =>
            {
                json.SerializerOptions.AllowDuplicateProperties = false;
                json.SerializerOptions.RespectNullableAnnotations = true;
                // A non-nullable parameter without a default, such as CustomToken, must therefore
                // be present in the body.
                json.SerializerOptions.RespectRequiredConstructorParameters = true;
            })
            .AddSingleton(options)
            .AddSingleton(options.Time)
            .AddSingleton(_ => Database.Open(options, Modules.Select(module => module.Schema)));
        foreach (var module in Modules)
            module.AddServices(builder.Services);
        return builder;
    }

    public static WebApplication Build(WebApplicationBuilder builder)
    {
        var app = builder.Build();
        // Added ahead of the web sockets and endpoints so that it surrounds them and their
        // exceptions pass through it.
        app.Use(Refusal.AnswerWithSentence);
        app.UseWebSockets();
        foreach (var module in Modules)
            module.MapEndpoints(app);
        return app;
    }
}
