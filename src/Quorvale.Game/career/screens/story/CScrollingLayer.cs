namespace Quorvale.Career.Screens;

/// <summary>A row of scenery that slides to the left. A piece that has passed joins the end of the row, now and then after a gap.</summary>
public class CScrollingLayer
{
    private const int MIN_LONG_GAP = 2;
    private const int MAX_LONG_GAP = 3;

    private readonly CSprite[] mPieces;
    private readonly float mSeparation;
    private readonly float mSpeed;
    private readonly float mChanceOfNoGap;

    /// <summary>Each piece takes a picture of its own from <paramref name="aPicture"/> as it is made.</summary>
    public CScrollingLayer(string aName, Func<SpriteAsset?> aPicture, int aCount, float aFirstX, float aY, int aOrder, float aSeparation,
        float aSpeed, float aChanceOfNoGap = 1)
    {
        (mSeparation, mSpeed, mChanceOfNoGap) = (aSeparation, aSpeed, aChanceOfNoGap);
        mPieces = new CSprite[aCount];
        for (int i = 0; i < aCount; i++)
        {
            mPieces[i] = CClubStreet.createSprite(aName, aPicture(), CGameConstants.SORTING_LAYER_BACKGROUND, aOrder).registered();
            mPieces[i].setXY(aFirstX + i * aSeparation, aY);
        }
    }

    public IReadOnlyList<CSprite> getPieces() => mPieces;

    /// <summary>A piece that joins the end of the row this frame takes <paramref name="aPicture"/>, when there is one.</summary>
    public void update(float aDeltaTime, SpriteAsset? aPicture = null)
    {
        foreach (CSprite piece in mPieces) piece.setX(piece.getX() + mSpeed * aDeltaTime);
        for (int i = 0; i < mPieces.Length; i++)
        {
            if (mPieces[i].getX() >= -mSeparation / 2) continue;
            int gaps = CMath.randomFloatBetween(0, 1) > mChanceOfNoGap ? CMath.randomIntBetween(MIN_LONG_GAP, MAX_LONG_GAP) : 1;
            mPieces[i].setX(mPieces[(i + mPieces.Length - 1) % mPieces.Length].getX() + gaps * mSeparation);
            if (aPicture != null) mPieces[i].setImage(aPicture);
        }
    }
}
