namespace Borlex.Harness;

internal static class AccountShowcases
{
    private static GetSNUserInfoOperation.Response Cloud =>
        new() { Level = 21, FirstName = "Pat", LastWasOnline = (int)GameTime.Now - 100_000 };

    [Showcases]
    private static Showcase[] List() =>
    [
        new(nameof(ChooseSaveWindow), _ => ChooseSaveWindow.Of(Cloud, Nothing, Nothing, Nothing)),
        new(nameof(ChooseSnProfileWindow), _ => ChooseSnProfileWindow.Of(Cloud, Nothing, Nothing, Nothing)),
        new(nameof(LoadProfileWindow), _ => LoadProfileWindow.Of(Cloud.Level)),
        new(nameof(ChooseSocialWindow), _ => ChooseSocialWindow.Of()),
        new(nameof(SocialConnectedWindow), _ => SocialConnectedWindow.Of(null, SocialNetwork.GOOGLE_SIGN_IN)),
        new(nameof(DeleteUidConfirmScreen), _ => DeleteUidConfirmScreen.Of()),
    ];

    private static void Nothing()
    {
    }
}
