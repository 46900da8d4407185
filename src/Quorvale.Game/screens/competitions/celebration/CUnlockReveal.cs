/*
 * Runs a small timed cycle for each unlocked competition: hidden, entering, showing, exiting and
 * hidden again. The owner calls start once to darken the screen, then update on every frame until
 * isFinished is true. Each phase waits for mTimeLeft to run out before update may leave it, and
 * enter and exit set the next phase together with its time. Positions come from getPlaces, which
 * serves both the tweens and layOut.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>Presents the competitions that a win has unlocked, one for each press of a button.</summary>
public sealed class CUnlockReveal
{
    /// <summary>
    /// Hidden is the default value, so a new reveal begins there, and it returns there between two
    /// competitions.
    /// </summary>
    private enum Phase { Hidden, Entering, Showing, Exiting }

    private const float UNLOCK_TIME_ENTER = 1.4f;
    /// <summary>
    /// Added to the entrance, this gives 1.4 + 0.4 = 1.8 before a press can dismiss a competition.
    /// Earlier presses are dropped and not remembered.
    /// </summary>
    private const float UNLOCK_TIME_VISIBLE = 0.4f;
    private const float UNLOCK_TIME_EXIT = 0.85f;
    private const float BACKGROUND_ALPHA = 0.75f;
    private const float BANNER_ALPHA = 0.35f;
    private const float BANNER_Y_MULT = 0.25f;
    private const float SHINE_SCALE = 3.5f;
    private const float SHINE_ALPHA = 0.6f;
    private const float SHINE_Y_MULT = 0.57f;
    private const float CUP_SIZE_MULT = 6;
    private const float CUP_Y_OFFSET = 0.03f;
    private const float TITLE_SIZE = 108;
    private const float UNLOCK_SIZE = 96;
    private const float TEXT_OFFSET = 190f / 1080;
    private const float TEXT_ENTER_OFFSET = 0.02f;
    private const float TEXT_WIDTH = 0.9f;

    private readonly Queue<string> mRemaining;
    private readonly CSprite mBackground = createSprite("dark_background", CBaseSpriteLoader.getPixelSpriteCenter()).registered();
    private readonly CSprite mUnlockBanner = createSprite("small_dark_background", CTRQSpriteLoader.getHighlightBar()).registered();
    private readonly CUnlockedShine mShine = new CUnlockedShine().registered();
    private readonly CSprite mUnlockedCup = createSprite("unlocked_cup", EMPTY_SPRITE_PATH).registered();
    private readonly CText mUnlockTitle = createText(
        $"{localise("tournament:celebration:new_tournament")} {localise("tournament:celebration:unlocked")}",
        CText.FONT_STYLE_TITLE_1, CText.ALIGN_CENTER);
    private readonly CText mUnlockedText = createText("", CText.FONT_STYLE_TITLE_1, CText.ALIGN_CENTER);

    private Phase mPhase;
    private float mTimeLeft;

    public CUnlockReveal(IEnumerable<string> aTournamentKeys)
    {
        mRemaining = new Queue<string>(aTournamentKeys);
        mBackground.setColor(Color.Black);
        mBackground.setAlpha(0);
        mUnlockBanner.setAlpha(0);
        mUnlockedCup.setAlpha(0);
        mUnlockTitle.setAlpha(0);
        mShine.setScale(SHINE_SCALE);
        mShine.setAlpha(SHINE_ALPHA);
    }

    /// <summary>
    /// Both parts are needed: the queue is already empty while the last competition is on screen,
    /// and the phase is also Hidden between two of them. With no keys at all it is true at once.
    /// </summary>
    public bool isFinished() => mPhase == Phase.Hidden && mRemaining.Count == 0;

    public void start()
    {
        // Makes the first competition wait in Hidden until the background has faded in.
        mTimeLeft = CChampionCaptions.FADE_TIME;
        mBackground.fadeIn(mTimeLeft, aEndAlpha: BACKGROUND_ALPHA);
        mUnlockBanner.fadeIn(mTimeLeft, aEndAlpha: BANNER_ALPHA);
    }

    /// <summary>
    /// The caller must check isFinished first, because Hidden dequeues without looking. A true
    /// aMustWait delays only the next entrance and doesn't stop a competition that is already on
    /// screen.
    /// </summary>
    public void update(float aDeltaTime, bool aIsPressed, bool aMustWait)
    {
        if (mPhase != Phase.Hidden) mShine.rotate();
        mTimeLeft -= aDeltaTime;
        if (mTimeLeft > 0) return;
        switch (mPhase)
        {
            case Phase.Hidden when !aMustWait: enter(mRemaining.Dequeue()); break;
            case Phase.Entering: (mPhase, mTimeLeft) = (Phase.Showing, UNLOCK_TIME_VISIBLE); break;
            case Phase.Showing when aIsPressed: exit(); break;
            // The time is left at or below zero, so the next competition can enter on the
            // following update.
            case Phase.Exiting: mPhase = Phase.Hidden; break;
        }
    }

    public void layOut()
    {
        mBackground.setSpriteSize(screenW, screenH);
        mBackground.setPos(at(0.5f));
        mUnlockBanner.setSpriteSize(screenW, BANNER_Y_MULT * screenH);
        mUnlockBanner.setPos(at(0.5f));
        mShine.setBaseScale(minScale);
        mShine.setup(screenW / 2, SHINE_Y_MULT * screenH);
        mUnlockedCup.setBaseScale(CUP_SIZE_MULT * minScale);
        mUnlockTitle.setFontSize(TITLE_SIZE * minScale);
        mUnlockTitle.shrinkToWidth(TEXT_WIDTH * screenW);
        mUnlockedText.setFontSize(UNLOCK_SIZE * minScale);
        mUnlockedText.shrinkToWidth(TEXT_WIDTH * screenW);
        // Outside Showing the parts go to their hidden places, which enter relies on for the
        // starting points of its tweens.
        foreach ((CGameObject part, CVector pos) in getPlaces(mPhase == Phase.Showing)) part.setPos(pos);
    }

    private static CVector at(float aShareOfHeight) => new(screenW / 2, aShareOfHeight * screenH);

    private (CGameObject Part, CVector Pos)[] getPlaces(bool aVisible)
    {
        // At a height of 1080 the title moves from 211.6 to 190, the name from 868.4 to 890 and
        // the cup from 572.4 to 540. The two texts thus drift outwards as they appear, and back
        // towards the middle as they leave.
        float margin = TEXT_OFFSET + (aVisible ? 0 : TEXT_ENTER_OFFSET);
        return [(mUnlockTitle, at(margin)), (mUnlockedCup, at(0.5f + (aVisible ? 0 : CUP_Y_OFFSET))), (mUnlockedText, at(1 - margin))];
    }

    private void enter(string aKey)
    {
        (mPhase, mTimeLeft) = (Phase.Entering, UNLOCK_TIME_ENTER);
        mUnlockedCup.setImage(CTRQSpriteLoader.getTrophy(aKey, true, false));
        mUnlockedText.setText(CTournamentManager.inst().getTournamentName(aKey, true));
        mUnlockedText.setAlpha(0);
        // Has to come after the phase, the image and the text are set: the phase selects the
        // hidden places, and the name is shrunk to fit by its new wording. The tweens below then
        // start from there.
        layOut();
        foreach ((CGameObject part, CVector pos) in getPlaces(true)) part.setTweenSinerp(pos, mTimeLeft);
        mUnlockedCup.fadeIn(mTimeLeft);
        mUnlockTitle.startFadeIn(mTimeLeft);
        mUnlockedText.startFadeIn(mTimeLeft);
        mShine.enterScreen(mTimeLeft, 0);
    }

    private void exit()
    {
        (mPhase, mTimeLeft) = (Phase.Exiting, UNLOCK_TIME_EXIT);
        foreach ((CGameObject part, CVector pos) in getPlaces(false)) part.setTweenSinerp(pos, mTimeLeft);
        mUnlockedCup.startFadeOut(mTimeLeft);
        mUnlockTitle.startFadeOut(mTimeLeft);
        mUnlockedText.startFadeOut(mTimeLeft);
        mShine.exitScreen(mTimeLeft, 0);
    }
}
