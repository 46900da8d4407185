/*
 * Draws one player's card and moves, resizes or fades its four parts together. The constructor
 * builds the parts from the player's data and lays them out. Selection and scale multiplier are
 * only stored by their setters and take effect with the next layout or animation, which read them
 * through figureScale and textScale. Positions go through moveParts, which either jumps or glides,
 * and setAlphaAndScaleState reduces the card in steps down to nothing.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>A player's card: his figure, his name, and his number and position on a bar of the position's colour.</summary>
public class CTRQPlayerDetailsPanel : CGameObject
{
    public const int PLAYER_ALPHA_AND_SCALE_STATE_FULL = 0;
    public const int PLAYER_ALPHA_AND_SCALE_STATE_MEDIUM = 1;
    public const int PLAYER_ALPHA_AND_SCALE_STATE_LOW = 2;
    public const int PLAYER_ALPHA_AND_SCALE_STATE_NONE = 3;

    private const float PLAYER_SCALE = 8f;
    private const float PLAYER_VERTICAL_OFFSET = -80f;
    private const float PLAYER_NAME_VERTICAL_OFFSET = 21.6f;
    private const float PLAYER_NUMBER_VERTICAL_OFFSET = -32f;
    private const float FONT_SCALE_PLAYER_NAME = 1.5f;
    private const float FONT_SCALE_PLAYER_NUMBER = 1.1f;
    private const float UNSELECTED_TEXT_SCALE = 0.7f;
    private const float UNSELECTED_TEXT_OFFSET = -70f;
    private const float BAR_WIDTH = 0.14f;
    private const float BAR_HEIGHT = 0.05f;
    private const float BAR_ALPHA = 0.8f;
    private const float RESIZE_TIME = 0.35f;
    /// <summary>
    /// Indexed by the states FULL, MEDIUM and LOW, so the order must match those constants. NONE is
    /// 3, one past the end, and therefore means hidden.
    /// </summary>
    private static readonly (float Scale, float Alpha)[] LOOKS = [(1f, 1f), (0.75f, 0.66f), (0.5f, 0.33f)];
    /// <summary>
    /// Text offsets at the end of a glide, before scaleH. They differ from those of
    /// setObjectsInNormalPos, which uses 0 for a selected card and -70 for an unselected one.
    /// </summary>
    private static readonly (float Selected, float Unselected) CAREER_GLIDE_OFFSETS = (0f, 140f);
    private static readonly (float Selected, float Unselected) GLIDE_OFFSETS = (-20f, 130f);

    public float mScaleHMultiplier = 1f;
    public bool mIsSelected = true;
    public CTeamPlayerData mPlayerData;

    private readonly bool mIsCareerMode;
    private readonly CTRQPlayerIcon mPlayer;
    private readonly CSprite mPositionHighlight;
    private readonly CText mPlayerName;
    private readonly CText mPlayerNumber;
    /// <summary>
    /// The factor last given to setScalePlayer, kept so that a change of resolution can apply it
    /// again with the new scaleH.
    /// </summary>
    private float mPlayerScale = 1f;

    public CTRQPlayerDetailsPanel(CTRQTeamData aTeamData, CTeamPlayerData aPlayerData, bool aIsCareerMode)
    {
        (mPlayerData, mIsCareerMode) = (aPlayerData, aIsCareerMode);
        mPlayer = new CTRQPlayerIcon(aPlayerData.mIndexInData, aTeamData).registered();
        mPlayer.setState(CTRQPlayerIcon.STATE_RUN_DOWN);
        mPositionHighlight = CSoccerUIUtils.createSprite("position_bar", CBaseSpriteLoader.getPixelSpriteTopLeft()).registered();
        mPositionHighlight.setColor(aPlayerData.getHighlightColor());
        mPositionHighlight.setAlpha(BAR_ALPHA);
        mPlayerName = CPlayerTexts.create(aPlayerData.mName);
        mPlayerNumber = CPlayerTexts.create($"{aPlayerData.mTShirtNumber} - {CFormationData.getPositionText(aPlayerData.mPositionType)}");
        // Comes last, because the layout touches all the parts made above.
        onScreenChangedResolution();
    }

    private float figureScale => mScaleHMultiplier * PLAYER_SCALE * scaleH;
    /// <summary>
    /// An unselected card has smaller texts but a figure of the same size. With multiplier and
    /// scaleH at 1 the name is scaled 1.5 when selected and 0.7 * 1.5 = 1.05 when not.
    /// </summary>
    private float textScale => mScaleHMultiplier * (mIsSelected ? 1f : UNSELECTED_TEXT_SCALE) * scaleH;

    public static string getPositionText(int aPositionType) => CPlayerTexts.getPositionText(aPositionType);

    public void setScaleMultiplier(float aFactor) => mScaleHMultiplier = aFactor;

    public void setSelected(bool aSelected) => mIsSelected = aSelected;

    public void setPlayerData(CTeamPlayerData aPlayerData) => mPlayerData = aPlayerData;

    public void setScalePlayer(float aFactor)
    {
        mPlayerScale = aFactor;
        mPlayer.setScale(aFactor * figureScale);
    }

    /// <summary>
    /// A time of 0 makes moveParts jump instead of glide.
    /// </summary>
    public void setObjectsInNormalPos() => moveParts(getX(), mIsSelected ? 0f : UNSELECTED_TEXT_OFFSET, 0f);

    public void onScreenChangedResolution()
    {
        setObjectsInNormalPos();
        setScalePlayer(mPlayerScale);
        mPlayerName.setScale(textScale * FONT_SCALE_PLAYER_NAME);
        mPlayerNumber.setScale(textScale * FONT_SCALE_PLAYER_NUMBER);
        // Both sides are taken from the screen's height, so the bar keeps its width on wider
        // screens. The multiplier thins or thickens it only.
        mPositionHighlight.setBaseScaleXY(BAR_WIDTH * screenH, mScaleHMultiplier * BAR_HEIGHT * screenH);
    }

    public void interpolateScales(float aTime)
    {
        const int BOTH = CSprite.TYPE_SCALE_ANIMATION_XY;
        interpolateScalePlayerOnly(aTime, 1f);
        mPlayerName.startScaleAnimation(aTime, BOTH, 0f, textScale * FONT_SCALE_PLAYER_NAME, INTERNAL_STATE_SCALING_HERMITE);
        mPlayerNumber.startScaleAnimation(aTime, BOTH, 0f, textScale * FONT_SCALE_PLAYER_NUMBER, INTERNAL_STATE_SCALING_HERMITE);
        // Ends at 1, not at a size, because the bar's size is already in its base scale. The texts
        // and the figure have theirs in the scale itself.
        mPositionHighlight.startScaleAnimation(aTime, BOTH, 0f, 1f, INTERNAL_STATE_SCALING_HERMITE);
    }

    public void interpolateScalePlayerOnly(float aTime, float aEndFactor) =>
        mPlayer.startScaleAnimation(aTime, CSprite.TYPE_SCALE_ANIMATION_XY, 0f, figureScale * aEndFactor, INTERNAL_STATE_SCALING_HERMITE);

    /// <summary>Moves the parts only: the card's own position stays.</summary>
    public void interpolatePosition(float aX, float aTime)
    {
        (float selected, float unselected) = mIsCareerMode ? CAREER_GLIDE_OFFSETS : GLIDE_OFFSETS;
        moveParts(aX, mIsSelected ? selected : unselected, aTime);
    }

    /// <summary>
    /// FULL shows a running figure with name, number and bar. MEDIUM and LOW leave a standing,
    /// paler figure alone: state 1 goes to alpha 0.66 and shrinks to 0.75 of figureScale. NONE, or
    /// a value outside the table, hides everything.
    /// </summary>
    public void setAlphaAndScaleState(int aState)
    {
        bool isFull = aState == PLAYER_ALPHA_AND_SCALE_STATE_FULL;
        bool isShown = aState >= 0 && aState < LOOKS.Length;
        mPlayer.setVisible(isShown);
        mPlayerName.setVisible(isFull);
        mPlayerNumber.setVisible(isFull);
        mPositionHighlight.setVisible(isFull);
        // Keeps a state without an entry from indexing LOOKS.
        if (!isShown) return;
        mPlayer.setState(isFull ? CTRQPlayerIcon.STATE_RUN_DOWN : CTRQPlayerIcon.STATE_STAND);
        mPlayer.setAlpha(LOOKS[aState].Alpha);
        interpolateScalePlayerOnly(RESIZE_TIME, LOOKS[aState].Scale);
    }

    /// <summary>
    /// Only the texts and the bar take aTextOffset. With -70 the name sits at -48.4 and the number
    /// at -102, times scaleH, while the figure stays at -80. Number and bar share one offset, which
    /// keeps the number on its bar.
    /// </summary>
    private void moveParts(float aX, float aTextOffset, float aTime)
    {
        move(mPlayer, PLAYER_VERTICAL_OFFSET);
        move(mPlayerName, aTextOffset + PLAYER_NAME_VERTICAL_OFFSET);
        move(mPlayerNumber, aTextOffset + PLAYER_NUMBER_VERTICAL_OFFSET);
        move(mPositionHighlight, aTextOffset + PLAYER_NUMBER_VERTICAL_OFFSET);

        void move(CGameObject aPart, float aOffset)
        {
            var target = new CVector(aX, getY() + aOffset * scaleH);
            // Ends a glide still under way, so that it can't pull the part away from its new
            // target.
            aPart.stopInterpolation();
            if (aTime > 0f) aPart.setTweenSinerp(target, aTime, 0f);
            else aPart.setPos(target);
        }
    }
}
