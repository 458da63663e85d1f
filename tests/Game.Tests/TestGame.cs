using Vorlix.Engine;

namespace Vorlix.Game.Tests;

/// <summary>Boots the real game headless, with the baked content and a save folder of its own.</summary>
public static class TestGame
{
    public static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var content = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(content, "manifest.json"))) return content;
        }
        throw new DirectoryNotFoundException("no baked content/ above the test binaries");
    }

    /// <summary>
    /// Boots the game. Unless <paramref name="storySeen"/> is false the save already says the first-run story was
    /// shown, so the game scene opens as it does on every start after the first; unless
    /// <paramref name="tutorialSeen"/> is false it also says the first landing's tutorial was read, so a run plays
    /// from its first landing on.
    /// </summary>
    public static HeadlessHost Boot(string language = "en", int seed = 1, bool storySeen = true, bool tutorialSeen = true)
    {
        var host = new HeadlessHost
        {
            Language = language,
            Seed = seed,
            ContentFolder = ContentFolder(),
            SaveFolder = Path.Combine(Path.GetTempPath(), "vorlix-tests", Guid.NewGuid().ToString("N")),
        };
        GameProcess.Reset();
        if (storySeen || tutorialSeen) MarkSeen(host, storySeen, tutorialSeen);
        GameEntry.Boot(host, ContentStore.Load(host.ContentFolder));
        return host;
    }

    /// <summary>A first start's save on disk, with the story or the in-game tutorial already shown.</summary>
    static void MarkSeen(HeadlessHost host, bool storySeen, bool tutorialSeen)
    {
        Runtime.Boot(host);
        PlayerData.Initialize(false);
        PlayerData.SetData(PlayerData.DATA.INTRO, storySeen ? 1 : 0);
        PlayerData.SetData(PlayerData.DATA.TUTORIAL, tutorialSeen ? 1 : 0);
        // Today's calendar already opened, so a test meets the menu; the calendar's own tests clear it.
        PlayerData.SetData(PlayerData.DATA.DAILY_REWARD, host.Now.DayOfYear);
        PlayerData.SaveData();
        GameProcess.Reset();
    }

    /// <summary>Every error the game logged; a missing sprite, clip, sound or font shows up here by name.</summary>
    public static List<string> Errors(HeadlessHost host) =>
        host.Messages.Where(m => m.Level == LogLevel.Error).Select(m => m.Message).ToList();
}
