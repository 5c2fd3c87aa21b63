namespace Borlex.UI;

/// <summary>The terms-of-service dialog. It stands above everything, outside the window stack, as a system dialog would.</summary>
public sealed class ConsentDialog : Component
{
    public const string TEMPLATE = "Windows/ConsentDialog";

    [Authored] internal BasicButton _terms = null!;
    [Authored] internal BasicButton _privacy = null!;
    [Authored] internal BasicButton _accept = null!;
    [Authored] internal BasicButton _decline = null!;

    /// <summary>Resolves, when the dialog closes, with whether the terms were accepted.</summary>
    public static Promise<bool> Show(Action openTerms, Action openPrivacy)
    {
        var dialog = Templates.Get<ConsentDialog>(TEMPLATE).Instantiate(Game.Instance.MainCanvas.SceneObject);
        var answer = new Promise<bool>();
        dialog._terms.SetOnClick(openTerms);
        dialog._privacy.SetOnClick(openPrivacy);
        dialog._accept.SetOnClick(() => answer.ResolveOnce(true));
        dialog._decline.SetOnClick(() => answer.ResolveOnce(false));
        return answer.Tap(_ => dialog.SceneObject.Destroy());
    }
}
