/*
 * Follows an offer from its start window to its own window while a tutorial is waiting, once for
 * each of four offer types.
 */
namespace Borlex.Tests.UI;

public sealed class OfferStartWindowTests : OfferTest
{
    [Theory]
    [InlineData(UserOfferLoginMarathon.TYPE, typeof(LoginMarathonOfferWindow))]
    [InlineData(UserOfferTaskMarathon.TYPE, typeof(TaskMarathonOfferWindow))]
    [InlineData(UserOfferPiggyBank.TYPE, typeof(PiggyBankWindow))]
    [InlineData(UserOfferGoldRush.TYPE, typeof(GoldRushOfferWindow))]
    public void Start_window_s_button_opens_the_offer_s_window_while_a_tutorial_waits_for_the_screen(string type, Type offerWindow)
    {
        Host.StartOffers(type);
        Game.WindowsQueueController.TryShowOfferWindows();
        var start = Host.AwaitWindow<OfferStartWindow>();

        // Begun by a level-up meanwhile, it waits until every window has closed.
        var tutorial = Game.TutorController!.TryRunTutor(() => new TasksAndAchievementsTutor(), isTutorNeed: true);
        Host.Tap(start._button);
        Host.Run(2f);

        // The stack must hold the offer's window alone: the start window has closed, and the
        // tutorial, still pending, has not pushed in between.
        Assert.Equal([offerWindow], Game.Windows.OpenWindowsStack.Select(window => window.GetType()));
        Assert.True(tutorial.IsPending);
    }
}
