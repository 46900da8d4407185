/*
 * Queues the board's hints about the ground and shows them one at a time in a dialog box before
 * kick-off. createBoardDialog builds the hidden box and prompt, then moves the career's raised
 * hints into mMessagesToShow. updateBoardHints runs each frame, counts down mHideDialogTimer, lets
 * showDialogBoxHints open, advance or close the box, and returns false once queue and box are both
 * done. The box reports the end of each text through onTextEndedAnimation, without which no press
 * would be accepted.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Flow;

// While the teams walk out for a home match, the board explains what has changed about the ground since the last one.
public partial class CTRQMatchState
{
    public const float SCALE_DIALOG_BOX = 4f;
    public const float TIME_HIDE_DIALOG = 1f;

    private const float TIME_BEFORE_BOARD_HINTS = 6f;
    /// <summary>
    /// Shared by the bar, the text and the arrow, so that they stay on one line at about 0.76 of
    /// the screen height.
    /// </summary>
    private const float AGREEMENT_Y = 1f / 1.32f;
    private const float AGREEMENT_BAR_HEIGHT = 122f;
    private const float AGREEMENT_VIGNETTE_RISE = 410f;

    /// <summary>
    /// Shown in the order queued, which is the order of the take calls in
    /// determineDialogBoxHintToShow.
    /// </summary>
    private readonly Queue<(CSpeaker Speaker, string Text)> mMessagesToShow = [];

    private CTRQBoardDialogBox mDialogBox = null!;
    private CSprite mAgreementVignette = null!;
    private CSprite mAgreementBar = null!;
    private CText mAgreementText = null!;
    private CSprite mAgreementArrow = null!;
    private float mHideDialogTimer = TIME_HIDE_DIALOG;
    private bool mIsShowingDialog;
    private bool mMessageEnded;

    /// <summary>
    /// Cast to int to choose the avatar in the dialog box, so reordering the names would give hints
    /// the wrong face.
    /// </summary>
    private enum CSpeaker { UTILITY, TREASURE, DOCTOR, PRESS, SECURITY, MANAGER, MAINTENANCE }

    public override void onTextEndedAnimation()
    {
        // Restarts the one-second wait when the text is complete, so a press meant to hurry the
        // text along does not skip the hint. If the text ends at second 10, presses count from
        // about second 11.
        mHideDialogTimer = TIME_HIDE_DIALOG;
        mMessageEnded = true;
    }

    /// <summary>Takes the career's raised hints, so each is given once. An away match leaves them for the next at home.</summary>
    public void determineDialogBoxHintToShow()
    {
        // Returns before any flag is touched, which is what keeps the hints raised for a later
        // home match.
        if (career is not { } club || !isHomeCareerTeam()) return;
        take(ref club.mHintNeedsToBeShownTypeOfFloorChangedToTall, "1_tall_grass", CSpeaker.MAINTENANCE);
        take(ref club.mHintNeedsToBeShownTypeOfFloorChangedToNormal, "2_normal_grass", CSpeaker.MAINTENANCE);
        take(ref club.mHintNeedsToBeShownTypeOfFloorChangedToShort, "3_short_grass", CSpeaker.MAINTENANCE);
        take(ref club.mHintNeedsToBeShownTypeOfFloorChangedToArtificial, "4_artificial_grass", CSpeaker.MANAGER);
        take(ref club.mHintNeedsToBeShownTypeOfFloorChangedToDamaged, "5_damaged_grass", CSpeaker.MAINTENANCE);
        take(ref club.mHintNeedsToBeShownTypeOfFloorChangedToSand, "6_sand", CSpeaker.MAINTENANCE);
        take(ref club.mHintNeedsToBeShownTypeOfFloorChangedToDirt, "7_dirt", CSpeaker.MAINTENANCE);
        take(ref club.mHintNeedsToBeShownDog, "8_dog", CSpeaker.SECURITY);
        take(ref club.mHintNeedsToBeShownBirds, "9_birds", CSpeaker.UTILITY);
        take(ref club.mHintNeedsToBeShownPorcupine, "10_porcupine", CSpeaker.SECURITY);
        take(ref club.mHintNeedsToBeShownTrash, "11_trash", CSpeaker.MAINTENANCE);
        take(ref club.mHintNeedsToBeShownBananas, "12_bananas", CSpeaker.PRESS);
        take(ref club.mHintNeedsToBeShownFlyingTrash, "13_flying_trash", CSpeaker.SECURITY);
        take(ref club.mHintNeedsToBeShownRegularPlants, "14_plants", CSpeaker.MAINTENANCE);
        take(ref club.mHintNeedsToBeShownSpikyPlants, "15_spiky_plants", CSpeaker.MAINTENANCE);
        take(ref club.mHintNeedsToBeShownMushrooms, "16_mushrooms", CSpeaker.MANAGER);
        take(ref club.mHintNeedsToBeShownFlooded, "17_flooded", CSpeaker.MAINTENANCE);
        take(ref club.mHintNeedsToBeShownSickPlayers, "18_sick_players", CSpeaker.DOCTOR);
        take(ref club.mHintNeedsToBeShownSprinklers, "19_sprinklers", CSpeaker.MAINTENANCE);
        take(ref club.mHintNeedsToBeShownInvadingFan, "20_invading_fan", CSpeaker.SECURITY);
        take(ref club.mHintNeedsToBeShownIceSpikes, "21_ice_spikes", CSpeaker.UTILITY);
        take(ref club.mHintNeedsToBeShownLightning, "22_lightning", CSpeaker.MANAGER);
        take(ref club.mHintNeedsToBeShownClosedDoors, "23_closed_doors", CSpeaker.MANAGER);
        take(ref club.mHintNeedsToBeShownNoTeamFans, "24_no_team_fans", CSpeaker.MANAGER);
        take(ref club.mHintNeedsToBeShownCropCircles, "25_crop_circles", CSpeaker.PRESS);
        take(ref club.mHintNeedsToBeShownLowAttendanceSituation, "26_low_attendance_situation", CSpeaker.PRESS);
        take(ref club.mHintNeedsToBeShownLowAttendanceResults, "27_low_attendance_results", CSpeaker.PRESS);

        // Works on the career's own flag through ref, so lowering it here changes the career
        // itself. A property cannot be passed by ref, so the flags have to remain fields.
        void take(ref bool aIsRaised, string aKey, CSpeaker aSpeaker)
        {
            // The text is translated now, when queued, not when it is shown.
            if (aIsRaised) mMessagesToShow.Enqueue((aSpeaker, localise("hints:match:" + aKey)));
            aIsRaised = false;
        }
    }

    /// <summary>Opens the box with the first hint; after that, a press moves on once the text has been read.</summary>
    public void showDialogBoxHints()
    {
        // An open box stays as it is until its text has ended, the wait has run out and a button
        // is newly pressed. A closed box passes straight through. With two hints, the first call
        // opens the box on hint one, the next accepted press swaps in hint two, and the one after
        // that closes it.
        if (mIsShowingDialog && !(mMessageEnded && mHideDialogTimer <= 0f && isAnyButtonFirstPressed())) return;
        // When the queue is empty, hint is left at its default with a null Text, and the lines
        // after the branches rely on that.
        if (!mMessagesToShow.TryDequeue(out var hint)) mDialogBox.close();
        else if (!mIsShowingDialog) mDialogBox.startAnimation((int)hint.Speaker, hint.Text, CTRQGameConstants.TIME_EACH_LETTER, true);
        else
        {
            // The box is already open, so only the speaker and the text change and the opening
            // animation is not played again.
            mDialogBox.setTypeAvatar((int)hint.Speaker);
            mDialogBox.startTextAnimation(hint.Text, CTRQGameConstants.TIME_EACH_LETTER, true);
        }

        // Lowered for the new text; otherwise the end of the previous one would let a press skip
        // it.
        mMessageEnded = false;
        // A null Text means nothing was left to show, which marks the box as closed and hides the
        // prompt.
        mIsShowingDialog = hint.Text != null;
        showAgreementPrompt(mIsShowingDialog);
    }

    /// <summary>True while the board still holds up the kick-off.</summary>
    private bool updateBoardHints(float aDeltaTime)
    {
        // With nothing queued and no box open, this also prevents showDialogBoxHints from closing
        // a box that never opened.
        if (mMessagesToShow.Count == 0 && !mIsShowingDialog) return false;
        mHideDialogTimer -= aDeltaTime;
        // During the first six seconds the hints wait, yet the method already returns true, so the
        // kick-off is held from the start.
        if (mTimeState > TIME_BEFORE_BOARD_HINTS) showDialogBoxHints();
        // Checked again because the call above may just have closed the box on the last hint.
        return mMessagesToShow.Count > 0 || mIsShowingDialog;
    }

    private void createBoardDialog()
    {
        mAgreementVignette = CSoccerUIUtils.createSprite("agreement_vignette", "Sprites/base/shadow_mask/shadow_mask").registered();
        mAgreementBar = new CPixelSprite(CSprite.RENDER_MODE_SCREEN, "slider_bar", CPixelSprite.TYPE_CENTER);
        mAgreementBar.setColor(CUtils.hexToColor("00007F"));
        mDialogBox = new CTRQBoardDialogBox(CSprite.RENDER_MODE_SCREEN);
        mDialogBox.setVisible(false);
        // Makes the box call onTextEndedAnimation on this screen.
        mDialogBox.setScreenToNotifyEnd(this);
        mDialogBox.setBaseScale(SCALE_DIALOG_BOX);
        mAgreementText = new CText(CText.FONT_STYLE_TITLE_2, localise("career:board:understood"), aAlignment: CText.ALIGN_LEFT).registered();
        mAgreementArrow = CSoccerUIUtils.createSprite("agreement_arrow", CTRQSpriteLoader.getArrow()).registered();
        mAgreementArrow.registerImageRight();
        // Touches all four prompt pieces, so it must follow their creation.
        showAgreementPrompt(false);
        determineDialogBoxHintToShow();
    }

    private void showAgreementPrompt(bool aIsShown)
    {
        mAgreementVignette.setVisible(aIsShown);
        mAgreementBar.setVisible(aIsShown);
        mAgreementText.setVisible(aIsShown);
        mAgreementArrow.setVisible(aIsShown);
        // The prompt is shown anew for each hint, and this test keeps an arrow that is already
        // shaking from being restarted.
        if (aIsShown && !mAgreementArrow.isShaking())
        {
            mAgreementArrow.startShaking(aMaxTimeShaking: 1000f, aPower: 4, aShakingDuration: 0.4f);
        }
    }

    private void updateBoardDialog(float aDeltaTime, bool aIsGamePaused)
    {
        // The box and the bar are the two pieces that createBoardDialog does not pass through
        // registered(), and they get their update here.
        mDialogBox.update(aDeltaTime, aIsGamePaused);
        mAgreementBar.update(aDeltaTime, aIsGamePaused);
    }

    private void scaleBoardDialog()
    {
        // The bar spans the screen in whole pixels, while its height of 122 follows the vertical
        // scale.
        mAgreementBar.setBaseScaleXY((int)screenW, scaleH * AGREEMENT_BAR_HEIGHT);
        mAgreementVignette.setBaseScale(scaleW);
        mDialogBox.onScreenChangedResolution();
        mAgreementText.setFontSize(getFontSize(1.5f));
        mAgreementArrow.setBaseScale(2f * minScale);
    }

    private void placeBoardDialog()
    {
        mAgreementBar.setPos(getNonNormalizedPos(0.5f, AGREEMENT_Y));
        // The rise is multiplied by scaleW, the same factor that sizes the vignette, so the two
        // must change together.
        mAgreementVignette.setXY(screenW / 2f, screenH - AGREEMENT_VIGNETTE_RISE * scaleW);
        mDialogBox.setPos(getNonNormalizedPos(0.5f, 0.25f));
        mAgreementText.setPos(getNonNormalizedPos(1f / 2.15f, AGREEMENT_Y));
        // The arrow is registered at its right and the text is aligned left, so they face each
        // other across a gap of about one hundredth of the width: 1 / 2.2 is 0.455 and 1 / 2.15 is
        // 0.465.
        mAgreementArrow.setPos(getNonNormalizedPos(1f / 2.2f, AGREEMENT_Y));
    }
}
