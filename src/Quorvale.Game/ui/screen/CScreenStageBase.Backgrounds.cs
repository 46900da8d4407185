/*
 * Keeps two sprites for the picture behind a menu, so that one can replace the other in a fade.
 * createBackgrounds makes them, resizeAndCenterBackground fits one to the screen, and
 * startBackgroundAnimation builds the looping pulse on that scale. transitionToBackgroundImage
 * loads the new picture into the second sprite; when its fade ends, onFadeHasEnded hands the
 * picture to the first and frees the second for the next change. An overlay material with a
 * swinging rotation and a bottom vignette are optional extras, made on request.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// The drifting picture behind a menu, its cross-fade and overlay, and the dark vignette along the bottom.
public partial class CScreenStageBase
{
    public const string BACKGROUND_RANDOM = "random";
    public const string BACKGROUND_RANDOM_CAREER = "random_career";
    public const int COUNT_GAME_BACKGROUNDS = 23;
    public const int COUNT_CAREER_BACKGROUNDS = 3;
    public const int BACKGROUND_WIDTH = 1920;
    public const int BACKGROUND_HEIGHT = 1080;

    private const string BACKGROUND_NAME = "background";
    private const string SECOND_BACKGROUND_NAME = "background2";
    private const float BACKGROUND_PULSE_SCALE = 1.3f;
    private const float BACKGROUND_ZOOM_SCALE = 4f;
    private const float BACKGROUND_SWING_DEGREES = 5f;
    private const float VIGNETTE_OFFSET_Y = 410f;

    /// <summary>How long the background takes to zoom in at the opening; 0 for no zoom.</summary>
    protected float mBgScaleAnimTime;

    private readonly string mBackgroundPath;
    private readonly int mBackgroundWidth;
    private readonly int mBackgroundHeight;
    private CSprite? mBackground;
    private CSprite? mBackground2;
    protected CSprite? mBottomShadowMask;
    private Material? mOverlayBgMat;
    /// <summary>
    /// The two ends of the overlay's sweep; updateOverlayRotation swaps them after each pass.
    /// </summary>
    private float mMinRotValue = -0.9f;
    private float mMaxRotValue = 0.5f;
    private float mElapsedRotationtime;

    /// <summary>
    /// Creates an empty sprite if there is none, so callers get a usable one even on a stage
    /// without a picture path or after deleteBackgrounds.
    /// </summary>
    public CSprite getBackground() => mBackground ??= createSprite(BACKGROUND_NAME);
    public void setBackgroundMaterial(Material? aMaterial) => getBackground().setMaterial(aMaterial);
    public void renderAfterBg(CSprite aSprite) => aSprite.setAsChild((mBackground?.getSiblingIndex() ?? 0) + 2);

    public void deleteBackgrounds()
    {
        release(ref mBackground);
        release(ref mBackground2);
    }

    public void resizeAndCenterBackground(CSprite? aSprite)
    {
        // A stage without a picture size is left as it is, because getCoveringScale divides by
        // both measures.
        if (aSprite == null || mBackgroundWidth == 0 || mBackgroundHeight == 0) return;
        aSprite.setScale(getCoveringScale());
        aSprite.setPos(getNonNormalizedPos(0.5f, 0.5f));
    }

    public void transitionToBackgroundImage(string aPath)
    {
        // The second sprite is missing before createBackgrounds and after deleteBackgrounds; the
        // request is then dropped.
        if (mBackground2 == null) return;
        const float TIME = CGameConstants.BACKGROUND_TRANSITION_TIME;
        mBackground2.setImage(aPath);
        mBackground2.setSpriteSize(mBackgroundWidth, mBackgroundHeight, false);
        resizeAndCenterBackground(mBackground2);
        getBackground().startFadeOut(TIME, 0f, 0f);
        mBackground2.setAlpha(0f);
        mBackground2.startFadeIn(TIME, TIME, 1f);
        mBackground2.setVisible(true);
    }

    public override void onFadeHasEnded(string aSpriteName)
    {
        // Fades are told apart by sprite name: the end of the first background's fade-out is
        // ignored, and only the second's completes the change.
        if (aSpriteName != SECOND_BACKGROUND_NAME || mBackground2 == null) return;
        // The first sprite takes over the picture and full alpha before the second is hidden, so
        // the visible picture stays the same.
        getBackground().setImage(mBackground2.getImage());
        getBackground().setAlpha(1f);
        mBackground2.setVisible(false);
    }

    public void setBackgroundOverlayEffect() =>
        setBackgroundMaterial(mOverlayBgMat ??= new Material(App.Resources.LoadMaterial("Materials/OverlayRotationUI")!));

    public void createDarkBottomMask() =>
        mBottomShadowMask ??= createSprite("bottom_dark_vignette", "Sprites/base/shadow_mask/shadow_mask").registered();

    public void sendBehindBlackVignette(CSprite aSprite)
    {
        if (aSprite.getRenderMode() != CSprite.RENDER_MODE_SCREEN || mBottomShadowMask == null) return;
        int vignette = mBottomShadowMask.getSiblingIndex();
        // Taking a sprite from below the vignette moves the vignette down one place. With the
        // sprite at 2 and the vignette at 5, target 4 ends just under it; from 7, target 5 pushes
        // the vignette up to 6.
        aSprite.setAsChild(aSprite.getSiblingIndex() < vignette ? vignette - 1 : vignette);
    }

    /// <summary>
    /// The larger ratio covers the screen and lets the rest overhang. A 1920 by 1080 picture on a
    /// 2400 by 1080 screen gets max(1.25, 1) = 1.25 and becomes 2400 by 1350.
    /// </summary>
    private float getCoveringScale() => MathF.Max(screenW / mBackgroundWidth, screenH / mBackgroundHeight);
    private void placeVignette() => mBottomShadowMask?.setXY(screenW / 2f, screenH - VIGNETTE_OFFSET_Y * scaleW);

    private void createBackgrounds()
    {
        // A stage without a path gets no first sprite here, but the second is still made below.
        if (mBackgroundPath.Length > 0)
        {
            mBackground = createSprite(BACKGROUND_NAME, mBackgroundPath);
            if (mBackgroundWidth > 0 && mBackgroundHeight > 0) mBackground.setSpriteSize(mBackgroundWidth, mBackgroundHeight, false);
            mBackground.setAsChild(0);
            mBackground.setBlueBackgroundMaterial();
        }

        mBackground2 ??= createSprite(SECOND_BACKGROUND_NAME);
        mBackground2.setVisible(false);
    }

    private void startBackgroundAnimation()
    {
        if (mBackground == null) return;
        // Both sprites use the first one's scale, so they pulse over the same range. The picture
        // must already be fitted to the screen, as this scale is the base of the animation.
        float scale = mBackground.getScale();
        animateBackground(mBackground, scale);
        if (mBackground2 != null) animateBackground(mBackground2, scale);
    }

    private void animateBackground(CSprite aSprite, float aScale)
    {
        const int XY = CSprite.TYPE_SCALE_ANIMATION_XY;
        const float LEG_TIME = CGameConstants.BASE_LOOPING_SCALE_TIME;
        float pulseScale = BACKGROUND_PULSE_SCALE * aScale;
        if (mBgScaleAnimTime == 0f)
        {
            aSprite.startLoopingScaleAnimation(LEG_TIME, XY, 0f, pulseScale, CGameObject.INTERNAL_STATE_SCALING_HERMITE, 0f);
            return;
        }

        // Each animation takes its start from the scale that it finds; the loop waits until the zoom is over.
        aSprite.setRotation(0f);
        aSprite.setScale(aScale);
        aSprite.startLoopingScaleAnimation(
            LEG_TIME * mBgScaleAnimTime, XY, 0f, pulseScale, CGameObject.INTERNAL_STATE_SCALING_ROT_HERMITE, BACKGROUND_SWING_DEGREES);
        // With aScale 1.25 the zoom runs from 5 down to 1.25, the very scale at which the loop
        // above was started, so the two join without a jump.
        aSprite.setScale(BACKGROUND_ZOOM_SCALE * aScale);
        aSprite.startScaleAnimation(mBgScaleAnimTime, XY, 0f, aScale, CGameObject.INTERNAL_STATE_SCALING_HERMITE);
    }

    private void updateOverlayRotation(float aDeltaTime)
    {
        if (mOverlayBgMat == null) return;
        // Worked out anew on each update, so a change of uiSpeed affects a sweep already under
        // way.
        float sweepTime = CGameConstants.BASE_ROTATION_TIME * uiSpeed;
        mElapsedRotationtime += aDeltaTime;
        mOverlayBgMat.SetFloat("_Rotation", CMath.hermite(mMinRotValue, mMaxRotValue, mElapsedRotationtime / sweepTime));
        if (mElapsedRotationtime < sweepTime) return;
        // The next sweep begins at the value where this one ended: after -0.9 to 0.5 it runs from
        // 0.5 back to -0.9.
        mElapsedRotationtime = 0f;
        (mMinRotValue, mMaxRotValue) = (mMaxRotValue, mMinRotValue);
    }
}
