namespace Vorlix.Bake;

/// <summary>A source that cannot be baked: names the file and why, so the build can point at it.</summary>
public sealed class BakeError(string file, string reason) : Exception($"{file}: {reason}")
{
    public string File { get; } = file;
    public string Reason { get; } = reason;
}
