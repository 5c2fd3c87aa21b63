/*
 * Chains the base load, analytics, CheckSSK and the models so that each step starts after the one
 * before it, hands CheckSSK to LoadModels as well, and sends a failure to LogFailure.
 */
namespace Borlex.Core;

/// <summary>The loader of the installed game.</summary>
public sealed class DataLoaderMobile(bool needChangeSsk) : DataLoader(needChangeSsk)
{
    public override Promise Load(PreloaderScreen? preloader) => Promise.Sequence(
        () => base.Load(preloader),
        Report("wait load start"),
        Report("init analytics start"),
        InitAnalytics,
        CheckSSK,
        Report("init analytics end"),
        () => LoadModels(CheckSSK)).Handle(LogFailure);

    protected override void CreateServiceProvider(bool relogin)
    {
        Game.ServiceProvider = new MobileServiceProvider();
        Game.ServiceProvider.Init(relogin);
    }
}
