using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>Each kind of debris: its look, whether it bounces off the level, its mass, and whether it fades.</summary>
public sealed partial class ParticleWithGravity
{
    const string LAYER_DEFAULT = "Default";
    const string SORTING_OBJECTS = "Objects01";
    const int WALL_CHIP_ORDER = 20;
    const float WEAPON_BOX_SPRITE_SCALE = 0.25f;
    /// <summary>The mass of the kinds that name none, so a piece never inherits the throw of an earlier one.</summary>
    public const float DEFAULT_MASS = 1f;
    const float CHIP_MASS = 6f, SHELL_MASS = 1f, SPARK_MASS = 4f;
    static readonly Vector2 CHIP_BOX = new(0.3f, 0.3f);
    static readonly Vector2 SHELL_BOX = new(0.1f, 0.1f);

    /// <summary>
    /// One row per kind, in <see cref="PARTICLE_WITH_GRAVITY_TYPE"/> order: its sprites (one drawn at random), the box
    /// it bounces off the level with (none: it falls through everything), its mass, and whether it fades.
    /// </summary>
    static readonly (string[] sSprites, Vector2? vBox, float fMass, bool bFades)[] KINDS =
    [
        (WallChips(), CHIP_BOX, CHIP_MASS, true),
        (WallChips(), CHIP_BOX, CHIP_MASS, true),
        (["GunShell"], SHELL_BOX, SHELL_MASS, false),
        (["GunShellUzi"], SHELL_BOX, SHELL_MASS, false),
        (["GunShellShotgun"], SHELL_BOX, SHELL_MASS, false),
        (["GunShellSniperGatling"], SHELL_BOX, SHELL_MASS, false),
        (["BulletParticle"], null, SPARK_MASS, false),
        (["BulletArcadeGunParticle"], null, DEFAULT_MASS, false),
        (["BulletLaserGunParticle"], null, DEFAULT_MASS, false),
        (["CoinPart0101"], null, DEFAULT_MASS, true),
        (["CoinPart0102"], null, DEFAULT_MASS, true),
        (["CoinPart0103"], null, DEFAULT_MASS, true),
        (["CheckpointTVPart0101"], null, DEFAULT_MASS, true),
        (["CheckpointTVPart0102"], null, DEFAULT_MASS, true),
        (["CheckpointTVPart0103"], null, DEFAULT_MASS, true),
        (["CheckpointTVPart0104"], null, DEFAULT_MASS, true),
        (["CheckpointTVPart0105"], null, DEFAULT_MASS, true),
        (["TrapSawSmallPart01"], null, DEFAULT_MASS, true),
        (["TrapSawSmallPart02"], null, DEFAULT_MASS, true),
        (["TrapSawSmallPart03"], null, DEFAULT_MASS, true),
        (["TrapSawSmallPart04"], null, DEFAULT_MASS, true),
        ([], null, DEFAULT_MASS, true),
        ([], null, DEFAULT_MASS, true),
        (["TrapFireRockPart01"], null, DEFAULT_MASS, true),
        (["TrapFireRockPart02"], null, DEFAULT_MASS, true),
        (["TrapFireRockPart03"], null, DEFAULT_MASS, true),
        (["TrapFireRockPart04"], null, DEFAULT_MASS, true),
    ];

    const string RANDOM_BOX_TOKEN = "Random";
    const string PLAIN_BOX_TOKEN = "Uzi";
    /// <summary>The weapons whose boxes break into pieces of their own; every other weapon's box is the plain one.</summary>
    static readonly Dictionary<WEAPON, string> BOX_TOKENS = new()
    {
        [WEAPON.BAZOOKA] = "Bazooka",
        [WEAPON.SHOTGUN] = "Shotgun",
        [WEAPON.LASER] = "Laser",
        [WEAPON.SNIPER] = "Sniper",
        [WEAPON.FLAMETHROWER] = "FlameThrower",
        [WEAPON.ARCADE_GUN] = "ArcadeGun",
        [WEAPON.GATLING] = "Gatling",
        [WEAPON.GRENADE_LAUNCHER] = "GrenadeLauncher",
    };
    static readonly Dictionary<(string, int), string> s_oBoxPieces = [];

    static string[] WallChips() => ["WallParticle01", "WallParticle02", "WallParticle03"];

    /// <summary>Piece 1 or 2 of a weapon box: the random box's under the random-weapons modifier, else the weapon's own.</summary>
    public static string GetWeaponBoxPiece(int _iPiece, int _iWeapon)
    {
        bool bRandom = HudBuffManager.BuffEnabled(BUFF_TYPE.RANDOM_WEAPONS);
        string sToken = bRandom ? RANDOM_BOX_TOKEN : BOX_TOKENS.GetValueOrDefault((WEAPON)_iWeapon, PLAIN_BOX_TOKEN);
        if (!s_oBoxPieces.TryGetValue((sToken, _iPiece), out var sName))
            s_oBoxPieces[(sToken, _iPiece)] = sName = $"WeaponBox{sToken}Part0{_iPiece}";
        return sName;
    }

    /// <summary>Sets the kind's look, box, mass and fade; says whether the piece bounces off the level. Unknown kinds keep the common set-up.</summary>
    bool SetUpKind(PARTICLE_WITH_GRAVITY_TYPE _eType, int _iValue)
    {
        if ((uint)_eType >= (uint)KINDS.Length) return m_oBoxCollider?.Enabled == true;
        var (sSprites, vBox, fMass, bFades) = KINDS[(int)_eType];
        Owner.Layer = Layers.NameToLayer(vBox != null ? LAYER_PARTICLE_GRAVITY : LAYER_DEFAULT);
        if (m_oSprite != null)
        {
            m_oSprite.SpriteName = _eType switch
            {
                PARTICLE_WITH_GRAVITY_TYPE.WEAPON_BOX_1 => GetWeaponBoxPiece(1, _iValue),
                PARTICLE_WITH_GRAVITY_TYPE.WEAPON_BOX_2 => GetWeaponBoxPiece(2, _iValue),
                _ => sSprites.Length == 1 ? sSprites[0] : sSprites[Rand.Range(0, sSprites.Length)],
            };
            if (_eType is PARTICLE_WITH_GRAVITY_TYPE.WEAPON_BOX_1 or PARTICLE_WITH_GRAVITY_TYPE.WEAPON_BOX_2)
                m_oSprite.Scale = new Vector2(WEAPON_BOX_SPRITE_SCALE);
            if (_eType == PARTICLE_WITH_GRAVITY_TYPE.WALL)
            {
                m_oSprite.SortingLayerName = SORTING_OBJECTS;
                m_oSprite.OrderInLayer = WALL_CHIP_ORDER;
            }
        }
        if (m_oBoxCollider != null)
        {
            m_oBoxCollider.Enabled = vBox != null;
            if (vBox != null) m_oBoxCollider.Size = vBox.Value;
        }
        if (m_oRigidBody != null) m_oRigidBody.Mass = fMass;
        m_bOpacity = bFades;
        return vBox != null;
    }
}
