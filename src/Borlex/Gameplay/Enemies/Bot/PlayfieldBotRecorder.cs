using Newtonsoft.Json.Bson;

namespace Borlex.Gameplay;

/// <summary>
/// Samples a level into grid snapshots at a fixed interval while it plays, and writes them all to the data folder when the level
/// is gone: samples of play for teaching an automatic player.
/// </summary>
public sealed class PlayfieldBotRecorder
{
    public const string JSON_FILE_NAME = "snapshot.json";
    public const string BSON_FILE_NAME = "snapshot.bson";

    private readonly PlayfieldView playfield;
    private readonly Format format = Format.BSON;
    private readonly List<PlayfieldTilesSnapshot> _snapshots = [];

    public PlayfieldBotRecorder(PlayfieldView playfield, Format format, float interval)
    {
        (this.playfield, this.format) = (playfield, format);
        GameTime.SubscribeSec(GetSnapshot, interval).AddTo(playfield);
        playfield.DestroyPromise.Finally(Save);
    }

    public enum Format
    {
        BSON = 1,
        JSON = 2,
    }

    public IReadOnlyList<PlayfieldTilesSnapshot> Snapshots => _snapshots;

    public void GetSnapshot()
    {
        if (playfield.Exists() && playfield.IsPlaying && playfield.Stats.StartTime > 0f)
            _snapshots.Add(new PlayfieldTilesSnapshot(playfield));
    }

    public void Save()
    {
        if (format == Format.BSON)
            SaveToBsonFile(BSON_FILE_NAME);
        else
            SaveToJsonFile(JSON_FILE_NAME);
    }

    /// <summary>Into the data folder, under the name as it stands, replacing what was there.</summary>
    public void SaveToJsonFile(string fileName) =>
        SafeFile.WriteText(DataFolder.PathOf(fileName), JsonConvert.SerializeObject(Points(), Formatting.None));

    /// <summary>Into the data folder, replacing what was there. A failure is the caller's to handle.</summary>
    public void SaveToBsonFile(string fileName) => SafeFile.WriteBytes(DataFolder.PathOf(fileName), PlayfieldSnapshot.ToBson(Points()));

    /// <summary>Reads what <see cref="SaveToBsonFile"/> wrote: for each sample, its point records.</summary>
    public static List<List<PointData>> LoadFromBsonFile(string fileName)
    {
        using var reader = new BsonDataReader(new MemoryStream(File.ReadAllBytes(DataFolder.PathOf(fileName)))) { ReadRootValueAsArray = true };
        return JsonSerializer.CreateDefault().Deserialize<List<List<PointData>>>(reader) ?? [];
    }

    private List<List<PointData>> Points() => [.. _snapshots.Select(snapshot => snapshot.GetDataToSave())];
}
