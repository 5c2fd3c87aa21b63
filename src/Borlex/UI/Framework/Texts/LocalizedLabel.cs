namespace Borlex.UI;

/// <summary>Gives the label on its object a fixed text of the current language.</summary>
public sealed class LocalizedLabel : Component
{
    [Authored] internal string _key = "";

    protected override void OnCreate()
    {
        // Code may have written the label while its object was still inactive.
        if (GetComponent<TextLabel>() is { Text: "" } label)
            label.Text = Utils.Localize(_key);
    }
}
