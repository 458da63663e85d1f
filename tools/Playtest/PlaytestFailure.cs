namespace Vorlix.Playtest;

/// <summary>A failure the tool reports in one line and exits non-zero on.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
