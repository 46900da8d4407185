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
    private const float ARROW_X = 35f;
    private const float ARROW_SWING = 10f;
    private const float ARROW_SPEED = 30f;

    private readonly (CSprite Glyph, CText Key, CSprite Arrow)[] mSides = [createSide("Prev_Glyph", 0), createSide("Next_Glyph", 1)];
    private readonly List<int> mOrder;
    private readonly int mPosition;
    private float mTravel;

    public CPlayerPager(CTeamMatchValues aLineUp, int aPlayerIndex)
    {
        mOrder = aLineUp.getAllPlayersOrdered();
        mPosition = mOrder.IndexOf(aPlayerIndex);
    }

    public static void updateGlyphs(CSprite aPrevGlyph, CText aPrevKey, CSprite aNextGlyph, CText aNextKey)
    {
        int controller = CInputManager.inst().getLastControllerPressed();
        bool isPad = controller != 0;
        SpriteAsset[] pad = CGame.inst().getVirtualController(controller).getHardware() switch
        {
            HARDWARE_PLAYSTATION => CTRQSpriteLoader.getPlaystation4Glyphs(),
            HARDWARE_NINTENDO => CTRQSpriteLoader.getNintendoSwitchProGlyphs(),
            _ => CTRQSpriteLoader.getXboxOneGlyphs(),
        };
        aPrevGlyph.setImage(isPad ? pad[PREVIOUS_PAD_GLYPH] : CTRQKeyboardGlyph.getKeyboardKeySprite(PREVIOUS_KEY));
        aNextGlyph.setImage(isPad ? pad[PREVIOUS_PAD_GLYPH + 1] : CTRQKeyboardGlyph.getKeyboardKeySprite(NEXT_KEY));
        aPrevKey.setText(isPad ? "" : "U");
        aNextKey.setText(isPad ? "" : "I");
        float scale = (isPad ? JOYSTICK_GLYPH_SCALE : KEYBOARD_GLYPH_SCALE) * scaleH;
        aPrevGlyph.setBaseScale(scale);
        aNextGlyph.setBaseScale(scale);
    }

    /// <summary>The squad index that the user asks for in this frame, if any.</summary>
    public int? update(float aDeltaTime)
    {
        mTravel = (mTravel + ARROW_SPEED * aDeltaTime) % (2f * ARROW_SWING);
        float swing = MathF.Abs(mTravel - ARROW_SWING);
        mSides[0].Arrow.setXY((ARROW_X + swing) * scaleW, GLYPH_Y * screenH);
        mSides[1].Arrow.setXY(screenW - (ARROW_X + ARROW_SWING - swing) * scaleW, GLYPH_Y * screenH);

        if (CGame.inst().isTransitioning()) return null;
        if (CInputManager.inst().isPressingNextPlayer()) return mOrder[(mPosition + 1) % mOrder.Count];
        if (CInputManager.inst().isPressingPreviousPlayer()) return mOrder[mPosition > 0 ? mPosition - 1 : mOrder.Count - 1];
        return null;
    }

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
            arrow.setBaseScale(KEYBOARD_GLYPH_SCALE * scaleH);
        }
    }

    private static (CSprite, CText, CSprite) createSide(string aName, int aSide) => (
        CSoccerUIUtils.createSprite(aName).registered(),
        CPlayerTexts.create(""),
        CSoccerUIUtils.createSprite(aName + "_arrow", CTRQSpriteLoader.getKeyboardKeys()[LEFT_ARROW_FRAME + aSide]).registered());
}
