using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;

namespace Vorlix.Game;

/// <summary>A button of the run that hears its touch button's press, release and click; each acts on one of them.</summary>
public abstract class InRunButton : Component
{
    protected override void OnCreate()
    {
        var oButton = Owner.GetComponent<TouchButton>();
        if (oButton == null) return;
        oButton.Down += _ => ButtonOnDown();
        oButton.Up += _ => ButtonOnUp();
        oButton.Click += _ => ButtonOnClick();
    }

    public virtual void ButtonOnDown() { }

    public virtual void ButtonOnUp() { }

    public virtual void ButtonOnClick() { }

    protected static GameSceneController? Controller => GameSceneManager.Instance?.gameSceneController;
}

/// <summary>Pauses on a completed click.</summary>
public class ButtonPause : InRunButton
{
    public override void ButtonOnClick()
    {
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        Controller?.Pause();
    }
}

/// <summary>Resumes as soon as it is pressed.</summary>
public class ButtonResume : InRunButton
{
    public SpriteRenderer? m_oSprite;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_oSprite = Owner.GetComponent<SpriteRenderer>();
    }

    public override void ButtonOnDown()
    {
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        Controller?.Resume();
    }
}

/// <summary>Retries as soon as it is pressed: the sounds stop and the curtain comes down.</summary>
public class ButtonRetry : InRunButton
{
    public SpriteRenderer? m_oSprite;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_oSprite = Owner.GetComponent<SpriteRenderer>();
    }

    public override void ButtonOnDown()
    {
        AudioController.Instance?.StopAllSounds();
        AudioController.PlayFX(FX_SOUND.SFX_CONFIRM);
        GameSceneManager.Instance?.hudManager?.ShowLavaTransitionAndRetry();
    }
}

/// <summary>Gives the hero its first weapon back, reloading.</summary>
public class ButtonResetWeapon : InRunButton
{
    public override void ButtonOnClick()
    {
        var oPlayer = GameSceneManager.Instance?.m_oPlayer;
        oPlayer?.SetCurrentWeapon(oPlayer.m_eInitialWeapon, true);
    }
}
