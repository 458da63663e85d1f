using System.Diagnostics;
using Vorlix.Bake;

// Usage: Vorlix.Bake ASSETS CONTENT [--preview]
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: Vorlix.Bake ASSETS_DIR CONTENT_DIR [--preview]");
    return 2;
}

var clock = Stopwatch.StartNew();
try
{
    var result = Baker.Bake(Path.GetFullPath(args[0]), Path.GetFullPath(args[1]), args.Contains("--preview"));
    Console.WriteLine($"bake: {result.Summary} in {clock.ElapsedMilliseconds} ms");
    return 0;
}
catch (BakeError e)
{
    // The canonical "file: error CODE: text" form makes MSBuild report it as a build error at that file.
    Console.WriteLine($"{e.File}: error BAKE001: {e.Reason}");
    return 1;
}
