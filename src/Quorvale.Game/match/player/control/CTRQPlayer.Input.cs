/*
 * Moves pad input to the player in two stages. First readInput clears mInput and
 * setInputFromVirtualController fills it with buttons, sticks and the assist settings of the
 * controller's owner. Then setInputGameplayVariables unpacks a record into the mPressed,
 * mFirstPress, stick and assist fields. The second stage must follow the first in an update, or
 * those fields still describe the record before. The pass helpers at the end turn the raw buttons
 * into one answer for either controller style, and share mPassType to remember which button began
 * a pass.
 */
using static Quorvale.Engine.CTRQGameConstants;

namespace Quorvale.Match.Player;

// The controller is copied into an input record, and the states read only what that record says: so a record from the network
// drives a player exactly as a pad does.
public partial class CTRQPlayer
{
    public CVirtualController? mVirtualController;
    public CInput mInput = new();
    /// <summary>
    /// Stays true until a record written from a controller is unpacked, and while it is true both
    /// pass helpers answer false.
    /// </summary>
    public bool mIsVirtualControllerNull = true;

    public bool mPressedButtonPassOrShortPass;
    public bool mPressedButtonKick;
    public bool mPressedLobPass;
    public bool mPressedThroughPass;
    public bool mPressedButtonPassControllerStyle;
    public bool mFirstPressButtonPass;
    public bool mFirstPressButtonPassOrShortPass;
    public bool mFirstPressButtonKick;
    public bool mFirstPressButtonLobPass;
    public bool mFirstPressButtonThroughPass;
    public bool mFirstPressButtonPassControllerStyle;

    public CVector mVirtualControllerDir;
    public CVector mVirtualControllerDir2;
    public bool mVirtualControllerDir2FirstPressed;
    /// <summary>
    /// Worked out from the length of the main stick, not from the record's own directional flag.
    /// </summary>
    public bool mIsDirectionalPressed;

    public bool mAssistKick;
    public bool mAssistPass;
    public bool mAssistAutomaticActions;
    public bool mAdjustDirToBall;
    public bool mChangeAutomaticPlayer;
    public bool mManualGoalkeeper;
    public int mChangePlayers;
    public int mControllerStyle;

    public void setVirtualController(CVirtualController? aVirtualController) => mVirtualController = aVirtualController;
    public CInput getInput() => mInput;
    /// <summary>
    /// Answers from mInput, so it follows readInput at once, while mIsVirtualControllerNull waits
    /// for setInputGameplayVariables.
    /// </summary>
    public bool isVirtualControllerNull() => mInput.mVirtualControllerIsNull;
    public CVector getVirtualControllerDir() => mVirtualControllerDir;
    public CVector getVirtualControllerDir2() => mVirtualControllerDir2;

    public void setCanLookToTheBall(bool aCan) => mCanLookToTheBall = aCan;
    public void setCanAdjustDirectionToTheBall(bool aCan) => mCanAdjustDirectionToTheBall = aCan;
    public void setCanUseSkills(bool aCan) => mCanUseSkills = aCan;
    public void setCanCrossing(bool aCan) => mCanCrossing = aCan;
    public void setCanUseSprintButtonSkill(bool aCan) => mCanUseSprintButtonSkill = aCan;
    public void setCanUseDribbleButtonSkill(bool aCan) => mCanUseDribbleButtonSkill = aCan;

    public void readInput()
    {
        // The reset has to come first, because the copy leaves gaps: it writes nothing without a
        // controller, no first presses just after a pause and no sticks for an unselected player.
        // Old values would otherwise live on there.
        mInput.reset();
        setInputFromVirtualController(mInput);
    }

    public void setInputFromVirtualController(CInput aInput)
    {
        if (mVirtualController is not { } controller) return;

        aInput.setVirtualControllerIsNull(false);
        aInput.setVirtualControllerID(controller.getControllerID());
        // Held buttons are still copied after a pause; only the first presses are held back.
        bool takesFirstPresses = !hasJustLeftPause();
        for (int button = 0; button < CVirtualController.NUM_BUTTONS; button++)
        {
            aInput.setButtonPressed(button, controller.buttonPressed(button));
            if (takesFirstPresses) aInput.setButtonFirstPressed(button, controller.buttonFirstPress(button));
        }

        // A player who is not selected still gets the buttons, but his sticks keep what the record
        // already held. A player without a team counts as selected.
        if (isSelected())
        {
            aInput.mDirectional = controller.getDir();
            aInput.mDirectional2 = controller.getSecondaryDir();
            aInput.setIsDirectionalPressed(controller.isDirectionalPressed());
            aInput.setDirectional2FirstPressed(controller.isSecondaryDirectionalFirstPressed());
        }
        writeAssists(aInput, controller.getControllerID());
    }

    public void setInputGameplayVariables(CInput aInput)
    {
        // The null flag and the controller style must be in place before the two pass helpers
        // below, which read both.
        mIsVirtualControllerNull = aInput.mVirtualControllerIsNull;
        readAssists(aInput);

        mPressedButtonPassOrShortPass = aInput.getButtonPressed(CInput.BUTTON_1);
        mPressedButtonKick = aInput.getButtonPressed(CInput.BUTTON_2);
        mPressedLobPass = aInput.getButtonPressed(CInput.BUTTON_3);
        mPressedThroughPass = aInput.getButtonPressed(CInput.BUTTON_4);
        // Needs the four held fields above. It goes by the mPassType that an earlier press left,
        // since new presses are examined further down.
        mPressedButtonPassControllerStyle = pressedButtonPassControllerStyle();

        // Button 1 is the pass button of one style and the short pass of the other, so both names
        // get the same value.
        mFirstPressButtonPass = mFirstPressButtonPassOrShortPass = aInput.getButtonFirstPressed(CInput.BUTTON_1);
        mFirstPressButtonKick = aInput.getButtonFirstPressed(CInput.BUTTON_2);
        mFirstPressButtonLobPass = aInput.getButtonFirstPressed(CInput.BUTTON_3);
        mFirstPressButtonThroughPass = aInput.getButtonFirstPressed(CInput.BUTTON_4);
        // This call also writes mPassType, so it comes after the first-press fields that it
        // chooses from.
        mFirstPressButtonPassControllerStyle = firstPressButtonPassControllerStyle();

        mVirtualControllerDir = aInput.mDirectional;
        mVirtualControllerDir2 = aInput.mDirectional2;
        mVirtualControllerDir2FirstPressed = aInput.mDirectional2FirstPressed;
        // The slightest tilt counts, as no threshold is applied here.
        mIsDirectionalPressed = mVirtualControllerDir.getLengthSquared() > 0;
    }

    /// <summary>The button that began the current pass is still down.</summary>
    public bool pressedButtonPassControllerStyle() => !mIsVirtualControllerNull && (usesOnePassButton() ? PASS_TYPE_SHORT : mPassType) switch
    {
        PASS_TYPE_SHORT => mPressedButtonPassOrShortPass,
        PASS_TYPE_THROUGH => mPressedThroughPass,
        PASS_TYPE_LOB => mPressedLobPass,
        _ => false,
    };

    /// <summary>A pass button has just gone down; also notes in <see cref="mPassType"/> which one.</summary>
    public bool firstPressButtonPassControllerStyle()
    {
        // Leaves before mPassType is touched, so a pass already under way keeps its type.
        if (!acceptsFirstPresses()) return false;

        if (usesOnePassButton())
        {
            // Written even when nothing was pressed. The held check does not need the type in this
            // style, as it looks at button 1 regardless.
            mPassType = PASS_TYPE_NOT_DEFINED_OR_TRQ_STYLE;
            return mFirstPressButtonPass;
        }

        // The order settles presses that arrive together: short beats through, and through beats
        // lob. With no press the old type stays, so the held check keeps watching the button that
        // began the pass.
        if (mFirstPressButtonPassOrShortPass) mPassType = PASS_TYPE_SHORT;
        else if (mFirstPressButtonThroughPass) mPassType = PASS_TYPE_THROUGH;
        else if (mFirstPressButtonLobPass) mPassType = PASS_TYPE_LOB;
        else return false;
        return true;
    }

    // The press that closes the pause menu must not also play the ball.
    private static bool hasJustLeftPause() => mSoccerBaseState?.getJustClosedPause() == true;

    /// <summary>
    /// The value comes first and the assist type second. Switches are stored as 1 or 0, while the
    /// last two are option numbers that readAssists casts back to int.
    /// </summary>
    private static void writeAssists(CInput aInput, int aController)
    {
        CGameSettings settings = CGameSettings.inst();
        aInput.setAssist(settings.getKickAssistance(aController) ? 1 : 0, ASSIST_TYPE_KICK_ASSISTANCE);
        aInput.setAssist(settings.getPassAssistance(aController) ? 1 : 0, ASSIST_TYPE_PASS_ASSISTANCE);
        aInput.setAssist(settings.getAutomaticActionsAssistance(aController) ? 1 : 0, ASSIST_TYPE_AUTOMATIC_ACTIONS_ASSISTANCE);
        aInput.setAssist(settings.getAdjustDirToBall(aController) ? 1 : 0, ASSIST_TYPE_ADJUST_DIR_TO_BALL);
        aInput.setAssist(settings.getChangeAutomaticPlayer(aController) ? 1 : 0, ASSIST_TYPE_CHANGE_AUTOMATIC_PLAYER);
        aInput.setAssist(settings.getManualGoalkeeper(aController) ? 1 : 0, ASSIST_TYPE_MANUAL_GOALKEEPER);
        aInput.setAssist(settings.getChangePlayersOption(aController), ASSIST_TYPE_CHANGE_PLAYER_MODE);
        aInput.setAssist(settings.getControllerStyle(aController), ASSIST_TYPE_CONTROLLER_STYLE);
    }

    /// <summary>
    /// Takes the settings from the record and not from CGameSettings, so they belong to whoever
    /// filled it. A new assist needs a line both here and in writeAssists.
    /// </summary>
    private void readAssists(CInput aInput)
    {
        mAssistKick = aInput.getBooleanAssist(ASSIST_TYPE_KICK_ASSISTANCE);
        mAssistPass = aInput.getBooleanAssist(ASSIST_TYPE_PASS_ASSISTANCE);
        mAssistAutomaticActions = aInput.getBooleanAssist(ASSIST_TYPE_AUTOMATIC_ACTIONS_ASSISTANCE);
        mAdjustDirToBall = aInput.getBooleanAssist(ASSIST_TYPE_ADJUST_DIR_TO_BALL);
        mChangeAutomaticPlayer = aInput.getBooleanAssist(ASSIST_TYPE_CHANGE_AUTOMATIC_PLAYER);
        mManualGoalkeeper = aInput.getBooleanAssist(ASSIST_TYPE_MANUAL_GOALKEEPER);
        mChangePlayers = (int)aInput.getAssist(ASSIST_TYPE_CHANGE_PLAYER_MODE);
        mControllerStyle = (int)aInput.getAssist(ASSIST_TYPE_CONTROLLER_STYLE);
    }

    /// <summary>
    /// The pause is checked again here because a record that did not come through
    /// setInputFromVirtualController may still hold first presses.
    /// </summary>
    private bool acceptsFirstPresses() => !mIsVirtualControllerNull && !hasJustLeftPause();

    /// <summary>The hold time picks the kind of pass. The other style has a button for each kind.</summary>
    private bool usesOnePassButton() => mControllerStyle == CONTROLLER_STYLE_TRQ;
}
