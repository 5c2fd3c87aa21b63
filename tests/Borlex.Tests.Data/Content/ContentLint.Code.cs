namespace Borlex.Tests.Data;

public sealed partial class ContentLint
{
    // Named in the code and in no design file, so that without this a missing one shows only as each screen that builds it failing.
    [Rule]
    private void Pictures_and_templates_that_the_code_names()
    {
        foreach (var kind in OfferKinds.All)
        {
            _place = $"{nameof(OfferKinds)} [{kind.Type}]";
            foreach (var button in kind.Buttons)
                Picture(button.IconPath);
        }

        foreach (var (window, path) in WindowsHolder.Windows.Append(new(typeof(ConsentDialog), ConsentDialog.TEMPLATE)).OrderBy(w => w.Value))
        {
            _place = window.Name;
            Template(path);
        }
    }
}
