using System.Globalization;

namespace Borlex.Tests;

/// <summary>Runs each test in the whole game, as a new player who stands in the menu. A logged error fails the test.</summary>
public abstract class ProfileTest : IDisposable
{
    private GameHost? _host;
    private bool _expectsError;

    /// <param name="startNow">False for tests that choose their own time with <see cref="StartAt"/>.</param>
    protected ProfileTest(bool startNow = true) => _host = startNow ? GameHost.InMenu() : null;

    protected static UserData User => Game.User;

    protected static BaseApiResponse Profile => Game.MobileServiceProvider.Local.Data;

    protected GameHost Host => _host ?? throw new InvalidOperationException("The game has not been started.");

    public void Dispose()
    {
        var errors = _expectsError ? [] : _host?.Errors.ToList();
        _host?.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors ?? []);
    }

    protected static Item Item(string code) => Game.Static.Items.Get(code) ?? throw new ArgumentException($"No item {code}");

    protected static ItemCount Count(string code, int count) => new(Item(code), count);

    protected static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json) ?? throw new ArgumentException(json);

    protected static UserGameTask Task(GameTaskDuration period, GameTaskType type) =>
        User.GameTasks.Datas[period].Tasks.Values.First(task => task.Data.Type == type);

    protected void ExpectError() => _expectsError = true;

    protected void StartAt(string localTime, int utcOffsetHours)
    {
        var offset = TimeSpan.FromHours(utcOffsetHours);
        _host = GameHost.InMenu(clock: new ManualClock(new DateTimeOffset(Parse(localTime), offset).ToUniversalTime(), offset));
    }

    protected void Restart() => Host.Restart().ToMenu();

    /// <summary>Quits, and starts the game again at a later local time.</summary>
    protected void ComeBackAt(string localTime)
    {
        var away = Parse(localTime) - WallClock.LocalNow;
        Host.ComeBackAfter(away).ToMenu();
    }

    /// <summary>Waits for the promise to resolve, closing any window that it waits on.</summary>
    protected void Await(Promise promise)
    {
        if (promise.IsPending)
            Host.CloseWindows();
        Assert.True(Host.Settle(promise).IsResolved, $"Rejected: {promise.Error}");
    }

    protected T Await<T>(Promise<T> promise)
    {
        Await((Promise)promise);
        return promise.Value;
    }

    protected void Perform<TRequest, TResponse>(Operation<TRequest, TResponse> operation)
        where TRequest : BaseRequest
        where TResponse : BaseApiResponse, new() => Await(Game.ServiceProvider.Perform(operation));

    /// <summary>Grants the items in one answer.</summary>
    protected void Grant(params ItemCount[] items)
    {
        var answer = new BaseApiResponse { IsLocal = true };
        Profile.AddItems(items, answer);
        Game.MobileServiceProvider.Local.Commit();
        Game.ServerDataUpdater.Update(answer);
        Host.CloseWindows();
    }

    protected void EndLevel(Map map, GameResult result, params ItemCount[] collected)
    {
        var stats = new GameStats(map) { Result = result, TimePast = 60 };
        stats.OnCollectItems(collected);
        Perform(new LevelEndOperation(stats));
        Host.CloseWindows();
    }

    /// <summary>Wins the first map until both features are open.</summary>
    protected void UnlockPatrolAndTasks()
    {
        var map = Game.Static.Maps.Require(1);
        for (var wins = 0; !Game.Checks.IsPatrolAvailable || !Game.Checks.IsTasksAndAchievementsAvailable; wins++)
        {
            Assert.True(wins < 50, "The features do not open.");
            Perform(new LevelStartOperation(map.Id, isFree: true));
            EndLevel(map, GameResult.WIN, Count("exp", map.ExpForWin));
        }
    }

    private static DateTime Parse(string localTime) => DateTime.Parse(localTime, CultureInfo.InvariantCulture);
}
