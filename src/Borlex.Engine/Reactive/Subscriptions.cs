using System.Reflection;

namespace Borlex.Engine;

/// <summary>Tells whether a subscription has been disposed. The observers say so, but through no common interface.</summary>
internal static class Subscriptions
{
    private static readonly Dictionary<Type, PropertyInfo?> DisposedFlags = [];

    public static bool HasEnded(IDisposable subscription)
    {
        var type = subscription.GetType();
        if (!DisposedFlags.TryGetValue(type, out var flag))
            DisposedFlags[type] = flag = type.GetProperty("IsDisposed", typeof(bool));
        return flag?.GetValue(subscription) is true;
    }
}
