using static Quorvale.UI.CUILayout;

namespace Quorvale.Input;

/// <summary>
/// The full-screen card before kick-off that shows the first human player his controller and what it does. The keyboard player
/// sees his assistance beside the picture and, under a smaller picture, the keys that he plays with.
/// </summary>
public class CTRQControlsTutorialPanel : CSprite
{
    public const float HARDWARE_ICON_SCALE = 2.5f;
    public const float TITLE_OFFSET = -384f;

    private const float TABLET_HARDWARE_SCALE = 0.7f;

    // Fractions of the screen.
    private static readonly CVector HARDWARE_POS = new(0.3f, 0.44f);
    private static readonly CVector CONTROLS_POS = new(0.7f, 0.2f);
    private static readonly (CVector Pos, float Scale) ASSISTANCE_LAYOUT = (new CVector(0.75f, 0.18f), 1.2f);
    private static readonly (CVector Pos, float Scale) TABLET_ASSISTANCE_LAYOUT = (new CVector(0.75f, 0.25f), 0.8f);

    // The picture keeps to the left of the list beside it: it spans at most this much of the screen's width either way.
    private const float HARDWARE_MAX_HALF_WIDTH = 0.25f;

    // The keyboard player's picture stands higher and smaller, with his keys under it in the settings' two columns.
    private static readonly CVector KEYBOARD_HARDWARE_POS = new(0.3f, 0.29f);
    private const float KEYBOARD_HARDWARE_MAX_HALF_HEIGHT = 0.15f;
    private static readonly (CVector Pos, float Scale) KEYS_LAYOUT = (new CVector(0.3f, 0.5f), 0.6f);

    // The backing behind the picture and the lists, as fractions of the screen's height, so that the stand painted in the
    // background does not show through the rows.
    private const float BACKING_TOP = 0.13f;
    private const float BACKING_BOTTOM = 0.8f;
    private static readonly Color BACKING_COLOR = Color.FromBytes(0x14, 0x12, 0x25);
    private const float BACKING_ALPHA = 0.75f;

    private readonly CPixelSprite mBacking;
    private readonly CSprite mHardwareSprite;
    private readonly CTRQBallUI mTitle;
    private readonly CHeadedPanel mList;
    private readonly CTRQPlayerControlsPanel? mKeys;

    /// <summary>For the match that is the current state.</summary>
    public CTRQControlsTutorialPanel(bool aIsPenaltyMatch) : this(aIsPenaltyMatch, findFirstHuman((CTRQBaseState)CGame.inst().getState()))
    {
    }

    public CTRQControlsTutorialPanel(bool aIsPenaltyMatch, int aPlayerId) : base(RENDER_MODE_SCREEN)
    {
        setName("panel_controls_tutorial");
        setImage(CSoccerUIUtils.getBackgroundPath(CScreenStageBase.BACKGROUND_RANDOM));
        setSpriteSize(CScreenStageBase.BACKGROUND_WIDTH, CScreenStageBase.BACKGROUND_HEIGHT, false);
        setBlueBackgroundMaterial();
        mBacking = new CPixelSprite(RENDER_MODE_SCREEN, "controls_backing", CPixelSprite.TYPE_CENTER).registered();
        mBacking.setColor(BACKING_COLOR);
        mBacking.setAlpha(BACKING_ALPHA);

        bool hasPad = aPlayerId != CGameConstants.DEFAULT_CONTROLLER;
        string picture = hasPad ? CTRQSpriteLoader.getJoystick1Path() : CTRQSpriteLoader.getTouchControllerPath();
        mHardwareSprite = CSoccerUIUtils.createSprite("controller_picture", picture).registered();

        mTitle = new CTRQBallUI(localise("help_menu_controls").ToUpperInvariant(), CScreenStageBase.TITLE_Y, DEFAULT_TIME,
            CScreenStageBase.TITLE_RAINBOW_ALPHA, CScreenStageBase.TITLE_RAINBOW_TYPE, false);
        mTitle.setRainbowName("rainbow_title");
        mTitle.setVisible(true);
        mTitle.setTextOffset(TITLE_OFFSET, new CVector(0.5f, 0.5f));

        if (!hasPad) mList = new CTRQControllerAssistancePanel(aPlayerId, true, false, true);
        else if (aIsPenaltyMatch) mList = new CTRQPlayerPenaltiesControlsPanel(aPlayerId, true);
        else mList = new CTRQPlayerControlsPanel(aPlayerId, true);
        mList.registered();
        if (!hasPad && CGame.inst().getVirtualController(aPlayerId).getVirtualControllerType() == CVirtualController.TYPE_CONTROLLER_KEYBOARD)
        {
            mKeys = new CTRQPlayerControlsPanel(aPlayerId, false).registered();
        }
        onScreenChangedResolution();
    }

    private static bool isTablet => CCamera.inst().mCurrentDevice == CCamera.IPAD;

    public void onScreenChangedResolution()
    {
        setBaseScale(MathF.Max(scaleW, scaleH));
        mHardwareSprite.setBaseScale(getHardwareScale());
        mTitle.onScreenChangedResolution();
        float listScale = getListLayout().Scale;
        mList.setBaseScaleXY(listScale * scaleW, listScale * scaleH);
        mKeys?.setBaseScaleXY(KEYS_LAYOUT.Scale * scaleW, KEYS_LAYOUT.Scale * minScale);
        setObjectsInNormalPos();
    }

    public void setObjectsInNormalPos()
    {
        CVector listPos = getListLayout().Pos;
        CVector hardwarePos = mKeys == null ? HARDWARE_POS : KEYBOARD_HARDWARE_POS;
        mBacking.setXY(screenW / 2f, (BACKING_TOP + BACKING_BOTTOM) / 2f * screenH);
        mBacking.setBaseScaleXY(screenW, (BACKING_BOTTOM - BACKING_TOP) * screenH);
        mHardwareSprite.setXY(hardwarePos.x * screenW, hardwarePos.y * screenH);
        mList.setXY(listPos.x * screenW, listPos.y * screenH);
        mKeys?.setXY(KEYS_LAYOUT.Pos.x * screenW, KEYS_LAYOUT.Pos.y * screenH);
    }

    public void hideUI()
    {
        mBacking.setVisible(false);
        mHardwareSprite.setVisible(false);
        mTitle.makeInvisible();
        mList.setVisible(false);
        mKeys?.setVisible(false);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mTitle.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mTitle.render();
    }

    public override void destroy()
    {
        base.destroy();
        mTitle.destroy();
        mBacking.setDead(true);
        mHardwareSprite.setDead(true);
        mList.setDead(true);
        mKeys?.setDead(true);
    }

    /// <summary>The picture's own size, made smaller where a narrow screen or the keys under the picture leave it less room.</summary>
    private float getHardwareScale()
    {
        float scale = scaleH * HARDWARE_ICON_SCALE * (isTablet ? TABLET_HARDWARE_SCALE : 1f);
        CVector size = mHardwareSprite.getEngineSpriteSize();
        if (size.x > 0) scale = MathF.Min(scale, 2f * HARDWARE_MAX_HALF_WIDTH * screenW / size.x);
        if (mKeys != null && size.y > 0) scale = MathF.Min(scale, 2f * KEYBOARD_HARDWARE_MAX_HALF_HEIGHT * screenH / size.y);
        return scale;
    }

    private static int findFirstHuman(CTRQBaseState aMatch) => aMatch.mControlsTeam1.Concat(aMatch.mControlsTeam2).FirstOrDefault();

    private (CVector Pos, float Scale) getListLayout() =>
        mList is CControlsListPanel ? (CONTROLS_POS, 1f) : isTablet ? TABLET_ASSISTANCE_LAYOUT : ASSISTANCE_LAYOUT;
}
