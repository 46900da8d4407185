/*
 * Places eleven head-and-shadow pairs by mapping each slot's formation position, given as
 * fractions of the pitch, onto a field drawn in perspective. The constructor creates the pairs as
 * overlays, and assembleButton puts them back in place from the button's position and scale.
 * startFadeIn hides the overlays and then reveals the pairs slot by slot.
 */
using static Quorvale.UI.CSoccerUIUtils;

namespace Quorvale.UI;

/// <summary>A large button that draws a formation as eleven heads on a small pitch.</summary>
public class CFormationButton : CSimpleButtonSprite
{
    public const int BUTTON_WIDTH = 500;
    public const int BUTTON_HEIGHT = 300;

    private const int PLAYERS = 11;
    private const int CAPTION_FONT_SIZE = 26;
    private const int CAPTION_OFFSET_Y = -120;
    private const float FADE_TIME = 0.3f;
    private const float FADE_DELAY_STEP = 0.1f;
    private const float FADE_ALPHA = 0.3f;

    // The pitch in perspective: its far touchline, and the rest as fractions of its height.
    private const float FAR_LINE_WIDTH = 233.47f;
    private const float FIELD_HEIGHT = 155f;
    private const float WIDENING = 0.273f;
    private const float FAR_LINE_Y = -0.462f;
    private const float DEPTH = 0.648f;

    private readonly CFormationData mFormation;
    private readonly List<CSprite> mPointers = [];
    private readonly List<CSprite> mShadows = [];

    public CFormationButton(CFormationData aFormation, bool aEnabled = true, int aRenderMode = RENDER_MODE_SCREEN)
        : base(aEnabled, aRenderMode)
    {
        mFormation = aFormation;
        setName("button_group_" + aFormation.getLongName());
        setFrames(CTRQSpriteLoader.getSliderButtonBase());
        setMainImage("Sprites/game_quorvale_soccer/ui/formations/field");
        setWidth(BUTTON_WIDTH);
        setHeight(BUTTON_HEIGHT);
        setTopText(aFormation.getLongName(), CText.FONT_TRQ_NORMAL, CAPTION_FONT_SIZE, 0, CAPTION_OFFSET_Y);
        for (int slot = 0; slot < PLAYERS; slot++)
        {
            string suffix = $"{aFormation.getShortName()}_{slot}";
            mShadows.Add(mOverlays.add(createSprite("shadow_" + suffix, "Sprites/game_trq/ui/formations/shadow_player_head")));
            mPointers.Add(mOverlays.add(createSprite("head_" + suffix, "Sprites/game_quorvale_soccer/ui/formations/player_head")));
        }

        // The earlier setter calls assembled the button before the heads existed, so it has to be
        // done once more.
        assembleButton();
    }

    public CVector calculatePosition(CVector aPos)
    {
        float scale = getRealScaleY();
        // Rows widen towards the viewer. At scale 1, y = 0 gives a row 233.47 wide lying 71.61
        // before the centre's y, and y = 1 gives one about 275.8 wide lying 28.83 past it. An x of
        // 0.5 stays on the button's middle in both.
        float rowWidth = (FAR_LINE_WIDTH + WIDENING * FIELD_HEIGHT * aPos.y) * scale;
        return new CVector(getX() + (aPos.x - 0.5f) * rowWidth, getY() + (FAR_LINE_Y + DEPTH * aPos.y) * FIELD_HEIGHT * scale);
    }

    public void startFadeIn()
    {
        mOverlays.setAlpha(0f);
        for (int slot = 0; slot < PLAYERS; slot++)
        {
            // Head and shadow share a delay, so they appear together; slot 0 starts at once and
            // slot 10 after a delay of 1.
            mPointers[slot].startFadeIn(FADE_TIME, FADE_DELAY_STEP * slot, FADE_ALPHA);
            mShadows[slot].startFadeIn(FADE_TIME, FADE_DELAY_STEP * slot, FADE_ALPHA);
        }
    }

    public override void assembleButton()
    {
        base.assembleButton();
        // Counts the list rather than PLAYERS, because setMainImage and setTopText already run
        // this from the constructor, while the list is empty.
        for (int slot = 0; slot < mPointers.Count; slot++)
        {
            CVector pos = calculatePosition(mFormation.getPosition(slot));
            mPointers[slot].setPos(pos);
            mShadows[slot].setPos(pos);
        }
    }
}
