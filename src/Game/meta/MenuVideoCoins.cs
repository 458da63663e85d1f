using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The 100 coins a video pays in the store and the hero window: asked for only while a video is ready, kept at
/// once and seen flying from the button to the coin box; the button sparkles while it waits for a tap.
/// </summary>
public static class MenuVideoCoins
{
    public const int COINS = 100;
    const int COIN_FLIGHTS = 3;
    const float COIN_SPREAD = 0.3f;
    const int SPARKLE_EVERY = 8;

    public static bool IsReady => GameSceneManager.Instance?.IsVideoLoaded() == true;

    public static void Ask(GameSceneManager.VIDEO_TYPE _eType)
    {
        if (IsReady) GameSceneManager.Instance!.LaunchVideo(_eType);
    }

    public static void Pay(SceneObject? _oButton)
    {
        GameSceneManager.Instance?.gameSceneController?.AddCoinsWithoutAchieve(COINS);
        PlayerData.SaveData();
        if (_oButton == null) return;
        for (int i = 0; i < COIN_FLIGHTS; i++)
        {
            var vOffset = new Vector3(Rand.Range(-COIN_SPREAD, COIN_SPREAD), Rand.Range(-COIN_SPREAD, COIN_SPREAD), 0f);
            ObjectFactory.LaunchFXSprite(_oButton.Position + vOffset, FXSprite.FX_TYPE.COIN_HUD_PERSP, 0, 0f);
        }
    }

    /// <summary>One sparkle every few frames the button is shown, counted in <paramref name="_iFrames"/>, somewhere over its face.</summary>
    public static void Sparkle(SceneObject _oButton, ref int _iFrames, Vector2 _vSpread)
    {
        if (++_iFrames % SPARKLE_EVERY != 0) return;
        var vOffset = new Vector3(Rand.Range(-_vSpread.X, _vSpread.X), Rand.Range(-_vSpread.Y, _vSpread.Y), 0f);
        ObjectFactory.LaunchFXSprite(_oButton.Position + vOffset, FXSprite.FX_TYPE.COIN_SPARKLE_HUD, 0, 0f);
    }
}
