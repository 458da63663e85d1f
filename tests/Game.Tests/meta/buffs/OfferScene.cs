using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.meta.buffs;

/// <summary>A run's menu with the modifier offer over the hero, and the taps that deal and buy its cards.</summary>
static class OfferScene
{
    /// <summary>The cards' arrival and a card's turn, with margin.</summary>
    public const int DEAL_FRAMES = 40;
    public const int TURN_FRAMES = 40;

    public static HudBuffManager Offer => GameSceneRun.Offer;
    public static int Coins => GameSceneRun.Controller.GetCoins();

    /// <summary>
    /// A fresh game on a start that is neither the first nor a tenth: no fly-by comes first and GO deals cards. The
    /// modifiers' introduction counts as seen unless asked.
    /// </summary>
    public static GameSceneRun Boot(int _iTimesPlayed = 1, bool _bTutorialSeen = true, int _iSeed = 1)
    {
        var oRun = GameSceneRun.Boot(_iSeed);
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, _iTimesPlayed);
        PlayerData.SetData(PlayerData.DATA.TUTORIAL_BUFFS, _bTutorialSeen ? 1 : 0);
        Scenes.Load(GameScene.NAME);
        GameSceneRun.Frames(1);
        return oRun;
    }

    /// <summary>GO tapped and the cards all the way in.</summary>
    public static void Deal()
    {
        GameSceneRun.TapGo();
        GameSceneRun.Frames(DEAL_FRAMES);
    }

    public static HudBuffButton Card(int _iIndex) => Offer.m_oHudBuffButton[_iIndex];

    public static void TapCard(int _iIndex)
    {
        TouchDriver.TapObject(HudBuffManager.NAME_CARD + _iIndex);
        GameSceneRun.Frames(TURN_FRAMES);
    }

    public static GAME_STATE State => DataCache.GAME_STATE;
}
