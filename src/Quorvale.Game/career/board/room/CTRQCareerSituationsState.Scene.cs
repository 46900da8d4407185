/*
 * Builds the board room and keeps it laid out. createBackgroundPanels and createScene make the
 * objects once, during init; onScreenChangedResolution then gives them their sizes and places, and
 * init calls it itself as its last step. Both layout methods stop after the base's part while
 * mAgreementText is null, which stands for a scene not yet built. On each update lookAtTheTable
 * follows the camera's zoom and updatePrompt shows or hides the prompt beside the speech.
 */
using static Quorvale.Career.Board.CBoardSprites;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Board;

// The room, what lies over it, and how both follow the size of the screen.
public partial class CTRQCareerSituationsState
{
    /// <summary>The room is lifted clear of the carousel.</summary>
    public const int OFFSET_Y_MOBILE = -25;

    /// <summary>
    /// Both panel scales are shares of the screen's height; the lines are placed from them too, so
    /// panel and line move together.
    /// </summary>
    public const float TOP_PANEL_SCALE = 0.135f;

    private const float BOTTOM_PANEL_SCALE = 0.45f;
    private const float PANEL_ALPHA = 0.6f;
    private const float TITLE_OFFSET = -450f;
    private const int ORDER_FLAGS = 80;
    private const int ORDER_ENVELOPE = 101;

    /// <summary>How far up the room the camera looks at its closest, in room units. The speech box hangs over the back of the
    /// table, so the closer the view, the more the room must sink on the screen for the faces behind the table to stay clear of it.</summary>
    private const float LOOK_RISE_AT_CLOSEST = 36f;

    /// <summary>By division, as shares of the room.</summary>
    private static readonly (float Scale, float Y, float[] Xs)[] FLAGS =
        [(0.5f, 0.2125f, [0.505f]), (0.5f, 0.2125f, [0.49475f]), (0.75f, 0.315f, [0.1175f, 0.885f]), (0.75f, 0.275f, [0.1175f, 0.885f])];

    private CBoardRoom mRoom = null!;
    private CBoardStatusStrip mStatusStrip = null!;
    private CTRQBoardDialogBox mDialogBox = null!;
    private CTRQSituationEnvelope mEnvelope = null!;
    private CPixelSprite mBackgroundTop = null!;
    private CPixelSprite mBackgroundBottom = null!;
    private CSprite mTopLine = null!;
    private CSprite mBottomLine = null!;
    private CText? mAgreementText;
    private CSprite mAgreementArrow = null!;

    public CTRQBoardDialogBox getDialogBox() => mDialogBox;
    public CBoardRoom getRoom() => mRoom;

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        if (mAgreementText == null) return;

        mBackgroundTop.setXY(screenW / 2f, 0f);
        mBackgroundBottom.setXY(screenW / 2f, screenH);
        mTopLine.setXY(screenW / 2f, TOP_PANEL_SCALE * screenH);
        // On a screen 1000 high the bottom panel takes 450, so its line lies at 550; the top line
        // lies at 135.
        mBottomLine.setXY(screenW / 2f, (1f - BOTTOM_PANEL_SCALE) * screenH);
        mDialogBox.setXY(screenW / 2f, CBoardRoom.DIALOG_BOX_Y * screenH);
        // The arrow hangs by its right edge just left of where the text begins: at about 455 and
        // 465 on a screen 1000 wide.
        mAgreementText.setXY(screenW / 2.15f, screenH / 1.32f);
        mAgreementArrow.setXY(screenW / 2.2f, screenH / 1.32f);
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        if (mAgreementText == null) return;

        setObjectsInNormalPos();
        mDialogBox.onScreenChangedResolution();
        // Rounding the height up keeps a line from being drawn thinner than its sprite on a small
        // screen: a scale of 0.4 becomes 1.
        mTopLine.setBaseScaleXY(scaleW, MathF.Ceiling(scaleH));
        mBottomLine.setBaseScaleXY(scaleW, MathF.Ceiling(scaleH));
        // A panel's scale is the size it has to fill, unlike that of the other sprites, which
        // follows the screen's scale factors.
        mBackgroundTop.setBaseScaleXY(screenW, TOP_PANEL_SCALE * screenH);
        mBackgroundBottom.setBaseScaleXY(screenW, BOTTOM_PANEL_SCALE * screenH);
        // A change of size must not lose the close view while an answer is awaited; every other
        // state is framed with the whole room.
        CBoardRoom.frame(getState() is STATE_ANSWER or STATE_FRIENDLY_MATCH_REQUEST ? ZOOM_LEVEL_QUESTION : ZOOM_LEVEL_VIEW_ALL_BOARD);
        // Comes after the framing, because the point looked at depends on the camera's size.
        lookAtTheTable();

        int fontSize = (int)(minScale * 1.5f * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL));
        mStatusStrip.layOut(fontSize);
        mAgreementText.setFontSize(fontSize);
        mAgreementArrow.setBaseScale(2f * minScale);
        render();
    }

    /// <summary>Follows the zoom as it eases: the whole room shows the middle of the table, the closest view a point above it.</summary>
    private static void lookAtTheTable()
    {
        CCamera camera = CCamera.inst();
        // At a normalized size of 0 the camera looks at the middle of the room, at 0.5 it looks 18
        // units above it and at 1 the full 36.
        camera.lookAt(CBoardRoom.WIDTH / 2f, CBoardRoom.HEIGHT / 2f - LOOK_RISE_AT_CLOSEST * camera.getNormalizedSize());
    }

    /// <summary>
    /// The division is used as an index into FLAGS, so it must lie between 0 and 3; the first two
    /// entries have one flag, the others two.
    /// </summary>
    private static void createFlags(int aDivision)
    {
        (float scale, float y, float[] xs) = FLAGS[aDivision];
        foreach (float x in xs)
        {
            CTRQFlagIcon flag = new CTRQFlagIcon(club, CTRQFlagIcon.TYPE_FLAG_RECT, CSprite.RENDER_MODE_WORLD).named("Background_flag");
            flag.onLayer(LAYER_PLAYERS, ORDER_FLAGS).registered().setScale(scale);
            // The room itself is lifted by this offset, so a flag without it would hang 25 units
            // too low on the wall.
            flag.setXY(x * CBoardRoom.WIDTH, y * CBoardRoom.HEIGHT + OFFSET_Y_MOBILE);
        }
    }

    private static void createDog()
    {
        // One draw settles both place and facing: the dog stands near either side and is mirrored
        // on the right.
        bool isOnTheRight = CMath.randomBool();
        CDog dog = new CDog(null, default, CDog.TYPE_CLUB_BOARD).named("dog");
        dog.setXY(isOnTheRight ? CMath.randomFloatBetween(375f, 450f) : CMath.randomFloatBetween(25f, 100f), CMath.randomFloatBetween(152f, 158f));
        dog.setFlipH(isOnTheRight);
        CGameObjectManager.inst().add(dog);
    }

    private static void createPorcupine()
    {
        bool isOnTheRight = CMath.randomBool();
        CTRQPorcupine porcupine = new CTRQPorcupine(CTRQPorcupine.TYPE_CLUB_BOARD).named("porcupine");
        porcupine.setXY(isOnTheRight ? 495f : -20f, 150f);
        // The sign follows the starting side, so the porcupine walks inwards: from 495 to the
        // left, from -20 to the right.
        porcupine.setVelX(CMath.randomFloatBetween(5f, 12f) * (isOnTheRight ? -1f : 1f));
        porcupine.setFlipH(isOnTheRight);
        porcupine.setScale(0.7f);
        porcupine.setSortingLayerName("TileMap");
        CGameObjectManager.inst().add(porcupine);
    }

    private void createBackgroundPanels()
    {
        mBackgroundTop = createPanel("slider_background_top");
        mBackgroundTop.registerImageTop();
        mBackgroundBottom = createPanel("slider_background_bottom");
        mBackgroundBottom.registerImageBottom();
    }

    /// <summary>
    /// Without menu data the panel is white at 0.6 alpha; a menu alpha of 0.5 would give 0.3.
    /// </summary>
    private CPixelSprite createPanel(string aName)
    {
        CPixelSprite panel = new CPixelSprite(CSprite.RENDER_MODE_SCREEN, aName, CPixelSprite.TYPE_LEFT_CENTER).registered();
        panel.setColor(findMenuData()?.mSliderColor ?? Color.White);
        panel.setAlpha((findMenuData()?.mSliderAlpha ?? 1f) * PANEL_ALPHA);
        return panel;
    }

    /// <summary>
    /// Reads the division and the hazards once, so a later change in the career does not alter a
    /// room already built.
    /// </summary>
    private void createScene()
    {
        mRoom = new CBoardRoom(season.mDivision, OFFSET_Y_MOBILE);
        createFlags(season.mDivision);
        mEnvelope = new CTRQSituationEnvelope(CSprite.RENDER_MODE_WORLD).onLayer(LAYER_PLAYERS, ORDER_ENVELOPE).registered();
        mEnvelope.setBackgroundHeightAndTableYPos(CBoardRoom.WIDTH, CBoardRoom.HEIGHT, 0.5f);
        if (career.mDogInField == CCareer.HAZARD_YES) createDog();
        if (career.mPorcupineInField == CCareer.HAZARD_YES) createPorcupine();

        mTopLine = CSoccerUIUtils.createSprite("line_top", CTRQSpriteLoader.getWhiteLineSprite()).registered();
        mBottomLine = CSoccerUIUtils.createSprite("line_bottom", CTRQSpriteLoader.getWhiteLineSprite()).registered();
        mDialogBox = CBoardRoom.createDialogBox(this);
        setTitleInFront();
        if (career.areSituationsActive()) setTitleTextOffset(TITLE_OFFSET, 0.5f, 0.5f);
        setTitle(localise("career:board:title"));
        mStatusStrip = new CBoardStatusStrip(career.areSituationsActive(), getBallUIMask());
        setTeamUIAttributes();
        hideSelectedButtonBanner();

        mAgreementArrow = CSoccerUIUtils.createSprite("agreement_arrow", CTRQSpriteLoader.getArrow()).registered();
        mAgreementArrow.registerImageRight();
        // Must be made after everything the layout methods move: set earlier, it would let them
        // reach objects that are still null.
        mAgreementText = CSoccerUIUtils.createText(localise("career:board:understood"), CText.FONT_STYLE_TITLE_2, CText.ALIGN_LEFT);
        updatePrompt();
    }

    private void setTeamUIAttributes() => mStatusStrip.show(career.mMoney, getAverageMood(), getPopularityPercent());

    private void updatePrompt()
    {
        // Visible from the moment the box opens in the idle state, even while the text is being
        // typed.
        bool isWaiting = mDialogBox.isVisible() && getState() == STATE_INIT_IDLE_ANIMATION;
        mAgreementText!.setVisible(isWaiting);
        mAgreementArrow.setVisible(isWaiting);
        // Runs on every update, so the shaking starts again each time it has run out, for as long
        // as the player is waited for.
        if (isWaiting && !mAgreementArrow.isShaking()) mAgreementArrow.startShaking(1000f, 4, 0.4f);
    }
}
