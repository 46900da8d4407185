/*
 * Starts each page with no characters visible and lets the elapsed time on that page decide how
 * many show. The update method feeds write while mIsWriting holds, and once the page is full it
 * waits for a press, which goes to increasePage. That either starts the next page or sets
 * mFinished, after which update only runs the base class.
 */
using System.Numerics;

namespace Quorvale.Engine;

/// <summary>A box of fixed size that writes a long text page by page. A press completes the page, and the next one turns it.</summary>
public class CPagedDialogBox : CBackgroundText
{
    private readonly CVirtualController mController;
    private readonly Image mPrompt = new("Prompt");
    private float mTimeOnPage;
    private bool mIsWriting;
    private bool mFinished;

    public CPagedDialogBox(string aText, float aMaxHeight, float aMaxWidth, SpriteAsset? aBgSprite, SpriteAsset? aPromptSprite,
        CVirtualController aController) : base(aText, aMaxHeight, aMaxWidth)
    {
        mController = aController;
        mPrompt.Sprite = aPromptSprite;
        mPrompt.Pivot = Vector2.UnitX;
        mPrompt.SetNativeSize();
        mPrompt.SetParent(mText);

        setBackground(aBgSprite);
        setHasBackground(true);
        setBackgroundSize(aMaxWidth, aMaxHeight);
        disableContentSize();
        Area(aMaxWidth, aMaxHeight);
        mText.Overflow = TextOverflow.Page;
        setName("dialogue_box");
        startPage(1);
    }

    public bool finishedDisplay() => mFinished;

    public void increasePage()
    {
        // Pages count from 1: on page 2 of 3 this starts page 3, while on page 3 of 3 it sets
        // mFinished and leaves the last page in place.
        mFinished = mText.Page >= mText.PageCount;
        if (!mFinished) startPage(mText.Page + 1);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        if (mFinished) return;

        bool isPressed = mController.anyButtonFirstPressed() || mController.isDirectionalFirstPressed() || CMouse.isAnyButtonFirstPressed();
        // One press does one thing: it fills a page that is still being written, or turns a full
        // one, never both in a frame.
        if (mIsWriting) write(aDeltaTime, isPressed);
        else if (isPressed) increasePage();
    }

    public override void render(CVector aPos)
    {
        base.render(aPos);
        mPrompt.Position = new Vector3(mText.Bounds.Max.X, mText.Bounds.Min.Y, 0f);
    }

    private void startPage(int aPage)
    {
        (mText.Page, mTimeOnPage, mIsWriting) = (aPage, 0f, true);
        setMaxVisibleCharacters(0);
    }

    private void write(float aDeltaTime, bool aAllAtOnce)
    {
        mTimeOnPage += aDeltaTime;
        (int start, int end) = mText.PageRange;
        // The count runs over the whole text, so it begins at the page's first character: after
        // three and a half letter intervals on a page starting at 120, it is 123.
        int shown = aAllAtOnce ? end : start + (int)(mTimeOnPage / CDialogText.DEFAULT_TIME_BETWEEN_LETTERS);
        setMaxVisibleCharacters(shown);
        mIsWriting = shown < end;
    }
}
