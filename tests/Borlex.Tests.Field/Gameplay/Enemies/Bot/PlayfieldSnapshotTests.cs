/*
 * Checks how a playfield is recorded for the bot: whole snapshots, the compact points made from
 * them, and the recorder that samples a running level. It builds on ChallengeTest, whose Start
 * opens a real challenge level and whose Hold clears the enemies and waves, so that the tests know
 * what is on the field. Results are compared as JSON text, which covers every serialized value at
 * once.
 */
namespace Borlex.Tests.Field;

public sealed class PlayfieldSnapshotTests : ChallengeTest
{
    [Fact]
    public void Full_snapshot_comes_back_the_same_from_json_and_from_bson()
    {
        Start();
        Hold(1000f);
        foreach (var offset in (int[])[3, 4])
            Arena.EnemyFactory.CreateEnemy(Game.Static.Units["grub"]!.Clone(), Arena.Player.Position + new Vector2Int(offset, offset));
        Arena.ResourcesController.SpawnResourceView(ResourceBonusType.HEALTH, Arena.Player.SceneObject.LocalPosition + new Vector2(-5f, 3f));
        Host.Run(0.5f);
        var snapshot = new PlayfieldSnapshot(Arena);
        // Taken before anything is saved, this text is the reference for both the JSON and the
        // BSON round trip.
        var text = JsonConvert.SerializeObject(snapshot);

        Assert.True(snapshot.SaveToJsonFile("snapshot.json"));
        snapshot.SaveToBsonFile("snapshot.bson");

        var fromJson = File.ReadAllText(FileResourcesLoader.NoGroup().GetJsonPath("snapshot.json"));
        Assert.Equal(text, fromJson.TrimEnd());
        Assert.Equal(text, JsonConvert.SerializeObject(PlayfieldSnapshot.LoadFromBsonFile("snapshot.bson")));
        Assert.StartsWith("{\"p_pos\":[", text);
        // Only the two grubs are left to count, since Hold has killed the others and put in waves
        // that bring none.
        Assert.Equal(2, snapshot.Enemies.Count);
        Assert.Contains(snapshot.Bonuses, bonus => bonus.Type == BonusSnapshotType.HEAL);
        // A name that leads out of the data folder is refused.
        Assert.Throws<ArgumentException>(() => snapshot.SaveToBsonFile("../snapshot.bson"));
    }

    [Theory]
    [InlineData(3, 7, PointData.EXP, 5, "[3,7,0,0,0,0,5]")]
    [InlineData(0, 0, PointData.PLAYER_ATTACK, 4, "[0,0,0,0,0,0,0,4]")]
    [InlineData(0, 0, PointData.TILE, 0, "[]")]
    public void Point_is_written_without_its_trailing_zeros(int x, int y, int slot, int value, string json)
    {
        // Values are written by position, so zeros before the last used slot must stay: EXP is at
        // index 6 and keeps four zeros ahead of it. A point with nothing set loses even its X and
        // Y and becomes an empty array.
        var point = new PointData { X = x, Y = y };
        point.Add(slot, value);

        Assert.Equal(json, JsonConvert.SerializeObject(point));
    }

    [Fact]
    public void Recorder_samples_the_level_and_writes_them_when_it_ends()
    {
        Start();
        Hold(1000f);
        var recorder = Arena.CreateBotRecorder();
        var bson = new PlayfieldBotRecorder(Arena, PlayfieldBotRecorder.Format.BSON, 0.5f);
        Assert.Same(recorder, Arena.CreateBotRecorder());
        Host.Run(2.1f);
        GamePauseWindow.Of();
        var taken = recorder.Snapshots.Count;
        // The open pause window must stop the sampling, so this second adds no snapshot.
        Host.Run(1f);
        Assert.Equal(taken, recorder.Snapshots.Count);
        Assert.InRange(taken, 9, 12);

        // Leaving the level is what makes the recorders write, so the files can be read only after
        // this.
        Host.ToMenu();

        var samples = JsonConvert.DeserializeObject<List<List<PointData>>>(File.ReadAllText(DataFolder.PathOf("snapshot.json")))!;
        Assert.Equal(taken, samples.Count);
        Assert.All(samples, sample => Assert.Contains(sample, point => point.Tile == -1 || point.Tile > 0));
        Assert.Equal(
            JsonConvert.SerializeObject(bson.Snapshots.Select(snapshot => snapshot.GetDataToSave())),
            JsonConvert.SerializeObject(PlayfieldBotRecorder.LoadFromBsonFile("snapshot.bson")));
    }
}
