/*
 * Launches the ink overlay of the HUD and follows it from invisible through covering, holding and
 * dripping back to invisible. The steps form one timeline on the same six sprites, so each check
 * depends on the frames already run before it.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;

namespace Vorlix.Game.Tests.actors.enemies;

public class InkTests
{
    [Fact]
    public void The_ink_covers_each_of_the_six_places_once_holds_then_drips_and_fades_and_takes_no_second_touch_meanwhile()
    {
        EnemyScene.Running();
        var oInk = GameSceneRun.Manager.m_oHUDInkManager!;
        Assert.Equal(6, oInk.m_oInkSprites.Count);
        Assert.All(oInk.m_oInkSprites, s => Assert.Equal(0f, s.Color.A));

        oInk.Launch();
        GameSceneRun.Frames(60);
        // Reduces each sprite to a cell of two columns and three rows: (1.5, 3.8) becomes right
        // column, row 2. Six distinct cells mean that no place is covered twice.
        var oSlots = oInk.m_oInkSprites.Select(s => (Column: s.Owner.Position.X > 0f, Row: (int)MathF.Round(s.Owner.Position.Y / 2f))).ToList();
        Assert.Equal(6, oSlots.Distinct().Count());
        Assert.All(oInk.m_oInkSprites, s =>
        {
            Assert.Equal(1f, s.Color.A, 3);
            Assert.InRange(s.Owner.LocalScale.X, 0.8f, 1f);
            Assert.InRange(MathF.Abs(s.Owner.Position.X), 0.8f, 2.2f);
        });

        var vBefore = oInk.m_oInkSprites.Select(s => s.Owner.Position).ToList();
        oInk.Launch();
        GameSceneRun.Frames(1);
        // Exact equality: a second launch that was accepted would have moved the sprites.
        Assert.Equal(vBefore, oInk.m_oInkSprites.Select(s => s.Owner.Position).ToList());

        GameSceneRun.Frames(6 * 60);
        Assert.True(oInk.m_bActive);
        GameSceneRun.RunUntil(() => !oInk.m_bActive, 3 * 60, "the ink to be over");
        Assert.All(oInk.m_oInkSprites, s => Assert.Equal(0f, s.Color.A, 3));
        // Each sprite is paired with its place while holding, and the difference is how far it
        // dripped down.
        Assert.All(oInk.m_oInkSprites.Zip(vBefore), p => Assert.InRange(p.Second.Y - p.First.Owner.Position.Y, 0.4f, 0.9f));
    }
}
