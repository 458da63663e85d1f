using System.Numerics;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>
/// The hero standing on each platform kind, for the collider outlines: does the art sit on its box. The enemies,
/// the items, the boss and the prisoner have their own stages, outlined the same way.
/// </summary>
public static class ColliderStages
{
    const float PlatformAbove = 2.5f, DropFrom = 1.2f;
    /// <summary>Long enough for the landing's word to fade.</summary>
    const int LandFramesMax = 180, SettleFrames = 45;

    static readonly PLATFORM_TYPE[] Kinds = [.. Enumerable.Range(0, (int)PLATFORM_TYPE.COUNT).Select(i => (PLATFORM_TYPE)i)];

    static Player Hero => GameSceneManager.Instance!.m_oPlayer!;

    public static Stage[] All() => [.. Kinds.Select(k => new Stage($"colliders-on-{k.ToString().ToLowerInvariant()}", On(k)))];

    /// <summary>A platform of the kind over the hero's floor, and the hero dropped on it and settled.</summary>
    static Action<Stager> On(PLATFORM_TYPE _eKind) => s =>
    {
        float fY = EdgeStages.Climbed(s);
        // The run start's mission overview would stand over the hero.
        GameSceneManager.Instance!.hudManager!.m_oHudMissionManager!.HideAllMissions();
        var vAt = new Vector3(0f, fY + PlatformAbove, 0f);
        ObjectFactory.LaunchPlatform2d(vAt, _eKind, false);
        Hero.Position = vAt + new Vector3(0f, DropFrom, 0f);
        Hero.m_oRigidbody!.Velocity = Vector2.Zero;
        s.Frames(2);
        GameStages.RunUntil(s, () => Hero.m_bIsOnFloor, LandFramesMax);
        s.Frames(SettleFrames);
    };
}
