namespace Vorlix.Engine;

/// <summary>Scenes by name. A load is carried out at the end of the frame (or at once after a creation).</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action<Scene>> s_builders = [];

    public static void Register(string name, Action<Scene> build) => s_builders[name] = build;
    public static bool Exists(string name) => s_builders.ContainsKey(name);

    /// <summary>Asks for a scene load; the current scene is abandoned at the next safe point.</summary>
    public static void Load(string name)
    {
        if (!s_builders.ContainsKey(name)) throw new ArgumentException($"unknown scene '{name}'");
        Runtime.Current.RequestLoad(name);
    }

    public static Scene Current => Runtime.Current.Scene;

    internal static Action<Scene> Builder(string name) => s_builders[name];
    internal static void Reset() => s_builders.Clear();
}

/// <summary>Object templates by resource path, copied into the scene on demand.</summary>
public static class Templates
{
    static readonly Dictionary<string, Func<SceneObject>> s_templates = [];

    /// <summary>Registers a builder that makes one fresh copy of the template in the current scene.</summary>
    public static void Register(string path, Func<SceneObject> build) => s_templates[path] = build;

    public static bool Exists(string path) => s_templates.ContainsKey(path);

    /// <summary>A copy of the template in the current scene; its objects wake once it is wired.</summary>
    public static SceneObject Instantiate(string path, SceneObject? parent = null)
    {
        if (!s_templates.TryGetValue(path, out var build))
            throw new ArgumentException($"missing template '{path}'");
        return Runtime.Current.Scene.Build(() =>
        {
            var obj = build();
            if (parent is not null) obj.SetParent(parent, false);
            return obj;
        });
    }

    internal static void Reset() => s_templates.Clear();
}

/// <summary>The named object layers and which pairs of them meet in physics.</summary>
public static class Layers
{
    public const int Count = 32;
    static readonly string[] s_names = new string[Count];
    static readonly uint[] s_collides = new uint[Count];

    static Layers() => Reset();

    public const int Default = 0;

    /// <summary>Defines the layer names in index order; every pair meets until <see cref="Ignore"/> says not.</summary>
    public static void Define(params string[] names)
    {
        for (int i = 0; i < Count; i++) s_names[i] = i < names.Length ? names[i] : "";
        Array.Fill(s_collides, uint.MaxValue);
    }

    public static int NameToLayer(string name)
    {
        int i = Array.IndexOf(s_names, name);
        if (i < 0) throw new ArgumentException($"unknown layer '{name}'");
        return i;
    }

    public static string LayerToName(int layer) => s_names[layer];

    public static uint Mask(params string[] names)
    {
        uint m = 0;
        foreach (var n in names) m |= 1u << NameToLayer(n);
        return m;
    }

    public static void Ignore(string a, string b)
    {
        int ia = NameToLayer(a), ib = NameToLayer(b);
        s_collides[ia] &= ~(1u << ib);
        s_collides[ib] &= ~(1u << ia);
    }

    public static bool Meet(int a, int b) => (s_collides[a] & (1u << b)) != 0;

    internal static void Reset() => Define("Default");
}
