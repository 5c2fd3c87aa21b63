namespace Borlex.Core;

// TODO: the text table.
public class GameLocalization
{
    public static string Locale => "en";
    public static string[] AvailableLangs => ["en"];

    public bool ContainsKey(string key) => false;

    public void Load(Dictionary<string, string> data)
    {
    }
}
