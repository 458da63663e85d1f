using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>
/// The first-run story, reached by taps as a player reaches it: each caption typed out whole under its photo, and
/// the skip bar half filled. A caption whose letters leave the bubble's body fails the shot.
/// </summary>
public static class StoryStages
{
    /// <summary>The curtain has gone and the first caption is on its way.</summary>
    const int OPENING_FRAMES = 125;
    /// <summary>Long enough for a photo change to fade back in.</summary>
    const int SETTLE_FRAMES = 40;
    const int SKIP_FRAMES_MAX = 200;
    /// <summary>Half the curtain's 0.3 s slide.</summary>
    const int CURTAIN_HALF_FRAMES = 9;
    const float TAP_X = 360f, TAP_Y = 640f;
    /// <summary>The bubble's body around the caption, in the caption's own units, less the outline.</summary>
    const float BODY_HALF_WIDTH = 3.3f, BODY_TOP = 1.15f, BODY_BOTTOM = -1.15f;

    static IntroScene Story => Scenes.Current.FindObjectOfType<IntroScene>() ?? throw new PlaytestFailure("no story scene");

    public static IEnumerable<Stage> All()
    {
        for (int i = 0; i < IntroScene.CAPTION_COUNT; i++)
        {
            int iCaption = i;
            yield return new Stage($"story-caption-{iCaption}", s => Caption(s, iCaption));
        }
        yield return new Stage("story-skip", Skip);
        yield return new Stage("story-curtain-rising", CurtainRising);
    }

    static void Open(Stager s)
    {
        s.Runtime.LoadScene(IntroScene.NAME);
        s.Frames(OPENING_FRAMES);
    }

    static void Caption(Stager s, int _iCaption)
    {
        Open(s);
        for (int i = 0; i < _iCaption; i++)
        {
            if (Story.IsTyping) s.Tap(TAP_X, TAP_Y);
            s.Tap(TAP_X, TAP_Y);
        }
        if (Story.IsTyping) s.Tap(TAP_X, TAP_Y);
        s.Frames(SETTLE_FRAMES);
        CheckFits(_iCaption);
    }

    /// <summary>A press held for a second: the skip bar half full.</summary>
    static void Skip(Stager s)
    {
        Open(s);
        s.Down(TouchDriver.FirstFinger, TAP_X, TAP_Y, button: 0);
        s.Frames(60);
    }

    /// <summary>Held to the end: the curtain half way up over the briefing.</summary>
    static void CurtainRising(Stager s)
    {
        Open(s);
        s.Down(TouchDriver.FirstFinger, TAP_X, TAP_Y, button: 0);
        for (int i = 0; i < SKIP_FRAMES_MAX && !Story.m_bLoad; i++) s.Frames(1);
        s.Frames(CURTAIN_HALF_FRAMES);
    }

    static void CheckFits(int _iCaption)
    {
        var oText = Story.m_oTextMEsh!;
        var oInk = oText.InkBounds;
        if (oInk.Min.X < -BODY_HALF_WIDTH || oInk.Max.X > BODY_HALF_WIDTH || oInk.Min.Y < BODY_BOTTOM || oInk.Max.Y > BODY_TOP)
            throw new PlaytestFailure($"caption {_iCaption} leaves its bubble: {oInk}");
    }
}
