/*
 * Reveals a text at a steady pace and can play voice sounds while it does. startAnimation resets
 * the counters, and update then handles skipping and the delay before it lets write turn elapsed
 * time into letters. Both a skip and the last letter end in finishWriting, which also tells the
 * dialog box. Sounds follow one another as each ends, not in step with the letters.
 */
namespace Quorvale.Engine;

/// <summary>A text that is revealed letter by letter, optionally with one voice sound a word.</summary>
public class CDialogText : CText
{
    public const float DEFAULT_TIME_BETWEEN_LETTERS = 0.03f;

    public bool mIsWritingText;

    private bool mFirstFrame;
    private bool mCanEndAnimationWithInput;
    private float mTimeBetweenLetter;
    private float mTimeCurrentLetter;
    private float mDelayLeft;
    private int mCharIndex;
    private CDialogBox? mDialogBox;

    private string[]? mPossibleSounds;
    private CAudioSource? mPlayingSound;
    private string? mPlayingSoundKey;
    private int mCurrentWordIndex;
    private int mStartingWordIndex;
    private int mTotalWords;

    public CDialogText(int aTextStyle, string aText, int aRenderMode = RENDER_MODE_SCREEN, int aAlignment = ALIGN_CENTER, string aLanguage = "")
        : base(aTextStyle, aText, aRenderMode, aAlignment, aLanguage) => hideLetters();

    public CDialogText(string aText, int aRenderMode, string aFont, float aFontSize, int aAlignment = ALIGN_CENTER)
        : base(aText, aRenderMode, aFont, aFontSize, aAlignment) => hideLetters();

    public void setDialogBox(CDialogBox? aDialogBox) => mDialogBox = aDialogBox;
    /// <summary>
    /// Counts spaces, not words: "a b" gives 2, an empty text gives 1, and a double space adds an
    /// extra word.
    /// </summary>
    public int getTotalWords() => 1 + getText().AsSpan().Count(' ');

    // Sources are pooled: once ours has ended, it may be playing somebody else's sound.
    public bool hasFinishedSpeaking() =>
        mPossibleSounds == null || mPlayingSound == null || mPlayingSound.mKey != mPlayingSoundKey || !mPlayingSound.isPlaying();

    /// <param name="aTimeBetweenLetters">Seconds, or -1 for the usual pace.</param>
    public void startAnimation(
        float aTimeBetweenLetters = -1f, float aDelayTime = 0f, bool aCanEndAnimationWithInput = true, string[]? aSounds = null)
    {
        setVisible(true);
        mPossibleSounds = aSounds;
        if (aSounds != null)
        {
            mCurrentWordIndex = 0;
            mTotalWords = getTotalWords();
            // A random first sound varies the voice between runs. A sound array that is passed
            // must not be empty, as playSound takes a remainder by its length.
            mStartingWordIndex = CMath.randomIntBetween(0, aSounds.Length - 1);
        }

        mIsWritingText = true;
        mFirstFrame = true;
        mTimeBetweenLetter = aTimeBetweenLetters == -1f ? DEFAULT_TIME_BETWEEN_LETTERS : aTimeBetweenLetters;
        mTimeCurrentLetter = 0f;
        mDelayLeft = aDelayTime;
        mCanEndAnimationWithInput = aCanEndAnimationWithInput;
        showLetters(0);
    }

    /// <summary>Shows the whole text at once.</summary>
    public void showAllCharacters() => finishWriting();

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (!mIsWritingText) return;

        // The press that started the text must not also skip it.
        bool canSkip = mCanEndAnimationWithInput && !mFirstFrame;
        mFirstFrame = false;
        if (canSkip && CInputManager.inst().anyButtonFirstPressed())
        {
            // Stops the source only while it still plays this text's sound, so that a reused
            // source is left alone.
            if (!hasFinishedSpeaking()) mPlayingSound?.stop();
            finishWriting();
            return;
        }

        mDelayLeft -= aDeltaTime;
        // The frame that ends the delay counts in full towards the letters.
        if (mDelayLeft <= 0f) write(aDeltaTime);
    }

    private void write(float aDeltaTime)
    {
        mTimeCurrentLetter += aDeltaTime;
        // With 0.03 seconds a letter, a frame of 0.1 shows 3 letters and carries 0.01 over. A pace
        // of 0 asks for one more than the length, which showLetters cuts back, so the whole text
        // appears at once.
        int letters = mTimeBetweenLetter > 0f ? (int)(mTimeCurrentLetter / mTimeBetweenLetter) : getLength() + 1;
        if (letters > 0)
        {
            mTimeCurrentLetter -= letters * mTimeBetweenLetter;
            showLetters(mCharIndex + letters);
        }

        if (mCharIndex >= getLength()) finishWriting();
        else if (hasFinishedSpeaking()) playSound();
    }

    private void finishWriting()
    {
        showLetters(getLength());
        mIsWritingText = false;
        mDialogBox?.onTextEndedAnimation();
    }

    private void playSound()
    {
        if (mPossibleSounds == null || mCurrentWordIndex >= mTotalWords) return;

        // Only a current career with voices switched off silences the sound; with no career it
        // plays. The word is counted either way.
        if (CCareerManager.inst()?.getCurrentCareer() is not { mDialogBoxVoicesEnabled: false })
        {
            // Wraps round the array: with 3 sounds and a start of 2, the order is 2, 0, 1.
            mPlayingSoundKey = mPossibleSounds[(mCurrentWordIndex + mStartingWordIndex) % mPossibleSounds.Length];
            mPlayingSound = CAudioManager.inst().playSound(mPlayingSoundKey);
        }
        mCurrentWordIndex++;
    }

    private void hideLetters()
    {
        showLetters(0);
        setAlignment(CGameConstants.TextAlignment.TOP_LEFT);
    }

    private void showLetters(int aCount)
    {
        // Keeps the index within the text, so reaching the length is a reliable sign that writing
        // is done.
        mCharIndex = Math.Min(aCount, getLength());
        setMaxVisibleCharacters(mCharIndex);
    }
}
