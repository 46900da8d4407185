/*
 * Shows and hides what the states lay over the pitch: signs, the ready banner, the scoreboard with
 * its minimap, and the touch buttons, along with confetti and the whistle. mIsSignVisible and
 * mIsHUDVisible remember what is on screen, so hideSign and showHUD do nothing when called again.
 * The pre-kick steps poll hideSignWhenRead in each frame and go no further until it returns true.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// The signs, scoreboard, touch buttons and confetti that the states bring in and take away.
public partial class CTRQMatchState
{
    public const float TIME_SHOWING_SIGN = 1.5f;

    /// <summary>The controller that owns the on-screen buttons.</summary>
    private const int TOUCH_CONTROLLER = 0;

    public bool mIsSignVisible;
    public bool mIsHUDVisible;

    private void showSign(string aTextKey) => showSignText(localise(aTextKey));

    private void showSignText(string aText)
    {
        enterBallUI(aText);
        mIsSignVisible = true;
    }

    private void hideSign()
    {
        if (!mIsSignVisible) return;
        exitBallUI();
        mIsSignVisible = false;
    }

    /// <summary>Takes the sign away once it has had its time, and tells whether it has.</summary>
    private bool hideSignWhenRead()
    {
        // At exactly 1.5 this still returns false. Afterwards each call in the same state returns
        // true, which lets callers use it as a gate.
        if (mTimeState <= TIME_SHOWING_SIGN) return false;
        hideSign();
        return true;
    }

    private void showReadySign()
    {
        enterReadyPanel();
        // setState clears this flag before the entry action runs, so it lasts until the next
        // setState.
        mReadySignHasBeenShown = true;
    }

    private void showHUD()
    {
        if (mIsHUDVisible) return;
        hud?.enterScreen(false);
        mSoccerPitch.mMinimap.enterScreen();
        mIsHUDVisible = true;
    }

    private void hideHUD()
    {
        mIsHUDVisible = false;
        hud?.exitScreen();
        mSoccerPitch.mMinimap.exitScreen();
        hideSkillIcons();
    }

    private void hideSkillIcons()
    {
        team1.hideSkillIcons();
        team2.hideSkillIcons();
    }

    private void showScoresInField() => showFlagsAndScoresInField(mScore1, mScore2);

    private void hidePanelsForPause()
    {
        // A start panel that is null counts as not visible.
        if (mMatchStartPanel?.isVisible() == true) mMatchStartPanel.setVisible(false);
        if (mStatisticsPanel.isVisible()) mStatisticsPanel.setVisible(false);
    }

    private static void showTouchButtonsIfPlaying() =>
        game.getVirtualController(TOUCH_CONTROLLER).showButtons(
            settings.getPlayerControllers(TEAM_1).Contains(TOUCH_CONTROLLER)
                || settings.getPlayerControllers(TEAM_2).Contains(TOUCH_CONTROLLER));

    private static void hideTouchButtons() => game.getVirtualController(TOUCH_CONTROLLER).showButtons(false);

    private static CAudioSource blowWhistle(string aSound) => audio.playSound(aSound, false, CTRQGameConstants.FX_WHISTLE_VOLUME);

    private static Color[] getConfettiColors(CTRQTeamData aTeam) =>
        [aTeam.getPlayerColorShirt(), aTeam.getPlayerColorShirtLines(), aTeam.getPlayerColorShort(), aTeam.getPlayerColorSocks()];

    private void throwConfettiFor(CTRQTeamData aTeam) =>
        mPitchConfettiThrower.startThrowingConfetti(getConfettiColors(aTeam), aTeam == mTeamData1);
}
