/*
 * Draws a bobbing arrow in the world, with room above it for a button picture or a keyboard glyph.
 * update advances the bob's angle, and render turns it into a height, stores that in mArrowZ and
 * projects it to the pitch's perspective. The glyphs are placed from the same height, so they bob
 * along. They are shown on request, but only while the arrow is visible, and update hides them
 * once it is not.
 */
namespace Quorvale.Match.Presentation;

/// <summary>The arrow that bobs over a person's player, or faintly over the one he will get next. Tutorials hang a button above it.</summary>
public class CTRQPlayerSelectedIndicatorArrow : CTeamColoredSprite
{
    private const float BOB_DEGREES_PER_SECOND = 700;
    private const float AMPLITUDE = 5;
    private const float GLYPH_HEIGHT = 20;
    private const float GLYPH_HEIGHT_OVER_STAR = 38;
    private const float GLYPH_SCALE = 0.25f;
    private const float GLYPH_FONT_SIZE = 30;

    /// <summary>The height at which the arrow was last drawn.</summary>
    public float mArrowZ;

    private readonly CSprite mTutorialGlyph = new CSprite().named("player_selector_arrow_skill");
    private readonly CTRQKeyboardGlyph mKeyboardGlyph = new(0, RENDER_MODE_WORLD, aIgnoreLetterOffset: true);
    /// <summary>
    /// Used only to learn whether a star is showing, which decides how high the glyph goes. Null
    /// counts as no star.
    /// </summary>
    private CTRQPlayer? mTutorialPlayer;
    private float mAngle;

    public CTRQPlayerSelectedIndicatorArrow(int aType, int aIndex, float aAlpha = 1) : base(aType, aIndex, RENDER_MODE_WORLD)
    {
        setImage(CTRQSpriteLoader.getPlayerSelectedIndicatorArrowSprite());
        setAlpha(aAlpha);
        setName(aAlpha == 1 ? "player_selector_arrow" : "arrow_player_to_be_selected");
        setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
        mTutorialGlyph.setScale(GLYPH_SCALE);
        mTutorialGlyph.setSortingLayerName(CGameConstants.SORTING_LAYER_BULLETS);
        mKeyboardGlyph.setSortingLayerName(CGameConstants.SORTING_LAYER_BULLETS);
        hideTutorialGlyph();
        // The glyphs are made by field initialisers, so they already exist when this passes the
        // call on to them.
        addToNonPostprocessingCamera();
    }

    public float getArrowZ() => mArrowZ;
    public bool isShowingStar() => mTutorialPlayer?.isShowingStar(false) ?? false;
    public void hideTutorialGlyph() => CPop.show(false, mTutorialGlyph, mKeyboardGlyph);

    public void showTutorialButton(SpriteAsset aSprite, float aScale, CTRQPlayer? aPlayer)
    {
        mTutorialGlyph.setImage(aSprite);
        mTutorialGlyph.setScale(aScale);
        // Takes the arrow's visibility at this moment. If the arrow is hidden, the button stays
        // hidden until it is asked for again.
        mTutorialGlyph.setVisible(isVisible());
        mTutorialPlayer = aPlayer;
    }

    public void showKeyboardGlyph(int aKey, CTRQPlayer? aPlayer)
    {
        mKeyboardGlyph.setKey(aKey);
        mKeyboardGlyph.setFontSizeScale(GLYPH_FONT_SIZE);
        mKeyboardGlyph.setBaseScale(CUILayout.minScale);
        mKeyboardGlyph.setVisible(isVisible());
        mTutorialPlayer = aPlayer;
    }

    public sealed override void addToNonPostprocessingCamera()
    {
        base.addToNonPostprocessingCamera();
        mTutorialGlyph.addToNonPostprocessingCamera();
        mKeyboardGlyph.addToNonPostprocessingCamera();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // At 700 degrees a second a full bob takes about half a second. The angle is kept within a
        // circle so that it does not grow without end.
        mAngle = CMath.clampDeg(mAngle + BOB_DEGREES_PER_SECOND * aDeltaTime);
        mKeyboardGlyph.update(aDeltaTime, aIsGamePaused);
        if (!isVisible()) hideTutorialGlyph();
    }

    public override void render()
    {
        // The sine moves the arrow 5 either side of its own height: at 90 degrees it is drawn 5
        // higher, at 270 degrees 5 lower.
        mArrowZ = getZ() + AMPLITUDE * MathF.Sin(CMath.degToRad(mAngle));
        base.render(CTRQPitch.getPerspectiveTransformation(getX(), getY(), mArrowZ));
        if (!mTutorialGlyph.isVisible() && !mKeyboardGlyph.isVisible()) return;

        // A star needs room of its own, so the glyph moves up. With the arrow at 60 it is drawn at
        // 80, or at 98 over a star.
        float height = mArrowZ + (isShowingStar() ? GLYPH_HEIGHT_OVER_STAR : GLYPH_HEIGHT);
        CVector glyphPos = CTRQPitch.getPerspectiveTransformation(getX(), getY(), height);
        mTutorialGlyph.render(glyphPos);
        mKeyboardGlyph.setPos(glyphPos);
        mKeyboardGlyph.render();
    }

    public override void destroy()
    {
        base.destroy();
        mTutorialGlyph.destroy();
        mKeyboardGlyph.destroy();
    }
}
