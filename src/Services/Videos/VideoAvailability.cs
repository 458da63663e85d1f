namespace Vorlix.Services;

/// <summary>How a local video service behaves: the way a real one can be out of videos or break.</summary>
public enum VideoAvailability
{
    /// <summary>Loads and plays.</summary>
    Ready,
    /// <summary>Never has a video.</summary>
    Unready,
    /// <summary>Has a video, but showing it fails.</summary>
    Failing,
}
