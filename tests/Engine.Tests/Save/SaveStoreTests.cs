/*
 * Checks that saved integer arrays survive a restart, a damaged file and a process killed in the
 * middle of a write. The tests work on real files in a temporary folder: the save, the backup of
 * the one before, the temporary file of a write in progress, and damaged files set aside under new
 * names. Opening another SaveStore on the same folder stands for a later process, as it has just
 * the disk to go by. Kills and damage are staged by writing or moving those files by hand before a
 * store is opened.
 */
namespace Vorlix.Engine.Tests.Save;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each gets an empty folder of its own, and
    /// Dispose removes it afterwards.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("vorlix-save").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    string Main => Path.Combine(_folder, "save.json");
    string Backup => Main + ".bak";
    string Temp => Main + ".tmp";
    string[] SetAside => Directory.GetFiles(_folder, "save.json.bad-*");

    SaveStore Open() => new(_folder);

    /// <summary>
    /// Flushes on each call, which matters to the tests that look at the backup: every successful
    /// write turns the save before it into the backup.
    /// </summary>
    static void WriteSave(SaveStore store, string key, params int[] values)
    {
        store.SaveInts(key, values);
        Assert.True(store.Flush());
    }

    [Fact]
    public void Arrays_come_back_as_saved_in_a_later_process_and_the_last_good_save_is_kept_as_backup()
    {
        var first = Open();
        Assert.False(first.HasKey("ZEW_DAX"));
        WriteSave(first, "ZEW_DAX", 1000, -1, int.MaxValue);
        WriteSave(first, "ZEW_DAX_V", 0);

        var later = Open();
        Assert.True(later.HasKey("ZEW_DAX_V"));
        Assert.Equal([1000, -1, int.MaxValue], later.LoadInts("ZEW_DAX")!);
        Assert.Equal([0], later.LoadInts("ZEW_DAX_V")!);
        Assert.Null(later.LoadInts("other"));
        // Two flushes were made, so the backup is the file as it stood after the first.
        Assert.Equal([1000, -1, int.MaxValue], SaveStore.Parse(File.ReadAllBytes(Backup))!["ZEW_DAX"]);
        Assert.False(File.Exists(Temp));
    }

    [Fact]
    public void Saving_changes_memory_until_flushed()
    {
        var store = Open();
        var values = new[] { 5 };
        store.SaveInts("k", values);
        values[0] = 6; // the store keeps its own copy
        Assert.Equal([5], store.LoadInts("k")!);
        Assert.False(File.Exists(Main));
        Assert.True(store.Flush());
        Assert.Equal([5], Open().LoadInts("k")!);
    }

    /// <summary>
    /// The rows go from empty and cut-off text to well-formed JSON of the wrong shape: an array at
    /// the root, a string or a fraction among the values, a bare number in place of an array. One
    /// bad value condemns the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ZEW_DAX\": [1, 2,")]
    [InlineData("\u0001\u0002garbage")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"ZEW_DAX\": [1, \"two\"]}")]
    [InlineData("{\"ZEW_DAX\": [1.5]}")]
    [InlineData("{\"ZEW_DAX\": 7}")]
    public void An_unreadable_save_is_set_aside_and_the_backup_used(string broken)
    {
        var store = Open();
        WriteSave(store, "ZEW_DAX", 1);
        WriteSave(store, "ZEW_DAX", 2); // backup now holds 1
        File.WriteAllText(Main, broken);

        var reopened = Open();
        // The 2 is lost with the damaged file, and the store falls back to the write before it.
        Assert.Equal([1], reopened.LoadInts("ZEW_DAX")!);
        var aside = Assert.Single(SetAside);
        Assert.Equal(broken, File.ReadAllText(aside));

        // Later writes never touch the file set aside.
        WriteSave(reopened, "ZEW_DAX", 3);
        Assert.Equal(broken, File.ReadAllText(aside));
        Assert.Equal([3], Open().LoadInts("ZEW_DAX")!);
    }

    [Fact]
    public void With_no_good_backup_the_game_starts_afresh_and_both_bad_files_are_kept()
    {
        File.WriteAllText(Main, "{");
        File.WriteAllText(Backup, "nonsense");
        var store = Open();
        Assert.False(store.HasKey("ZEW_DAX"));
        // Both files are found bad in the same opening, so they need different names when set
        // aside.
        Assert.Equal(2, SetAside.Length);
        WriteSave(store, "ZEW_DAX", 9);
        Assert.Equal([9], Open().LoadInts("ZEW_DAX")!);
        Assert.Equal(2, SetAside.Length);
    }

    [Fact]
    public void A_write_cut_off_by_a_kill_leaves_the_old_save()
    {
        WriteSave(Open(), "ZEW_DAX", 1);
        File.WriteAllText(Temp, "{\"ZEW_DAX\": [2, 2"); // the new save, half written
        var store = Open();
        Assert.Equal([1], store.LoadInts("ZEW_DAX")!);
        // With a good main save in place, the leftover temporary file is deleted, neither used nor
        // set aside.
        Assert.False(File.Exists(Temp));
        Assert.Empty(SetAside);
    }

    [Fact]
    public void A_kill_after_the_new_save_was_complete_but_before_its_rename_keeps_the_new_one()
    {
        WriteSave(Open(), "ZEW_DAX", 1);
        // Stages the moment between two renames: the old save is already the backup, and the
        // finished new one still has its temporary name. Falling back to the backup here would
        // bring back 1 and lose a complete write.
        File.Move(Main, Backup, overwrite: true);
        File.WriteAllText(Temp, "{\"ZEW_DAX\": [2]}");
        Assert.Equal([2], Open().LoadInts("ZEW_DAX")!);
        // The recovered data must also stand under the main name again, not just in memory.
        Assert.Equal([2], SaveStore.Parse(File.ReadAllBytes(Main))!["ZEW_DAX"]);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_and_play_goes_on()
    {
        // The engine is booted for its host, whose messages receive the logged error.
        var host = TestEngine.Boot();
        string blocked = Path.Combine(_folder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        // The parent of this path is a plain file, so the folder can't be created beneath it.
        var store = new SaveStore(Path.Combine(blocked, "Vorlix"));

        store.SaveInts("ZEW_DAX", [4]);
        Assert.False(store.Flush());
        Assert.Equal([4], store.LoadInts("ZEW_DAX")!);
        // The change stays marked as unsaved, so it isn't mistaken for one that reached the disk.
        Assert.True(store.IsDirty);
        Assert.Contains(host.Messages, m => m.Level == LogLevel.Error && m.Message.StartsWith("save not written"));
    }

    [Fact]
    public void The_engine_writes_a_changed_save_at_the_end_of_the_frame()
    {
        // The host is made by hand because TestEngine.Boot offers no way to set a save folder.
        var host = new HeadlessHost { SaveFolder = _folder };
        var rt = Runtime.Boot(host);
        Scenes.Register("Test", _ => { });
        rt.LoadScene("Test");
        rt.Saves.SaveInts("ZEW_DAX", [1]);
        rt.Saves.SaveInts("ZEW_DAX_V", [0]);
        // Nothing here calls Flush; the frame itself has to write both keys.
        rt.Frame();
        Assert.False(rt.Saves.IsDirty);
        var stored = SaveStore.Parse(File.ReadAllBytes(Main))!;
        Assert.Equal([0], stored["ZEW_DAX_V"]);
        Assert.Equal([1], stored["ZEW_DAX"]);
    }
}
