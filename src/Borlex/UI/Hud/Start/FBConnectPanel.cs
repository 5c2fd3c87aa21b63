namespace Borlex.UI;

/// <summary>Tells what connecting an account is good for.</summary>
public sealed class FBConnectPanel : Component
{
    [Authored] internal TextLabel _text = null!;

    protected override void OnStart() => _text.Text = Utils.Localize("fb_connect_desc");
}
