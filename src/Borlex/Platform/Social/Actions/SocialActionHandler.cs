using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>An adapter's way to carry out one type of action.</summary>
public sealed record SocialActionHandler(Type Action, Func<ISocialAction, Promise<JToken?>> Handler)
{
    public static SocialActionHandler Of<T>(Func<T, Promise<JToken?>> handler)
        where T : ISocialAction => new(typeof(T), action => handler((T)action));
}
