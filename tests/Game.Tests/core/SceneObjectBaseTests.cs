/*
 * Tests how the scene manager is found through Instance, and how pooled objects leave play. The
 * singleton tests read Instance first and the log afterwards, because the lookup itself writes the
 * messages. The pooled-object tests build a small scene in the Boot callback and then compare
 * three flags, alive, active and shown, with the release count kept by TestPooled. Releasing,
 * killing and disabling each leave a different mix of these.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game.Tests.core;

public class SingletonTests
{
    /// <summary>
    /// Compared whole with the logged text, so its double space and its spelling must stay as they
    /// are.
    /// </summary>
    const string ManyText = "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.";
    const string FoundText = "[Singleton] Using instance already created: ";

    [Fact]
    public void Without_a_manager_Instance_is_none_and_silent_and_looks_again_next_time()
    {
        using var engine = new CoreEngine().Boot();
        Assert.Null(GameSceneManager.Instance);
        // A lookup that finds nothing logs nothing, and the miss is not remembered: the manager
        // added next is found.
        Assert.Empty(engine.Host.Messages);

        var manager = new SceneObject("Manager").AddComponent<GameSceneManager>();
        Assert.Same(manager, GameSceneManager.Instance);
        Assert.Same(manager, GameSceneManager.Instance);
        // Two reads give one message, so the second read is answered from the stored instance
        // without another search.
        Assert.Equal([FoundText + "Manager"], engine.Logged(LogLevel.Info));
    }

    [Fact]
    public void With_two_managers_the_first_is_used_and_the_error_is_logged()
    {
        GameSceneManager? first = null;
        using var engine = new CoreEngine().Boot(_ =>
        {
            first = new SceneObject("First").AddComponent<GameSceneManager>();
            new SceneObject("Second").AddComponent<GameSceneManager>();
        });

        // This read has to come before the log checks, since it triggers the search that reports
        // the second manager.
        Assert.Same(first, GameSceneManager.Instance);
        Assert.Equal([ManyText], engine.Logged(LogLevel.Error));
        Assert.Empty(engine.Logged(LogLevel.Info));
    }

    [Fact]
    public void After_a_scene_reload_Instance_finds_the_new_scene_s_manager()
    {
        using var engine = new CoreEngine().Boot(_ => new SceneObject("Old").AddComponent<GameSceneManager>());
        // Reading Instance here stores the old scene's manager, so the test can show that the
        // stored one is dropped after the load.
        var old = GameSceneManager.Instance;
        GameSceneManager? next = null;
        Scenes.Register("Next", _ => next = new SceneObject("New").AddComponent<GameSceneManager>());

        Scenes.Load("Next");
        // Lets a frame pass after the load request, before the new scene's manager is looked up.
        CoreEngine.Frames(1);

        Assert.NotNull(old);
        Assert.NotNull(next);
        Assert.Same(next, GameSceneManager.Instance);
        // One message per scene: the reload makes Instance search again and report the object it
        // finds.
        Assert.Equal([FoundText + "Old", FoundText + "New"], engine.Logged(LogLevel.Info));
    }
}

public class BaseObjectTests
{
    const float LavaHeight = 240f;

    /// <summary>
    /// Boots a scene with a manager, a lava at LavaHeight and one pooled object at the given
    /// height. The object is captured from the scene callback, which has run by the time Boot
    /// returns.
    /// </summary>
    static TestPooled BootWithLava(float height)
    {
        TestPooled? pooled = null;
        new CoreEngine().Boot(_ =>
        {
            var manager = new SceneObject("Manager").AddComponent<GameSceneManager>();
            // A still surface: the lava's own rise stays off.
            manager.lava = new SceneObject("Lava") { Position = new Vector3(0, LavaHeight, 0) }.AddComponent(new Lava { Enabled = false });
            pooled = new SceneObject("Pooled") { Position = new Vector3(1, height, 0) }.AddComponent<TestPooled>();
        });
        return pooled!;
    }

    /// <summary>
    /// The limit itself is kept: with the lava at 240, a height of 230 stays and 229.99 goes.
    /// </summary>
    [Theory]
    [InlineData(LavaHeight - 10f, false)]
    [InlineData(LavaHeight - 10.01f, true)]
    [InlineData(LavaHeight + 3f, false)]
    [InlineData(LavaHeight - 500f, true)]
    public void DisableDistance_releases_only_what_is_more_than_10_below_the_lava(float height, bool released)
    {
        var pooled = BootWithLava(height);

        Assert.Equal(released, pooled.DisableDistance());
        // The count shows that the release went through the object's own override, once, and not
        // just through hiding it.
        Assert.Equal(released ? 1 : 0, pooled.m_iReleases);
        Assert.Equal(!released, pooled.Owner.ActiveSelf);
        Assert.Equal(!released, pooled.m_bIsActive);
        Assert.Equal(!released, pooled.isAlive);
    }

    [Fact]
    public void Without_a_lava_nothing_is_released()
    {
        TestPooled? pooled = null;
        // This scene has no manager either, so DisableDistance must cope with finding no lava to
        // measure from, even at -1000.
        new CoreEngine().Boot(_ => pooled = new SceneObject("Pooled") { Position = new Vector3(0, -1000, 0) }.AddComponent<TestPooled>());
        Assert.False(pooled!.DisableDistance());
        Assert.True(pooled.m_bIsActive);
    }

    [Fact]
    public void Kill_keeps_the_object_shown_in_its_slot_and_Disable_frees_and_hides_it_alive()
    {
        var pooled = BootWithLava(LavaHeight);
        pooled.Kill();
        Assert.Equal((false, true, true), (pooled.m_bIsAlive, pooled.m_bIsActive, pooled.Owner.ActiveSelf));

        // Launch makes the killed object alive again. Without it, the alive flag checked after
        // Disable would still be false from Kill.
        pooled.Launch(Vector3.Zero);
        pooled.Disable();
        Assert.Equal((true, false, false), (pooled.m_bIsAlive, pooled.m_bIsActive, pooled.Owner.ActiveSelf));
        // Neither Kill nor Disable goes through the counted release.
        Assert.Equal(0, pooled.m_iReleases);
    }

    [Fact]
    public void An_ObjectRemover_releases_a_pooled_object_through_its_own_release_by_the_collider_s_parent()
    {
        TestPooled? withChild = null, withOwnCollider = null;
        new CoreEngine().Boot(_ =>
        {
            var remover = new SceneObject("Remover");
            remover.AddComponent(new BoxCollider { Size = new Vector2(10, 2), IsTrigger = true });
            remover.AddComponent<ObjectRemover>();

            withChild = new SceneObject("Coin") { Position = new Vector3(-2, 0, 0) }.AddComponent<TestPooled>();
            // The remover acts on the parent of the collider it touches, so the hit box must be a
            // child of the pooled object.
            var hitBox = new SceneObject("HitBox", withChild.Owner);
            hitBox.AddComponent(new CircleCollider { Radius = 0.3f, IsTrigger = true });
            hitBox.AddComponent(new PhysicsBody { Kind = BodyKind.Kinematic });

            // A collider on the pooled object itself has no parent to look at: it is let through.
            withOwnCollider = new SceneObject("Loose") { Position = new Vector3(2, 0, 0) }.AddComponent<TestPooled>();
            withOwnCollider.Owner.AddComponent(new CircleCollider { Radius = 0.3f, IsTrigger = true });
        });

        // The overlap is noticed while frames run, so nothing has been released before this point.
        CoreEngine.Frames(2);

        // Still 1 after two frames: the object is not released a second time.
        Assert.Equal(1, withChild!.m_iReleases);
        Assert.False(withChild.Owner.ActiveSelf);
        Assert.Equal(0, withOwnCollider!.m_iReleases);
        Assert.True(withOwnCollider.Owner.ActiveSelf);
    }
}
