/*
 * Lets the user step through the squad from a player's screen, in the order the line-up gives. The
 * constructor fixes that order and the shown player's place in it. The owner calls layOut to place
 * the parts, then update each frame, which either returns the squad index asked for or moves the
 * arrows. The pager does not advance by itself: its position is readonly, so showing another
 * player takes a new pager.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>The glyphs and swinging arrows at the sides of a player's screen, which lead to the previous and the next of the squad.</summary>
public sealed class CPlayerPager
{
    private const int PREVIOUS_PAD_GLYPH = 23;
    private const int PREVIOUS_KEY = 21;
    private const int NEXT_KEY = 9;
    private const int LEFT_ARROW_FRAME = 13;
    private const int HARDWARE_PLAYSTATION = 3;
    private const int HARDWARE_NINTENDO = 4;
    private const float KEYBOARD_GLYPH_SCALE = 2f;
    private const float JOYSTICK_GLYPH_SCALE = 2.3f;
    private const float KEY_SCALE = 0.8f;
    private const float GLYPH_X = 0.05f;
    private const float GLYPH_Y = 0.61f;
    private const float LEFT_ARROW_X_MULT = 0.025f;
    private const float ARROW_MAX_OFFSET_X = 25f;
    private const float ARROW_MIN_OFFSET_X = 15f;
    private const float ARROW_START_OFFSET_X = 20f;
    private const float ARROW_SPEED = 30f;
    private const float LEFT_ARROW_BASE_X = 20f;
    private const float RIGHT_ARROW_BASE_X = 1900f;

    /// <summary>
    /// Index 0 is the previous player's side, on the left, and index 1 the next player's, on the
    /// right; the offset and direction arrays below use the same indices.
    /// </summary>
    private readonly (CSprite Glyph, CText Key, CSprite Arrow)[] mSides = [createSide("Prev_Glyph", 0), createSide("Next_Glyph", 1)];
    private readonly List<int> mOrder;
    private readonly int mPosition;

    // By side: how far the arrow has swung out, and which way it is going; the two start at the middle, going opposite ways.
    private readonly float[] mArrowXOffsets = [ARROW_START_OFFSET_X, ARROW_START_OFFSET_X];
    private readonly int[] mArrowDirections = [1, -1];

    public CPlayerPager(CTeamMatchValues aLineUp, int aPlayerIndex)
    {
        mOrder = aLineUp.getAllPlayersOrdered();
        // A player missing from the order gives -1; update then leads to the first player on next
        // and to the last on previous.
        mPosition = mOrder.IndexOf(aPlayerIndex);
    }

    public static void updateGlyphs(CSprite aPrevGlyph, CText aPrevKey, CSprite aNextGlyph, CText aNextKey)
    {
        int controller = CInputManager.inst().getLastControllerPressed();
        // Controller 0 stands for the keyboard here; any other number picks a pad glyph set by its
        // hardware, with the Xbox set as the fallback.
        bool isPad = controller != 0;
        SpriteAsset[] pad = CGame.inst().getVirtualController(controller).getHardware() switch
        {
            HARDWARE_PLAYSTATION => CTRQSpriteLoader.getPlaystation4Glyphs(),
            HARDWARE_NINTENDO => CTRQSpriteLoader.getNintendoSwitchProGlyphs(),
            _ => CTRQSpriteLoader.getXboxOneGlyphs(),
        };
        aPrevGlyph.setImage(isPad ? pad[PREVIOUS_PAD_GLYPH] : CTRQKeyboardGlyph.getKeyboardKeySprite(PREVIOUS_KEY));
        aNextGlyph.setImage(isPad ? pad[PREVIOUS_PAD_GLYPH + 1] : CTRQKeyboardGlyph.getKeyboardKeySprite(NEXT_KEY));
        // Only the keyboard sprites need a letter on top, so a pad blanks both texts.
        aPrevKey.setText(isPad ? "" : "U");
        aNextKey.setText(isPad ? "" : "I");
        float scale = (isPad ? JOYSTICK_GLYPH_SCALE : KEYBOARD_GLYPH_SCALE) * scaleH;
        aPrevGlyph.setBaseScale(scale);
        aNextGlyph.setBaseScale(scale);
    }

    /// <summary>The squad index that the user asks for in this frame, if any; in a frame without one the arrows swing on.</summary>
    public int? update(float aDeltaTime)
    {
        // Requests are ignored during a transition, while the arrows keep swinging.
        if (!CGame.inst().isTransitioning())
        {
            // Both ends wrap: in a squad of 18, next from position 17 gives 18 % 18 = 0, and
            // previous from 0 gives 17. Next wins when both are pressed.
            if (CInputManager.inst().isPressingNextPlayer()) return mOrder[(mPosition + 1) % mOrder.Count];
            if (CInputManager.inst().isPressingPreviousPlayer()) return mOrder[mPosition > 0 ? mPosition - 1 : mOrder.Count - 1];
        }

        for (int side = 0; side < mSides.Length; side++)
        {
            mArrowXOffsets[side] += mArrowDirections[side] * ARROW_SPEED * aDeltaTime;
            // The direction is set to a fixed sign rather than negated, so an offset that overshot
            // a limit on a long frame keeps heading back instead of flipping again. The 10 units
            // between the limits take a third of a second at speed 30.
            if (mArrowXOffsets[side] > ARROW_MAX_OFFSET_X) mArrowDirections[side] = -1;
            else if (mArrowXOffsets[side] < ARROW_MIN_OFFSET_X) mArrowDirections[side] = 1;
        }

        // Both offsets point inwards: before scaling, the left arrow moves between about 35 and
        // 45, the right one between about 1885 and 1875.
        mSides[0].Arrow.setX((LEFT_ARROW_BASE_X + mArrowXOffsets[0]) * scaleW);
        mSides[1].Arrow.setX((RIGHT_ARROW_BASE_X - mArrowXOffsets[1]) * scaleW);
        return null;
    }

    /// <summary>Where the arrows stand just now, left and right.</summary>
    public (float Left, float Right) getArrowXs() => (mSides[0].Arrow.getX(), mSides[1].Arrow.getX());

    public void setVisible(bool aIsVisible)
    {
        foreach ((CSprite glyph, CText key, CSprite arrow) in mSides)
        {
            glyph.setVisible(aIsVisible);
            key.setVisible(aIsVisible);
            arrow.setVisible(aIsVisible);
        }
    }

    public void layOut()
    {
        updateGlyphs(mSides[0].Glyph, mSides[0].Key, mSides[1].Glyph, mSides[1].Key);
        for (int i = 0; i < mSides.Length; i++)
        {
            (CSprite glyph, CText key, CSprite arrow) = mSides[i];
            glyph.setXY((i == 0 ? GLYPH_X : 1f - GLYPH_X) * screenW, GLYPH_Y * screenH);
            key.setPos(glyph.getPos());
            key.setBaseScale(KEY_SCALE * scaleH);
            // The arrow takes its height from the glyph, so the glyph must be placed first. The x
            // set here holds only until the next update that returns no player.
            arrow.setXY((i == 0 ? LEFT_ARROW_X_MULT : 1f - LEFT_ARROW_X_MULT) * screenW, glyph.getY());
            arrow.setBaseScale(KEYBOARD_GLYPH_SCALE * scaleH);
        }
    }

    private static (CSprite, CText, CSprite) createSide(string aName, int aSide) => (
        CSoccerUIUtils.createSprite(aName).registered(),
        CPlayerTexts.create(""),
        CSoccerUIUtils.createSprite(aName + "_arrow", CTRQSpriteLoader.getKeyboardKeys()[LEFT_ARROW_FRAME + aSide]).registered());
}
