/*
 * Scans the assembly of AbstractWindow once, when the class is first used, and maps each concrete
 * subclass to its template's path.
 */
namespace Borlex.UI;

/// <summary>Where the template of each window class lies.</summary>
public static class WindowsHolder
{
    private const string FOLDER = "Windows/";

    public static IReadOnlyDictionary<Type, string> Windows { get; } = typeof(AbstractWindow).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(AbstractWindow)) && !type.IsAbstract)
        .ToDictionary(type => type, PathOf);

    /// <summary>
    /// HardUpdateWindow gives Windows/UpdateWindowHard; a class not listed here gives Windows/ plus
    /// its own name.
    /// </summary>
    private static string PathOf(Type type) => FOLDER + type.Name switch
    {
        nameof(HardUpdateWindow) => "UpdateWindowHard",
        nameof(SoftUpdateWindow) => "UpdateWindowSoft",
        var name => name,
    };
}
