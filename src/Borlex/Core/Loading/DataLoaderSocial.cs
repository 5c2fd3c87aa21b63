/*
 * Chains the base load, the social provider's own load promise and the models, with a session
 * check that resolves at once, and sends a failure to LogFailure.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Core;

/// <summary>The loader of a game that is hosted by a social network's page.</summary>
public sealed class DataLoaderSocial(bool needChangeSsk, JObject? iframeVars) : DataLoader(needChangeSsk, iframeVars)
{
    public override Promise Load(PreloaderScreen? preloader) => Promise.Sequence(
        () => base.Load(preloader),
        Report("get load start"),
        () => Game.SocialServiceProvider?.GetLoadPromise(Relogin),
        Report("wait load start"),
        () => LoadModels(checkSession: Promise.Resolved)).Handle(LogFailure);

    protected override void CreateServiceProvider(bool relogin)
    {
        Game.ServiceProvider = new SocialServiceProvider();
        Game.ServiceProvider.Init(relogin);
    }

    /// <summary>
    /// The loaded profile is the input of the save, and the base fetch runs after both, so a
    /// failure of either skips it.
    /// </summary>
    protected override Promise GetUserInfo() => Game.ServiceProvider.RequestPromise(new LoadUserOperation(), true)
        .Then(profile => Game.ServiceProvider.RequestPromise(new SaveUserInfoOperation(profile), true))
        .Then(() => base.GetUserInfo());
}
