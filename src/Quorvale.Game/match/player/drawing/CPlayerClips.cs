/*
 * Ties the frame numbers of the body sheet to the actions that the player's animation code starts
 * by name. A CPose holds a side, a front and a back clip, in that order, and a rule for mirroring;
 * a pose given one clip uses it for the three views. Bare numbers become stills through CClip's
 * conversion, and once and loop build the moving clips. Static fields are initialised from top to
 * bottom, so the frame and time lists must stay above the poses that use them.
 */
using static Quorvale.Match.Player.CClip;
using static Quorvale.Match.Player.CPose.Mirror;

namespace Quorvale.Match.Player;

/// <summary>The map of the body sheet. A loop without a rate is given one when it starts.</summary>
internal static class CPlayerClips
{
    // Seconds for a frame of a celebration, though the names read as rates.
    public const float FPS_12 = 0.25f;
    /// <summary>
    /// A sixth of a second, against the quarter of a second above.
    /// </summary>
    public const float FPS_8 = 0.16666667f;

    // Frame lists, and the seconds that each of their frames is shown.
    public static readonly int[] ANIMATION_ARRAY_END_TACKLE_LEFT_RIGHT = [48, 68];
    public static readonly int[] ANIMATION_ARRAY_END_TACKLE_DOWN = [54, 70];
    public static readonly int[] ANIMATION_ARRAY_END_TACKLE_UP = [51, 69];
    public static readonly int[] ANIMATION_ARRAY_BACKHEEL_PASS = [66, 63];
    /// <summary>
    /// Times match frames by position: frame 66 shows for 0.04 seconds and 63 for 0.4. A list of
    /// times must stay as long as its list of frames.
    /// </summary>
    public static readonly float[] ANIMATION_ARRAY_BACKHEEL_PASS_FPS = [0.04f, 0.4f];
    public static readonly int[] ANIMATION_ARRAY_KICK_PERFORM_LEFT_RIGHT = [65, 66, 67];
    /// <summary>
    /// The same frame stands three times so that the three times of the kick fit this view too, and
    /// it lasts 0.2 + 0.1 + 0.1 = 0.4 seconds like the side view.
    /// </summary>
    public static readonly int[] ANIMATION_ARRAY_KICK_PERFORM_LEFT_DOWN = [61, 61, 61];
    public static readonly int[] ANIMATION_ARRAY_KICK_PERFORM_LEFT_UP = [60, 60, 60];
    public static readonly float[] ANIMATION_ARRAY_KICK_PERFORM_FPS = [0.2f, 0.1f, 0.1f];
    /// <summary>
    /// Shares its first two frames with the list below; the view differs in the last one alone.
    /// </summary>
    public static readonly int[] ANIMATION_ARRAY_PICKING_BALL_PRE_THROWIN_UP = [48, 58, 60];
    public static readonly int[] ANIMATION_ARRAY_PICKING_BALL_PRE_THROWIN_DOWN = [48, 58, 62];
    public static readonly float[] ANIMATION_ARRAY_KICK_PICKING_BALL_PRE_THROWIN_FPS = [0.5f, 0.2f, 0.2f];
    /// <summary>
    /// Frame 99 returns at the end so that the loop swings back instead of jumping from 100 to 98.
    /// </summary>
    public static readonly int[] ANIMATION_ARRAY_PLOTTING = [98, 99, 100, 99];
    public static readonly int[] ANIMATION_ARRAY_GOALKEEPER_VOLLEY_KICK_PERFORM = [169, 170];
    public static readonly float[] ANIMATION_ARRAY_GOALKEEPER_VOLLEY_KICK_PERFORM_FPS = [0.2f, 0.1f];
    public static readonly int[] ANIMATION_ARRAY_CELEBRATION_2 = [84, 85, 84, 86, 87, 88];
    /// <summary>
    /// One round takes 3 × 0.25 + 3 × 0.1667 = 1.25 seconds.
    /// </summary>
    public static readonly float[] ANIMATION_ARRAY_CELEBRATION_2_FPS = [FPS_12, FPS_12, FPS_12, FPS_8, FPS_8, FPS_8];
    public static readonly int[] ANIMATION_ARRAY_CELEBRATION_3 = [89, 90, 91, 90, 89, 90, 91, 84, 85];
    public static readonly float[] ANIMATION_ARRAY_CELEBRATION_3_FPS =
        [FPS_12, FPS_12, FPS_12, FPS_12, FPS_12, FPS_12, FPS_12, FPS_8, FPS_8];
    /// <summary>
    /// Has no times of its own, so its eight frames run at the flat rate of its pose: at 6 a
    /// second, about 1.33 seconds a round.
    /// </summary>
    public static readonly int[] ANIMATION_ARRAY_CELEBRATION_4 = [86, 87, 88, 84, 86, 87, 88, 84];
    public static readonly int[] ANIMATION_ARRAY_CELEBRATION_5 = [89, 90, 91, 90, 89, 90, 91, 86, 87, 88];
    public static readonly float[] ANIMATION_ARRAY_CELEBRATION_5_FPS =
        [FPS_12, FPS_12, FPS_12, FPS_12, FPS_12, FPS_12, FPS_12, FPS_8, FPS_8, FPS_8];

    // Getting about
    public static readonly CPose STAND = new(loop(103, 104), loop(101, 102), loop(105, 106));
    public static readonly CPose STAND_ON_BALL = new(loop(148, 149), loop(146, 147), loop(150, 151));
    public static readonly CPose WALK = new(loop(57, 58, 4), loop(61, 62, 4), loop(59, 60, 4));
    /// <summary>
    /// The side view has 24 frames and the other two have 12, so at an equal rate a side stride
    /// takes twice as long to come round.
    /// </summary>
    public static readonly CPose RUN = new(loop(12, 35), loop(0, 11), loop(36, 47));
    public static readonly CPose RUN_INJURED = new(loop(221, 230), loop(231, 241), loop(242, 250));
    /// <summary>
    /// The back view borrows the frames of RUN, so a change to 36 to 47 shows in both.
    /// </summary>
    public static readonly CPose RUN_HOLDING_BALL = new(loop(191, 214), loop(179, 190), loop(36, 47));
    public static readonly CPose TRUDGE = new(loop(215, 220, 6), Never);
    public static readonly CPose TIRED = new(loop(171, 172, 4));
    public static readonly CPose FIRST_FRAME = new(0, Unchanged);

    // Playing the ball
    public static readonly CPose WIND_UP = new(once(63, 64, 8), once(0, 1, 8), once(36, 37, 8));
    public static readonly CPose PASS = new(67, 61, 60);
    /// <summary>
    /// Left unmirrored by rule because initPassPerformAnimation sets the flip itself, from the
    /// direction of the pass.
    /// </summary>
    public static readonly CPose BACKHEEL = new(once(ANIMATION_ARRAY_BACKHEEL_PASS, 6, ANIMATION_ARRAY_BACKHEEL_PASS_FPS), Unchanged);
    public static readonly CPose KICK = new(once(ANIMATION_ARRAY_KICK_PERFORM_LEFT_RIGHT, 6, ANIMATION_ARRAY_KICK_PERFORM_FPS),
        once(ANIMATION_ARRAY_KICK_PERFORM_LEFT_DOWN, 6, ANIMATION_ARRAY_KICK_PERFORM_FPS),
        once(ANIMATION_ARRAY_KICK_PERFORM_LEFT_UP, 6, ANIMATION_ARRAY_KICK_PERFORM_FPS));

    public static readonly CPose CHEST_TRAP = new(127);
    /// <summary>
    /// Turned towards the ball: mirrored when the ball's x is less than his.
    /// </summary>
    public static readonly CPose RISE_TO_HEAD = new(79, BallOnTheLeft);
    public static readonly CPose HEADER = new(once(80, 83, 12), FacingLeft);
    public static readonly CPose DIVING_HEADER = new(142, FacingLeft);
    /// <summary>
    /// Mirrored the opposite way from the scissor kick. As the sheet faces right, he ends up with
    /// his back to the goal that he attacks.
    /// </summary>
    public static readonly CPose OVERHEAD_KICK = new(once(121, 126, 12), AttackingRight);
    public static readonly CPose SCISSOR_KICK = new(once(136, 141, 21), AttackingLeft);
    public static readonly CPose SCORPION_KICK = new(142, AttackingLeft);

    // Set pieces. A throw from the near touchline is seen from behind, and one from the far touchline from the front.
    public static readonly CPose PICK_UP_NEAR =
        new(once(ANIMATION_ARRAY_PICKING_BALL_PRE_THROWIN_UP, 8, ANIMATION_ARRAY_KICK_PICKING_BALL_PRE_THROWIN_FPS), Unchanged);

    /// <summary>
    /// Keeps the flip as it is, since the caller sets it from the pickup direction just before
    /// playing this pose.
    /// </summary>
    public static readonly CPose PICK_UP_FAR =
        new(once(ANIMATION_ARRAY_PICKING_BALL_PRE_THROWIN_DOWN, 8, ANIMATION_ARRAY_KICK_PICKING_BALL_PRE_THROWIN_FPS), Unchanged);
    public static readonly CPose HOLD_THROW_NEAR = new(72, Never);
    public static readonly CPose HOLD_THROW_FAR = new(71, Never);
    public static readonly CPose THROW_NEAR = new(74, Never);
    public static readonly CPose THROW_FAR = new(73, Never);
    public static readonly CPose WALL = new(loop(103, 104), AttackingLeft);
    /// <summary>
    /// Frames 257 to 259 also open THROW_UP, so redrawing them alters both.
    /// </summary>
    public static readonly CPose WALL_FLINCHING = new(loop(257, 259), AttackingLeft);

    // Duels
    public static readonly CPose BEGIN_SLIDE = new(48, 54, 51);
    public static readonly CPose SLIDE = new(loop(49, 50, 8), loop(55, 56, 8), loop(52, 53, 8));
    /// <summary>
    /// The rate of 6 is a default, giving two frames in a third of a second. The caller passes a
    /// quicker one when he has the ball or rises from a foul.
    /// </summary>
    public static readonly CPose GET_UP = new(once(ANIMATION_ARRAY_END_TACKLE_LEFT_RIGHT, 6), once(ANIMATION_ARRAY_END_TACKLE_DOWN, 6),
        once(ANIMATION_ARRAY_END_TACKLE_UP, 6));
    /// <summary>
    /// The front and back stills are those of BEGIN_SLIDE; the side view alone has its own.
    /// </summary>
    public static readonly CPose HURDLE = new(75, 54, 51);
    /// <summary>
    /// One is drawn at random, so entries may be added without touching the caller.
    /// </summary>
    public static readonly CPose[] BLOCKS = [new(26), new(66), new(148)];
    public static readonly CPose FRONT_BLOCK = new(293);
    public static readonly CPose ROBBED_RUNNING = new(175, 176, 51);
    public static readonly CPose ROBBED_STANDING = new(93, 178, 60);
    public static readonly CPose ROBBED_KICKING = new(177, 178, 60);

    // Mishaps
    public static readonly CPose FALL_BACK = new(once(128, 135, 12));
    public static readonly CPose FALL_FORWARD = new(once(113, 120, 12));
    public static readonly CPose[] INJURIES =
    [
        new(loop(251, 252, CTRQPlayer.INJURED_IN_FLOOR_FPS)), new(loop(253, 254, CTRQPlayer.INJURED_IN_FLOOR_FPS)),
        new(loop(255, 256, CTRQPlayer.INJURED_IN_FLOOR_FPS)),
    ];
    /// <summary>
    /// The frames of TIRED, played at 6 a second instead of 4.
    /// </summary>
    public static readonly CPose STUNNED = new(loop(171, 172, 6));
    public static readonly CPose THROW_UP = new(once(257, 261, 6));
    /// <summary>
    /// Repeats the last two frames of THROW_UP, so it can carry on from there without a jump.
    /// </summary>
    public static readonly CPose KEEP_THROWING_UP = new(loop(260, 261, 6));
    /// <summary>
    /// Eleven frames at 5 a second last 2.2 seconds.
    /// </summary>
    public static readonly CPose LIGHTNING = new(once(282, 292, 5), Unchanged);

    // Goalkeeping
    public static readonly CPose CROUCH_OVER_BALL = new(174, AttackingLeft);
    public static readonly CPose DIVE_ON_BALL = new(once(296, 300, 24));
    public static readonly CPose CATCH_OR_PUNCH = new(159, AttackingLeft);
    /// <summary>
    /// Played by holdThrow, which stops it on frame 161 at once; 162 appears when the animation is
    /// resumed.
    /// </summary>
    public static readonly CPose ONE_HANDED_THROW = new(once(161, 162, 8));
    public static readonly CPose TWO_HANDED_THROW = new(once(164, 165, 8));
    public static readonly CPose VOLLEY = new(once(166, 170, 8));
    /// <summary>
    /// This and VOLLEY_STRIKE split the frames of VOLLEY between them: 166 to 168 here, then 169
    /// and 170.
    /// </summary>
    public static readonly CPose VOLLEY_WIND_UP = new(once(166, 168, 8));
    public static readonly CPose VOLLEY_STRIKE =
        new(once(ANIMATION_ARRAY_GOALKEEPER_VOLLEY_KICK_PERFORM, 6, ANIMATION_ARRAY_GOALKEEPER_VOLLEY_KICK_PERFORM_FPS));
    public static readonly CPose[] TAUNTS = [new(loop(152, 153, 12)), new(loop(154, 155, 8)), new(loop(156, 157, 10))];

    // Joy and grief
    public static readonly CPose SURPRISED_GOALKEEPER = new(92, AttackingLeft);
    public static readonly CPose SURPRISED = new(93, FacingLeft);
    public static readonly CPose CONFUSED = new(loop(94, 95, 2), Unchanged);
    public static readonly CPose ANGRY = new(loop(96, 97, 24), FacingLeft);
    public static readonly CPose PLOTTING = new(loop(ANIMATION_ARRAY_PLOTTING, 8), FacingLeft);
    public static readonly CPose HOLD_CUP = new(85, Never);

    /// <summary>
    /// The order matters. The five penalty celebration states pick the first five entries by
    /// position, and the celebration after the run leaves out the last one. A new entry in the
    /// middle shifts the former, and one at the end changes which is left out.
    /// </summary>
    public static readonly CPose[] CELEBRATIONS =
    [
        new(loop(84, 85, 4), Never),
        new(loop(ANIMATION_ARRAY_CELEBRATION_2, 6, ANIMATION_ARRAY_CELEBRATION_2_FPS), Never),
        new(loop(ANIMATION_ARRAY_CELEBRATION_3, 6, ANIMATION_ARRAY_CELEBRATION_3_FPS), Unchanged),
        new(loop(ANIMATION_ARRAY_CELEBRATION_4, 6), Never),
        new(loop(ANIMATION_ARRAY_CELEBRATION_5, 6, ANIMATION_ARRAY_CELEBRATION_5_FPS), Unchanged),
        new(loop(294, 295, 4), Unchanged),
    ];
}
