/*
 * Checks the hero's life: what a hit costs, what blocks it, how healing is capped, and what
 * follows when life reaches 0. Hurt takes the life and starts the reaction, while dying is a
 * separate call to Kill, so the death tests make both calls in that order. After that, a
 * checkpoint decides whether the hero is pushed back up and revived or stays under the floor.
 * Timers are tested by stepping the engine at 60 steps a second and looking shortly before and
 * after the moment they run out.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.meta.buffs;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.hero;

public class HeroLifeTests
{
    /// <summary>
    /// Steps that immunity lasts after a hit; the tests below look one or two steps to either side
    /// of it.
    /// </summary>
    const int ImmuneFrames = 90;   // 1.5 s

    [Theory]
    [InlineData(DEAD_TYPE.ITEM, PLAYER_ANIMATION.DAMAGED)]
    [InlineData(DEAD_TYPE.BULLET, PLAYER_ANIMATION.DAMAGED)]
    [InlineData(DEAD_TYPE.ENEMY, PLAYER_ANIMATION.DAMAGED)]
    [InlineData(DEAD_TYPE.EXPLOSION, PLAYER_ANIMATION.DAMAGED)]
    [InlineData(DEAD_TYPE.LASER, PLAYER_ANIMATION.ELECTROCUTION)]
    [InlineData(DEAD_TYPE.FIRE, PLAYER_ANIMATION.BURNED)]
    [InlineData(DEAD_TYPE.LAVA, PLAYER_ANIMATION.BURNED)]
    public void A_hit_costs_its_damage_shows_its_reaction_and_makes_the_hero_immune(DEAD_TYPE cause, PLAYER_ANIMATION reaction)
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(5);
        scene.Player.Hurt(2, cause);
        // The default hero starts with 4 life, so a hit of 2 leaves 2.
        Assert.Equal(2, scene.Player.GetLife());
        // The laser replaces the hurt sound with its own, so exactly one of the two is heard for
        // any cause.
        Assert.Equal(cause == DEAD_TYPE.LASER ? 1 : 0, scene.Played(FX_SOUND.SFX_ELECTRIC_DAMAGE));
        Assert.Equal(cause == DEAD_TYPE.LASER ? 0 : 1, scene.Played(FX_SOUND.SFX_HURT));
        Assert.Equal(reaction, scene.Player.m_eCurrentAnimation);
        Assert.True(scene.Player.m_bInmune);
        HeroScene.Frames(ImmuneFrames + 1);
        Assert.False(scene.Player.m_bInmune);
    }

    [Theory]
    // second cause, frames after the first hit, life left of 4
    [InlineData(DEAD_TYPE.BULLET, 10, 3)]
    [InlineData(DEAD_TYPE.BULLET, ImmuneFrames - 2, 3)]
    [InlineData(DEAD_TYPE.BULLET, ImmuneFrames + 2, 2)]
    [InlineData(DEAD_TYPE.LAVA, 10, 2)]
    public void While_immune_only_the_lava_hurts(DEAD_TYPE second, int frames, int life)
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(5);
        // This hit takes life from 4 to 3 and starts the immunity, so a final 3 means the second
        // hit was ignored and a 2 means it counted.
        scene.Player.Hurt(1, DEAD_TYPE.ENEMY);
        HeroScene.Frames(frames);
        scene.Player.Hurt(1, second);
        Assert.Equal(life, scene.Player.GetLife());
    }

    [Fact]
    public void The_temporal_shield_stops_all_but_the_lava_for_30_s_of_running_then_hits_count()
    {
        using var scene = HeroScene.Boot();
        Modifiers.Enable(BUFF_TYPE.TEMPORAL_SHIELD);
        HeroScene.Frames(5);
        scene.Player.Hurt(1, DEAD_TYPE.BULLET);
        Assert.Equal(4, scene.Player.GetLife());
        // Lava goes through the shield, just as it goes through the immunity after a hit.
        scene.Player.Hurt(1, DEAD_TYPE.LAVA);
        Assert.Equal(3, scene.Player.GetLife());

        DataCache.GAME_STATE = GAME_STATE.PAUSED;    // the shield runs down only while running
        // These 120 steps must not count. If they did, the shield would have run 1905 steps by the
        // next bullet, past its 1800, and that hit would cost life.
        HeroScene.Frames(120);
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        // With the 5 steps before the pause this makes 1785 steps of running, or 29.75 s, so the
        // shield is still up. It is also long enough for the immunity from the lava hit to end.
        HeroScene.Frames(30 * 60 - 20);
        scene.Player.Hurt(1, DEAD_TYPE.BULLET);
        Assert.Equal(3, scene.Player.GetLife());

        // Now 1815 steps, or 30.25 s, have run and the shield has expired.
        HeroScene.Frames(30);
        Assert.False(Modifiers.IsOn(BUFF_TYPE.TEMPORAL_SHIELD));
        scene.Player.Hurt(1, DEAD_TYPE.BULLET);
        Assert.Equal(2, scene.Player.GetLife());
    }

    [Theory]
    // hero, life before, heal, life after
    [InlineData(SKIN.HALVEK, 1, 5, 3)]
    [InlineData(SKIN.Brox, 3, 2, 5)]
    [InlineData(SKIN.Brox, 6, 2, 7)]
    public void A_heal_never_raises_life_above_the_hero_s_maximum(SKIN skin, int before, int heal, int after)
    {
        using var scene = HeroScene.Boot(skin: skin);
        Assert.Equal(Player.GetLife(skin), scene.Player.m_iMaxLife);
        // Life is set directly because getting there through hits would start immunity and
        // reactions.
        scene.Player.m_iLife = before;
        scene.Player.Heal(heal, true);
        // Life after is the sum cut to the maximum: 1 + 5 stops at 3 and 6 + 2 stops at 7, while 3
        // + 2 stays below the cap and gives 5.
        Assert.Equal(after, scene.Player.GetLife());
        Assert.Equal(PLAYER_ANIMATION.EAT_HEALTH, scene.Player.m_eCurrentAnimation);
    }

    /// <summary>Hurts the hero on the floor at x = 1 until it dies, and kills it as the run's game over does.</summary>
    static void Die(HeroScene scene, DEAD_TYPE cause)
    {
        // Standing off centre lets the callers tell a respawn at x = 0 from a hero that stayed
        // where it died.
        scene.Player.Position = new Vector3(1, 0, 0);
        HeroScene.Frames(5);
        scene.Player.Hurt(scene.Player.GetLife(), cause);
        Assert.Equal(0, scene.Player.GetLife());
        // Hurt only brings life to 0; the hero is not dead until Kill is called.
        scene.Player.Kill(cause);
    }

    [Fact]
    public void A_death_with_a_checkpoint_respawns_at_x_0_where_the_hero_sank_with_2_life_a_push_and_the_lava_reset()
    {
        Lava lava = null!;
        // The callback runs while the scene is being built, after the disabled lava is in place.
        // It adds an enabled one to the same object and makes it the manager's lava, so this one
        // moves.
        using var scene = HeroScene.Boot(setUp: _ => lava = GameSceneManager.Instance!.lava = GameSceneManager.Instance.lava!.Owner.AddComponent<Lava>());
        HeroScene.Frames(30);
        // The surface is still at -1 or lower, so finding it near 0 later proves that the respawn
        // moved it.
        Assert.InRange(lava.surfaceY, HeroScene.LavaHeight, -1f);
        // The lava gets a platform to hold on to, so that the null check after the respawn has
        // something to prove.
        lava.SetPlatformMax(new SceneObject("Lift") { Position = new Vector3(0f, 10f, 0f) }.AddComponent<Platform2d>());
        scene.Player.m_bCheckpoint = true;
        Die(scene, DEAD_TYPE.BULLET);
        Assert.False(scene.Player.m_bIsAlive);
        Assert.False(scene.Player.m_bFirstKill);
        // As a trigger the collider no longer rests on the floor, which lets the dead hero sink
        // through it.
        Assert.True(scene.Box.IsTrigger);

        // The respawn has two stages: first the push starts with the hero still dead and immune,
        // then it comes alive. The asserts up to the next wait belong to the first stage.
        HeroScene.RunUntil(() => scene.Player.m_bInitialPush, 80, "the respawn push");
        Assert.Equal(0f, scene.Player.Position.X);
        Assert.Equal(-6.5f, scene.Player.Position.Y, 0.05f);
        Assert.Equal(PLAYER_ANIMATION.RESPAWN, scene.Player.m_eCurrentAnimation);
        Assert.False(scene.Player.m_bCheckpoint);
        Assert.True(scene.Player.m_bInmune);
        Assert.Null(lava.m_oPlatformMax);
        // Back to 0 with no lift, to be pulled up under the camera from there.
        Assert.InRange(lava.surfaceY, 0f, 0.02f);

        HeroScene.RunUntil(() => scene.Player.m_bIsAlive, 30, "the hero to come back");
        Assert.Equal(2, scene.Player.GetLife());
        // The collider turns solid and the layer is the player's again only once the hero is
        // alive, with the push still carrying it up.
        Assert.False(scene.Box.IsTrigger);
        Assert.Equal(Layers.NameToLayer(Player.LAYER_PLAYER), scene.Player.Owner.Layer);
        Assert.False(scene.Player.m_bInmune);
        Assert.True(scene.Rigidbody.Velocity.Y > 10f);
        Assert.Equal(GAME_STATE.RUNNING, DataCache.GAME_STATE);
    }

    [Theory]
    // cause, falling when it died, the death sound
    [InlineData(DEAD_TYPE.LAVA, true, FX_SOUND.SFX_DEAD_LAVA_SMALL)]
    [InlineData(DEAD_TYPE.LAVA, false, FX_SOUND.SFX_DEAD_LAVA_BIG)]
    [InlineData(DEAD_TYPE.BULLET, true, FX_SOUND.SFX_DEAD)]
    public void The_killing_hit_makes_no_hurt_sound_and_the_death_sound_follows_the_cause(DEAD_TYPE cause, bool falling, FX_SOUND sound)
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(5);
        if (falling)
        {
            // A few steps of free fall give the hero a downward speed, which is what picks the
            // small lava sound over the big one.
            scene.PlaceInAir(new Vector3(0, 20, 0));
            HeroScene.Frames(5);
        }
        scene.Player.Hurt(scene.Player.GetLife(), cause);
        scene.Player.Kill(cause);
        Assert.Equal(0, scene.Played(FX_SOUND.SFX_HURT));
        Assert.Equal(1, scene.Played(sound));
    }

    [Fact]
    public void A_death_without_a_checkpoint_stays_dead_under_the_floor()
    {
        using var scene = HeroScene.Boot();
        Die(scene, DEAD_TYPE.LAVA);
        // The wait is longer than the 80 steps within which a hero with a checkpoint must start
        // its respawn, so a late one would show.
        HeroScene.Frames(120);
        Assert.False(scene.Player.m_bIsAlive);
        Assert.False(scene.Player.m_bInitialPush);
        Assert.Equal(-6.5f, scene.Player.Position.Y, 0.01f);
        Assert.Equal(1f, scene.Player.Position.X);
    }

    [Theory]
    [InlineData(DEAD_TYPE.LAVA)]
    [InlineData(DEAD_TYPE.BULLET)]
    [InlineData(DEAD_TYPE.LASER)]
    public void A_hero_with_no_life_left_takes_no_further_hit(DEAD_TYPE after)
    {
        using var scene = HeroScene.Boot();
        scene.Player.m_bCheckpoint = true;
        Die(scene, DEAD_TYPE.ENEMY);
        // Waiting for NONE gives a neutral state, in which a reaction to the next hit would show
        // as a change of animation.
        HeroScene.RunUntil(() => scene.Player.m_eCurrentAnimation == PLAYER_ANIMATION.NONE, 60, "the hurt clip to end");

        scene.Player.Hurt(1, after);
        Assert.Equal(PLAYER_ANIMATION.NONE, scene.Player.m_eCurrentAnimation);
        Assert.False(scene.Player.m_bInmune);

        HeroScene.RunUntil(() => scene.Player.m_eCurrentAnimation == PLAYER_ANIMATION.RESPAWN, 80, "the respawn");
        scene.Player.Hurt(1, after);                 // while it grows back it still has no life
        Assert.Equal(PLAYER_ANIMATION.RESPAWN, scene.Player.m_eCurrentAnimation);
        HeroScene.RunUntil(() => scene.Player.m_bIsAlive, 30, "the hero to come back");
        // Coming back with the full 2 life shows that neither hit was kept and charged later.
        Assert.Equal(2, scene.Player.GetLife());
    }

    [Fact]
    public void Hot_peppers_throw_the_hero_up_from_a_standstill()
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(5);
        // The sideways speed is there to be wiped: the peppers must stop the hero before they
        // throw it, so X ends at 0.
        scene.Rigidbody.Velocity = new Vector2(3, 0);
        scene.Player.ApplyHotPeppers();
        HeroScene.Frames(1);
        Assert.False(scene.Player.m_bIsOnFloor);
        Assert.Equal(0f, scene.Rigidbody.Velocity.X, 0.01f);
        Assert.Equal(800f * PhysicsBody.ForceStep / Player.MASS - 9.81f / 60f, scene.Rigidbody.Velocity.Y, 0.05f);
    }
}
