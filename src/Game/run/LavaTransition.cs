using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The full-screen lava curtain: a brick-laid strip of molten-rock sprites that scrolls down without end and
/// fades in or out as a whole. Its fade-out is what ends a retry, or the story, by loading the next scene.
/// </summary>
public class LavaTransition : Component
{
    /// <summary>How many sprites the curtain drives: 16 laid out as the strip, four more placed by the scene.</summary>
    public const int SPRITE_COUNT = 20;
    const int STRIP_ROWS = 8;
    const int STRIP_COLUMNS = 2;
    const float ROW_HEIGHT = 4f;
    const float COLUMN_WIDTH = 5f;
    const float FIRST_COLUMN_X = -3.75f;
    /// <summary>Even rows sit half a tile to the right, so the strip is laid like bricks.</summary>
    const float EVEN_ROW_SHIFT = 2.5f;
    /// <summary>A sprite that falls past the strip's length goes back to its top.</summary>
    const float STRIP_BOTTOM_Y = -32f;
    const float SCROLL_PER_FRAME = 0.01f;
    const float FADE_TIME = 0.3f;

    static readonly Color OPAQUE = new(1f, 1f, 1f, 1f);
    static readonly Color CLEAR = new(1f, 1f, 1f, 0f);

    public List<SpriteRenderer> m_oListBackSprites = [];

    bool m_bLaidOut;

    protected override void OnCreate() => LayOut();

    /// <summary>Once: the strip's places, and the curtain see-through until someone shows it.</summary>
    void LayOut()
    {
        if (m_bLaidOut) return;
        m_bLaidOut = true;
        for (int iRow = 0; iRow < STRIP_ROWS; iRow++)
        {
            for (int iColumn = 0; iColumn < STRIP_COLUMNS; iColumn++)
            {
                var oSprite = m_oListBackSprites[STRIP_COLUMNS * iRow + iColumn];
                float fX = COLUMN_WIDTH * iColumn + FIRST_COLUMN_X + (iRow % 2 == 0 ? EVEN_ROW_SHIFT : 0f);
                oSprite.Owner.SetActive(true);
                oSprite.Owner.LocalPosition = new Vector3(fX, -ROW_HEIGHT * iRow, 0f);
            }
        }
        HideInstantDecoBack();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < SPRITE_COUNT; i++)
        {
            var oObject = m_oListBackSprites[i].Owner;
            var vPosition = oObject.LocalPosition;
            vPosition.Y -= SCROLL_PER_FRAME;
            if (vPosition.Y < STRIP_BOTTOM_Y) vPosition.Y = 0f;
            oObject.LocalPosition = vPosition;
        }
    }

    public void ShowInstantDecoBack() => SetColour(OPAQUE);

    public void HideInstantDecoBack() => SetColour(CLEAR);

    /// <summary>From see-through to opaque in a short fade.</summary>
    public void ShowDecoBack()
    {
        HideInstantDecoBack();
        for (int i = 0; i < SPRITE_COUNT; i++) Tweens.FadeTo(m_oListBackSprites[i], 1f, FADE_TIME);
    }

    /// <summary>
    /// From opaque to see-through; when the first sprite has faded, the next scene loads: the game scene after the
    /// story, or the same run again. <paramref name="_bRetry"/> is kept for the callers' sake and changes nothing.
    /// </summary>
    public void HideDecoBack(bool _bRetry, bool _bIntro)
    {
        _ = _bRetry;
        ShowInstantDecoBack();
        Tweens.FadeTo(m_oListBackSprites[0], 0f, FADE_TIME, _ => LoadNext(_bIntro));
        for (int i = 1; i < SPRITE_COUNT; i++) Tweens.FadeTo(m_oListBackSprites[i], 0f, FADE_TIME);
    }

    static void LoadNext(bool _bIntro)
    {
        if (_bIntro) Scenes.Load(GameScene.NAME);
        else GameSceneManager.Instance?.gameSceneController?.Retry();
    }

    void SetColour(Color _oColour)
    {
        LayOut();
        for (int i = 0; i < SPRITE_COUNT; i++) m_oListBackSprites[i].Color = _oColour;
    }
}
