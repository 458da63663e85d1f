namespace Vorlix.Bake;

/// <summary>A source that cannot be baked: names the file and why, so the build can point at it.</summary>
public sealed class BakeError(string file, string reason) : Exception($"{file}: {reason}")
{
    public string File { get; } = file;
    public string Reason { get; } = reason;

    /// <summary>Runs the work for one file; any other failure inside it is reported against that file.</summary>
    public static T For<T>(string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception e) when (e is not BakeError)
        {
            throw new BakeError(file, $"{e.GetType().Name}: {e.Message}");
        }
    }
}
