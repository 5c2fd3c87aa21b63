namespace Borlex.Engine;

/// <summary>The services that the host provides, by interface. The game cannot tell a stand-in from the real thing.</summary>
public static class Services
{
    private static readonly Dictionary<Type, object> Provided = [];

    public static void Provide<T>(T service)
        where T : class => Provided[typeof(T)] = service;

    public static T? Find<T>()
        where T : class => Provided.GetValueOrDefault(typeof(T)) as T;

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    [ResetOnBoot]
    private static void Reset() => Provided.Clear();
}
