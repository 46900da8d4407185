/*
 * Draws a coach as two animated sprites, this one for the body and mHead for the head, with an
 * optional podium and name labels. Both sheets hold a block of 23 frames for each type, so
 * setState picks a range within a block, and initAnimation and gotoAndStop shift it by the body
 * type and the head type. The overrides for position, scale, flip and visibility pass the change
 * on to the parts, and setHeadPosition seats the head again after a move and on each update. In
 * the interface, pivots come from tables by frame and depth from child order; in the world, depth
 * comes from sorting orders. Body and head share the material of one colour swapper.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>A club's coach: a body and a head in the coach's colours, with a name plate and a podium if wanted.</summary>
public class CTRQCoachIcon : CAnimatedSprite
{
    public const int STATE_IDLE = 0;
    public const int STATE_SURPRISED = 1;
    public const int STATE_SHOCKED = 2;
    public const int STATE_SAD = 3;
    public const int STATE_ANGRY = 4;
    public const int STATE_LAUGHING = 5;
    public const int STATE_CRYING = 6;
    public const int STATE_VERY_ANGRY = 7;
    public const int STATE_CELEBRATE = 8;
    public const int STATE_SCARED = 9;
    public const int STATE_IMPATIENT = 10;
    public const int STATE_POINTING = 11;

    /// <summary>
    /// The stride between types in both sheets: frame 5 of body type 3 is row 3 x 23 + 5 = 74.
    /// Changing it moves every row number in the pivot tables.
    /// </summary>
    public const int TOTAL_FRAMES = 23;
    public const int TOTAL_BODIES = 9;
    public const int TOTAL_HEADS = 11;
    public const int COACH_FPS = 2;

    public const int BASE_TYPE_NONE = 0;
    public const int BASE_TYPE_BLUE = 1;
    public const int BASE_TYPE_RED = 2;

    /// <summary>
    /// The body ranges overlap, so types 4 and 5 can come up for men and women alike. The head
    /// ranges do not: 0 to 4 and 5 to 10.
    /// </summary>
    public const int MIN_MALE_BODY = 0;
    public const int MAX_MALE_BODY = 5;
    public const int MIN_FEMALE_BODY = 4;
    public const int MAX_FEMALE_BODY = 8;
    public const int MIN_MALE_HEAD = 0;
    public const int MAX_MALE_HEAD = 4;
    public const int MIN_FEMALE_HEAD = 5;
    public const int MAX_FEMALE_HEAD = 10;

    /// <summary>
    /// One below the last body type, so the starting pick cannot give body 8.
    /// </summary>
    private const int MAX_STARTING_BODY = 7;
    private const int BASE_FPS = 10;
    private const string BASE_FOLDER = "Sprites/game_trq/ui/career_mode_panels/player base/";
    private const string DEFAULT_NAME = "Fulano";
    private const int NAME_FONT_SIZE = 10;
    private const float LINE_SCALE_X = 0.055f;
    private const float LINE_SCALE_Y = 0.125f;
    private const float LINE_Y_OFFSET_MULT = -0.12f;
    private const float NAME_SIZE_MULTIP = 0.25f;
    private const float NAME_X_OFFSET_MULT = 0.08f;
    private const float NAME_Y_OFFSET_MULT = -0.08f;
    private const float TITLE_X_OFFSET_MULT = 0.08f;
    private const float TITLE_Y_OFFSET_MULT = -0.16f;

    /// <summary>How far above the body the head is drawn, by frame of a block.</summary>
    public static readonly int[] HEAD_LAYER_INFO = [.. Enumerable.Repeat(1, TOTAL_FRAMES)];

    /// <summary>Where the head hangs, in figure pixels along the facing and up from the feet, by frame of a block.</summary>
    public static readonly (int X, int Height)[] HEAD_PLACEMENT_INFO = [.. Enumerable.Repeat((1, 26), TOTAL_FRAMES)];

    // Pivots held as they stand, by runs of rows (type x 23 + frame), as fractions of the frame from its bottom left. The
    // frames are baked to agree with them; every other row is the pivot that its frame was baked with.
    private static readonly (int First, int Last, float X, float Y)[] KNOWN_BODY_PIVOTS =
    [
        (0, 15, 0.52f, 0), (16, 19, 0.55f, 0), (20, 20, 0.543f, 0), (21, 21, 0.515f, 0), (22, 22, 0.525f, 0),
        (23, 34, 0.523f, 0), (35, 40, 0.5f, 0),
    ];

    /// <summary>
    /// Runs may cross from one type to the next: 137 is frame 22 of head type 5, and 138 to 159 are
    /// frames 0 to 21 of type 6. Row 252 is the last of the 11 x 23 = 253. Rows in no run, such as
    /// 46 to 136, keep their baked pivot.
    /// </summary>
    private static readonly (int First, int Last, float X, float Y)[] KNOWN_HEAD_PIVOTS =
    [
        (0, 1, 0.5666667f, 0), (2, 2, 0.6f, 0), (3, 5, 0.5666667f, 0), (6, 17, 0.6f, 0), (18, 22, 0.5666667f, 0),
        (23, 33, 0.5294118f, 0), (34, 34, 0.5625f, 0), (35, 45, 0.5294118f, 0), (137, 159, 0.6f, 0.05555556f),
        (252, 252, 0.5416667f, 0),
    ];

    /// <summary>
    /// Built on first reading and then shared by all icons, so the sheets are not loaded just
    /// because the class is touched.
    /// </summary>
    private static (float X, float Y)[]? sCoachPivots;
    private static (float X, float Y)[]? sCoachHeadPivots;

    /// <summary>
    /// The repeated 10 and 14 hold those frames for three ticks, 0.3 seconds each at BASE_FPS. The
    /// 19 entries make a loop of 1.9 seconds.
    /// </summary>
    private static readonly int[] BASE_FRAMES = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 10, 10, 11, 12, 13, 14, 14, 14];

    // By state.
    private static readonly (int First, int Last)[] ANIMATIONS =
        [(0, 0), (1, 2), (3, 3), (4, 4), (5, 5), (6, 7), (8, 9), (10, 11), (12, 15), (16, 17), (18, 19), (20, 22)];

    /// <summary>
    /// Not registered with the interface as the line and podium are, so this class must update,
    /// render and destroy it by hand.
    /// </summary>
    public readonly CAnimatedSprite mHead;
    public CTRQCoachData? mData;
    public int mBodyType;
    public int mHeadType;

    private readonly bool mShowName;
    private readonly CAnimatedSprite? mBase;
    private readonly CSprite mLine;
    /// <summary>
    /// Its material is also given to the head, so one swap recolours both sprites.
    /// </summary>
    private readonly CAtlasColorSwapper mColorSwap;
    private CText? mNameTitle;
    private CText? mNameText;
    /// <summary>
    /// Remembers hideHead, so that a later setVisible(true) does not bring the head back.
    /// </summary>
    private bool mHiddenHead;

    /// <summary>
    /// Without coach data the sheets keep their own colours and the name plate shows DEFAULT_NAME.
    /// </summary>
    public CTRQCoachIcon(int aBodyType, int aHeadType, int aRenderMode, int aBaseType, bool aShowName, bool aIsButton)
        : this(null, aBodyType, aHeadType, aRenderMode, aBaseType, aShowName)
    {
    }

    public CTRQCoachIcon(CTRQCoachData aData, int aRenderMode, int aBaseType, bool aShowName, bool aIsButton)
        : this(aData, aData.mTypeBody, aData.mTypeHead, aRenderMode, aBaseType, aShowName)
    {
    }

    private CTRQCoachIcon(CTRQCoachData? aData, int aBodyType, int aHeadType, int aRenderMode, int aBaseType, bool aShowName)
        : base(aRenderMode)
    {
        (mData, mBodyType, mHeadType, mShowName) = (aData, aBodyType, aHeadType, aShowName);
        mLine = CSoccerUIUtils.createSprite("coach_line", CTRQSpriteLoader.getWhiteLineSprite()).registered();
        // Stays hidden until setVisible(true) is called on an icon that has its name label.
        mLine.setVisible(false);

        mHead = new CAnimatedSprite(aRenderMode).named("coach_head");
        mHead.setFrames(CTRQSpriteLoader.getCoachHeadSprites());
        setFrames(CTRQSpriteLoader.getCoachBodySprites());
        setName(isInWorld() ? "coach_icon" : "coach_icon_ui");
        if (aBaseType != BASE_TYPE_NONE)
        {
            mBase = new CAnimatedSprite(aRenderMode).registered();
            mBase.setFrames(BASE_FOLDER + (aBaseType == BASE_TYPE_BLUE ? "blue_base" : "red_base"));
            mBase.initAnimation(BASE_FRAMES, BASE_FPS, true);
        }

        if (isInWorld())
        {
            setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
            mHead.setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
            mColorSwap = new CAtlasColorSwapper(getSpriteRenderer());
        }
        else
        {
            // Frames differ in size and pivot; the pivot follows the frame as it changes.
            setAsLastChild();
            mColorSwap = new CAtlasColorSwapper(getImageRenderer());
            if (aShowName) setNameText();
        }

        // Needs the swapper that the branches above have just made from the renderer of this mode.
        mHead.setMaterial(mColorSwap.getMaterial());
        swapColors();
        // Comes after the types and the frames are set, because the state is turned into rows of
        // both sheets from them.
        setState(STATE_IDLE);
        render();
    }

    /// <summary>The pivot of each body frame, a row for each frame of each body type (body type x 23 + frame).</summary>
    public static (float X, float Y)[] COACH_PIVOTS =>
        sCoachPivots ??= buildPivots(CTRQSpriteLoader.getCoachBodySprites(), TOTAL_BODIES, KNOWN_BODY_PIVOTS);

    /// <summary>The pivot of each head frame, a row for each frame of each head type (head type x 23 + frame).</summary>
    public static (float X, float Y)[] COACH_HEAD_PIVOTS =>
        sCoachHeadPivots ??= buildPivots(CTRQSpriteLoader.getCoachHeadSprites(), TOTAL_HEADS, KNOWN_HEAD_PIVOTS);

    public static int getRandomBodyType(bool aIsMale) =>
        aIsMale ? CMath.randomIntBetween(MIN_MALE_BODY, MAX_MALE_BODY) : CMath.randomIntBetween(MIN_FEMALE_BODY, MAX_FEMALE_BODY);

    public static int getRandomStartingBodyType() => CMath.randomIntBetween(MIN_MALE_BODY, MAX_STARTING_BODY);

    public static int getRandomHeadType(bool aIsMale) =>
        aIsMale ? CMath.randomIntBetween(MIN_MALE_HEAD, MAX_MALE_HEAD) : CMath.randomIntBetween(MIN_FEMALE_HEAD, MAX_FEMALE_HEAD);

    public override void setState(int aState)
    {
        base.setState(aState);
        // The cast turns a negative state into a huge number, so one test refuses both ends. The
        // base has been given the state by then, but the frames shown stay as they were.
        if ((uint)aState >= ANIMATIONS.Length) return;

        (int first, int last) = ANIMATIONS[aState];
        // A range of one frame is held, the others loop, and STATE_SURPRISED plays once.
        // STATE_CELEBRATE is 8, so it loops frames 12 to 15, two seconds a round at COACH_FPS.
        if (first == last) gotoAndStop(first);
        else initAnimation(first, last, COACH_FPS, aState != STATE_SURPRISED);
    }

    public override void gotoAndStop(int aFrame, bool aUndoFrameSequence = true)
    {
        // A held frame is a range of one, so that it cannot fall back to the end of the range played before.
        initAnimation(aFrame, aFrame, COACH_FPS, false);
        // The call above took the bare frame because initAnimation adds the shift itself; the base
        // and the head need the full row. Frame 4 with body type 2 and head type 6 becomes rows 50
        // and 142.
        base.gotoAndStop(aFrame + TOTAL_FRAMES * mBodyType, aUndoFrameSequence);
        mHead.gotoAndStop(aFrame + TOTAL_FRAMES * mHeadType, aUndoFrameSequence);
    }

    public override void initAnimation(int aStartFrame, int aEndFrame, int aFPS, bool aIsLoop)
    {
        // Both sprites get the same frames, rate and loop flag, which keeps the face in step with
        // the body. Frames 12 to 15 with body type 3 and head type 7 are rows 81 to 84 and 173 to
        // 176.
        base.initAnimation(aStartFrame + TOTAL_FRAMES * mBodyType, aEndFrame + TOTAL_FRAMES * mBodyType, aFPS, aIsLoop);
        mHead.initAnimation(aStartFrame + TOTAL_FRAMES * mHeadType, aEndFrame + TOTAL_FRAMES * mHeadType, aFPS, aIsLoop);
    }

    public override void onSetCurrentFrame()
    {
        base.onSetCurrentFrame();
        if (isInWorld()) return;
        var pivots = COACH_PIVOTS;
        int frame = getRealCurrentFrame();
        // The frame here is a row of the whole sheet, not one within a block. A row outside the
        // table leaves the last pivot in place.
        if ((uint)frame < pivots.Length) registerImageCustom(new CVector(pivots[frame].X, pivots[frame].Y));
    }

    public void changeBodyType(int aType, bool aResetState)
    {
        if (aType == mBodyType) return;
        mBodyType = aType;
        // Starts the state's animation again from the new block. Without the reset the old body's
        // rows stay on show until the next state or animation is set.
        if (aResetState) setState(getState());
    }

    public void changeHeadType(int aType, bool aResetState)
    {
        if (aType == mHeadType) return;
        mHeadType = aType;
        // Goes through setState rather than the head alone, so the body restarts too and the two
        // stay in step.
        if (aResetState) setState(getState());
    }

    public void setByCoachData(CTRQCoachData aData)
    {
        (mBodyType, mHeadType) = (aData.mTypeBody, aData.mTypeHead);
        // Stores the data, so it must come before setNameText, which reads the name from it. The
        // types are set directly above, and the one setState at the end moves both sprites to
        // their new blocks.
        updateColors(aData);
        if (mShowName) setNameText();
        setState(getState());
    }

    public void updateColors(CTRQCoachData aData)
    {
        mData = aData;
        swapColors();
    }

    public void swapColors()
    {
        // With no data the current colours are left alone.
        if (mData == null) return;
        // The colours are matched by position, so their order matters; the third is white for
        // every coach.
        mColorSwap.swapColors(mData.mShirtMainColor, mData.mPantsColor, Color.White, mData.mShirtSecondaryColor,
            mData.mSkinColor, mData.mShoesColor, mData.mHairColor, mData.mEyesColor);
    }

    public void setNameText()
    {
        (mNameText ??= createLabel()).setText(mData?.mName ?? DEFAULT_NAME);
        (mNameTitle ??= createLabel()).setText(localise("coach"));
    }

    public void hideHead()
    {
        // The flag must be set as well as the sprite hidden, since setVisible decides the head's
        // visibility anew from it.
        mHiddenHead = true;
        mHead.setVisible(false);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The head gets the same time step as the body, then is seated again because either sprite
        // may have changed its frame and with it the pivot or placement.
        mHead.update(aDeltaTime, aIsGamePaused);
        setHeadPosition();
    }

    public override void render()
    {
        base.render();
        // In the world the head is sorted just above its own body, following the body's order as
        // it changes. In the interface the child order set by setAsLastChild does this.
        if (isInWorld()) mHead.setSortingOrder(getSortingOrder() + HEAD_LAYER_INFO[getFrameInBlock()]);
        mHead.render();
    }

    public override void destroy()
    {
        base.destroy();
        mHead.destroy();
        mColorSwap.destroy();
    }

    // The base constructor reaches some of the overrides below before the parts exist.
    public override void onChangePosition()
    {
        base.onChangePosition();
        mBase?.setXYZ(getX(), getY(), getZ());
        // The label offsets are shares of the screen, not of the figure's scale. On 1920 x 1080
        // the name stands 153.6 to the right and 86.4 up, the title 172.8 up, and the line between
        // them at 129.6.
        mNameText?.setXY(getX() + NAME_X_OFFSET_MULT * screenW, getY() + NAME_Y_OFFSET_MULT * screenH);
        mNameTitle?.setXY(getX() + TITLE_X_OFFSET_MULT * screenW, getY() + TITLE_Y_OFFSET_MULT * screenH);
        mLine?.setXY(getX(), getY() + LINE_Y_OFFSET_MULT * screenH);
        setHeadPosition();
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mBase?.setVisible(aIsVisible);
        mNameText?.setVisible(aIsVisible);
        mNameTitle?.setVisible(aIsVisible);
        // The line belongs to the name plate, so an icon without a name label does not show it.
        mLine?.setVisible(aIsVisible && mNameText != null);
        mHead?.setVisible(aIsVisible && !mHiddenHead);
    }

    public override void setBaseScale(float aBaseScale)
    {
        base.setBaseScale(aBaseScale);
        mBase?.setBaseScale(aBaseScale);
        mHead?.setBaseScale(aBaseScale);
        mNameText?.setFontSize(aBaseScale * NAME_SIZE_MULTIP * CLanguageSettings.getFontSize());
        mNameTitle?.setFontSize(aBaseScale * NAME_SIZE_MULTIP * CLanguageSettings.getFontSize());
        // Rounding up keeps the line at least one unit thick: a scale of 4 gives 0.5, drawn as 1,
        // and a scale of 10 gives 1.25, drawn as 2.
        mLine?.setBaseScaleXY(LINE_SCALE_X * aBaseScale, MathF.Ceiling(LINE_SCALE_Y * aBaseScale));
        setHeadPosition();
    }

    public override void setScale(float aScale)
    {
        base.setScale(aScale);
        // Unlike setBaseScale, this reaches the podium and the head but leaves the labels and the
        // line at their size.
        mBase?.setScale(aScale);
        mHead?.setScale(aScale);
        setHeadPosition();
    }

    public override void setFlipH(bool aFlipH)
    {
        base.setFlipH(aFlipH);
        mHead?.setFlipH(aFlipH);
        // The head's offset is measured along the facing, so a flip moves it to the other side of
        // the body's centre.
        setHeadPosition();
    }

    public override void onChangeAlpha()
    {
        base.onChangeAlpha();
        mHead?.setAlpha(getAlpha());
        mBase?.setAlpha(getAlpha());
        mNameText?.setAlpha(getAlpha());
        mNameTitle?.setAlpha(getAlpha());
        mLine?.setAlpha(getAlpha());
    }

    public override void setSortingOrderBehaviour(int aSortingOrderBehaviour)
    {
        base.setSortingOrderBehaviour(aSortingOrderBehaviour);
        mHead?.setSortingOrderBehaviour(aSortingOrderBehaviour);
    }

    public override void setAsChildOfMask(CSpriteMask? aSpriteMask)
    {
        base.setAsChildOfMask(aSpriteMask);
        mHead.setAsChildOfMask(aSpriteMask);
    }

    public override void setAsLastChild()
    {
        base.setAsLastChild();
        // After the body, so that the head ends up in front of it.
        mHead?.setAsLastChild();
    }

    private static CText createLabel() => CSoccerUIUtils.createText(
        "", CText.ALIGN_LEFT, CText.getFontForStyle(CText.FONT_STYLE_NORMAL), NAME_FONT_SIZE, Color.White);

    private bool isInWorld() => getRenderMode() == RENDER_MODE_WORLD;

    private void setHeadPosition()
    {
        // The base constructor can lead here before the head has been created.
        if (mHead == null) return;
        if (!isInWorld())
        {
            var pivots = COACH_HEAD_PIVOTS;
            int headFrame = mHead.getRealCurrentFrame();
            // Set before the position, so that the head is hung by the pivot of the frame it shows
            // now.
            if ((uint)headFrame < pivots.Length) mHead.registerImageCustom(new CVector(pivots[headFrame].X, pivots[headFrame].Y));
        }

        float facing = getFlipH() ? -1 : 1;
        (int placeX, int height) = HEAD_PLACEMENT_INFO[getFrameInBlock()];
        (float x, float y, float z) = getHeadOffset(facing, mBaseScaleX, mBaseScaleY, mBaseScaleZ);
        // Adds the fixed placement to the neck's correction. In the interface, with a base scale
        // of 4, body type 4 and head type 0 facing right, x is 4 + 4 x 1 = 8; flipped, it is -8.
        // The height lifts the head along z by 26 figure pixels at the real scale.
        mHead.setXYZ(getX() + x + mBaseScaleX * placeX * facing, getY() + y, getZ() + z + height * getRealScaleZ());
    }

    /// <summary>The frame shown, within its block of 23.</summary>
    private int getFrameInBlock() => Math.Max(getRealCurrentFrame(), 0) % TOTAL_FRAMES;

    /// <summary>The baked pivot of every frame, with the rows that are held as they stand put over them.</summary>
    private static (float X, float Y)[] buildPivots(SpriteAsset[] aFrames, int aTypes, (int First, int Last, float X, float Y)[] aKnown)
    {
        var pivots = new (float X, float Y)[aTypes * TOTAL_FRAMES];
        for (int row = 0; row < pivots.Length; row++)
        {
            // A sheet with fewer frames than types x 23, or a missing frame, falls back to the
            // middle of the bottom edge.
            var pivot = aFrames.ElementAtOrDefault(row)?.Pivot ?? new System.Numerics.Vector2(0.5f, 0f);
            pivots[row] = (pivot.X, pivot.Y);
        }
        foreach (var (first, last, x, y) in aKnown)
        {
            // Both ends of a run are included, and it is written after the baked pivots so that it
            // wins. The run from 35 to 40 covers frames 12 to 17 of body type 1.
            for (int row = first; row <= last; row++) pivots[row] = (x, y);
        }
        return pivots;
    }

    /// <summary>
    /// How far the head moves, in figure pixels of the given sizes, for the necks of the bodies and heads that are drawn off
    /// the middle: x along the facing, y down the screen, z up from the ground.
    /// </summary>
    public (float X, float Y, float Z) getHeadOffset(float aFacing, float aPixelX, float aPixelY, float aPixelZ)
    {
        bool isForwardNeck = mBodyType is 4 or 6;
        // In the world every body shifts the head half a pixel, forward for types 4 and 6 and back
        // for the rest. Body type 6 facing left with pixels of size 2 gives x = 0.5 x -1 x 2 = -1
        // and z = -2.
        if (isInWorld()) return ((isForwardNeck ? 0.5f : -0.5f) * aFacing * aPixelX, 0, mBodyType == 6 ? -aPixelZ : 0);

        // In the interface the shifts are whole pixels and the head counts too: head type 6 moves
        // back one, which cancels the step forward of body types 4 and 6.
        float x = (isForwardNeck ? aFacing * aPixelX : 0) - (mHeadType == 6 ? aFacing * aPixelX : 0);
        return (x, mBodyType == 6 ? -aPixelY : 0, 0);
    }
}
