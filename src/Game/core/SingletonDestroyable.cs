using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// A scene component of which the loaded scene holds one: <see cref="Instance"/> finds it on first use and
/// forgets it when it is destroyed, so the next scene's is found after a reload. It never creates one.
/// </summary>
public abstract class SingletonDestroyable<T> : Component where T : SingletonDestroyable<T>
{
    const string LOG_MANY = "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.";
    const string LOG_FOUND = "[Singleton] Using instance already created: ";

    static T? _instance;
    static readonly object _lock = new();
    static readonly List<T> s_found = [];

    /// <summary>The scene's object of this type, or none when the scene has none.</summary>
    public static T? Instance
    {
        get
        {
            lock (_lock)
            {
                // A destroyed one left with its scene, even if it never heard of it.
                if (_instance is { IsDestroyed: true }) _instance = null;
                if (_instance == null)
                {
                    var oScene = Runtime.Current.Scene;
                    _instance = oScene.FindObjectOfType<T>();
                    s_found.Clear();
                    oScene.FindObjectsOfType(s_found);
                    if (s_found.Count > 1) Log.Error(LOG_MANY);
                    else if (_instance != null) Log.Info(LOG_FOUND + _instance.Owner.Name);
                    s_found.Clear();
                }
                return _instance;
            }
        }
    }

    protected override void OnDestroyed()
    {
        lock (_lock)
        {
            if (_instance == this) _instance = null;
        }
    }
}
