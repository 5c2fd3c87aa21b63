namespace Borlex.Harness;

/// <summary>Uses the game at random, as no player would, and watches that nothing breaks and that there is always a way on.</summary>
public sealed class Monkey(GameHost game, int seed)
{
    private const int INPUTS_BETWEEN_CHECKS = 250;
    private const int TRIES_TO_GET_OUT = 150;
    private const int RECALLED_INPUTS = 8;

    // Of a failure's message and trace; the breaches of the windows' chains come in full after it.
    private const int REPORTED_LINES = 10;

    private static readonly TimeSpan[] ClockJumps =
        [TimeSpan.FromMinutes(7), TimeSpan.FromHours(3), TimeSpan.FromDays(1), TimeSpan.FromDays(8), TimeSpan.FromHours(-2)];

    private readonly Random _random = new(seed);
    private readonly Queue<string> _recent = [];

    private static bool IsPlayerFree => Game.Instance.IsLoaded && !Game.Preloader.SceneObject.ActiveSelf && Game.Windows.OpenedWindowsCount == 0
        && !Game.Locker.IsLocked.CurrentValue && !Game.Loader.IsShowing
        && Game.TutorController?.GetFirstActiveTutor is null or MenuTutor { WaitsForMainScreen: true }
        && !Game.AdvertisingController.IsAdShowing && (Game.IsInMenu || Game.IsInGame) && Time.Scale > 0f;

    /// <summary>
    /// Odd seeds play a new profile and even ones a late one; a third of the late ones still meet the tutorials. From the campaign,
    /// every seed plays the profile that the bot's campaign leaves, and meets every tutorial that its features open.
    /// </summary>
    /// <returns>What went wrong, and every chain of windows that broke, or null.</returns>
    public static string? Run(int seed, int inputs, string? pictureFolder = null, bool fromCampaign = false)
    {
        using var game = fromCampaign ? GameHost.AfterCampaign(seed) : seed % 2 == 1 ? new GameHost(seed) : GameHost.Veteran(seed);
        game.ShowsTutorials = fromCampaign || seed % 2 == 1 || seed % 3 == 0;
        using var watch = new ChainWatch(game);
        var failure = new Monkey(game.Restart(), seed).Play(inputs);
        if (failure != null && pictureFolder != null)
            game.SavePng(Path.Combine(pictureFolder, $"monkey_{seed}.png"));
        var breaches = watch.Describe();
        return failure == null && breaches == null ? null
            : string.Join('\n', [.. (failure ?? "").Split('\n').Take(REPORTED_LINES), .. breaches == null ? [] : breaches.Split('\n')]).Trim('\n');
    }

    private string? Play(int inputs)
    {
        for (var input = 1; input <= inputs; input++)
        {
            var failure = Guarded(Act) ?? (input % INPUTS_BETWEEN_CHECKS == 0 || input == inputs ? Guarded(GetOut) : null);
            if (failure != null)
                return $"input {input}, after {string.Join(", ", _recent)}:\n{failure}";
        }

        return null;
    }

    private string? Guarded(Action action)
    {
        try
        {
            action();
            if (Application.IsQuitRequested)
                game.Restart();
            game.AssertClean();
            game.Logs.Clear();
            return FindNegativeCount();
        }
        catch (Exception error)
        {
            return error is InvalidOperationException or TimeoutException ? error.Message : error.ToString();
        }
    }

    private static string? FindNegativeCount()
    {
        if (!Game.Instance.IsLoaded)
            return null;

        // Only the currencies are on show while a reward flies to them, so only their counts must hold without it.
        var (stored, model) = (Game.MobileServiceProvider.Local.Data.GetItems(), Game.User.Items);
        if (Math.Min(model.Money1, model.Money2) < 0)
            return $"The counters show {model.Money1} and {model.Money2}.";
        var energy = Game.User.Energy;
        if (Math.Min(energy.Count, energy.Bonus) < 0)
            return $"Energy counts {energy.Count} and {energy.Bonus} of bonus.";
        return Game.Static.Items.All.Keys.Where(id => model.GetCountWithDrop(id) < 0 || stored.GetCount(id) < 0)
            .Select(id => $"Item {id} counts {model.GetCountWithDrop(id)}, and {stored.GetCount(id)} in the saved profile.").FirstOrDefault();
    }

    private void Act()
    {
        switch (_random.Next(200))
        {
            case < 116: TapControl(); break;
            case < 136: Do("tap", () => game.Tap(AnyPoint())); break;
            case < 164: Do("drag", () => game.Drag(AnyPoint(), AnyPoint(), _random.Next(2, 24))); break;
            case < 180: Do("escape", () => game.Press(Key.Escape)); break;
            case < 194: Do("wait", () => game.Run(_random.NextSingle())); break;
            case < 197: Do("background", () => Away(TimeSpan.FromSeconds(_random.Next(600)))); break;
            case < 199: Do("clock", () => Jump(ClockJumps[_random.Next(ClockJumps.Length)])); break;
            default: Do("restart", () => game.Restart(killed: _random.Next(2) == 0)); break;
        }

        game.Step(_random.Next(6));
    }

    /// <summary>Does only what a stranded player would try: Escape, the controls in reach, and waiting.</summary>
    private void GetOut()
    {
        for (var tries = 0; !IsPlayerFree; tries++)
        {
            if (tries == TRIES_TO_GET_OUT)
            {
                throw new TimeoutException($"Stranded. Window: {Game.Windows.CurrentScreen.CurrentValue?.ClassName}; locks: "
                    + $"{Game.Locker.GetAllLocksString}; loader: {Game.Loader.IsShowing}; tutorial: {Game.TutorController?.GetFirstActiveTutor}");
            }

            if (tries % 3 == 2)
                TapControl();
            else if (Game.Windows.OpenedWindowsCount > 0)
                game.Press(Key.Escape);
            if (Application.IsQuitRequested)
                game.Restart();
            for (var frames = 0; frames < 30 && !IsPlayerFree; frames++)
                game.Step();
        }
    }

    private void TapControl()
    {
        Canvas.Refresh();
        var targets = Scene.FindAll<Graphic>().Where(graphic => graphic.TapTarget && graphic.SceneObject.ActiveInHierarchy).ToArray();
        _random.Shuffle(targets);
        foreach (var target in targets)
        {
            var point = Canvas.WorldToScreen(target.UiRect.WorldRect.Center);
            if (Screen.SafeArea.Contains(point) && EventSystem.Raycast(point) == target.SceneObject)
            {
                Do(target.SceneObject.Path, () => game.Tap(point));
                return;
            }
        }

        Do("tap", () => game.Tap(AnyPoint()));
    }

    private void Jump(TimeSpan span)
    {
        if (_random.Next(2) == 0)
            Away(span);
        else
            game.Clock.Advance(span);
    }

    private void Away(TimeSpan span)
    {
        Application.SetBackground(true);
        game.Step();
        game.Clock.Advance(span);
        Application.SetBackground(false);
    }

    private void Do(string what, Action input)
    {
        _recent.Enqueue($"{what} [{(Game.Instance.IsLoaded ? Game.Windows.CurrentScreen.CurrentValue?.ClassName : "loading")}]");
        if (_recent.Count > RECALLED_INPUTS)
            _recent.Dequeue();
        input();
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.SafeArea.Size;
}
