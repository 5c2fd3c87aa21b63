/*
 * Shows the check state by switching two images, where the base class swaps one image's sprite,
 * and takes its caption from the language: "en" looks up "language_en".
 */
namespace Borlex.UI;

/// <summary>The check box of one interface language.</summary>
public sealed class LanguageButton : ButtonCheckboxText
{
    [Authored] internal Image _checked = null!;
    [Authored] internal Image _unchecked = null!;

    [Authored] public string Language { get; set; } = "";

    public void Init(string language)
    {
        Language = language;
        Text = Utils.Localize("language_" + language);
    }

    protected override void OnChecked()
    {
        _checked.SetActive(IsChecked);
        _unchecked.SetActive(!IsChecked);
    }
}
