using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds the boss fly-by's figure: the ship's skeleton with its three cannons, above the top of the screen, and
/// its speech balloon hanging under the hull with the text inside.
/// </summary>
public static class GameSceneBossIntro
{
    /// <summary>Out of sight above the start floor's screen; the fly-by comes down from here and goes back.</summary>
    static readonly Vector3 START_POSITION = new(0f, 16f, 0f);
    const string SORTING_LAYER = "Objects01";
    // In front of the wall chips, which the ship knocks loose behind it.
    const int SHIP_ORDER = 40;
    const string BUBBLE_SPRITE = "BossIntroBubble";
    const string BUBBLE_SORTING_LAYER = "Effects01";
    const int BUBBLE_ORDER = 50;
    /// <summary>Under the hull and its cannons, the tail reaching up between the left and middle cannon.</summary>
    static readonly Vector3 BUBBLE_POSITION = new(0f, -3.3f, 0f);
    const string FONT = "Round";
    const float TEXT_SIZE = 0.36f;
    const float TEXT_WIDTH = 4.7f;
    static readonly Color INK = Color.FromBytes(29, 16, 34);
    static readonly Vector3[] CANNON_POSITIONS = [new(-1.75f, -0.72f, 0f), new(0f, -1.02f, 0f), new(1.75f, -0.72f, 0f)];

    /// <summary>Hands the figure, its balloon and its text to the run controller, which starts or drops the fly-by.</summary>
    public static GameSceneController Build(GameSceneController _oController)
    {
        var oIntro = new SceneObject("BossIntro") { LocalPosition = START_POSITION };
        var oShip = oIntro.AddComponent(new Rig { RigName = EnemyBossTemplate.RIG_BOSS });
        oShip.SortingLayerName = SORTING_LAYER;
        oShip.OrderInLayer = SHIP_ORDER;
        foreach (var vCannon in CANNON_POSITIONS)
        {
            var oCannon = new SceneObject("Cannon", oIntro) { LocalPosition = vCannon }.AddComponent(new Rig { RigName = EnemyBossTemplate.RIG_CANNON });
            oCannon.SortingLayerName = SORTING_LAYER;
            oCannon.OrderInLayer = SHIP_ORDER + 1;
        }

        var oBubble = new SceneObject("BossIntroBubble", oIntro) { LocalPosition = BUBBLE_POSITION };
        TemplateParts.Sprite(oBubble, BUBBLE_SPRITE, BUBBLE_SORTING_LAYER, BUBBLE_ORDER);
        var oText = TemplateParts.Text(new SceneObject("Text", oBubble), "", FONT, TEXT_SIZE, TextAnchor.MiddleCenter, BUBBLE_SORTING_LAYER, BUBBLE_ORDER + 1);
        oText.MaxWidth = TEXT_WIDTH;
        oText.Color = INK;

        _oController.m_oBossIntro = oIntro;
        _oController.m_oBossIntroBubble = oBubble;
        _oController.m_oBossIntroText = oText;
        return _oController;
    }
}
