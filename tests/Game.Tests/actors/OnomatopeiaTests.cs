/*
 * Covers the pooled comic words from launch to release. BootWords starts a small engine holding a
 * manager and the word pool, the tests launch through ObjectFactory.LaunchOnomatopeia, and
 * RunToRelease steps frames until the word is inactive again. The last test builds the same pool
 * inside a hero scene, so that a landing launches the word instead of the test. The pool lives in
 * static state of ObjectFactory, so BuildWordPool has to run within a scene's set-up before Words
 * is read.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.core;
using Vorlix.Game.Tests.hero;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.actors;

public class OnomatopeiaTests
{
    /// <summary>
    /// Frame budget handed to the waits on words, so that a word which stays active cannot keep a
    /// test stepping for ever.
    /// </summary>
    const int MAX_FRAMES = 600;

    /// <summary>Every pooled kind but the words stays empty, as in a scene that has only them.</summary>
    static readonly string[] OtherKinds = ObjectFactory.POOLS.Select(p => p.sName).Where(n => n != "Onomatopeia").ToArray();

    /// <summary>
    /// Registers the sorting layers and the word template before the pool is filled from them. It
    /// works on whichever scene is being set up, which is why both BootWords and the hero scene can
    /// call it.
    /// </summary>
    static void BuildWordPool()
    {
        SortingLayers.Define(GameScene.SORTING_LAYERS);
        OnomatopeiaTemplate.Register();
        RandomClass.Initialize();
        // The flag is static and keeps its value from an earlier test in the same process, so it
        // is cleared before Initialize runs for the new scene.
        ObjectFactory.m_bInitialized = false;
        ObjectFactory.Initialize(OtherKinds);
        ObjectFactory.ResetAllObjects();
    }

    /// <summary>
    /// The caller owns the returned engine and disposes of it, here through a using declaration.
    /// </summary>
    static CoreEngine BootWords()
    {
        var engine = new CoreEngine();
        engine.Boot(_ =>
        {
            new SceneObject("Manager").AddComponent<GameSceneManager>();
            BuildWordPool();
        });
        return engine;
    }

    /// <summary>
    /// Looks the pool up again at each call and returns a new array of the same objects in slot
    /// order, so Words[0] is the first slot of the scene booted last.
    /// </summary>
    static Onomatopeia[] Words => ObjectFactory.GetPool(ObjectFactory.POOL.ONOMATOPEIA)!.m_oObjects.Cast<Onomatopeia>().ToArray();

    /// <summary>Steps until the word gives itself back, noting its last world position and scale while shown.</summary>
    static (Vector3 vLast, float fMaxScale, float fEndScale) RunToRelease(Onomatopeia word)
    {
        Vector3 vLast = word.Owner.Position;
        float fMaxScale = 0f, fEndScale = 0f;
        TouchDriver.RunUntil(() =>
        {
            // Tested before sampling: a released word is back under its holder, so its position
            // would no longer tell where the drift ended.
            if (!word.m_bIsActive) return true;
            vLast = word.Owner.Position;
            fEndScale = word.Owner.LocalScale.X;
            fMaxScale = MathF.Max(fMaxScale, fEndScale);
            return false;
        }, MAX_FRAMES, "the word to give itself back");
        return (vLast, fMaxScale, fEndScale);
    }

    /// <summary>
    /// FREE words may go in any direction and shrink at the end; DOWN and UP words move straight
    /// along Y and keep their full size.
    /// </summary>
    public enum DRIFT { FREE, DOWN, UP }

    [Theory]
    [InlineData(ONOMATOPEIA_TYPE.CLANK, "OnomatopeiaClack", DRIFT.FREE)]
    [InlineData(ONOMATOPEIA_TYPE.TZZZZ, "OnomatopeiaTzzzz", DRIFT.FREE)]
    [InlineData(ONOMATOPEIA_TYPE.PLOF, "OnomatopeiaPlof", DRIFT.FREE)]
    [InlineData(ONOMATOPEIA_TYPE.SMASH, "OnomatopeiaSmash", DRIFT.DOWN)]
    [InlineData(ONOMATOPEIA_TYPE.TUP, "OnomatopeiaTup", DRIFT.UP)]
    [InlineData(ONOMATOPEIA_TYPE.YUM, "OnomatopeiaYum", DRIFT.UP)]
    public void A_word_pops_in_drifts_its_way_fades_and_gives_itself_back_under_its_pool_holder(
        ONOMATOPEIA_TYPE type, string sprite, DRIFT drift)
    {
        using var engine = BootWords();
        // Noted before the launch, to compare with the parent the word has after its release.
        var holder = Words[0].Owner.Parent;
        var start = new Vector3(1f, 4f, 0f);

        var word = ObjectFactory.LaunchOnomatopeia(type, start, null)!;

        Assert.Same(Words[0], word);
        Assert.Equal((true, true, true), (word.m_bIsAlive, word.m_bIsActive, word.Owner.ActiveSelf));
        Assert.Equal(sprite, word.m_oSprite!.SpriteName);
        Assert.Equal(0f, word.Owner.LocalScale.X);
        Assert.Equal(0.9f, word.m_oSprite.Color.A, 0.001f);

        var (vLast, fMaxScale, fEndScale) = RunToRelease(word);

        Assert.Equal((false, false, false), (word.m_bIsAlive, word.m_bIsActive, word.Owner.ActiveSelf));
        Assert.Same(holder, word.Owner.Parent);
        Assert.Equal(1f, fMaxScale, 0.001f);
        Assert.True(word.m_oSprite.Color.A < 0.2f, $"faded to {word.m_oSprite.Color.A}");
        var vMoved = vLast - start;
        switch (drift)
        {
            case DRIFT.FREE:
                // The direction is open, so just the distance counts: a move of (0.9, 0.9) has
                // length 1.27 and passes.
                Assert.InRange(vMoved.Length(), 0.9f, 1.5f);
                Assert.True(fEndScale < 0.2f, $"shrank only to {fEndScale}");
                break;
            case DRIFT.DOWN or DRIFT.UP:
                Assert.Equal(0f, vMoved.X, 0.001f);
                // Flipping the sign for DOWN lets one range serve both: a SMASH that ends 0.3
                // lower has vMoved.Y = -0.3 and is checked as 0.3.
                Assert.InRange(drift == DRIFT.UP ? vMoved.Y : -vMoved.Y, 0.18f, 0.5f);
                Assert.Equal(1f, fEndScale, 0.001f);
                break;
        }
    }

    [Theory]
    // Only the empty click rides with the object it was said by.
    [InlineData(ONOMATOPEIA_TYPE.CLANK, true)]
    [InlineData(ONOMATOPEIA_TYPE.PLOF, false)]
    public void A_click_follows_its_parent_while_other_words_stay_where_they_were_said(ONOMATOPEIA_TYPE type, bool follows)
    {
        using var engine = BootWords();
        var hero = new SceneObject("Hero");
        var word = ObjectFactory.LaunchOnomatopeia(type, Vector3.Zero, hero)!;

        Assert.Equal(follows, word.Owner.Parent == hero);
        var vBefore = word.Owner.Position;
        hero.Position = new Vector3(10f, 0f, 0f);
        CoreEngine.Frames(1);

        // A drift moves by 1.5 at most, so 10 units can only come from the parent.
        Assert.Equal(follows, word.Owner.Position.X - vBefore.X > 8f);
        // The word must return to the pool's holder even from under the hero. Words[1] was not
        // launched here, so its parent is still that holder.
        RunToRelease(word);
        Assert.Same(Words[1].Owner.Parent, word.Owner.Parent);
    }

    [Fact]
    public void Eight_words_fill_the_pool_a_ninth_shows_nothing_and_a_released_slot_takes_the_next()
    {
        using var engine = BootWords();
        var launched = Enumerable.Range(0, 8).Select(i => ObjectFactory.LaunchOnomatopeia(ONOMATOPEIA_TYPE.TUP, new Vector3(i, 0, 0), null)).ToArray();

        Assert.Equal(Words, launched);
        Assert.Null(ObjectFactory.LaunchOnomatopeia(ONOMATOPEIA_TYPE.SMASH, Vector3.Zero, null));
        // A refused ninth launch must not take over a busy slot, which would show here as a SMASH
        // sprite.
        Assert.All(Words, w => Assert.Equal("OnomatopeiaTup", w.m_oSprite!.SpriteName));

        TouchDriver.RunUntil(() => Words.Any(w => !w.m_bIsActive), MAX_FRAMES, "a word to give itself back");
        // Several words may end on the same frame; the first inactive one in slot order is the
        // slot the next launch has to take.
        var freed = Words.First(w => !w.m_bIsActive);

        Assert.Same(freed, ObjectFactory.LaunchOnomatopeia(ONOMATOPEIA_TYPE.SMASH, Vector3.Zero, null));
        Assert.Equal("OnomatopeiaSmash", freed.m_oSprite!.SpriteName);
        TouchDriver.RunUntil(() => Words.All(w => !w.m_bIsActive), MAX_FRAMES, "every word to give itself back");
    }

    [Theory]
    // a sling of this power lands softly; from high up the hero lands at its speed limit
    [InlineData(0.4f, "OnomatopeiaTup")]
    [InlineData(null, "OnomatopeiaSmash")]
    public void The_hero_says_how_hard_it_landed(float? power, string sprite)
    {
        using var scene = HeroScene.Boot(setUp: _ => BuildWordPool());
        // Lets the hero settle first. With no word active afterwards, the one found later must
        // come from the sling or fall and its landing.
        HeroScene.Frames(10);
        Assert.All(Words, w => Assert.False(w.m_bIsActive));

        // A null power fails the pattern and drops the hero from 40 up. Otherwise the pull is the
        // power's share of POWER_DISTANCE_MAX, plus 0.01 so that it ends just beyond that share.
        if (power is float fPower) HeroScene.Sling(new Vector2(0, -fPower / Player.POWER_DISTANCE_MAX - 0.01f));
        else scene.PlaceInAir(new Vector3(0, 40, 0));
        scene.Land();

        var said = Assert.Single(Words, w => w.m_bIsActive);
        Assert.Equal(sprite, said.m_oSprite!.SpriteName);
        Assert.InRange(Vector3.Distance(said.Owner.Position, scene.Player.Position), 0f, 0.6f);
    }
}
