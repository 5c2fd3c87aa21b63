/*
 * Covers small shared helpers: number and time formatting, the event bus, the input lock and the
 * object pool. Each test drives one helper directly, with the menu from InMenuTest as its running
 * game.
 */
namespace Borlex.Tests.Data;

public sealed class GeneralTests : InMenuTest
{
    [Fact]
    public void Counts_and_durations_are_written_as_a_player_reads_them()
    {
        // Counts below this limit are written in full. Above it a short form is used only if it
        // loses nothing visible: 24600 becomes 24.6K, but 24650 would need a second decimal and
        // stays whole.
        Game.Settings.NumShortMin = 10_000;
        Assert.Equal(
            ["9900", "24.6K", "24650", "3M", "12345678", "-5"],
            ((int[])[9_900, 24_600, 24_650, 3_000_000, 12_345_678, -5]).Select(count => count.ToShortNumText()));
        // Negative time is shown as zero, and hours run past 24: 90001 seconds are 25:00:01.
        Assert.Equal(["00:00", "01:05", "25:00:01"], ((long[])[-3, 65, 90_001]).Select(time => time.GetNumericTime()));
        // 90061 seconds are 1d 1h 1m 1s, of which the two largest groups are kept.
        Assert.Equal(["0s", "1m 5s", "1d 1h"], ((long[])[0, 65, 90_061]).Select(time => time.GetCharNumericTime(groupCount: 2)));
    }

    [Fact]
    public void A_listener_may_leave_the_event_bus_while_an_event_is_delivered()
    {
        var calls = new List<string>();
        EventController.AddListenerOnce<GameEvents.UserAdsUpdated>(_ => calls.Add("once"));
        EventController.AddListener<GameEvents.UserAdsUpdated>(Always);

        EventController.TriggerEvent(new GameEvents.UserAdsUpdated());
        EventController.TriggerEvent(new GameEvents.UserAdsUpdated());
        EventController.RemoveListener<GameEvents.UserAdsUpdated>(Always);
        EventController.TriggerEvent(new GameEvents.UserAdsUpdated());

        // The one-time listener leaves during the first delivery, which must still reach the
        // listener after it.
        Assert.Equal(["once", "always", "always"], calls);

        void Always(GameEvents.UserAdsUpdated raised) => calls.Add("always");
    }

    [Fact]
    public void The_input_lock_holds_until_every_taking_of_every_key_is_released()
    {
        Game.Locker.Lock("a");
        Game.Locker.Lock("a");
        Game.Locker.Lock("b");
        Game.Locker.Unlock("a");
        Game.Locker.Unlock("b");
        // Releasing an unknown key must not use up the one taking of "a" that remains.
        Game.Locker.Unlock("never taken");
        Host.Press(Key.Escape);
        Assert.Equal((true, 0), (Game.Locker.IsLocked.CurrentValue, Game.Windows.OpenedWindowsCount));

        Game.Locker.Unlock("a");
        Assert.False(Game.Locker.IsLocked.CurrentValue);
    }

    [Fact]
    public void A_pool_never_hands_one_object_to_two_users()
    {
        var pool = new SceneObjectPool<SpriteRenderer>(new SceneObject("Template").AddComponent<SpriteRenderer>(), null);
        var (twiceReturned, destroyed) = (pool.Rent()!, pool.Rent()!);
        pool.Return(twiceReturned);
        // Were the second return stored too, two of the rents below would give the same object.
        pool.Return(twiceReturned);
        pool.Return(destroyed);
        destroyed.SceneObject.DestroyImmediate();

        SpriteRenderer?[] rented = [pool.Rent(), pool.Rent(), pool.Rent()];

        Assert.Contains(twiceReturned, rented);
        // A duplicate or a destroyed object would each bring this count below three.
        Assert.Equal(3, rented.Distinct().Count(item => item.Exists()));
    }
}
