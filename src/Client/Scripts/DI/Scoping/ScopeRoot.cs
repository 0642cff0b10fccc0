using Microsoft.Extensions.DependencyInjection;

namespace Client.DI.Scoping;

/// <summary>A dependency-injection scope that ends with its object, and then disposes what it has made.</summary>
public abstract class ScopeRoot : SceneComponent
{
    private ServiceProvider? _scope;
    private IFrameService[] _frameServices = [];

    protected abstract void Configure(IServiceCollection services);

    /// <summary>Makes every registered service at once, then lets the members take what they need.</summary>
    protected void BuildScope()
    {
        var services = new ServiceCollection();
        Configure(services);
        _scope = services.BuildServiceProvider();

        var all = services.Select(service => _scope.GetRequiredService(service.ServiceType)).ToList();
        _frameServices = [.. all.OfType<IFrameService>()];
        foreach (var member in all.OfType<IScopeMember>())
            member.Inject(_scope);
    }

    protected sealed override void OnFrame()
    {
        foreach (var service in _frameServices)
            service.OnFrame();
    }

    protected sealed override void OnDestroyed() => _scope?.Dispose();
}
