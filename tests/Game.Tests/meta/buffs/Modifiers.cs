using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.meta.buffs;

/// <summary>Switches pre-run modifiers on in whatever scene runs, through the offer the run asks.</summary>
static class Modifiers
{
    /// <summary>
    /// The scene's offer. A scene built for a test without a HUD gets a bare hub and an offer with no cards: the
    /// run asks only its list.
    /// </summary>
    public static HudBuffManager Offer
    {
        get
        {
            var oManager = GameSceneManager.Instance ?? throw new InvalidOperationException("no scene manager");
            oManager.hudManager ??= new SceneObject("HudManager").AddComponent(new HudManager());
            return oManager.hudManager.m_oHudBuffManager ??= new HudBuffManager();
        }
    }

    public static void Enable(params BUFF_TYPE[] _eBuffs)
    {
        foreach (var eBuff in _eBuffs) Offer.SetBuffEnabled(eBuff);
    }

    /// <summary>On as if their cards had been bought before the launch: the end of the run counts them.</summary>
    public static void Bought(params BUFF_TYPE[] _eBuffs)
    {
        Enable(_eBuffs);
        Offer.m_iModidifiersSelected += _eBuffs.Length;
    }

    /// <summary>Only these are on.</summary>
    public static void Set(params BUFF_TYPE[] _eBuffs)
    {
        Offer.m_eListBuffEnabled.Clear();
        Enable(_eBuffs);
    }

    public static bool IsOn(BUFF_TYPE _eBuff) => HudBuffManager.BuffEnabled(_eBuff);
}
