using System.Text.Json;

namespace Vorlix.Engine;

/// <summary>
/// The save: one JSON object from key to integer array, in save.json in the host's save folder.
/// <see cref="SaveInts"/> changes memory; <see cref="Flush"/> writes the file (the engine also flushes at the
/// end of any frame that saved). A write goes to a temporary file that is flushed to disk and then renamed
/// over the save, the previous save kept as save.json.bak, so a process killed mid-write leaves the old save
/// or the new one. A save that can't be read is set aside as save.json.bad-*, never overwritten, and the backup
/// is used; with no good backup the game starts afresh. A failed write is logged and play goes on.
/// </summary>
public sealed class SaveStore
{
    public const string FileName = "save.json";

    readonly Func<DateTime> _clock;
    Dictionary<string, int[]>? _values;
    bool _dirty;
    bool _writeFailed;
    bool _readFailed;

    public SaveStore(string folder, Func<DateTime>? clock = null, string fileName = FileName)
    {
        Folder = folder;
        Name = fileName;
        _clock = clock ?? (() => DateTime.Now);
    }

    public string Folder { get; }
    /// <summary>The file's name in the folder: the game's save, or another record kept beside it as safely.</summary>
    public string Name { get; }
    public string FilePath => Path.Combine(Folder, Name);
    string BackupPath => FilePath + ".bak";
    string TempPath => FilePath + ".tmp";

    /// <summary>True while something saved has not reached the disk.</summary>
    public bool IsDirty => _dirty;

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>A copy of the array saved under the key, or null.</summary>
    public int[]? LoadInts(string key) => Values.TryGetValue(key, out var v) ? (int[])v.Clone() : null;

    public void SaveInts(string key, int[] values)
    {
        ArgumentNullException.ThrowIfNull(values);
        Values[key] = (int[])values.Clone();
        _dirty = true;
        _writeFailed = false;
    }

    /// <summary>The engine's end-of-frame write: once per change, so a folder that can't be written is not retried every frame.</summary>
    internal void FlushChanges()
    {
        if (_dirty && !_writeFailed) Flush();
    }

    /// <summary>Writes the save if anything changed. False when the write failed (the values stay in memory).</summary>
    public bool Flush()
    {
        if (!_dirty) return true;
        if (_readFailed)
        {
            // Writing now would bury a save we could neither read nor move aside.
            Log.Once(LogLevel.Error, $"save in '{Folder}' kept as it is: it could not be read");
            return false;
        }
        try
        {
            Directory.CreateDirectory(Folder);
            byte[] bytes = Serialize(Values);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(FilePath))
                File.Replace(TempPath, FilePath, BackupPath, ignoreMetadataErrors: true);
            else
                File.Move(TempPath, FilePath);
            _dirty = false;
            _writeFailed = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _writeFailed = true;
            Log.Error($"save not written to '{Folder}': {e.Message}");
            return false;
        }
    }

    Dictionary<string, int[]> Values => _values ??= Load();

    // --- reading ------------------------------------------------------------------------------------

    Dictionary<string, int[]> Load()
    {
        try
        {
            var loaded = LoadBest();
            TryDelete(TempPath);
            return loaded;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _readFailed = true;
            Log.Error($"save not read from '{Folder}': {e.Message}");
            return [];
        }
    }

    Dictionary<string, int[]> LoadBest()
    {
        if (File.Exists(FilePath))
        {
            if (Read(FilePath) is { } main) return main;
            SetAside(FilePath);
        }
        if (File.Exists(TempPath) && Read(TempPath) is { } finished)
        {
            // Killed after the new save was complete but before it took the old one's place.
            File.Move(TempPath, FilePath);
            return finished;
        }

        if (File.Exists(BackupPath))
        {
            if (Read(BackupPath) is { } backup)
            {
                Log.Warning("save restored from its backup");
                _dirty = true;
                return backup;
            }
            SetAside(BackupPath);
        }
        return [];
    }

    /// <summary>A file's values, or null when it can't be read (a read error counts as unreadable, like garbage).</summary>
    static Dictionary<string, int[]>? Read(string path)
    {
        try { return Parse(File.ReadAllBytes(path)); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    /// <summary>The save's values, or null when the bytes are not one object of integer arrays.</summary>
    internal static Dictionary<string, int[]>? Parse(byte[] bytes)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            var values = new Dictionary<string, int[]>();
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.Array) return null;
                var array = new int[entry.Value.GetArrayLength()];
                int i = 0;
                foreach (var item in entry.Value.EnumerateArray())
                {
                    if (item.ValueKind != JsonValueKind.Number || !item.TryGetInt32(out array[i++])) return null;
                }
                values[entry.Name] = array;
            }
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static byte[] Serialize(Dictionary<string, int[]> values)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (key, array) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                json.WriteStartArray(key);
                foreach (int v in array) json.WriteNumberValue(v);
                json.WriteEndArray();
            }
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Moves an unreadable file out of the way under a name no later write will use.</summary>
    void SetAside(string path)
    {
        string stamp = _clock().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string target = $"{FilePath}.bad-{stamp}";
        for (int n = 1; File.Exists(target); n++) target = $"{FilePath}.bad-{stamp}-{n}";
        File.Move(path, target);
        Log.Warning($"unreadable save set aside as '{Path.GetFileName(target)}'");
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
