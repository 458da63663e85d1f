using System.Numerics;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.Tests.hud.GameOverScreen;

namespace Vorlix.Game.Tests.hud;

public class RunHudTests
{
    static HudManager Hub => GameSceneRun.Manager.hudManager!;

    [Fact]
    public void The_run_hud_leaves_to_the_sides_at_the_end_and_a_revive_brings_it_back_only_with_the_respawn()
    {
        Start(VideoAvailability.Ready);
        // The metres, put away under the modifier offer, fade back in as the first push ends.
        GameSceneRun.Frames(30);
        var vLeft = Hub.m_oHUDUpperLeft!.LocalPosition;
        var vRight = Hub.m_oHUDUpperRight!.LocalPosition;
        Assert.Equal(1f, Hub.hudMetersText!.Color.A, 3);

        Die(120, 0);
        UntilButtons();
        Assert.True(Hub.m_oHUDUpperLeft.LocalPosition.X < vLeft.X - 5f);
        Assert.True(Hub.m_oHUDUpperRight.LocalPosition.X > vRight.X + 5f);
        Assert.Equal(vLeft.Y, Hub.m_oHUDUpperLeft.LocalPosition.Y, 3);
        Assert.Equal(0f, Hub.hudMetersText.Color.A, 3);

        Tap(HUDGameOver.BUTTON_VIDEO);
        WatchVideo();
        // The respawn is still growing the hero back: the HUD waits for it.
        Assert.True(Hub.m_oHUDUpperLeft.LocalPosition.X < vLeft.X - 5f);
        GameSceneRun.RunUntil(() => Vector3.Distance(Hub.m_oHUDUpperLeft.LocalPosition, vLeft) < 1e-3f, 600, "the HUD to come back");
        Assert.Equal(vRight, Hub.m_oHUDUpperRight.LocalPosition);
        GameSceneRun.RunUntil(() => Hub.hudMetersText.Color.A > 0.999f, 600, "the metres to light again");
    }
}
