using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.meta.buffs;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.actors.items;

/// <summary>The real game scene with helpers for the level's items: the run's level, modifiers, and the busy pools.</summary>
static class ItemRun
{
    /// <summary>The run under way at a generator level, as the generator sees it, with these modifiers on.</summary>
    public static void AtLevel(int _iLevel, params BUFF_TYPE[] _eBuffs)
    {
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        DataCache.DIFFICULTY_GENERATOR = _iLevel;
        Modifiers.Set(_eBuffs);
    }

    public static T[] Busy<T>(ObjectFactory.POOL _ePool) where T : BaseObject =>
        ObjectFactory.GetPool(_ePool)!.m_oObjects.Cast<T>().Where(o => o.m_bIsActive).ToArray();

    public static Item[] BusyItems() => Busy<Item>(ObjectFactory.POOL.ITEM);

    public static Item LaunchItem(Vector3 _vAt, ITEM_TYPE _eType, int _iIndex = 0)
    {
        var oItem = ObjectFactory.LaunchItem(_vAt, _eType, _iIndex);
        Assert.NotNull(oItem);
        Assert.True(oItem.m_bIsActive, $"a {_eType} was launched");
        return oItem;
    }

    /// <summary>Puts the hero still in the air at a point; the next physics steps let it fall.</summary>
    public static void HeroAt(Vector3 _vAt)
    {
        Hero.Position = _vAt;
        Hero.Owner.GetComponent<PhysicsBody>()!.Velocity = Vector2.Zero;
    }

    /// <summary>Counts of each kind drawn for a launch type.</summary>
    public static Dictionary<ITEM_TYPE, int> Draw(ITEM_LAUNCH_TYPE _eLaunch, int _iDraws)
    {
        var oCounts = new Dictionary<ITEM_TYPE, int>();
        for (int i = 0; i < _iDraws; i++)
        {
            var eType = Item.GetRandomItemType(_eLaunch);
            oCounts[eType] = oCounts.GetValueOrDefault(eType) + 1;
        }
        return oCounts;
    }

    /// <summary>"NONE*5 COIN*10" into kinds and counts.</summary>
    public static Dictionary<ITEM_TYPE, int> Parse(string _sEntries) =>
        _sEntries.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(s => s.Split('*'))
            .ToDictionary(p => Enum.Parse<ITEM_TYPE>(p[0]), p => int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture));

    public static Dictionary<ITEM_TYPE, int> Count(IEnumerable<ITEM_TYPE> _oList) =>
        _oList.GroupBy(e => e).ToDictionary(g => g.Key, g => g.Count());
}
