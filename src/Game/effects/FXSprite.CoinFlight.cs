using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Where the coins that fly to the coin counter aim.</summary>
public sealed partial class FXSprite
{
    /// <summary>Coins aim a little above the counter, each at a slightly different point.</summary>
    static readonly Vector3 COIN_TARGET_LIFT = new(0f, 1f, 0f);
    const float COIN_TARGET_SPREAD = 0.3f;
    /// <summary>Without a counter, coins fly to this far in from the top-right corner of their view.</summary>
    static readonly Vector2 COIN_CORNER_INSET = new(0.9f, 1.6f);
    /// <summary>Half the plane the window camera shows at the world origin.</summary>
    static readonly Vector2 WINDOWS_HALF_SIZE = new(4.5f, 8f);

    /// <summary>The HUD's coin counter; the HUD sets it when it is built.</summary>
    public static SceneObject? m_oCoinCounter;

    static Vector3 GetCoinTarget(bool _bPerspective) =>
        GetCoinCounterPosition(_bPerspective) + COIN_TARGET_LIFT
        + new Vector3(Rand.Range(-COIN_TARGET_SPREAD, COIN_TARGET_SPREAD), Rand.Range(-COIN_TARGET_SPREAD, COIN_TARGET_SPREAD), 0f);

    /// <summary>The counter's world position, or the top right of the HUD (or of the window plane) while there is none.</summary>
    public static Vector3 GetCoinCounterPosition(bool _bPerspective)
    {
        if (m_oCoinCounter is { IsDestroyed: false }) return m_oCoinCounter.Position;
        if (_bPerspective) return new Vector3(WINDOWS_HALF_SIZE - COIN_CORNER_INSET, 0f);
        var oHud = GameSceneManager.Instance?.hudCamera;
        if (oHud == null) return Vector3.Zero;
        var vEye = oHud.EyePosition;
        var vCorner = oHud.HalfSizeAt() - COIN_CORNER_INSET;
        return new Vector3(vEye.X + vCorner.X, vEye.Y + vCorner.Y, 0f);
    }
}
