namespace Client.DI.Scoping;

/// <summary>A component that takes what it needs from the scope that it is registered in.</summary>
public interface IScopeMember
{
    /// <summary>Called once, when the scope has been built.</summary>
    void Inject(IServiceProvider scope);
}
