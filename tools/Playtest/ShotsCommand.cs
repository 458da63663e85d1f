using Vorlix.Desktop;
using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>
/// shots DIR [--lang es] [--only PREFIX] [--colliders]: every staged screen through the real renderer as a 720 x 1280 PNG, then
/// contact sheets of all sprites, strips of all rig animations and line-ups of the skins. With a prefix, only the
/// stages whose names start with it, and no sheets but the heroes' grips when the prefix names them. With colliders,
/// every collider the game camera sees is outlined over the staged screens.
/// </summary>
public static class ShotsCommand
{
    const int ShotSeed = 1;
    /// <summary>The heroes holding weapons are sheets too, but quick to make: a prefix of their name asks for them alone.</summary>
    const string GripsPrefix = "grips";

    public static int Run(string folder, string language, string? only = null, bool colliders = false)
    {
        Directory.CreateDirectory(folder);
        string? contentFolder = ContentLocator.Find();
        using var host = new PlaytestHost(contentFolder, language) { Seed = ShotSeed };
        var content = ContentLocator.Load(contentFolder, message => Console.Out.WriteLine("[playtest] " + message));

        using var graphics = OffscreenGraphics.Open();
        // Booted before the pages load, so a page that fails to load is logged through the host.
        GameEntry.Boot(host, content);
        // The staged screens are a player's past the first-run story and the first tutorials; the story's
        // and the tutorials' own stages bring them back themselves.
        PlayerData.SetData(PlayerData.DATA.INTRO, 1);
        // Today's calendar already opened, so the menu's screens show the menu; the calendar's stages open it themselves.
        PlayerData.SetData(PlayerData.DATA.DAILY_REWARD, host.Now.DayOfYear);
        PlayerData.SetData(PlayerData.DATA.TUTORIAL, 1);
        PlayerData.SetData(PlayerData.DATA.TUTORIAL_BUFFS, 1);
        // Each stage boots again from the save on disk.
        PlayerData.SaveData();
        using var capture = new Capture(graphics.GraphicsDevice, content);
        using var overlay = new ColliderOverlay(graphics.GraphicsDevice);
        var list = new DrawList();
        int written = 0;

        foreach (var stage in Stages.All)
        {
            if (only != null && !stage.Name.StartsWith(only, StringComparison.Ordinal)) continue;
            var runtime = GameEntry.Boot(host, content);
            stage.SetUp(new Stager(runtime));
            runtime.Draw(list);
            capture.Write(list, Path.Combine(folder, $"{stage.Name}.png"), colliders ? () => overlay.Draw(runtime) : null, stage.Window);
            written++;
        }
        if (only == null)
        {
            written += ContactSheets.Write(content, capture, folder);
            written += AnimationStrips.Write(content, capture, folder);
            written += AnimationStrips.WriteLineups(content, capture, folder);
        }
        if (only == null || GripsPrefix.StartsWith(only, StringComparison.Ordinal))
            written += GripLineups.Write(capture, folder);

        if (host.Errors.Count > 0)
            throw new PlaytestFailure($"{host.Errors.Count} error(s) logged, first: {host.Errors[0]}");
        return written;
    }
}
