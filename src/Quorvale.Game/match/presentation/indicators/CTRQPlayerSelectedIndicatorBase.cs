/*
 * Draws an animated ring and, as a second sprite, a stamina warning, both projected to the pitch's
 * perspective. One type number drives the two: a team type tints the ring from that team's list
 * and hides the warning, while yellow and black recolour the ring and set the warning blinking.
 * updateColor is the way to change the type afterwards. The class also holds the team colours that
 * the arrows share through getTeamColor.
 */
namespace Quorvale.Match.Presentation;

/// <summary>The ring under a person's player. It changes colour, and flashes a warning over his head, as he runs out of breath.</summary>
public class CTRQPlayerSelectedIndicatorBase : CAnimatedSprite
{
    public const int TYPE_TEAM_BLUE = 0;
    public const int TYPE_TEAM_RED = 1;
    public const int TYPE_YELLOW = 2;
    public const int TYPE_BLACK = 3;

    /// <summary>
    /// Indexed by a person's place in the team, from 0 to 3. getTeamColor relies on four entries in
    /// each list.
    /// </summary>
    public static readonly Color[] BLUE_TEAM_COLORS = [new(0, 1, 1), new(0.5f, 0, 0.5f), new(0, 1, 0), new(1, 0.5f, 0)];
    public static readonly Color[] RED_TEAM_COLORS = [new(1, 0, 0), new(1, 1, 0), new(0, 0, 1), new(1, 0.5f, 1)];

    private const int LAST_FRAME = 5;
    private const int FPS = 20;
    private const float WARNING_HEIGHT = 50;

    /// <summary>
    /// The ring's colour, the frame of the warning and its blink phase. The phase for EXHAUSTED is
    /// half as long, 0.03 against 0.06.
    /// </summary>
    private static readonly (Color Ring, int Frame, float BlinkPhase) TIRED = (new Color(1, 0.92156863f, 0.015686275f), 3, 0.06f);
    private static readonly (Color Ring, int Frame, float BlinkPhase) EXHAUSTED = (new Color(0, 0, 0), 4, 0.03f);

    private readonly CAnimatedSprite mStaminaIndicator = new CAnimatedSprite().named("stamina_indicator");

    public CTRQPlayerSelectedIndicatorBase(int aType, int aIndex)
    {
        setFrames(CTRQSpriteLoader.getPlayerSelectedIndicatorBaseFrames());
        setName("player_selector_base");
        setSortingLayerName(CGameConstants.SORTING_LAYER_MARKERS);
        // initColor does not store the type, so it is set here; updateColor compares against it.
        setType(aType);

        mStaminaIndicator.setFrames("Sprites/base/ui_button_base/Tactics/atlas_playerstats");
        mStaminaIndicator.setSortingLayerName(CGameConstants.SORTING_LAYER_UI);
        mStaminaIndicator.addToNonPostprocessingCamera();
        mStaminaIndicator.setVisible(false);
        initColor(aType, aIndex);
    }

    /// <summary>Null for a type that is no team's, and past the fourth person.</summary>
    public static Color? getTeamColor(int aType, int aIndex) => (aType, aIndex) switch
    {
        (TYPE_TEAM_BLUE, >= 0 and <= 3) => BLUE_TEAM_COLORS[aIndex],
        (TYPE_TEAM_RED, >= 0 and <= 3) => RED_TEAM_COLORS[aIndex],
        _ => null,
    };

    public void initColor(int aType, int aIndex)
    {
        initAnimation(0, LAST_FRAME, FPS, true);
        if (aType is TYPE_TEAM_BLUE or TYPE_TEAM_RED)
        {
            // An index outside 0 to 3 has no colour, and the ring then keeps the one it had.
            if (getTeamColor(aType, aIndex) is { } color) setColor(color);
            CPop.show(false, mStaminaIndicator);
        }
        else if (aType is TYPE_YELLOW or TYPE_BLACK)
        {
            (Color ring, int frame, float blinkPhase) = aType == TYPE_YELLOW ? TIRED : EXHAUSTED;
            setColor(ring);
            mStaminaIndicator.setVisible(true);
            // Blinks with no end of its own; a return to a team type hides the warning.
            mStaminaIndicator.startBlinking(CMath.INFINITY, blinkPhase);
            mStaminaIndicator.gotoAndStop(frame);
        }
    }

    public void updateColor(int aType, int aIndex)
    {
        // This lets callers repeat the same type freely, as initColor would restart the ring's
        // animation and the blinking. Only the type is compared, so a new aIndex alone changes
        // nothing.
        if (aType == getType()) return;

        setType(aType);
        initColor(aType, aIndex);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // The warning follows whoever holds the ball, 50 above his position. With no holder it
        // stays where it last was.
        if (CTRQPitch.mBall?.getHolder() is { } holder)
            mStaminaIndicator.setPos(holder.getPos() + new CVector(0, 0, WARNING_HEIGHT));
        mStaminaIndicator.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render(CTRQPitch.getPerspectiveTransformation(this));
        mStaminaIndicator.render(CTRQPitch.getPerspectiveTransformation(mStaminaIndicator));
    }

    public override void destroy()
    {
        base.destroy();
        mStaminaIndicator.destroy();
    }
}
