/*
 * Fills one profile card of ChooseSnProfileWindow with the texts, avatar and level its caller
 * supplies, and routes the card's button to the callback given to Init. The button's caption does
 * not depend on the profile, so OnStart sets it apart from Init.
 */
namespace Borlex.UI;

/// <summary>The card of one profile.</summary>
public sealed class ChooseSnProfilePanelItem : Component
{
    [Authored] internal TextLabel _device = null!;
    [Authored] internal TextLabel _session = null!;
    [Authored] internal TextLabel _playerName = null!;
    [Authored] internal TextLabel _level = null!;
    [Authored] internal Image _avatar = null!;
    [Authored] internal ButtonText _chooseButton = null!;

    public void Init(string deviceText, string sessionText, string? playerName, string? playerAvatarUrl, int playerLevel, Action onClick)
    {
        (_device.Text, _session.Text, _playerName.Text, _level.Text) = (deviceText, sessionText, playerName, $"{playerLevel}");
        _avatar.LoadAvatar(playerAvatarUrl);
        _chooseButton.SetOnClick(onClick);
    }

    protected override void OnStart() => _chooseButton.Text = Utils.Localize("choose");
}
