using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;
using static Vorlix.Game.Defs;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Playtest;

/// <summary>Between runs: the pause, the end-of-run screen, the modifier offer and the menu's windows.</summary>
public sealed partial class SoakBot
{
    const int MENU_VISITS = 3, CARDS_TO_TRY = 2;
    const double VISIT_CHANCE = 0.75, VIDEO_CHANCE = 0.3, WINDOW_TAP_CHANCE = 0.6, COIN_VIDEO_CHANCE = 0.3;
    static readonly Vector2 WINDOW_AREA_FROM = new(120f, 300f), WINDOW_AREA_SIZE = new(480f, 700f);

    int _menuVisits, _cardsTried;
    bool _coinVideoSeen;

    /// <summary>What the bot did between runs, for the log.</summary>
    public SortedSet<string> Did { get; } = [];

    /// <summary>Where the next tap between runs goes; none when the bot pressed a key instead.</summary>
    Vector2? BetweenRuns()
    {
        if (DataCache.GAME_STATE == GAME_STATE.PAUSED && ScreenOf(Runtime.Current.Scene.FindObjectOfType<ButtonResume>()?.Owner) is { } resume)
            return resume;
        // A skilled hand takes the end screen's video (a revive, or coins) once it is offered.
        if (skilled && GameOverVideo() is { } video) { Did.Add("end video"); return video; }
        if (RetryButton() is { } retry) return retry;
        var hub = GameSceneManager.Instance?.hudManager;
        if (hub is not null && hub.m_oHUDWindowEnable != HUD_WINDOW.NONE) return InWindow();
        if (setup is { BrowsesWindows: true } && hub is not null && DataCache.GAME_STATE == GAME_STATE.START && _menuVisits < MENU_VISITS
            && _random.NextDouble() < VISIT_CHANCE)
        {
            _menuVisits++;
            Did.Add("menu button");
            SceneObject?[] buttons = [hub.m_oButtonWeapons, hub.m_oButtonSkins, hub.m_oButtonMissions, hub.m_oButtonOptions];
            if (ScreenOf(buttons[_random.Next(buttons.Length)]) is { } button) return button;
        }
        if (GoBubble() is { } go) return Card() ?? go;
        return new Vector2(FINGER_X, FINGER_Y);
    }

    /// <summary>Pokes about an open window, and sooner or later leaves it by the back key.</summary>
    Vector2? InWindow()
    {
        // One coin video between runs at most: a player watching them back to back holds the menu still for minutes.
        if (skilled && !_coinVideoSeen && CoinVideo() is { } coins && _random.NextDouble() < COIN_VIDEO_CHANCE)
        {
            _coinVideoSeen = true;
            Did.Add("coin video");
            return coins;
        }
        if (_random.NextDouble() < WINDOW_TAP_CHANCE)
            return WINDOW_AREA_FROM + new Vector2((float)_random.NextDouble(), (float)_random.NextDouble()) * WINDOW_AREA_SIZE;
        _plan.Enqueue(() => Input.PushKey(Key.Escape, true));
        _plan.Enqueue(() => Input.PushKey(Key.Escape, false));
        return null;
    }

    /// <summary>A card of the modifier offer, or its video button, while this setup buys them.</summary>
    Vector2? Card()
    {
        if (setup is not { BuysCards: true } || _cardsTried >= CARDS_TO_TRY) return null;
        var cards = GameSceneManager.Instance?.hudManager?.m_oHudBuffManager?.m_oHudBuffButton;
        if (cards is null || cards.Length == 0) return null;
        var card = cards[_random.Next(cards.Length)];
        if (card is not { m_bActiveButton: true, IsLive: true } || card.Owner.LocalScale.X < 1f) return null;
        _cardsTried++;
        if (card.m_oVideoButton is { ActiveInHierarchy: true } video && _random.NextDouble() < VIDEO_CHANCE)
        {
            Did.Add("card video");
            return ScreenOf(video);
        }
        Did.Add("card");
        return ScreenOf(card.Owner);
    }

    /// <summary>The end screen's video button, once it has popped in.</summary>
    static Vector2? GameOverVideo()
    {
        var button = GameSceneManager.Instance?.m_oHUDGameOver?.m_oButtonVideo;
        return button is { ActiveInHierarchy: true } && button.LocalScale.X >= 1f ? ScreenOf(button) : null;
    }

    /// <summary>The 100-coin video button of the store or the hero window, while it shows.</summary>
    static Vector2? CoinVideo()
    {
        var hub = GameSceneManager.Instance?.hudManager;
        return hub?.m_oHUDWindowEnable switch
        {
            HUD_WINDOW.WEAPONS => ScreenOf(hub.m_oHUDStore?.m_oButtonVideo),
            HUD_WINDOW.SKINS => ScreenOf(hub.m_oHUDSkin?.m_oButtonVideo),
            _ => null,
        };
    }

    static Vector2? ScreenOf(SceneObject? target) =>
        target is { ActiveInHierarchy: true } && TouchRay.ScreenPointOf(target, out var screen) ? screen : null;
}
