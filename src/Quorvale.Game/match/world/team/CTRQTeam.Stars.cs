/*
 * Decides who may take a super shot or make a super save, and shows it with a star over the
 * player. setSuperShotPlayer() stores a squad index, and updateStars() runs down both cooldowns,
 * then shows, hides and places the stars, the off-screen arrow and the glint. The visibility of
 * the red star is itself shared state, because getSuperShotPlayerIndex() names the chosen player
 * only while that star shows. resetSuperShotCooldown() and performSuperSave() start a cooldown and
 * hide its star at once, without waiting for the next update.
 */
namespace Quorvale.Match.World;

// The two team skills. A red star marks the one player who may take a super shot, a yellow one a keeper who may super-save.
public partial class CTRQTeam
{
    public const int SUPER_SHOT_TYPE_LOW_KICK = 0;
    public const int SUPER_SHOT_TYPE_MEDIUM_KICK = 1;
    public const int SUPER_SHOT_TYPE_STRONG_KICK = 2;
    public const int SUPER_SHOT_TYPE_POWER_KICK = 3;
    public const int NO_SUPER_SHOT_PLAYER = -1;

    public const float SUPER_SHOT_COOLDOWN = 50f;
    public const float SUPER_SAVE_COOLDOWN = 50f;
    public const float SHINE_ANIM_TIME = 0.6f;
    public const float SHINE_WAIT_TIME = 1f;

    private const float SHINE_OFF_THE_STAR = 2f;

    private static readonly CRect RED_STAR_AREA = new(0.04f, 0.21f, 0.92f, 0.48f);

    /// <summary>A squad index.</summary>
    public int mSuperShotPlayerIndex = NO_SUPER_SHOT_PLAYER;
    public int mCurrentSuperShot = SUPER_SHOT_TYPE_LOW_KICK;
    /// <summary>
    /// Time left until the super shot is ready. Test it with &lt;= 0, since the last step of
    /// updateStars() can take it a little below zero.
    /// </summary>
    public float mSuperShotCooldown;
    public float mSuperSaveCooldown;

    private readonly CSprite mStarSuperShot = CTRQSelectedPlayerInfo.createStar("star_super_shot", Color.Red);
    private readonly CSprite mStarSuperSave = CTRQSelectedPlayerInfo.createStar("star_super_save", Color.Yellow);
    private readonly CTRQPlayerIndicatorRedStarUI mStarSuperShotArrowUI;
    /// <summary>
    /// Held per team, because updateShineMaterial() writes this team's own glint position into it.
    /// </summary>
    private readonly Material mMaterial = new(App.Resources.LoadMaterial("Shaders/shine/Shine")!);

    // A random start, drawn once the stars are made, keeps the two teams' stars out of step.
    private float mShineElapsedTime;

    /// <summary>
    /// The stored index outlives a hidden star, for example during the cooldown, but callers here
    /// then get -1.
    /// </summary>
    public int getSuperShotPlayerIndex() => mStarSuperShot.isVisible() ? mSuperShotPlayerIndex : NO_SUPER_SHOT_PLAYER;
    public void resetSuperShotPlayer() => mSuperShotPlayerIndex = NO_SUPER_SHOT_PLAYER;
    /// <summary>
    /// Wraps from 3 back to 0, which relies on the types running from 0 without gaps and on the
    /// power kick being the last.
    /// </summary>
    public void cycleCurrentSuperShot() => mCurrentSuperShot = (mCurrentSuperShot + 1) % (SUPER_SHOT_TYPE_POWER_KICK + 1);

    /// <summary>Gives the star to a field player other than the one at this place in the list, if there is one.</summary>
    public void setSuperShotPlayer(int aCurrentIndex)
    {
        // Until the skill tutorial is complete, the earlier choice stays as it is.
        if (getMatchState() is { mSkillTutorialComplete: false } match && match.isTutorialMatch()) return;

        // Field players are drawn until one is not the player who took the ball; when he is the only one left, nobody gets the star.
        int last = mSoccerPlayers.getCount() - 1;
        // Without this test the loop below would never end when the only place to draw is
        // aCurrentIndex. Place 0 is never drawn.
        if (last < 1 || (last == 1 && aCurrentIndex == 1))
        {
            resetSuperShotPlayer();
            return;
        }
        int index;
        do index = CMath.randomIntBetween(1, last);
        while (index == aCurrentIndex);
        // The draw gives a place in the line-up, but the squad index is stored, as the other
        // methods compare it with mPlayerIndexInData.
        mSuperShotPlayerIndex = getPlayer(index).mPlayerIndexInData;
    }

    /// <summary>
    /// Goes by the stored index and not by the star, so a player whose star is hidden by
    /// shouldHideMarkers() can still qualify.
    /// </summary>
    public bool playerCanSuperShot(CTRQPlayer aPlayer) =>
        isSuperShotOnOffer() && aPlayer.mPlayerIndexInData == mSuperShotPlayerIndex && aPlayer.hasSkill(CTRQPlayer.SKILL_SUPER_SHOT)
        && CTRQPitch.getBall().getHolder() == aPlayer;

    /// <summary>
    /// Sets the cooldown to its full length, not to zero. The chosen player is kept and gets his
    /// star back when the time is up.
    /// </summary>
    public void resetSuperShotCooldown()
    {
        mSuperShotCooldown = SUPER_SHOT_COOLDOWN;
        mStarSuperShot.setVisible(false);
    }

    public bool canSuperSave()
    {
        if (getMatchState() is { } match && match.isTutorialMatch() && (match.needsToShowBasicTutorial() || !match.mSkillTutorialComplete)) return false;
        // With no goalkeeper the comparison with true fails, so the answer is false.
        return mSuperSaveCooldown <= 0 && getGoalkeeper()?.canSuperSave() == true;
    }

    public void performSuperSave()
    {
        // Needs a goalkeeper on the pitch, which a true answer from canSuperSave() guarantees.
        getGoalkeeper().setState(CTRQPlayer.STATE_AI_GOALKEEPER_SUPER_SAVE);
        mSuperSaveCooldown = SUPER_SAVE_COOLDOWN;
        mStarSuperSave.setVisible(false);
    }

    public bool isShowingStar(CTRQPlayer aPlayer, bool aSuperShotOnly)
    {
        if (getSuperShotPlayerIndex() == aPlayer.mPlayerIndexInData) return true;
        return !aSuperShotOnly && ((mStarSuperSave.isVisible() && aPlayer.mPlayerIndexInData == 0) || findRecord(aPlayer)?.isShowingStar() == true);
    }

    public void showRedStarPlayerIfOutsideOfScreenLogic()
    {
        CTRQPlayer? player = getPlayerByIndexInData(getSuperShotPlayerIndex());
        // With no red star player this is null == false, which is false, so the arrow is hidden
        // and pointAt() never sees a null player.
        bool isOffScreen = player?.isOnScreen() == false;
        mStarSuperShotArrowUI.setVisible(isOffScreen);
        if (isOffScreen) CTRQSelectedPlayerInfo.pointAt(mStarSuperShotArrowUI, player!, RED_STAR_AREA);
    }

    /// <summary>A glint crosses the red star, rests, and crosses back.</summary>
    public void updateShineMaterial(float aDeltaTime)
    {
        const float PERIOD = SHINE_WAIT_TIME + SHINE_ANIM_TIME;
        // One full cycle lasts 3.2: wait 1, cross in 0.6, wait 1, cross back in 0.6. At 1.15 the
        // sweep is 0.25 and so is the location; at 2.75 the sweep is again 0.25, but the location
        // is 1 - 0.25 = 0.75. During a wait the sweep is negative and the glint is parked at 2,
        // outside the 0 to 1 of a crossing.
        mShineElapsedTime = (mShineElapsedTime + aDeltaTime) % (2 * PERIOD);
        float sweep = (mShineElapsedTime % PERIOD - SHINE_WAIT_TIME) / SHINE_ANIM_TIME;
        mMaterial.SetFloat("_ShineLocation", sweep < 0 ? SHINE_OFF_THE_STAR : mShineElapsedTime < PERIOD ? sweep : 1 - sweep);
    }

    private bool isSuperShotOnOffer() =>
        mSuperShotPlayerIndex != NO_SUPER_SHOT_PLAYER && mSuperShotCooldown <= 0 && CGameSettings.inst().getSuperShotsEnabled();

    private void updateStars(float aDeltaTime, bool aIsGamePaused)
    {
        if (mSuperShotCooldown > 0) mSuperShotCooldown -= aDeltaTime;
        if (mSuperSaveCooldown > 0) mSuperSaveCooldown -= aDeltaTime;

        CTRQPlayer? shooter = isSuperShotOnOffer() && !isInShootOut() ? getPlayerByIndexInData(mSuperShotPlayerIndex) : null;
        placeStar(mStarSuperShot, shooter != null && shooter.hasSkill(CTRQPlayer.SKILL_SUPER_SHOT) && !shouldHideMarkers(shooter) ? shooter : null);
        mStarSuperShot.update(aDeltaTime, aIsGamePaused);
        // Must follow placeStar() for the red star, whose visibility it reads through
        // getSuperShotPlayerIndex().
        showRedStarPlayerIfOutsideOfScreenLogic();
        mStarSuperShotArrowUI.update(aDeltaTime, aIsGamePaused);

        placeStar(mStarSuperSave, canSuperSave() ? getGoalkeeper() : null);
        mStarSuperSave.update(aDeltaTime, aIsGamePaused);
        updateShineMaterial(aDeltaTime);
    }

    /// <summary>Over the player's arrow if he has one, else where that would be.</summary>
    private void placeStar(CSprite aStar, CTRQPlayer? aPlayer)
    {
        aStar.setVisible(aPlayer != null);
        if (aPlayer == null) return;

        // Holds only when there is exactly one selection record, and its arrow for the next player
        // is both on this player and visible.
        bool isNext = mSelectedPlayersInfo is [var only] && only.mPlayerToBeSelected == aPlayer && only.mPlayerToBeSelectedIndicatorArrow.isVisible();
        float z = isSelected(aPlayer) ? getSelectedPlayerArrowZ(aPlayer) + CTRQSelectedPlayerInfo.STAR_ABOVE_ARROW
            : isNext ? getPlayerToBeSelectedArrowZ() + CTRQSelectedPlayerInfo.STAR_ABOVE_ARROW
            : aPlayer.getZ() + CTRQSelectedPlayerInfo.ARROW_HEIGHT;
        aStar.setPos(aPlayer.getPos() with { z = z });
    }
}
