namespace Vorlix.Game;

/// <summary>
/// The catalogue shared by the whole game: its enumerations, scene constants, level tuning and number format.
/// The three statics below take their start values once per process and outlive scene reloads.
/// </summary>
public static partial class Defs
{
    /// <summary>Whether lifting the lava curtain animates its back decoration (true) or shows it at once.</summary>
    public static bool B_SHOW_TRANSITION = false;

    /// <summary>Height spacing, in units, of the height-mark platforms.</summary>
    public static int DISTANCE_METTER_PLATTFORM = 500;

    /// <summary>The weapon last bought in the store: the next weapon box carries it, then this goes back to COUNT.</summary>
    public static WEAPON m_eLastWeaponUnlocked = WEAPON.COUNT;

    public const float PLAYER_PLATFORM_ADD_DIST = 25.0f;
    public const float SCENARIO_PART_ADD_DIST = 30.0f;
    public const float PLAYER_LAVA_MIN_DIST = 35.0f;
    public const float ELEVATOR_LAVA_MIN_DIST = 1.5f;
    public const float ANGLE_IMPULSE_MIN = 180.0f;
    public const float ANGLE_IMPULSE_MAX = 360.0f;
    public const float PLAYER_FLOOR_DETECTOR_DIST = 0.08f;
    public const float PLAYER_FLOOR_DETECTOR_DIST_IDLE = 0.2f;
    public const float ANGLE_WEAPON_FLIP = 0.3f;
    public const float SCENARIO_PART_DIST = 11.0f;
    public const float MAX_ZOOM_CAMERA = 1.0f;
    public const float MIN_ZOOM_CAMERA = 0.5f;
    public const float PARALLAX_MULTIPLER = 2.0f;
    public const float TIME_TRANSITION = 0.3f;
    public const float TIME_TRANSITION_HIDE = 0.15f;
    public const float CAMERA_Y_NORMAL = 2.0f;
    public const float CAMERA_Y_BOSS = 3.0f;
    public const float CAMERA_Y_MENU = 3.6f;
    public const float SHOW_NAME_COROUTINE_WAIT_TIME = 0.05f;
    public const int DIF_ANGLE_ROTATION_MENU = 14;
    public const float DELAY_HIDE_ITEMS_HUD = 0.01f;
}
