/*
 * Collects the names of sprites, frame clips, sounds, rig animations, skins, bones and slots that
 * the game asks its content for, as rows for the xUnit theories that look them up in the manifest
 * and the rigs. Most names come by reflection: Field or Invoke reads a table, constant or name
 * maker, Strings pulls the text out of whatever shape it has, and NameList keeps each name once
 * with the first place that asked. The Scene methods instead walk a scene that is already built
 * and give the object path of each name. The manifest and the parsed rigs are shared by the cases
 * through static fields.
 */
using System.Collections;
using System.Reflection;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.content;

/// <summary>
/// Every name the game can ask the content for, read from the game's own constants, tables and name makers, each with
/// where it is asked. Formats are filled with every value the game fills them with.
/// </summary>
public static class GameNames
{
    public static readonly Manifest MANIFEST = Manifest.Read(Path.Combine(TestGame.ContentFolder(), "manifest.json"));

    /// <summary>
    /// Filled by Rig on first request, so the many cases that ask about one rig parse its file
    /// once.
    /// </summary>
    static readonly Dictionary<string, RigData> s_oRigs = [];

    /// <summary>
    /// The manifest maps a rig name to a path relative to the content folder. A name the manifest
    /// lacks throws KeyNotFoundException here, so such a case fails before its own assertion
    /// message is reached.
    /// </summary>
    public static RigData Rig(string _sRig)
    {
        // The entry is stored only after the parse succeeds, so a broken file is read again, and
        // fails again, for each case that needs it.
        if (!s_oRigs.TryGetValue(_sRig, out var oRig))
            s_oRigs[_sRig] = oRig = RigData.Parse(File.ReadAllText(Path.Combine(TestGame.ContentFolder(), MANIFEST.Rigs[_sRig])), _sRig + ".json");
        return oRig;
    }

    /// <summary>
    /// Counts from 0 up to, not including, COUNT, so it relies on the playable skins being numbered
    /// without gaps below that member.
    /// </summary>
    static IEnumerable<SKIN> Heroes => Enumerable.Range(0, (int)SKIN.COUNT).Select(i => (SKIN)i);
    /// <summary>
    /// Stops before COUNT, unlike Enum.GetValues, which also returns COUNT and whatever is declared
    /// beyond it. The bullet loop in Sprites uses the wider set on purpose, because it needs the
    /// enemies too.
    /// </summary>
    static IEnumerable<WEAPON> Weapons => Enumerable.Range(0, (int)WEAPON.COUNT).Select(i => (WEAPON)i);
    static IEnumerable<string> HeroFiles => Heroes.Select(e => Player.GetSkinNameFile(e));

    // --- sprites ------------------------------------------------------------------------------------

    /// <summary>Constants and tables that hold sprite names, by the class that owns them.</summary>
    static readonly (Type oType, string[] sFields)[] SPRITE_FIELDS =
    [
        (typeof(HUDSkinInfo), ["STAR_ON", "STAR_OFF"]),
        (typeof(HUDGameOver), ["SPRITE_REVIVE", "SPRITE_VIDEO_COINS"]),
        (typeof(HUDSkin), ["SPRITE_LOCK", "SPRITE_GIFT", "SPRITE_COIN"]),
        (typeof(HUDPlayerLaunch), ["SPRITE"]),
        (typeof(HUDStore), ["STAR_ON", "STAR_HALF", "STAR_OFF", "BAR_ON", "BAR_NEXT", "BAR_OFF", "UNLOCK_ICON", "RESERVED_ICON"]),
        (typeof(HUDMettersPart), ["SPRITE_MARK", "SPRITE_END_MARK"]),
        (typeof(HUDBossLife), ["SEGMENT_SPRITE"]),
        (typeof(HUDDailyReward), ["SPRITE_RECEIVED", "COIN_ICONS", "SPRITE_GATLING", "SPRITE_BAZOOKA"]),
        (typeof(HudBuffManager), ["SPRITE_FX_SHIELD", "SPRITE_FX_MAGNET", "SPRITE_BACK", "SPRITE_GO", "SPRITE_BONUS", "SPRITE_PRICE", "SPRITE_VIDEO", "FACE_SPRITES"]),
        (typeof(FXSprite), ["SPRITE_DUST", "SPRITE_SPARKLE", "SPRITE_LASER", "SPRITE_FIRE", "SPRITE_COIN", "SMOKE_SPRITES", "BLOOD_SPRITES", "SPLASH_SPRITES", "CONFETTI_SPRITES", "FEATHER_SPRITES", "PLANK_SPRITES"]),
        (typeof(ParticleWithGravity), ["KINDS"]),
        (typeof(Onomatopeia), ["KINDS"]),
        (typeof(BulletDetector), ["SWITCH_OFF_SPRITE"]),
        (typeof(Item), ["SPRITE_EMPTY", "CHECKPOINT_CRACKS", "SPRITE_LASER_ON", "SPRITE_LASER_OFF", "SPRITE_LASER_BROKEN"]),
        (typeof(ScenarioPart), ["PARALLAX_SPRITES", "DECORATIONS"]),
        (typeof(Platform2d), ["SPRITE_ELEVATOR_GUIDE_END", "SPRITE_ELEVATOR_GUIDE_MID", "SPRITE_GOLDEN_ON", "SPRITE_GOLDEN_SMALL_ON", "SPRITE_GOLDEN_GLOW", "SPRITE_GOLDEN_SMALL_GLOW"]),
        (Internal("GameSceneCurtain"), ["TILE_SPRITE", "BUBBLES_SPRITE", "SURFACE_SPRITE"]),
        (typeof(GameSceneBossIntro), ["BUBBLE_SPRITE"]),
        (typeof(WarningTemplate), ["SPRITE"]),
        (Internal("EnemyLasers"), ["RAY", "RAY_END"]),
        (typeof(HUDInkTemplate), ["SPRITES"]),
        (Internal("ShaftWallTiles"), ["TILE_NAMES"]),
    ];

    /// <summary>Platforms that pick one of several numbered looks, and how many.</summary>
    static readonly Dictionary<PLATFORM_TYPE, int> NUMBERED_PLATFORM_LOOKS = new()
    {
        [PLATFORM_TYPE.NORMAL] = 3,
        [PLATFORM_TYPE.SMALL] = 2,
        [PLATFORM_TYPE.DESTROYABLE] = 3,
    };

    /// <summary>Sprites the rules name in place while a run plays, where no table holds them.</summary>
    static readonly (string sWhere, string sName)[] NAMED_IN_PLACE =
    [
        ("HUDMettersIcon.SetType", "HUDHeightBarRecordIndicator"),
        ("HUDMettersIcon.SetType", "HUDHeightBarBossIndicator"),
        ("HUDMettersIcon.SetType", "HUDHeightBarLavaIndicator"),
        ("HUDMettersIcon.SetType", "HUDHeightBarPrisonerIndicator"),
        ("Item.Launch", "TrapSawSmall"),
        ("Item.Launch", "TrapSawBig"),
        ("Item.Launch", "PlatformMobileGuide"),
        ("Item.Launch", "LaserRayTrap"),
        ("Item.Launch", "TrapFireRock"),
        ("Item.Launch", "CheckpointTV01"),
        ("Platform2d.Behaviour", "PlatformGoldenOff"),
        ("Platform2d.Behaviour", "PlatformGoldenSmallOff"),
        ("Platform2d.Launch", "PlatformSupport"),
        ("Platform2d.Launch", "PlatformGoldSupport"),
        ("Platform2d.Launch", "InterruptorOn"),
        ("Platform2d.Launch", "PlatformBumperGlow"),
    ];

    /// <summary>
    /// Reads the listed fields first, then calls each name maker with the whole range of its
    /// argument. A name maker that gets a new enum value is covered without a change here, while a
    /// name written in place must be added to NAMED_IN_PLACE by hand.
    /// </summary>
    public static TheoryData<string, string> Sprites()
    {
        // Drops repeated names, so the order of the blocks below decides which place is reported
        // for a name asked in several.
        var oNames = new NameList();
        foreach (var (oType, sFields) in SPRITE_FIELDS)
            foreach (string sField in sFields) oNames.AddField(oType, sField);

        foreach (var eWeapon in Weapons)
        {
            string sWeapon = GetWeaponString(eWeapon);
            oNames.Add($"HudWeaponManager.ICON_FORMAT({eWeapon})", string.Format(Const<HudWeaponManager>("ICON_FORMAT"), sWeapon));
            oNames.Add($"FXSprite.GetWeaponSprite({eWeapon})", FXSprite.GetWeaponSprite(eWeapon));
        }
        // Every shooter's bullet, the hero's and the enemies'.
        foreach (var eShooter in Enum.GetValues<WEAPON>())
            foreach (string sBullet in Strings(Invoke(typeof(Bullet), "GetSetup", eShooter)))
                oNames.Add($"Bullet.GetSetup({eShooter})", sBullet);
        foreach (var eHero in Heroes)
        {
            string sHero = Player.GetSkinNameFile(eHero);
            oNames.Add($"HUDMettersIcon.HERO_FORMAT({eHero})", string.Format(Const<HUDMettersIcon>("HERO_FORMAT"), sHero));
            oNames.Add($"HUDMettersIcon.HERO_EXTRA_LIFE_FORMAT({eHero})", string.Format(Const<HUDMettersIcon>("HERO_EXTRA_LIFE_FORMAT"), sHero));
        }
        // The numbered looks of a kind are its look followed by 1 up to the count drawn at random.
        foreach (DictionaryEntry oKind in (IDictionary)Field(typeof(Platform2d), "KIND_SETUPS")!)
        {
            // Single demands exactly one non-empty string among the public members of a setup.
            // Giving the setups a second string makes this throw, which fails the whole list and
            // not just one case.
            string sLook = Strings(oKind.Value).Single();
            var ePlatform = (PLATFORM_TYPE)oKind.Key;
            if (NUMBERED_PLATFORM_LOOKS.TryGetValue(ePlatform, out int iLooks))
                for (int i = 1; i <= iLooks; i++) oNames.Add($"Platform2d.KIND_SETUPS({ePlatform})", sLook + i);
            else oNames.Add($"Platform2d.KIND_SETUPS({ePlatform})", sLook);
        }
        // The element type is not named here, so the name is read through Item1, the public field
        // that a value tuple keeps at run time whatever its element is called in source. The other
        // elements are ignored.
        foreach (var oTrack in (IEnumerable)Field(Internal("GameSceneStore"), "TRACKS")!)
            oNames.Add("GameSceneStore.TRACKS", (string)oTrack.GetType().GetField("Item1")!.GetValue(oTrack)!);
        // Added after the tables, so a name that is also in a table is reported with the table as
        // its place.
        foreach (var (sWhere, sName) in NAMED_IN_PLACE) oNames.Add(sWhere, sName);
        // The life bar is cut into as many segments as the hero has life, one bar length per maximum.
        for (int iLife = 1; iLife <= HudLife.MAX_SEGMENTS; iLife++)
            oNames.Add($"HudLife.SPRITE_FORMAT({iLife})", string.Format(Const<HudLife>("SPRITE_FORMAT"), iLife));
        // Three movers in two directions make six calls. Strings unpacks each result, so a leg may
        // hold several names or none.
        foreach (var eMover in new[] { PLATFORM_TYPE.MOVABLE_HORIZONTAL, PLATFORM_TYPE.MOVABLE_VERTICAL, PLATFORM_TYPE.MOVABLE_V_H })
            foreach (bool bForward in new[] { true, false })
                foreach (string sLeg in Strings(Invoke(typeof(Platform2d), "GetLeg", eMover, bForward)))
                    oNames.Add($"Platform2d.GetLeg({eMover}, {bForward})", sLeg);
        // IconToken returns the name without its prefix, so the prefix is joined on here to get
        // the name that the manifest is asked for.
        foreach (var eMission in Enum.GetValues<MISSION_TYPE>())
            oNames.Add($"HudMission.IconToken({eMission})", Const<HudMission>("ICON_PREFIX") + Call<HudMission>("IconToken", eMission));
        foreach (var eBuff in Enum.GetValues<BUFF_TYPE>())
            oNames.Add($"HudBuffManager.FaceSprite({eBuff})", HudBuffManager.FaceSprite(eBuff));
        // The upper bound is included: a maximum of 10, for example, would ask for 11 sprites, 0
        // to 10.
        for (int iStep = 0; iStep <= AudioController.VOLUME_STEP_MAX; iStep++)
            oNames.Add($"HudManager.VolumeSprite({iStep})", HudManager.VolumeSprite(iStep));
        for (int iStep = 0; iStep < IntroScene.CAPTION_COUNT; iStep++)
        {
            int iPhoto = IntroScene.GetCaptionPhoto(iStep);
            // A caption whose photo number is zero or less names no sprite. Captions that share a
            // photo give one row.
            if (iPhoto > 0) oNames.Add($"IntroScene.PHOTO_SPRITE({iPhoto})", Const<IntroScene>("PHOTO_SPRITE") + iPhoto);
        }
        // Frames count from 0 and stop before COIN_FRAMES, unlike the looks and pixel pieces,
        // which count from 1 and include their last number.
        for (int iFrame = 0; iFrame < Const<int>(typeof(ServiceScreens), "COIN_FRAMES"); iFrame++)
            oNames.Add("ServiceScreens.COIN_FRAME_FORMAT", string.Format(Const<ServiceScreens>("COIN_FRAME_FORMAT"), iFrame));
        // Each creature's pixel burst, piece by piece.
        foreach (DictionaryEntry oBurst in (IDictionary)Field(typeof(Enemy), "PIXEL_BURSTS")!)
        {
            // Unboxing needs this exact tuple type. Changing the element types in
            // Enemy.PIXEL_BURSTS still compiles but throws InvalidCastException here.
            var (ePixels, iPieces, _) = ((FXSprite.FX_TYPE, int, bool))oBurst.Value!;
            for (int i = 1; i <= iPieces; i++) oNames.Add($"Enemy.PIXEL_BURSTS({oBurst.Key})", FXSprite.GetPixelSprite(ePixels, i));
        }
        return oNames.Data;
    }

    /// <summary>Every sprite that a built scene object shows: what the scene builders and templates name in place.</summary>
    public static IEnumerable<(string sWhere, string sName)> SceneSprites(Scene _oScene)
    {
        // Hidden objects are included because pooled objects wait hidden, and their sprites would
        // otherwise go unchecked until a run shows them.
        var oSprites = new List<SpriteRenderer>();
        _oScene.FindObjectsOfType(oSprites, includeHidden: true);
        // A renderer with an empty name has nothing to look up, so it is passed over.
        foreach (var oSprite in oSprites)
            if (oSprite.SpriteName.Length > 0) yield return (PathOf(oSprite.Owner), oSprite.SpriteName);
        // Trails carry a sprite name of their own and need a second search.
        var oTrails = new List<TrailRenderer>();
        _oScene.FindObjectsOfType(oTrails, includeHidden: true);
        foreach (var oTrail in oTrails)
            if (oTrail.SpriteName.Length > 0) yield return (PathOf(oTrail.Owner), oTrail.SpriteName);
    }

    /// <summary>
    /// Runs lazily, like the other two scene walkers: each enumeration searches the scene again, so
    /// the result reflects the scene at that moment and not at the call.
    /// </summary>
    public static IEnumerable<(string sWhere, string sName)> SceneClips(Scene _oScene)
    {
        var oClips = new List<ClipAnimator>();
        _oScene.FindObjectsOfType(oClips, includeHidden: true);
        foreach (var oClip in oClips)
            if (oClip.ClipName.Length > 0) yield return (PathOf(oClip.Owner), oClip.ClipName);
    }

    public static IEnumerable<(string sWhere, string sName)> SceneRigs(Scene _oScene)
    {
        // The full type name is needed because Rig alone means the method of this class.
        var oRigs = new List<Vorlix.Engine.Rig>();
        _oScene.FindObjectsOfType(oRigs, includeHidden: true);
        // Empty names are not filtered out, so a rig component without a name is reported as
        // missing unless the manifest has an empty key.
        foreach (var oRig in oRigs) yield return (PathOf(oRig.Owner), oRig.RigName);
    }

    static string PathOf(SceneObject _oObject)
    {
        var sPath = _oObject.Name;
        // Climbs to the root and puts each parent in front, so an object c under b under a gives
        // a/b/c.
        for (var o = _oObject.Parent; o != null; o = o.Parent) sPath = o.Name + "/" + sPath;
        return sPath;
    }

    // --- frame clips --------------------------------------------------------------------------------

    static readonly (Type oType, string[] sFields)[] CLIP_FIELDS =
    [
        (typeof(Bullet), ["CLIP_FLAME"]),
        (typeof(Item), ["CLIP_COIN", "CLIP_CHECKPOINT"]),
        (typeof(Platform2d), ["CLIP_ELEVATOR", "CLIP_ELECTRIC"]),
        (typeof(LavaLook), ["BUBBLE_CLIP"]),
        (typeof(WarningTemplate), ["CLIP_BLINK"]),
        (typeof(HudBuffManager), ["BACK_CLIP"]),
        (typeof(Player), ["CLIP_SPRING"]),
        (typeof(EffectAnimation), ["KINDS"]),
    ];

    public static TheoryData<string, string> Clips()
    {
        var oNames = new NameList();
        // Each non-empty string in a listed field counts as a clip name, so a field that also
        // holds other text cannot be listed in CLIP_FIELDS.
        foreach (var (oType, sFields) in CLIP_FIELDS)
            foreach (string sField in sFields) oNames.AddField(oType, sField);
        return oNames.Data;
    }

    // --- sounds -------------------------------------------------------------------------------------

    public static TheoryData<string, string> Sounds()
    {
        var oNames = new NameList();
        foreach (var eSound in Enum.GetValues<AudioDefs.FX_SOUND>())
            oNames.Add($"AudioDefs.GetFXName({eSound})", AudioDefs.GetFXName(eSound));
        // NONE stands for no layer and is never passed to GetSongName.
        foreach (var eLayer in Enum.GetValues<AudioDefs.AMBIENT_SOUND_LAYERS>().Where(e => e != AudioDefs.AMBIENT_SOUND_LAYERS.NONE))
            oNames.Add($"AudioDefs.GetSongName({eLayer})", AudioDefs.GetSongName(eLayer));
        return oNames.Data;
    }

    // --- rigs ---------------------------------------------------------------------------------------

    /// <summary>(rig, animation, where asked): every animation that is played, queued or scrubbed as a gauge.</summary>
    public static TheoryData<string, string, string> RigAnimations()
    {
        var oList = new TheoryData<string, string, string>();
        // Keyed by rig and animation together, because one animation name must exist on each rig
        // that plays it. Enemy.ANIM_SHOOT, listed for both the saucer and the pilot rig, has to
        // give two cases.
        var oSeen = new HashSet<(string, string)>();
        void Add(string _sRig, string _sAnimation, string _sWhere)
        {
            if (oSeen.Add((_sRig, _sAnimation))) oList.Add(_sRig, _sAnimation, _sWhere);
        }
        // Takes each string in the named fields as an animation of this one rig. A field that
        // holds an array gives one case per element, all with the same place.
        void AddFields(string _sRig, Type _oType, params string[] _sFields)
        {
            foreach (string sField in _sFields)
                foreach (string sName in Strings(Field(_oType, sField)))
                    Add(_sRig, sName, $"{_oType.Name}.{sField}");
        }

        string sHero = Named("GameSceneHero", "RIG");
        AddFields(sHero, typeof(Player), "ANIMATIONS", "CLIP_DAMAGED_ALT", "GAUGE_JUMP_CHARGE", "GAUGE_LOOK_AROUND");
        AddFields(sHero, Internal("GameSceneHero"), "GAUGE_HOLD_WEAPON");
        AddFields(sHero, typeof(HUDSkin), "ANIMATION_IDLE", "ANIMATION_SELECTED");
        AddFields(sHero, typeof(HUDDailyReward), "ANIMATION_IDLE");
        // The name is a literal at this place. If a constant above already gave it for this rig,
        // the pair is dropped as a repeat.
        Add(sHero, "Idle", "ServiceScreens.ShowVideoHero");
        foreach (var eWeapon in Weapons)
        {
            // The bazooka has a rig of its own and the other weapons share one. Each weapon gives
            // three names, one from each format.
            string sRig = eWeapon == WEAPON.BAZOOKA ? Named("GameSceneHero", "RIG_BAZOOKA") : Named("GameSceneHero", "RIG_GUNS");
            foreach (string sFormat in new[] { Player.WEAPON_IDLE_FORMAT, Player.WEAPON_SHOOT_FORMAT, Player.WEAPON_RELOAD_FORMAT })
                Add(sRig, string.Format(sFormat, GetWeaponString(eWeapon)), $"Player.SetupSketelonWeapon({eWeapon})");
        }
        AddFields(Named("GameSceneHud", "PORTRAIT_RIG"), typeof(HudManager), "FACE_IDLE", "FACE_EXHAUSTED", "FACE_DAMAGED",
            "FACE_ELECTROCUTION", "FACE_BURNED", "FACE_EAT_HEALTH", "FACE_STUN", "FACE_FALL");
        // Each stage from 1 to 3 gives one portrait animation and two body animations, nine in
        // all. The stage count and the state names are written here, so a new stage or state must
        // be added by hand.
        for (int iStage = 1; iStage <= 3; iStage++)
        {
            Add(Named("GameSceneHud", "BOSS_PORTRAIT_RIG"), string.Format(Const<HUDBossLife>("PORTRAIT_FORMAT"), iStage), "HUDBossLife.UpdateLife");
            foreach (string sState in new[] { "Idle", "Damage" })
                Add(EnemyBossTemplate.RIG_BOSS, Call<EnemyBoss>("StageAnimation", iStage, sState), "EnemyBoss.StageAnimation");
        }
        AddFields(EnemyBossTemplate.RIG_BOSS, typeof(EnemyBoss), "ANIM_SHIP_IDLE", "ANIM_WHEELS");
        AddFields(EnemyBossTemplate.RIG_BOSS, typeof(GameSceneController), "BOSS_INTRO_CAPTAIN", "BOSS_INTRO_SHIP", "BOSS_INTRO_WHEELS");
        AddFields(EnemyBossTemplate.RIG_CANNON, typeof(EnemyBoss), "GAUGE_CANNON", "ANIM_CANNON_SHOOT", "ANIM_LASER_SHOOT");
        AddFields(EnemyTemplate.RIG_OCTOPUS, typeof(Enemy), "OCTOPUS_IDLE", "OCTOPUS_DEAD", "JUMPER_JUMP", "JUMPER_AIR");
        AddFields(EnemyTemplate.RIG_OVNI, typeof(Enemy), "OVNI_OCTO_IDLE", "OVNI_VEHICLE_IDLE", "ANIM_SHOOT", "ANIM_OVNI_DEATH");
        // These hit names are literals too, and must be kept in step with the ones the saucer
        // plays.
        foreach (string sHit in new[] { "Hit01", "Hit02", "Hit03", "VehicleIdleHit01", "VehicleIdleHit02", "VehicleIdleHit03" })
            Add(EnemyTemplate.RIG_OVNI, sHit, "Enemy.Hurt (saucer hits)");
        AddFields(EnemyTemplate.RIG_PILOT, typeof(Enemy), "PILOT_IDLE", "PILOT_GAUGE", "ANIM_SHOOT", "ANIM_PILOT_DAMAGE");
        AddFields(PlayerUnlockTemplate.RIG, typeof(PlayerUnlock), "ANIM_LIBERATION", "ANIM_CAGED");
        AddFields(ItemPigTemplate.RIG, typeof(ItemPig), "ANIM_IDLE");
        AddFields(ItemLifeTemplate.RIG, typeof(ItemLife), "ANIM_WALL_IDLE", "ANIM_WALL_EAT", "ANIM_WALL_EATEN", "ANIM_PLATFORM_IDLE", "ANIM_PLATFORM_EAT", "ANIM_PLATFORM_EATEN");
        AddFields(ItemTemplate.RIG_LAVA_WALL, typeof(ItemTemplate), "ANIM_LAVA_WALL");
        AddFields(ExplosionTemplate.RIG, typeof(Explosion), "CLIP");
        AddFields(BulletTemplate.MISSILE_RIG, typeof(Bullet), "CLIP_MISSILE_ENEMY", "CLIP_MISSILE_FRIEND");
        AddFields(Named("GameSceneMenu", "LOGO_RIG"), typeof(HudManager), "LOGO_SPAWN", "LOGO_IDLE");
        // The instructor's takes are numbered from TAKE_MIN up to, not including, TAKE_END.
        const string INSTRUCTOR = "IntroInstructor";
        // Each pair reads the bounds of its own class, so the intro and the tutorial may have
        // different numbers of takes. With bounds 1 and 4, a prefix gets the suffixes 1, 2 and 3.
        foreach (var (oType, sField) in new[] { (typeof(IntroScene), "SPEAK_ANIMATION"), (typeof(IntroScene), "IDLE_ANIMATION"), (typeof(HUDTutorial), "SPEAK_ANIMATION") })
            for (int iTake = Const<int>(oType, "TAKE_MIN"); iTake < Const<int>(oType, "TAKE_END"); iTake++)
                Add(INSTRUCTOR, Const<string>(oType, sField) + iTake, $"{oType.Name}.{sField}");
        // In HUDTutorial the idle constant is a whole name, while in IntroScene it is a prefix
        // that needs a take number, hence the separate call.
        AddFields(INSTRUCTOR, typeof(HUDTutorial), "IDLE_ANIMATION");
        return oList;
    }

    /// <summary>(rig, skin): the heroes' skins on every rig that wears them.</summary>
    public static TheoryData<string, string> RigSkins()
    {
        var oList = new TheoryData<string, string>();
        // Pairs each of the five rigs with each hero's file name, so a new hero must have a skin
        // on all of them.
        foreach (string sRig in new[] { Named("GameSceneHero", "RIG"), Named("GameSceneHero", "RIG_GUNS"), Named("GameSceneHero", "RIG_BAZOOKA"), Named("GameSceneHud", "PORTRAIT_RIG"), PlayerUnlockTemplate.RIG })
            foreach (string sSkin in HeroFiles) oList.Add(sRig, sSkin);
        return oList;
    }

    /// <summary>(rig, bone or slot, where asked): the parts the game looks up by name.</summary>
    public static TheoryData<string, string, string> RigParts()
    {
        // The second value is the kind, one space, then the name. The test cuts at the first space
        // and searches bones only when the text starts with "bone ", otherwise slots, so the
        // prefix decides which lookup is made.
        var oList = new TheoryData<string, string, string>
        {
            { Named("GameSceneHero", "RIG"), "bone " + Named("GameSceneHero", "BONE_WEAPON_HAND"), "GameSceneHero.BONE_WEAPON_HAND" },
            { EnemyTemplate.RIG_PILOT, "bone " + Const<Enemy>("BONE_CANNON"), "Enemy.BONE_CANNON" },
            { EnemyTemplate.RIG_PILOT, "bone " + Const<Enemy>("BONE_CANNON_GLOW"), "Enemy.BONE_CANNON_GLOW" },
            { Named("GameSceneHero", "RIG_BAZOOKA"), "bone " + Player.BONE_FX_GLOW, "Player.BONE_FX_GLOW" },
            { Named("GameSceneHero", "RIG_GUNS"), "bone " + Player.BONE_GLOW, "Player.BONE_GLOW" },
            { Named("GameSceneHero", "RIG"), "slot " + HUDSkin.SLOT_SELECT_BOX, "HUDSkin.SLOT_SELECT_BOX" },
        };
        return oList;
    }

    // --- reading the game's tables ----------------------------------------------------------------

    const BindingFlags STATIC = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// Constants are static fields to reflection, so they are read without an instance, private
    /// ones included. A renamed field throws with its type and name, so a check cannot vanish
    /// silently.
    /// </summary>
    static object? Field(Type _oType, string _sField) =>
        (_oType.GetField(_sField, STATIC) ?? throw new MissingFieldException(_oType.Name, _sField)).GetValue(null);

    /// <summary>
    /// Here T is the class that owns the constant and the result is a string. In the overload
    /// below, T is the type of the value and the owner is passed as an argument.
    /// </summary>
    static string Const<T>(string _sField) => Const<string>(typeof(T), _sField);
    static T Const<T>(Type _oType, string _sField) => (T)Field(_oType, _sField)!;

    static string Call<T>(string _sMethod, params object[] _oArgs) => (string)Invoke(typeof(T), _sMethod, _oArgs)!;

    /// <summary>
    /// Picks the overload from the run-time types of the arguments, so no argument may be null and
    /// optional parameters must be passed too. An exception thrown by the called method arrives
    /// wrapped in TargetInvocationException.
    /// </summary>
    static object? Invoke(Type _oType, string _sMethod, params object[] _oArgs) =>
        (_oType.GetMethod(_sMethod, STATIC, [.. _oArgs.Select(a => a.GetType())]) ?? throw new MissingMethodException(_oType.Name, _sMethod))
            .Invoke(null, _oArgs);

    static string Named(string _sInternalType, string _sField) => Const<string>(Internal(_sInternalType), _sField);

    /// <summary>
    /// Finds, by name, types that the tests cannot refer to directly, in the assembly that holds
    /// Player. SPRITE_FIELDS calls this while the static fields are being set up, so a wrong name
    /// there breaks everything that uses those fields, not just the sprite list.
    /// </summary>
    static Type Internal(string _sName) =>
        typeof(Player).Assembly.GetType("Vorlix.Game." + _sName) ?? throw new TypeLoadException(_sName);

    /// <summary>Every non-empty string in a value: a string, a collection, a tuple or record (its string members).</summary>
    public static IEnumerable<string> Strings(object? _oValue)
    {
        // The order of the cases matters, because a string and a dictionary are both also
        // IEnumerable and must be caught before that case.
        switch (_oValue)
        {
            case null: yield break;
            case string s:
                if (s.Length > 0) yield return s;
                yield break;
            // Only the values are searched. Walked as a plain sequence, a dictionary would give
            // key and value pairs, and string keys would be taken for names.
            case IDictionary oTable:
                foreach (var o in oTable.Values)
                    foreach (var s in Strings(o)) yield return s;
                yield break;
            case IEnumerable oItems:
                foreach (var o in oItems)
                    foreach (var s in Strings(o)) yield return s;
                yield break;
        }
        var oType = _oValue.GetType();
        // Numbers, booleans and enums hold no text, so reflection over their members is skipped.
        if (oType.IsPrimitive || oType.IsEnum) yield break;
        const BindingFlags MEMBERS = BindingFlags.Instance | BindingFlags.Public;
        // Value tuples keep their elements in public fields, so (string, int, string[]) gives its
        // first element and then each string of its third.
        foreach (var oField in oType.GetFields(MEMBERS).Where(f => Holds(f.FieldType)))
            foreach (var s in Strings(oField.GetValue(_oValue))) yield return s;
        // Records expose their members as properties. Indexers are left out because reading one
        // needs an argument.
        foreach (var oProperty in oType.GetProperties(MEMBERS).Where(p => p.GetIndexParameters().Length == 0 && Holds(p.PropertyType)))
            foreach (var s in Strings(oProperty.GetValue(_oValue))) yield return s;
    }

    /// <summary>
    /// Judges the declared type: string, string[] and string[][] pass, while a list or a nested
    /// record does not. Following only text keeps Strings from looping through objects whose
    /// properties lead back to their own type.
    /// </summary>
    static bool Holds(Type _oType) => _oType == typeof(string) || (_oType.IsArray && Holds(_oType.GetElementType()!));

    /// <summary>Names with where each was asked, each name once.</summary>
    sealed class NameList
    {
        /// <summary>
        /// Holds the name alone, without its place, so a second asker does not make a second case.
        /// </summary>
        readonly HashSet<string> m_oSeen = [];
        public TheoryData<string, string> Data { get; } = [];

        public void Add(string _sWhere, string _sName)
        {
            // Adding "coin" from A and then from B leaves one row, with A as the place.
            if (m_oSeen.Add(_sName)) Data.Add(_sWhere, _sName);
        }

        public void AddField(Type _oType, string _sField)
        {
            foreach (string sName in Strings(Field(_oType, _sField))) Add($"{_oType.Name}.{_sField}", sName);
        }
    }
}
