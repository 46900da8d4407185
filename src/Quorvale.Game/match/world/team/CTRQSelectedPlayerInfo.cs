/*
 * Holds what one controller's place in a team shows on screen and how long its skills must still
 * wait. placeMarkers positions the indicators for a given player, while update moves the skill
 * star along with the arrow, picks its colour from the player's available skill and runs down the
 * cooldowns. The badge is placed separately by setObjectsInNormalPos, which depends on the screen,
 * the number of human players and the direction of attack. Everything made here must be released
 * through destroy.
 */
namespace Quorvale.Match.World;

/// <summary>One controller's place in a team: the player it drives, the markers round him, and its skill cooldowns.</summary>
public class CTRQSelectedPlayerInfo
{
    public const int SKILL_COOLDOWN_INDEX_SPRINT = 0;
    public const int SKILL_COOLDOWN_INDEX_DRIBBLE = 1;
    public const int SKILL_COOLDOWN_INDEX_BLOCK_TACKLE = 2;
    public const int SKILL_COOLDOWN_INDEX_FRONT_BLOCK_TACKLE = 3;

    public const float ARROW_HEIGHT = 60f;
    public const float STAR_ABOVE_ARROW = 20f;
    public const float SCALE_ICON_SKILL = 2f;
    public const float SKILL_ICON_X_MOBILE = 180.6f;
    public const float SKILL_ICON_Y_MOBILE = 187f;

    private const float SCALE_LONE_ICON_SKILL = 2.6f;
    private const float NEXT_ARROW_ALPHA = 0.5f;

    /// <summary>
    /// Seconds to wait for each slot, in the order of the SKILL_COOLDOWN_INDEX constants: 20 for
    /// sprint and dribble, 2 for both tackles. A new slot needs an entry here as well as an index.
    /// </summary>
    public static readonly float[] SKILLS_COOLDOWN = [20, 20, 2, 2];

    /// <summary>Where on the screen the arrow to an unseen player may stand, as shares of its size.</summary>
    private static readonly CRect EDGE_ARROW_AREA = new(0.02f, 0.2f, 0.96f, 0.5f);

    public readonly int mIndex;
    public readonly CTRQTeam mTeam;
    public readonly CTRQPlayerSelectedIndicatorBase mSelectedPlayersIndicatorBase;
    public readonly CTRQPlayerSelectedIndicatorArrow mSelectedPlayersIndicatorArrow;
    public readonly CTRQPlayerSelectedIndicatorArrowUI mSelectedPlayersIndicatorArrowUI;
    public readonly CTRQPlayerSelectedIndicatorArrow mPlayerToBeSelectedIndicatorArrow;
    public readonly CTRQSkillIcon mSkillIcon;

    public CVirtualController mVirtualController;
    public CTRQPlayer? mSelectedPlayer;
    public CTRQPlayer? mPlayerToBeSelected;

    private readonly CSprite mSkillStar = createStar("star_skill", Color.White);
    /// <summary>
    /// The four indicators that are shown, updated, drawn and destroyed together. The star and the
    /// badge are left out because their visibility follows other rules.
    /// </summary>
    private readonly CDisplayObject[] mMarkers;
    private readonly float[] mRemainingSkillsCooldown = new float[SKILLS_COOLDOWN.Length];

    public CTRQSelectedPlayerInfo(int aIndex, CTRQTeam aTeam, CVirtualController aVirtualController)
    {
        mIndex = aIndex;
        mTeam = aTeam;
        mVirtualController = aVirtualController;
        int type = aTeam.mTypeIndicator;
        mSelectedPlayersIndicatorBase = new CTRQPlayerSelectedIndicatorBase(type, aIndex);
        mSelectedPlayersIndicatorArrow = new CTRQPlayerSelectedIndicatorArrow(type, aIndex, 1);
        mSelectedPlayersIndicatorArrowUI = new CTRQPlayerSelectedIndicatorArrowUI(type, aIndex, CSprite.RENDER_MODE_SCREEN);
        mPlayerToBeSelectedIndicatorArrow = new CTRQPlayerSelectedIndicatorArrow(type, aIndex, NEXT_ARROW_ALPHA);
        mMarkers = [mSelectedPlayersIndicatorBase, mSelectedPlayersIndicatorArrow, mSelectedPlayersIndicatorArrowUI, mPlayerToBeSelectedIndicatorArrow];
        mSkillIcon = new CTRQSkillIcon(0, aTeam.mTeamData, 0, CSprite.RENDER_MODE_SCREEN, false, false, null);
        // Hidden on its own, since setVisible reaches only the markers.
        mSkillIcon.setVisible(false);
        setVisible(false);
    }

    public static CSprite createStar(string aName, Color aColor)
    {
        var star = new CSprite();
        star.setImage(CTRQSpriteLoader.getFullStarSprite());
        star.setName(aName);
        star.setColor(aColor);
        star.setSortingLayerName(CGameConstants.SORTING_LAYER_UI);
        star.setSortingOrderBehaviour(CSprite.SORTING_ORDER_BEHAVIOUR_MANUAL);
        star.setVisible(false);
        star.addToNonPostprocessingCamera();
        return star;
    }

    /// <summary>Stands an arrow at the edge of an area of the screen, pointing at a player beyond it; the nearer he is, the larger.</summary>
    public static void pointAt(CDisplayObject aArrow, CTRQPlayer aPlayer, CRect aArea)
    {
        CCamera camera = CCamera.inst();
        CVector drawn = CTRQPitch.getPerspectiveTransformation(aPlayer);
        CVector inView = camera.worldToScreenPos(drawn);
        // Turns the view position into a share of the view, holds it inside the area and scales it
        // to the screen. A player at 1.4 of the width is therefore shown at the area's right edge,
        // and one already inside it keeps his own place.
        aArrow.setXY(camera.mScreenWidth * CMath.clamp(inView.x / camera.mHorizontalSize, aArea.getLeft(), aArea.getRight()),
            camera.mScreenHeight * CMath.clamp(inView.y / camera.mVerticalSize, aArea.getTop(), aArea.getBottom()));

        CVector way = drawn - camera.getPosXY();
        aArrow.setRotation(way.getAngleDeg());
        // The size falls evenly from 4 at no distance to 1 at a full pitch width, so half a width
        // gives 2.5. The clamp keeps players further away at 1.
        aArrow.setScale(camera.mScaleH * CMath.clamp(CMath.lerp(0, CTRQPitch.PITCH_WIDTH, 4, 1, way.getLength()), 1, 4));
    }

    public bool isShowingStar() => mSkillStar.isVisible();
    public bool isSkillCooldownActive(int aSlot) => mRemainingSkillsCooldown[aSlot] > 0;
    /// <summary>
    /// Starts the wait again from its full length; it does not make the skill ready.
    /// </summary>
    public void resetSkillCooldown(int aSlot) => mRemainingSkillsCooldown[aSlot] = SKILLS_COOLDOWN[aSlot];

    public void setVisible(bool aIsVisible)
    {
        foreach (CDisplayObject marker in mMarkers) marker.setVisible(aIsVisible);
    }

    public void updateColor(int aType, int aIndex)
    {
        mSelectedPlayersIndicatorBase.updateColor(aType, aIndex);
        mSelectedPlayersIndicatorArrow.updateColor(aType, aIndex);
        mSelectedPlayersIndicatorArrowUI.updateColor(aType, aIndex);
        mPlayerToBeSelectedIndicatorArrow.updateColor(aType, aIndex);
    }

    /// <summary>Shows the markers round the selected player.</summary>
    public void placeMarkers(CTRQPlayer aPlayer)
    {
        mSelectedPlayersIndicatorBase.setVisible(aPlayer.isHumanControlled());
        mSelectedPlayersIndicatorBase.setPos(aPlayer.getPosXY());
        mSelectedPlayersIndicatorArrow.setVisible(aPlayer.isHumanControlled());
        mSelectedPlayersIndicatorArrow.setPos(getArrowPos(aPlayer));

        // While the player has the ball there is no next player to mark.
        CTRQPlayer? next = aPlayer.isAttachedToBall() ? null : mPlayerToBeSelected;
        // With several human players in the team this arrow stays hidden, though it is still
        // moved.
        mPlayerToBeSelectedIndicatorArrow.setVisible(next != null && mTeam.getNumberOfHumanPlayers() == 1);
        if (next != null) mPlayerToBeSelectedIndicatorArrow.setPos(getArrowPos(next));

        bool isOffScreen = !aPlayer.isOnScreen();
        mSelectedPlayersIndicatorArrowUI.setVisible(isOffScreen);
        // The edge arrow is positioned only when it is shown, that is, when the player is out of
        // view.
        if (isOffScreen) pointAt(mSelectedPlayersIndicatorArrowUI, aPlayer, EDGE_ARROW_AREA);
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        foreach (CDisplayObject marker in mMarkers) marker.update(aDeltaTime, aIsGamePaused);
        mSkillStar.update(aDeltaTime, aIsGamePaused);
        mSkillIcon.update(aDeltaTime, aIsGamePaused);

        // Read after the markers' update, so the star sits 20 above the arrow's height in this
        // same frame.
        mSkillStar.setPos(mSelectedPlayersIndicatorArrow.getPos() with { z = mSelectedPlayersIndicatorArrow.mArrowZ + STAR_ABOVE_ARROW });
        // Without a selected player, or with a skill that has no colour, the result is null and
        // the star is hidden.
        Color? color = getStarColor(mSelectedPlayer?.mAvailableSkill);
        mSkillStar.setVisible(color != null);
        if (color != null) mSkillStar.setColor(color.Value);

        for (int slot = 0; slot < mRemainingSkillsCooldown.Length; slot++)
        {
            // The last step may go a little below zero, for example from 0.01 to -0.01. That
            // counts as ready, and the slot is not lowered further.
            if (isSkillCooldownActive(slot)) mRemainingSkillsCooldown[slot] -= aDeltaTime;
        }
    }

    public void render()
    {
        foreach (CDisplayObject marker in mMarkers) marker.render();
        // The star is kept in pitch coordinates, so its drawn position has to be worked out with
        // the perspective at each render.
        mSkillStar.render(CTRQPitch.getPerspectiveTransformation(mSkillStar));
        mSkillIcon.render();
    }

    public void destroy()
    {
        // The players are only let go here, not destroyed; the markers, star and badge below are
        // destroyed.
        mSelectedPlayer = null;
        mPlayerToBeSelected = null;
        foreach (CDisplayObject marker in mMarkers) marker.destroy();
        mSkillStar.destroy();
        mSkillIcon.destroy();
    }

    public void onScreenChangedResolution()
    {
        setObjectsInNormalPos();
        // A lone human player gets the larger badge, and both sizes grow with the height scale of
        // the screen.
        mSkillIcon.setBaseScale(CCamera.inst().mScaleH * (mTeam.getNumberOfHumanPlayers() == 1 ? SCALE_LONE_ICON_SKILL : SCALE_ICON_SKILL));
    }

    /// <summary>A lone player's badge stands under the scoreboard; those of a shared team stand over their read-outs.</summary>
    public void setObjectsInNormalPos()
    {
        CCamera camera = CCamera.inst();
        float x = SKILL_ICON_X_MOBILE * camera.mScaleW;
        float y = SKILL_ICON_Y_MOBILE * camera.mScaleH;
        // Each place in a shared team stands one read-out width further in, so index 0 is at the
        // margin and index 1 is 41 times the minimap's initial scale beyond it.
        if (mTeam.getNumberOfHumanPlayers() > 1)
        {
            const float MARGIN = 0.71f * 33;
            const float READ_OUT_WIDTH = 41f;
            const float HALF_PORTRAIT = 13f;
            // Comes to 10 + 168 + 35 = 213 units up from the bottom, before scaling.
            const float ABOVE_READ_OUT = 10 + 2.4f * 70 + 35;
            // Half a portrait is then 13 * 3.5 = 45.5 units on an iPad and 65 elsewhere, which
            // centres the badge over it.
            float portraitScale = camera.mCurrentDevice == CCamera.IPAD ? 3.5f : 5f;
            x = (MARGIN + mIndex * READ_OUT_WIDTH * CTRQMinimap.getInitialScale()) * camera.mScaleW + HALF_PORTRAIT * portraitScale * camera.mScaleH;
            y = camera.mScreenHeight - ABOVE_READ_OUT * camera.mScaleH;
        }
        // A team attacking left has its badge mirrored: an x of 200 on a screen 1920 wide becomes
        // 1720. The direction is read at the time of the call, so this has to run again after the
        // teams change ends.
        mSkillIcon.setXY(mTeam.attacksRight() ? x : camera.mScreenWidth - x, y);
        mSkillIcon.setFlipH(mTeam.attacksLeft());
        mSkillIcon.registerImageCenter();
    }

    private static CVector getArrowPos(CTRQPlayer aPlayer) => aPlayer.getPos() + new CVector(0, 0, ARROW_HEIGHT);

    /// <summary>
    /// White is for the sprint alone and yellow for the other listed skills; null, for no skill or
    /// an unlisted one, means no star.
    /// </summary>
    private static Color? getStarColor(int? aSkill) => aSkill switch
    {
        CTRQPlayer.SKILL_SPRINT => Color.White,
        CTRQPlayer.SKILL_DRIBBLE or CTRQPlayer.SKILL_BLOCK_TACKLE or CTRQPlayer.SKILL_FRONT_BLOCK_TACKLE or CTRQPlayer.SKILL_JUMP_OR_DODGE_TACKLE
            or CTRQPlayer.SKILL_CHIP_KICK or CTRQPlayer.SKILL_DIVING_HEADER or CTRQPlayer.SKILL_OVERHEAD_KICK or CTRQPlayer.SKILL_SCISSOR_KICK
            or CTRQPlayer.SKILL_GOALKEEPER_CATCH_PUNCH or CTRQPlayer.SKILL_GOALKEEPER_HALF_VOLLEY => Color.Yellow,
        _ => null,
    };
}
