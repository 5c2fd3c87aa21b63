namespace Borlex.Gameplay;

/// <summary>Keeps the running level in a file while the game is in the background, so that it survives being closed there.</summary>
public sealed class GameSaver
{
    public const string SAVE_FILE_NAME = "save.json";

    private readonly PlayfieldView _playfield;

    public GameSaver(PlayfieldView playfield)
    {
        _playfield = playfield;
        var reloader = Game.GameReloader;
        reloader.ApplicationFocus += OnFocusGained;
        reloader.ApplicationUnFocus += OnFocusLost;
        reloader.LevelStartedAway += OnFocusLost;
        playfield.DestroyPromise.Then(() =>
        {
            reloader.ApplicationFocus -= OnFocusGained;
            reloader.ApplicationUnFocus -= OnFocusLost;
            reloader.LevelStartedAway -= OnFocusLost;

            // A level that came to its end in the background must not be offered, and paid, again.
            if (playfield.Stats is { IsSave: true, IsEnded: true } && !Game.IsInGame)
                RemoveSavedFile();
        });
    }

    public static bool SaveExists => Store.IsJsonExist(SAVE_FILE_NAME);

    private static FileVersionsByGroup Store => FileResourcesLoader.NoGroup();

    /// <summary>None when the file is missing or cannot be read, or names a map that the design data no longer has.</summary>
    public static GameStats? LoadSavedGameStats()
    {
        if (Store.LoadJsonFromFile<GameStats>(SAVE_FILE_NAME) is not { } stats)
            return null;
        if (Game.Static.Maps.Get(stats.MapId) != null)
            return stats;

        GameLogger.Warning($"[GameSaver] The saved level's map {stats.MapId} is gone");
        return null;
    }

    public static Promise RemoveSavedFile()
    {
        Store.RemoveJson(SAVE_FILE_NAME);
        return Promise.Resolved();
    }

    private static GameStats.SaveTileData? ToRecord(MapTile? tile) =>
        tile?.StaticData is { } kind ? new GameStats.SaveTileData(kind.Id, tile.Live, tile.MaxLives) : null;

    private void OnFocusGained() => RemoveSavedFile();

    private void OnFocusLost()
    {
        // A run with its result, such as a win in the second before its end, is no longer unfinished: its file would bring the run
        // back without the result, and the win would be won, and its experience counted, a second time.
        var (stats, player) = (_playfield.Stats, _playfield.Player);
        if (player.IsDie || stats.IsEnded)
            return;

        player.ResetPosition();
        stats.IsSave = true;
        stats.PlayerPosition = player.Position.ToArray();
        stats.PlayerLives = player.Lifes.Life.Value;
        if (_playfield.ArenaRadius is { } radius)
            stats.ChallengeRadius = radius;
        else
            stats.Tiles = [.. _playfield.Ground.TileData.Tiles.Select(column => column.Select(ToRecord).ToList())];
        Store.SaveJson(SAVE_FILE_NAME, stats);
    }
}
