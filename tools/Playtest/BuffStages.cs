using Vorlix.Engine;
using Vorlix.Game;
using Vorlix.Services;

namespace Vorlix.Playtest;

/// <summary>The modifier offer over the hero before a run: the GO bubble, the cards dealt face down, and bought.</summary>
public static class BuffStages
{
    /// <summary>The logo's drop and the buttons' rise with the GO bubble; a little more lets the pop settle.</summary>
    const int IntroFrames = 60 * 4;
    const int DealFrames = 40;
    const int TurnFrames = 40;
    const int OfferWaitFrames = 60 * 15;
    const int RICH = 500;

    static HudBuffManager Offer => GameSceneManager.Instance!.hudManager!.m_oHudBuffManager!;
    static GameSceneController Controller => GameSceneManager.Instance!.gameSceneController!;

    /// <summary>A second run's menu: the GO bubble pulsing over the hero, under the logo and the buttons.</summary>
    public static void Go(Stager s)
    {
        SecondRun(s);
        s.Frames(IntroFrames);
        ForgetSecondRun();
    }

    /// <summary>GO tapped: the menu has left and three cards lie face down with their prices.</summary>
    public static void Dealt(Stager s)
    {
        SecondRun(s);
        Controller.SetCoins(RICH);
        TapGo(s);
        ForgetSecondRun();
        s.Frames(DealFrames);
    }

    /// <summary>Too few coins: a price in red, or the video icon where a video would pay.</summary>
    public static Action<Stager> Short(bool video) => s =>
    {
        if (ServiceHub.Current is { } hub)
        {
            hub.LocalPrimary.Availability = video ? VideoAvailability.Ready : VideoAvailability.Unready;
            hub.LocalFallback.Availability = video ? VideoAvailability.Ready : VideoAvailability.Unready;
        }
        SecondRun(s);
        Controller.SetCoins(0);
        TapGo(s);
        ForgetSecondRun();
        s.Frames(DealFrames);
    };

    /// <summary>Some cards bought, face up, with the coin bonus they earn shown under them.</summary>
    public static Action<Stager> Bought(int cards) => s =>
    {
        SecondRun(s);
        Controller.SetCoins(RICH);
        TapGo(s);
        ForgetSecondRun();
        s.Frames(DealFrames);
        for (int i = 0; i < cards; i++)
        {
            TouchDriver.TapObject(HudBuffManager.NAME_CARD + i);
            s.Frames(TurnFrames);
        }
    };

    /// <summary>A modifier that lights the hero's effect sprite, bought: the shield's bubble or the magnets' field.</summary>
    public static Action<Stager> Glow(Defs.BUFF_TYPE buff) => s =>
    {
        SecondRun(s);
        TapGo(s);
        ForgetSecondRun();
        s.Frames(DealFrames);
        Offer.SetBuffEnabled(buff);
        s.Frames(10);
    };

    /// <summary>Until the GO bubble has grown in over the hero, then its tap.</summary>
    public static void TapGo(Stager s)
    {
        GameStages.RunUntil(s, () => Offer.Owner.LocalScale.X >= HudBuffManager.SHOWN_SCALE.X, OfferWaitFrames);
        TouchDriver.TapObject(HudBuffManager.NAME_GO);
    }

    /// <summary>GO, if the menu is still up, and the wait until the launch gesture is taken.</summary>
    public static void UntilLaunchReady(Stager s)
    {
        if (DataCache.GAME_STATE == Defs.GAME_STATE.START) TapGo(s);
        GameStages.RunUntil(s, () => DataCache.GAME_STATE is Defs.GAME_STATE.START_WAIT or Defs.GAME_STATE.START_BUFF, OfferWaitFrames);
    }

    /// <summary>A start after the first, not a tenth one: GO deals cards and no fly-by comes first.</summary>
    static void SecondRun(Stager s)
    {
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 1);
        // The modifiers' introduction has been seen, so the cards show on their own.
        PlayerData.SetData(PlayerData.DATA.TUTORIAL_BUFFS, 1);
        Scenes.Load(GameScene.NAME);
        s.Frames(1);
    }

    /// <summary>The stages after this one share the save and start as a first start again.</summary>
    static void ForgetSecondRun()
    {
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 0);
        PlayerData.SaveData();
    }
}
