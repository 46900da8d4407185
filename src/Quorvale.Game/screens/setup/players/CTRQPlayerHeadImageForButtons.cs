/*
 * Composes a card picture from a coloured rectangle and a player's head, held as two part sprites
 * that follow this one. The constructor picks the rectangle by position or bench and colours the
 * head from the club's data. After that the change callbacks pass on position, scale, rotation and
 * alpha, and the overrides pass on visibility, mask and order, so callers handle the whole as one
 * sprite. render draws the parts itself, flat on the screen or in the pitch's perspective.
 */
namespace Quorvale.Screens.Setup;

/// <summary>The picture on a player's card: his head on a rectangle whose colour tells his position.</summary>
public class CTRQPlayerHeadImageForButtons : CSprite
{
    private const string RECT_PATH = "Sprites/game_trq/ui/Position Button Templates/base_template_{0}_rect";
    private const float HEAD_SCALE = 2f;
    private const float OFFSET_Y = -38f;
    private static readonly string[] POSITION_NAMES = ["goalkeeper", "defense", "midfield", "forward"];

    private readonly CWidgetParts mParts = new();
    private readonly CSprite mBackgroundRect;
    private readonly CTRQPlayerHead mPlayerHead;
    private readonly CAtlasColorSwapper mAtlasColorSwapper = new();

    public CTRQPlayerHeadImageForButtons(
        CTRQTeamData aTeamData, int aPlayerID, bool aIsInBench = false, int aRenderMode = RENDER_MODE_SCREEN)
        : base(aRenderMode)
    {
        setName("player_head_button");
        setImage(CUILayout.EMPTY_SPRITE_PATH);
        CTeamPlayerData player = aTeamData.get(aPlayerID);
        // Types 0 to 3 index the names, so 2 gives "midfield" and base_template_midfield_rect. A
        // bench player, or a type outside that range, gives null and so the bench template.
        string? position = aIsInBench ? null : POSITION_NAMES.ElementAtOrDefault(player.mPositionType);
        mBackgroundRect = mParts.add(CSoccerUIUtils.createSprite("player_rect", string.Format(RECT_PATH, position ?? "bench")));
        mPlayerHead = mParts.add(new CTRQPlayerHead(CTRQPlayerHead.clampType(player.mTypeHead), RENDER_MODE_SCREEN, true));
        mPlayerHead.setName("player_head_button_head");
        mPlayerHead.setMaterial(mAtlasColorSwapper.getMaterial());
        mAtlasColorSwapper.swapColors(aTeamData, aPlayerID, false);
        // Scale callbacks that came before the parts existed were skipped by the null checks, so
        // the parts take the current scale here.
        followScale();
    }

    /// <summary>
    /// The argument is ignored: followScale reads both real scales again, which lets the two
    /// callbacks share it.
    /// </summary>
    public override void onChangeScaleX(float aRealScaleX) => followScale();
    public override void onChangeScaleY(float aRealScaleY) => followScale();
    public override void onChangeAlpha() => mParts.setAlpha(getAlpha());

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mParts.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        // Without a running game the ID compares as null, which differs from the constant, so the
        // flat drawing is used then too.
        if (getRenderMode() == RENDER_MODE_SCREEN || CGame.inst()?.mGameID != CGame.GAME_QUORVALE_SOCCER)
        {
            base.render();
            mParts.render();
            return;
        }

        // On the pitch the picture and its parts are drawn where the tilted pitch shows their points.
        base.render(CTRQPitch.getPerspectiveTransformation(getPos()));
        // onChangePosition puts both parts on the same point, so one transformation serves the
        // rectangle and the head. The rectangle is drawn first.
        CVector head = CTRQPitch.getPerspectiveTransformation(mPlayerHead.getPos());
        mBackgroundRect.render(head);
        mPlayerHead.render(head);
    }

    public override void destroy()
    {
        base.destroy();
        mParts.destroy();
        // Comes after the parts, because the head wears the swapper's material.
        mAtlasColorSwapper.destroy();
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mParts.setVisible(aIsVisible);
    }

    public override void setAsChildOfMask(CSpriteMask? aSpriteMask)
    {
        base.setAsChildOfMask(aSpriteMask);
        mParts.setAsChildOfMask(aSpriteMask);
    }

    public override void setAsLastChild()
    {
        base.setAsLastChild();
        mParts.setAsLastChild();
    }

    public override void onChangePosition()
    {
        base.onChangePosition();
        // The offset grows with the screen: at a scaleH of 1.5 it is -38 * 1.5 = -57, so the parts
        // stand at y - 57.
        float y = getY() + OFFSET_Y * CUILayout.scaleH;
        mBackgroundRect?.setXY(getX(), y);
        mPlayerHead?.setXY(getX(), y);
    }

    public override void onChangeRotation(float aRotation)
    {
        mBackgroundRect?.setRotation(aRotation);
        mPlayerHead?.setRotation(aRotation);
    }

    /// <summary>
    /// The rectangle matches this sprite's scale and the head has twice that, so at 0.5 the head is
    /// drawn at 1. It runs from scale callbacks as well, possibly before the parts are made.
    /// </summary>
    private void followScale()
    {
        mBackgroundRect?.setScaleXY(getRealScaleX(), getRealScaleY());
        mPlayerHead?.setScaleXY(HEAD_SCALE * getRealScaleX(), HEAD_SCALE * getRealScaleY());
    }
}
