/*
 * Shows a coach icon as the speaker, cut off by a sprite mask. The constructor creates the mask,
 * attaches the icon to it and then finishes through setSpeaker. The box updates, renders and
 * destroys the mask itself, while the icon goes to the object manager.
 */
namespace Quorvale.Engine;

/// <summary>A dialog box in which a coach speaks, seen from the chest up.</summary>
public class CCoachDialogBox : CAvatarDialogBox<CTRQCoachIcon>
{
    private const int AVATAR_OFFSET_X = 30;
    private const int AVATAR_OFFSET_Y = 60;
    private const int MASK_OFFSET_X = 30;
    private const int MASK_WIDTH = 205;
    private const int MASK_HEIGHT = 204;
    private const int COACH_BASE_TYPE = 0;
    private const int COACH_STANDING = 0;

    private readonly CSpriteMask mSpriteMask;

    public CCoachDialogBox(CTRQCoachData aCoachData, string[]? aSounds, int aRenderMode) : base(aSounds, aRenderMode)
    {
        mSpriteMask = new CSpriteMask(null, CSprite.RENDER_MODE_SCREEN, false);
        mSpriteMask.setName("coach_dialog_mask");

        var coach = new CTRQCoachIcon(aCoachData, aRenderMode, COACH_BASE_TYPE, aShowName: false, aIsButton: false);
        coach.setName("dialog_box_coach");
        coach.setAsChildOfMask(mSpriteMask);
        // Comes last because it calls the overrides below, which size and place the mask.
        setSpeaker(coach, aCoachData.mName);
    }

    public override void setState(int aState)
    {
        base.setState(aState);
        // Puts the coach in the standing state at each opening, after the base call has started
        // the pop-in.
        if (aState == STATE_APPEARING) mAvatar.setState(COACH_STANDING);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mSpriteMask.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mSpriteMask.render();
    }

    public override void destroy()
    {
        base.destroy();
        mSpriteMask.destroy();
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        mSpriteMask.setXY(getOffsetX(MASK_OFFSET_X), getY());
        mAvatar.setXY(getOffsetX(AVATAR_OFFSET_X), getY() + AVATAR_OFFSET_Y * getLayoutScale());
    }

    public override void onScreenChangedResolution()
    {
        float scale = CCamera.inst().mScaleH;
        // The casts drop fractions: at scale 1.5 the width 307.5 becomes 307. The size is set
        // before the base call, which positions the mask.
        mSpriteMask.setWidthHeight((int)(MASK_WIDTH * scale), (int)(MASK_HEIGHT * scale));
        base.onScreenChangedResolution();
    }
}
