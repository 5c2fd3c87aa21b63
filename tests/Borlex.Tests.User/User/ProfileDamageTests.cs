/*
 * Pairs each damage path found in a saved veteran profile with each shape of damage, and runs one
 * theory case per pair. A case writes the damaged profile as the main file and the intact one as
 * the backup, then starts the game three times: on those files, on what the game saved itself, and
 * on the backup alone. After each start, coins, gems, level and number of pieces must match what
 * was worked out beforehand. The paths come from walking the JSON tree, and the damage is done on
 * a copy.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.User;

/// <summary>
/// Every section of a veteran's saved profile, and the first record of every table in it, damaged in every shape: the game must
/// start on what is sound, and neither file may ever hold a profile that the player cannot be built from.
/// </summary>
public sealed class ProfileDamageTests
{
    /// <summary>
    /// Path of the table of equipment pieces. With a dot after it, it is the prefix of a single
    /// piece's path.
    /// </summary>
    private const string PIECES = "user.equip.e";

    // The profile that the bot saved once it had played the whole campaign from a new player (play --campaign --seed 5 --data-dir).
    private static readonly JObject Veteran = ReadFixture("veteran_profile.json");

    /// <summary>
    /// The first shape deletes the value; the others put a value of that kind in its place.
    /// </summary>
    private static readonly string[] Shapes = ["removed", "null", "{}", "[]", "string", "number"];

    /// <summary>
    /// Runs over the shared fixture when the cases are listed, so new sections or tables in the
    /// fixture bring new cases by themselves.
    /// </summary>
    public static TheoryData<string, string> Damages()
    {
        var damages = new TheoryData<string, string>();
        foreach (var path in Targets((JObject)Veteran["user"]!, "user"))
        {
            foreach (var shape in Shapes)
                damages.Add(path, shape);
        }

        return damages;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_part_of_a_veteran_profile_costs_no_more_than_itself(string path, string shape)
    {
        var damaged = Damage(path, shape);
        var user = Veteran["user"]!;
        // Only damage to a single piece costs a piece. If the whole equip section is damaged, the
        // full number is still expected, and the backup has it.
        var pieces = ((JObject)user["equip"]!["e"]!).Count - (path.StartsWith(PIECES + ".", StringComparison.Ordinal) ? 1 : 0);
        (int Coins, int Gems, int Pieces, int Level) kept =
            (Held(damaged, "user.items.1"), Held(damaged, "user.items.2"), pieces, Held(damaged, "user.player_data.level"));
        // Starts a minute after the profile's last action, so hardly any time has passed for the
        // player.
        var clock = new ManualClock(DateTimeOffset.FromUnixTimeSeconds((long)user["last_action_tm"]! + 60));
        // The host's set-up calls whatever this variable holds at that moment. Assigning it anew
        // before a restart thus decides what happens to the files while the game is down.
        Action? whileClosed = () =>
        {
            File.WriteAllText(PathOf(LocalServiceProvider.DATA_FILE_NAME), damaged.ToString(Formatting.None));
            File.WriteAllText(PathOf(LocalServiceProvider.DATA_FILE_NAME_BACKUP), Veteran.ToString(Formatting.None));
        };
        using var host = new GameHost(clock: clock, setUp: () => whileClosed?.Invoke());

        AssertKept("the damaged start");
        // A damaged piece must be named in a warning. A removed one leaves no record behind that
        // could be reported.
        if (pieces < ((JObject)user["equip"]!["e"]!).Count && shape != "removed")
            Assert.Contains(host.Logs, entry => entry.Type == LogType.Warning && entry.Message.Contains($"the record {path} cannot be read", StringComparison.Ordinal));
        // Leaves the files alone, so this start reads what the game saved after the damaged one.
        whileClosed = null;
        host.Restart();
        AssertKept("a restart");
        // With the main file gone, the backup must give the same player, which shows that the
        // damage did not spread there.
        whileClosed = () => File.Delete(PathOf(LocalServiceProvider.DATA_FILE_NAME));
        host.Restart();
        AssertKept("a restart on the backup alone");

        void AssertKept(string after)
        {
            host.RunUntil(() => Game.Instance.IsLoaded);
            var profile = Game.MobileServiceProvider.Local.Data.User!;
            var items = profile.Items!;
            // Read from the stored profile; the check after the next one counts the pieces in the
            // player's model as well.
            var held = (items.GetCount(Game.Static.Items.Money1), items.GetCount(Game.Static.Items.Money2), profile.Equipment?.Items?.Count ?? 0, profile.PlayerData!.LevelId);
            Assert.True(kept == held, $"After {after}: {held}, not {kept}");
            Assert.Equal(kept.Pieces, Game.User.Equipment.Items.Count);
            Assert.DoesNotContain(host.Errors, error => error.Message.Contains("cannot be built from user_data_back", StringComparison.Ordinal));

            // Each start saves twice, so that every one writes the backup.
            Game.MobileServiceProvider.Local.Commit();
            Game.MobileServiceProvider.Local.Commit();
        }
    }

    /// <summary>What the damaged profile holds at the path, when it is a count; else what the veteran holds, which must be kept.</summary>
    private static int Held(JObject damaged, string path) =>
        damaged.SelectToken(path) is { Type: JTokenType.Integer } count ? (int)count : (int)Veteran.SelectToken(path)!;

    /// <summary>Every section, and the first record of each table found in them, as dotted paths.</summary>
    private static IEnumerable<string> Targets(JObject node, string path)
    {
        foreach (var (name, value) in node)
        {
            var member = $"{path}.{name}";
            // Only the direct members of user are targets as a whole. Further down, the walk
            // yields records of tables and lists, not plain fields.
            if (path == "user")
                yield return member;
            foreach (var target in TargetsIn(value, member))
                yield return target;
        }
    }

    private static IEnumerable<string> TargetsIn(JToken? value, string path)
    {
        // A list gives its first element and is not searched deeper. Empty lists and objects give
        // nothing.
        if (value is JArray { Count: > 0 })
        {
            yield return $"{path}.0";
        }
        else if (value is JObject table && IsTable(table))
        {
            // One record stands for its table: a table under user.items whose first key is 1
            // yields user.items.1. If the record is an object, the tables inside it are searched
            // too.
            var (first, record) = table.Properties().Select(property => (property.Name, property.Value)).First();
            yield return $"{path}.{first}";
            if (record is JObject)
            {
                foreach (var target in TargetsIn(record, $"{path}.{first}"))
                    yield return target;
            }
        }
        else if (value is JObject record)
        {
            // A plain object is no target itself, but the tables within it are.
            foreach (var target in Targets(record, path))
                yield return target;
        }
    }

    // Records keyed by id, or all of one kind of object.
    private static bool IsTable(JObject node) => node.Count > 0
        && (node.Properties().All(property => int.TryParse(property.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            || (node.Count > 1 && node.Properties().All(property => property.Value is JObject)));

    /// <summary>
    /// Works on a deep copy, because the fixture is shared by the cases and also supplies the
    /// expected values.
    /// </summary>
    private static JObject Damage(string path, string shape)
    {
        var profile = (JObject)Veteran.DeepClone();
        var steps = path.Split('.');
        // Walks down to the parent of the target, since a value is removed or replaced through its
        // holder. For user.items.1 the parent is items and the last step is 1, which is a key in
        // an object but an index in a list.
        var parent = steps[..^1].Aggregate<string, JToken>(profile, Step);
        var last = steps[^1];
        if (shape == "removed")
        {
            // The elements behind it move up, so the second one takes index 0.
            if (parent is JArray list)
                list.RemoveAt(int.Parse(last, CultureInfo.InvariantCulture));
            else
                ((JObject)parent).Remove(last);
            return profile;
        }

        // The text and the number convert to JSON values implicitly; the number shape falls to the
        // last arm and becomes 7, which Held then reads as a valid count.
        JToken replacement = shape switch
        {
            "null" => JValue.CreateNull(),
            "{}" => new JObject(),
            "[]" => new JArray(),
            "string" => "damaged",
            _ => 7,
        };
        if (parent is JArray items)
            items[int.Parse(last, CultureInfo.InvariantCulture)] = replacement;
        else
            parent[last] = replacement;
        return profile;

        static JToken Step(JToken node, string step) =>
            node is JArray list ? list[int.Parse(step, CultureInfo.InvariantCulture)] : node[step]!;
    }

    /// <summary>
    /// Runs in a static initialiser, so a wrong resource name makes the whole class fail and not
    /// one case.
    /// </summary>
    private static JObject ReadFixture(string name)
    {
        using var stream = typeof(ProfileDamageTests).Assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return JObject.Parse(reader.ReadToEnd());
    }

    private static string PathOf(string name) => FileResourcesLoader.NoGroup().GetJsonPath(name);
}
