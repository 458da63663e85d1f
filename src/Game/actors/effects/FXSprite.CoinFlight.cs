using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Where the coins that fly to the coin counter aim.</summary>
public sealed partial class FXSprite
{
    /// <summary>Coins aim a little above the counter, each at a slightly different point.</summary>
    static readonly Vector3 COIN_TARGET_LIFT = new(0f, 1f, 0f);
    const float COIN_TARGET_SPREAD = 0.3f;

    static Vector3 GetCoinTarget() =>
        GetCoinCounterPosition() + COIN_TARGET_LIFT
        + new Vector3(Rand.Range(-COIN_TARGET_SPREAD, COIN_TARGET_SPREAD), Rand.Range(-COIN_TARGET_SPREAD, COIN_TARGET_SPREAD), 0f);

    /// <summary>The world position of the HUD's coin counter, or the origin while there is no HUD.</summary>
    public static Vector3 GetCoinCounterPosition() =>
        GameSceneManager.Instance?.hudManager?.m_oHudCoinsManager is { Owner.IsDestroyed: false } oCounter
            ? oCounter.Owner.Position
            : Vector3.Zero;
}
