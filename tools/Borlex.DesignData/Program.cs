/*
 * Rewrites the files that FindStale returns for the folder, or only lists them under --check;
 * exits with 2 without the folder, 1 when a check finds any, else 0.
 */
using Borlex.DesignData;

var folder = args.FirstOrDefault(arg => arg != "--check") ?? "content/Static/grp_1";
if (!Directory.Exists(folder))
{
    Console.Error.WriteLine($"There is no folder {folder}. Usage, from the repository's root: Borlex.DesignData [--check] [folder]");
    return 2;
}

var checkOnly = args.Contains("--check");
var stale = DesignFiles.FindStale(folder);
foreach (var (path, text) in stale)
{
    Console.WriteLine($"{(checkOnly ? "out of date" : "written")}: {path}");
    if (!checkOnly)
        File.WriteAllText(path, text);
}

return checkOnly && stale.Count > 0 ? 1 : 0;
