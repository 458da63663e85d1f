using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>The menu before a run, with its logo and buttons in, and the options window open over it.</summary>
public static class MenuStages
{
    /// <summary>The logo's drop and the buttons' rise take three seconds; a little more lets the pop settle.</summary>
    const int IntroFrames = 60 * 4;

    public static void Menu(Stager s)
    {
        NotATenthStart(s);
        s.Frames(IntroFrames);
    }

    /// <summary>A start that isn't a tenth one, so the boss's fly-by doesn't come before the logo.</summary>
    internal static void NotATenthStart(Stager s)
    {
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 1);
        Scenes.Load(GameScene.NAME);
        s.Frames(1);
        // The start-up has read it; the stages after this one share the save and start as a first start again.
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 0);
        PlayerData.SaveData();
    }

    /// <summary>The menu with news on the store, the heroes and the missions, as their windows will mark it.</summary>
    public static void News(Stager s)
    {
        // The menu itself, not the missions tutorial that news on the missions button brings in.
        PlayerData.SetData(PlayerData.DATA.TUTORIAL_MISSION, 1);
        NotATenthStart(s);
        // The windows set their badges as the scene starts; the news goes up after them.
        s.Frames(2);
        var hub = GameSceneManager.Instance!.hudManager!;
        foreach (var badge in (SceneObject?[])[hub.m_oNotificationWeapon, hub.m_oNotificationSkins, hub.m_oNotificationMission])
            badge?.SetActive(true);
        s.Frames(IntroFrames - 2);
    }

    public static void Options(Stager s)
    {
        NotATenthStart(s);
        s.Frames(IntroFrames);
        TouchDriver.TapObject("ButtonOptions");
        var options = GameSceneManager.Instance!.hudManager!.m_oHUDOptions!;
        GameStages.RunUntil(s, () => options.m_bActiveEnd, 60);
        // One tap on the music: from full down to silence, so both ends of the steps show.
        TouchDriver.TapObject(HUDOption.BUTTON_SOUND);
        s.Frames(40);
    }
}
