using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Data;

/// <summary>Every design file downloaded with every damage that leaves it readable: the game starts and plays on the veteran's save.</summary>
public sealed class DamagedDesignFileTests(SavedVeteran veteran) : IClassFixture<SavedVeteran>
{
    private const int RENUMBERED_BY = 100_000;

    private static readonly Dictionary<string, Action<JContainer>> Damages = new()
    {
        ["null first in every list"] = file => Every<JArray>(file, list => list.Count > 0, list => list[0] = JValue.CreateNull()),
        ["every number -7"] = file => EveryNumber(file, -7),
        ["every number 0"] = file => EveryNumber(file, 0),
        ["every number 2e9"] = file => EveryNumber(file, 2_000_000_000),
        ["every id renumbered"] = Renumber,
    };

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var name in StaticDataFileName.ALL)
        {
            foreach (var damage in Damages.Keys.Where(damage => Damaged(name, damage) != null))
                cases.Add(name, damage);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_and_plays_on_the_saved_counts(string name, string damage)
    {
        veteran.Restore();
        veteran.Download(name, Damaged(name, damage)!);
        var game = veteran.Host.Restart(killed: true).ToMenu();

        Assert.Equal((veteran.Coins, veteran.Gems), (Scene.Find<Money1Panel>()?.LastCount, Scene.Find<CrystallPanel>()?.LastCount));
        game.StartLevel(1);
        game.Run(3f);

        Assert.True(Game.IsInGame && !GameHost.Level.Player.IsDie, "The level has ended");
        Assert.DoesNotContain(game.Errors, error =>
            !error.Message.StartsWith($"Design file '{name}' is invalid: ", StringComparison.Ordinal)
            && !error.Message.StartsWith($"load json error ({name}):", StringComparison.Ordinal));
        Assert.True(game.Errors.Count() <= 1, string.Join('\n', game.Errors));
        Application.Shutdown();
    }

    /// <summary>The damaged text; null when the damage changes nothing in the file.</summary>
    private static string? Damaged(string name, string damage)
    {
        var file = DesignHost.BuiltIn(name);
        var text = file.ToString(Formatting.None);
        Damages[damage](file);
        return file.ToString(Formatting.None) is var damaged && damaged != text ? damaged : null;
    }

    private static void EveryNumber(JContainer file, long value) => Every<JValue>(file,
        number => number.Type is JTokenType.Integer or JTokenType.Float,
        number => number.Value = number.Type == JTokenType.Integer ? value : (object)(double)value);

    // Its records, under their keys and in their "id".
    private static void Renumber(JContainer file)
    {
        foreach (var record in ((JObject)file).Properties().Where(record => int.TryParse(record.Name, out _)).ToList())
        {
            var id = int.Parse(record.Name, CultureInfo.InvariantCulture) + RENUMBERED_BY;
            if (record.Value is JObject body && body["id"]?.Type == JTokenType.Integer)
                body["id"] = id;
            record.Remove();
            ((JObject)file).Add(id.ToString(CultureInfo.InvariantCulture), record.Value);
        }
    }

    private static void Every<T>(JContainer file, Func<T, bool> where, Action<T> damage) where T : JToken
    {
        foreach (var token in file.DescendantsAndSelf().OfType<T>().Where(where).ToList())
            damage(token);
    }
}
