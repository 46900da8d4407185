namespace Quorvale.Career.Screens;

/// <summary>A row of scenery that slides to the left. A piece that has passed joins the end of the row, now and then after a gap.</summary>
public class CScrollingLayer
{
    private const int MIN_LONG_GAP = 2;
    private const int MAX_LONG_GAP = 3;

    private readonly Func<SpriteAsset?> mPicture;
    private readonly CSprite[] mPieces;
    private readonly float mSeparation;
    private readonly float mSpeed;
    private readonly float mChanceOfNoGap;

    public CScrollingLayer(
        Func<SpriteAsset?> aPicture, int aCount, float aFirstX, float aY, int aOrder, float aSeparation, float aSpeed, float aChanceOfNoGap = 1)
    {
        (mPicture, mSeparation, mSpeed, mChanceOfNoGap) = (aPicture, aSeparation, aSpeed, aChanceOfNoGap);
        mPieces = new CSprite[aCount];
        for (int i = 0; i < aCount; i++)
        {
            mPieces[i] = CClubStreet.createSprite("scenery", aPicture(), CGameConstants.SORTING_LAYER_BACKGROUND, aOrder).registered();
            mPieces[i].setXY(aFirstX + i * aSeparation, aY);
        }
    }

    public void update(float aDeltaTime)
    {
        foreach (CSprite piece in mPieces) piece.setX(piece.getX() + mSpeed * aDeltaTime);
        for (int i = 0; i < mPieces.Length; i++)
        {
            if (mPieces[i].getX() >= -mSeparation / 2) continue;
            int gaps = CMath.randomFloatBetween(0, 1) > mChanceOfNoGap ? CMath.randomIntBetween(MIN_LONG_GAP, MAX_LONG_GAP) : 1;
            mPieces[i].setX(mPieces[(i + mPieces.Length - 1) % mPieces.Length].getX() + gaps * mSeparation);
            mPieces[i].setImage(mPicture());
        }
    }
}
