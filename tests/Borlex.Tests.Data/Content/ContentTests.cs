/*
 * Runs the content lint over the real design data, and over copies damaged on purpose to prove
 * that the lint names each fault. A test changes files or restarts the host first, then calls
 * Load, which fills the Game.Static that ContentLint.Run reads. Only the gun test changes the data
 * after loading, in memory. One more test compares the generated design files with what they
 * should be now.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Borlex.DesignData;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Data;

public sealed partial class ContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so a test's changes to its host end with it.
    /// </summary>
    private readonly DesignHost _host = new();

    public ContentTests() => Templates.RegisterAll(Assembly.Load("Borlex.Content"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Nothing_in_the_content_is_broken()
    {
        _host.Load();

        // The host's errors are read after Run has finished, so those logged during the lint count
        // as well as those of the load.
        var problems = ContentLint.Run().Concat(_host.Errors.Select(entry => entry.Message)).ToList();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    // A gun row that leaves out its speed is written with a speed of 0, which loads, and which the lint alone can refuse.
    [Fact]
    public void The_lint_names_a_gun_whose_shots_fly_without_a_speed()
    {
        _host.Load();
        // Changed after Load, which would otherwise read the value anew. The record is looked up
        // by its model id, while the lint reports its key, 4.
        Game.Static.Units["shardling"]!.MainAttack!.BulletSpeed = 0;

        Assert.Contains("units.json [4]: a gun whose shots fly needs \"bullet_speed\"", ContentLint.Run());
    }

    // The icon of a button on the main page, which no design file names: without the lint, every test that shows the page fails on it.
    [Theory]
    [InlineData("stripped of its size", "OfferKinds [gold_rush]: the picture \"UI/Menu/GoldRush\" cannot be read: It has no width and height.")]
    [InlineData("deleted", "OfferKinds [gold_rush]: there is no picture \"UI/Menu/GoldRush\"")]
    public void The_lint_names_a_picture_that_the_code_names_with_its_own_fault(string damage, string problem)
    {
        // The damage is done to a full copy in the host's own data folder, so the shared content
        // stays whole for other tests.
        var content = Path.Combine(_host.DataPath, "content");
        foreach (var file in Directory.EnumerateFiles(ContentFolder.Root, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content, Path.GetRelativePath(ContentFolder.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        var icon = Path.Combine(content, "UI", "Menu", "GoldRush.svg");
        // Only the opening svg tag loses its width and height; shapes further down keep theirs.
        // The pattern is anchored to the start of the text, so the file must begin with that tag.
        if (damage == "deleted")
            File.Delete(icon);
        else
            File.WriteAllText(icon, Regex.Replace(File.ReadAllText(icon), @"^<svg[^>]*", root => SizeOf().Replace(root.Value, "")));
        _host.RestartOnOwnContent();
        _host.Load();

        Assert.Contains(problem, ContentLint.Run());
    }

    [Fact]
    public void The_generated_files_are_current()
    {
        var stale = DesignFiles.FindStale(Path.Combine(ContentFolder.Root, DesignHost.Store.GetResourcesGroupPath()));

        Assert.True(stale.Count == 0, $"Regenerate {string.Join(", ", stale.Select(file => Path.GetFileName(file.Path)))}");
    }

    [Theory]
    [InlineData("shop", "1.item", 999, "shop.json [1]: there is no item 999")]
    [InlineData("maps", "1.hp_k", 0, "maps.json [1]: map.HPKoef must be above 0")]
    [InlineData("sett", "camera_sise", 9, "sett.json: Could not find member 'camera_sise'")]
    [InlineData("drops", "2.it.1", "drops:1", "drops.json [1]: the table contains itself")]
    [InlineData("lang_en", "lang.item_1", "@1 coins", "items.json [1]: text \"item_1\" is given only 0 values")]
    public void The_lint_names_a_fault_with_its_file(string file, string path, object value, string problem)
    {
        // In the built-in copy: a download with such a fault may be refused before the lint could see it.
        var keys = path.Split('.');
        var copy = Path.Combine(_host.RestartOnOwnContent(), file + ".json");
        var json = JObject.Parse(File.ReadAllText(copy));
        // Walks to the parent of the last key and sets the value there: "2.it.1" goes through "2"
        // and "it", then sets "1". A missing step makes the whole assignment do nothing, and the
        // test then fails for want of the problem.
        keys[..^1].Aggregate((JToken?)json, (token, key) => token?[key])?[keys[^1]] = new JValue(value);
        File.WriteAllText(copy, json.ToString());
        _host.Load();

        // Only the start is compared, because a message may go on after it, as a JSON reader's
        // does.
        Assert.Contains(ContentLint.Run(), found => found.StartsWith(problem, StringComparison.Ordinal));
    }

    /// <summary>
    /// The leading space keeps attributes such as stroke-width, where a hyphen stands before the
    /// word.
    /// </summary>
    [GeneratedRegex(@"\s(width|height)=""[^""]*""")]
    private static partial Regex SizeOf();
}
