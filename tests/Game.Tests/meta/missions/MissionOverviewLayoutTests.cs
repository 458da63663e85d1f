using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.meta.missions.MissionScene;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.meta.missions;

/// <summary>The overview's heading and rows, as drawn on screen, keep clear of the HUD's corner groups.</summary>
public class MissionOverviewLayoutTests
{
    static readonly (MISSION_TYPE, int, int)[] ROWS = [(MISSION_TYPE.X_METTERS, 1, 0), (MISSION_TYPE.DESTROY_X_METEORS, 2, 7), (MISSION_TYPE.x_PEPPERS, 1, 4)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_heading_and_rows_stand_clear_of_the_weapon_panel_and_the_life_bar(bool _bPaused)
    {
        MissionScene.Boot(ROWS, NOON);
        Launch();
        if (_bPaused)
        {
            RunUntil(() => Missions.m_oHudMission.All(r => r.Owner.LocalPosition.X <= HudMission.OUT_LEFT_X), 60 * 5, "the rows to leave");
            TouchDriver.TapObject("ButtonPause");
        }
        RunUntil(() => Missions.m_oHudMission.All(InView), 120, "the overview");

        var oHud = Manager.hudManager!;
        var oCorner = ScreenRect(oHud.m_oHudWeaponManager!.Owner, true).Union(ScreenRect(oHud.m_oHudLife!.Owner, true));
        var oOverview = ScreenRect(Row(0).m_oDailyMissionTitle!);
        foreach (var oRow in Missions.m_oHudMission) oOverview = oOverview.Union(ScreenRect(oRow.Owner));
        Assert.True(oOverview.Max.Y < oCorner.Min.Y, $"the overview reaches up to {oOverview.Max.Y:0} px, the corner down to {oCorner.Min.Y:0} px");
    }

    /// <summary>The rows parked after the run start's overview leave nothing on screen, not even a sliver.</summary>
    [Fact]
    public void The_rows_parked_off_screen_show_nothing()
    {
        MissionScene.Boot(ROWS, NOON);
        Launch();
        RunUntil(() => Missions.m_oHudMission.All(r => r.Owner.LocalPosition.X <= HudMission.OUT_LEFT_X), 60 * 5, "the rows to leave");
        Frames(30);
        foreach (var oRow in Missions.m_oHudMission)
        {
            var oRect = ScreenRect(oRow.Owner);
            Assert.True(oRect.Max.X <= 0f || oRect.Min.X >= Input.ScreenWidth, $"row {oRow.m_iIndex} shows from {oRect.Min.X:0} to {oRect.Max.X:0} px");
        }
    }

    /// <summary>
    /// What an object and its children draw, in screen pixels through the camera that draws each; with hidden parts,
    /// the room a group takes whichever of them shows (the weapon's time bar or its infinity mark).
    /// </summary>
    static Rect2 ScreenRect(SceneObject _oRoot, bool _bWithHidden = false)
    {
        var oRenderers = new List<Renderer>();
        _oRoot.GetComponentsInChildren(oRenderers, _bWithHidden);
        Rect2? oRect = null;
        foreach (var oRenderer in oRenderers)
        {
            if (!oRenderer.TryGetWorldBounds(out var oBounds)) continue;
            var oCamera = Runtime.Current.Drawing.Cameras.Last(c => (c.CullingMask & (1u << oRenderer.Owner.Layer)) != 0);
            for (int i = 0; i < 8; i++)
            {
                var vCorner = new Vector3((i & 1) == 0 ? oBounds.Min.X : oBounds.Max.X, (i & 2) == 0 ? oBounds.Min.Y : oBounds.Max.Y, (i & 4) == 0 ? oBounds.Min.Z : oBounds.Max.Z);
                var vScreen = oCamera.WorldToScreen(vCorner);
                var oPoint = new Rect2(new Vector2(vScreen.X, vScreen.Y), new Vector2(vScreen.X, vScreen.Y));
                oRect = oRect is { } o ? o.Union(oPoint) : oPoint;
            }
        }
        return oRect ?? throw new InvalidOperationException($"{_oRoot.Name} draws nothing");
    }
}
