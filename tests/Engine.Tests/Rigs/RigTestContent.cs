/*
 * Supplies the rig tests with a known figure whose poses can be worked out by hand. Create writes
 * the rig JSON to a temporary folder and builds a manifest in memory that points to it, and Boot
 * loads that content into a headless engine. Tests then work on the returned rig, stepping it with
 * TestEngine.Frames and reading bone angles through Angle. Their expected values rest on the
 * numbers in FigureJson, Pages and the sprite rectangles, so a change here has to be matched
 * there.
 */
namespace Vorlix.Engine.Tests.Rigs;

/// <summary>A hand-made content folder holding one rig, "Figure", and the sprites it draws, each on its own page.</summary>
public static class RigTestContent
{
    // Bones (setup): body at (0, 1); arm on the body at (0.5, 0), turned 90; hand at (1, 0) along the arm;
    // head on the body at (0, 0.5). So the hand sits at (0.5, 2) and points up.
    public const string FigureJson = """
    {
      "bones": [
        { "name": "root" },
        { "name": "body", "parent": "root", "y": 1 },
        { "name": "arm", "parent": "body", "x": 0.5, "rotation": 90 },
        { "name": "hand", "parent": "arm", "x": 1 },
        { "name": "head", "parent": "body", "y": 0.5 }
      ],
      "slots": [
        { "name": "body", "bone": "body", "attachment": "body" },
        { "name": "head", "bone": "head", "attachment": "head", "color": "ff0000" },
        { "name": "hat", "bone": "head", "attachment": "hat" },
        { "name": "arm", "bone": "arm", "attachment": "arm" }
      ],
      "skins": {
        "default": {
          "body": { "body": { "sprite": "Body" } },
          "head": { "head": { "sprite": "HeadA" } },
          "arm": { "arm": { "sprite": "Arm" } }
        },
        "B": { "head": { "head": { "sprite": "HeadB" } }, "hat": { "hat": { "sprite": "Hat" } } },
        "C": { "body": { "body": null } }
      },
      "animations": {
        "Spin": { "duration": 1, "bones": { "arm": { "rotate": [ { "time": 0, "value": 0 }, { "time": 1, "value": 360 } ] } } },
        "Wave": { "bones": { "arm": { "rotate": [ { "time": 0, "value": 0, "curve": "quadIn" }, { "time": 0.5, "value": 60 } ] } } },
        "Low": { "duration": 1, "bones": {
          "arm": { "rotate": [ { "time": 0, "value": -20 } ] },
          "head": { "rotate": [ { "time": 0, "value": 10 } ] } } },
        "High": { "duration": 1, "bones": {
          "arm": { "rotate": [ { "time": 0, "value": 40 } ] },
          "head": { "translate": [ { "time": 0, "x": 0, "y": 0.2 } ] } } },
        "HatOff": { "slots": { "hat": { "attachment": [ { "time": 0, "name": null } ] } } },
        "Look Around": { "bones": { "head": { "rotate": [ { "time": 0, "value": 10 }, { "time": 1, "value": 50 } ] } } }
      }
    }
    """;

    /// <summary>
    /// Pixels across and down a page. Texture coordinates are pixels divided by this, so pixel 100
    /// becomes 0.1.
    /// </summary>
    public const int PageSize = 1000;

    /// <summary>Sprite name to its page: the pages tell which sprites a draw used, in order.</summary>
    public static readonly Dictionary<string, int> Pages = new()
    {
        ["Body"] = 0,
        ["HeadA"] = 1,
        ["HeadB"] = 2,
        ["Hat"] = 3,
        ["Arm"] = 4,
    };

    /// <summary>
    /// Another rig text can be passed in, but it is still registered under the name Figure.
    /// </summary>
    public static ContentStore Create(string rigJson = FigureJson)
    {
        // A new GUID gives each call its own folder, so two boots can't overwrite each other's rig
        // file.
        string folder = Path.Combine(Path.GetTempPath(), "vorlix-rig-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "rigs"));
        File.WriteAllText(Path.Combine(folder, "rigs", "Figure.json"), rigJson);
        var manifest = new Manifest { Rigs = { ["Figure"] = "rigs/Figure.json" } };
        // Sprites refer to pages by index, so the numbers in Pages must run from 0 to Count - 1
        // without a gap.
        for (int i = 0; i < Pages.Count; i++) manifest.PageSizes.Add(new PageSize(PageSize, PageSize));
        // The sprites share one rectangle and differ in nothing but their page. The pivot at (0.5,
        // 0) puts the bottom centre of the sprite on its bone.
        foreach (var (name, page) in Pages)
            manifest.Sprites[name] = new SpriteDef
            {
                Page = page,
                X = 100,
                Y = 200,
                W = 40,
                H = 50,
                Width = 0.4f,
                Height = 0.5f,
                PivotX = 0.5f,
                PivotY = 0f,
            };
        return new ContentStore(folder, manifest);
    }

    /// <summary>Boots an engine whose scene holds one object, "figure", showing the rig.</summary>
    public static (HeadlessHost Host, Rig Rig) Boot(Action<SceneObject>? place = null)
    {
        Rig? rig = null;
        // The callback runs while the scene loads, so rig is set by the time this call returns.
        var host = TestEngine.Boot(s =>
        {
            var o = new SceneObject("figure");
            // Placing comes before the rig is added, so the rig joins an object that already has
            // its parent and transform.
            place?.Invoke(o);
            rig = o.AddComponent(new Rig { RigName = "Figure" });
        }, content: Create());
        return (host, rig!);
    }

    /// <summary>
    /// World angle in degrees brought into a single turn: a bone that has spun to 450 reads as 90,
    /// so tests must state expected angles in that range too.
    /// </summary>
    public static float Angle(Rig rig, string bone) => MathUtil.Wrap360(rig.FindBone(bone)!.WorldRotation);
}
