/*
 * Answers with fixed or trivial results: the key itself, 0, a resolved promise, or the first item
 * whatever its weight.
 */
namespace Borlex.Utilities;

// TODO: the real helpers.
public static partial class Utils
{
    public static string Localize(string key, params string[] parameters) => key;

    public static int GetIntVersion(string text) => 0;

    public static Promise NextFrame(int frames = 1) => Promise.Resolved();

    public static T? RandomElementByWeight<T>(this IEnumerable<T> items, Func<T, float> weight) => items.FirstOrDefault();
}
