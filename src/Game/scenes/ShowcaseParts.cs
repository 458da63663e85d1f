using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Counts every press on screen and logs it, so the window check can tell that each click arrived.</summary>
sealed class ShowcasePresses : Component
{
    public TextMesh? m_oText;
    int m_iPresses;

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began) continue;
            m_iPresses++;
            Log.Info($"press {m_iPresses} finger {touch.FingerId} at {touch.Position.X:0},{touch.Position.Y:0}");
            Show();
        }
    }

    void Show()
    {
        if (m_oText is not null) m_oText.Text = (Helpers.Spanish() ? "TOQUES " : "PRESSES ") + m_iPresses.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

}

/// <summary>The menus' slow sway: a yaw ping-pong of ±3 degrees over 4 s around a resting turn.</summary>
sealed class ShowcaseSway : Component
{
    const float SWAY_DEGREES = 3f;
    const float SWAY_SECONDS = 4f;

    public float m_fRestYaw;
    float m_fTime;
    bool m_bForward = true;

    protected override void OnFrame()
    {
        m_fTime += m_bForward ? Time.DeltaTime : -Time.DeltaTime;
        if (m_fTime >= SWAY_SECONDS) { m_fTime = SWAY_SECONDS; m_bForward = false; }
        if (m_fTime <= 0f) { m_fTime = 0f; m_bForward = true; }
        float yaw = m_fRestYaw + MathUtil.Lerp(-SWAY_DEGREES, SWAY_DEGREES, m_fTime / SWAY_SECONDS);
        Owner.LocalEulerAngles = new Vector3(0, yaw, 0);
    }
}

/// <summary>The press pulse and click of a button, as every menu button will have them.</summary>
sealed class ShowcaseButton : Component
{
    protected override void OnCreate() => Owner.RequireComponent<TouchButton>().Down += _ =>
    {
        Helpers.ButtonAnim(Owner, 0.95f, 0.05f, 0f);
        Runtime.Current.Mixer.Play("SFX_Click");
    };
}

/// <summary>A tap anywhere on the lower half makes the hero react, and he goes back to idling when it ends.</summary>
sealed class ShowcaseTapToHurt : Component
{
    static readonly string[] REACTIONS = ["Damaged", "Stun", "Eat Health", "Electrocution", "Burned", "Damaged02"];

    public Rig? m_oRig;
    int m_iNext;

    protected override void OnFrame()
    {
        if (m_oRig is null) return;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began || touch.Position.Y > Input.ScreenHeight * 0.3f) continue;
            m_oRig.SetAnimation(0, REACTIONS[m_iNext++ % REACTIONS.Length], false);
            m_oRig.AddAnimation(0, "Idle", true);
        }
    }
}
