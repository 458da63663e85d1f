using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>
/// The built lava rising in front of the built background parts, at the game camera, with the run under way
/// long enough for the surface, bubbles and embers to be in motion.
/// </summary>
public static class LavaStage
{
    const float CameraY = 17f;
    const float LavaStartY = 9.2f;
    const float WallFace = 3.65f, WallTile = 4.5f;
    const int RisingFrames = 150;

    /// <summary>Background parts by height, with the decoration each shows.</summary>
    static readonly (float Y, int Decoration)[] Parts = [(0f, 13), (11f, 19), (22f, 12), (33f, 16)];

    public static void Rising(Stager s)
    {
        // The staged pieces stand alone: whatever the first scene shows is put away first.
        foreach (var o in Runtime.Current.Scene.Objects.ToList())
            if (o.Parent is null) o.SetActive(false);

        var previousState = DataCache.GAME_STATE;
        Runtime.Current.Scene.Build(() =>
        {
            LavaTemplate.Register();
            ScenarioPartTemplate.Register();
            var manager = new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
            var cameraObject = new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = new Vector3(0f, CameraY, 0f) };
            var camera = cameraObject.AddComponent<Camera>();
            CameraSetups.Game(camera);
            camera.Background = Color.FromBytes(24, 16, 36);
            manager.mainCamera = camera;
            manager.mainCameraRig = cameraObject.AddComponent<CameraRig>();

            ScenarioPart.m_iLastDecorationID = -1;
            foreach (var (y, decoration) in Parts)
            {
                var part = Templates.Instantiate(ScenarioPartTemplate.PATH).RequireComponent<ScenarioPart>();
                part.Launch(y);
                part.SetupDecoration(decoration);
            }
            Walls(CameraY - 10f, CameraY + 10f);

            var lava = Templates.Instantiate(LavaTemplate.PATH);
            lava.Position = new Vector3(0f, LavaStartY, 0f);
            manager.lava = lava.RequireComponent<Lava>();
            return 0;
        });

        DataCache.GAME_STATE = Defs.GAME_STATE.RUNNING;
        s.Frames(RisingFrames);
        DataCache.GAME_STATE = previousState;
    }

    static void Walls(float bottom, float top)
    {
        int k = 0;
        for (float y = MathF.Floor(bottom / WallTile) * WallTile; y < top; y += WallTile, k++)
        {
            Wall($"ShaftWall0{k % 3 + 1}", WallFace, y, flip: false);
            Wall($"ShaftWall0{(k + 1) % 3 + 1}", -WallFace, y, flip: true);
        }
    }

    static void Wall(string name, float x, float y, bool flip)
    {
        var wall = new SceneObject(name) { Position = new Vector3(x, y, 0f) };
        var sprite = wall.AddComponent(new SpriteRenderer { SpriteName = name, FlipX = flip });
        sprite.SortingLayerName = "Background01";
    }
}
