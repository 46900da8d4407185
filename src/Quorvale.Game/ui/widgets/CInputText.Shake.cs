/*
 * Works out a whole-number offset that render adds to the field's position. startShaking sets the
 * timers and the full power; while mIsShaking holds, update calls updateShake, which swaps the
 * side at each swing and lets the power fall evenly to nothing. applyShake then puts the offset on
 * one axis and 0 on the other.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

// The shake with which a field refuses its text.
public partial class CInputText
{
    public const int TYPE_SHAKE_HORIZONTAL = 0;
    public const int TYPE_SHAKE_VERTICAL = 1;

    private bool mIsShaking;
    private int mTypeShake;
    private float mMaxTimeShaking;
    private float mCurrentTimeShaking;
    private float mShakingDuration;
    private float mSignTime;
    private bool mShakeSign;
    private int mMaxPower;
    private int mCurrentPower;
    private int mShakeH;
    private int mShakeV;

    public bool isShaking() => mIsShaking;

    /// <summary>The present offset. The two positions of a shake always lie its power apart.</summary>
    public int getShake()
    {
        // Power 4 swings between 2 and -2, power 5 between -2 and 3, power 1 between 1 and 0.
        // Power 0 gives 0 on both sides.
        int half = mCurrentPower / 2;
        if (mCurrentPower == 1) return mShakeSign ? 1 : 0;
        if (mCurrentPower % 2 == 0) return mShakeSign ? half : -half;
        return mShakeSign ? -half : half + 1;
    }

    /// <summary><paramref name="aShakingDuration"/> is the time between two swings.</summary>
    public virtual void startShaking(
        float aMaxTimeShaking, int aPower, float aShakingDuration = DEFAULT_TIME, int aTypeShake = TYPE_SHAKE_HORIZONTAL)
    {
        mIsShaking = mShakeSign = true;
        mTypeShake = aTypeShake;
        mMaxTimeShaking = aMaxTimeShaking;
        mCurrentTimeShaking = 0f;
        mShakingDuration = mSignTime = timeOrDefault(aShakingDuration, CGameConstants.INPUT_SHAKING_DURATION);
        mMaxPower = mCurrentPower = aPower;
        applyShake();
    }

    public void stopShaking()
    {
        mIsShaking = false;
        mCurrentPower = 0;
    }

    private void updateShake(float aDeltaTime)
    {
        mCurrentTimeShaking += aDeltaTime;
        if (mCurrentTimeShaking >= mMaxTimeShaking)
        {
            mCurrentTimeShaking = 0f;
            stopShaking();
        }
        else
        {
            mSignTime -= aDeltaTime;
            if (mSignTime <= 0f)
            {
                // Adding keeps the overshoot: with 0.1 s a swing, a timer at -0.02 restarts at
                // 0.08, so the rhythm does not drift.
                mSignTime += mShakingDuration;
                mShakeSign = !mShakeSign;
            }

            // Power 10 over 0.5 s is 6 after 0.2 s. Rounding up keeps at least 1 until the time is
            // over.
            mCurrentPower = CMath.ceilToInt(mMaxPower - mCurrentTimeShaking * mMaxPower / mMaxTimeShaking);
        }

        // Needed on the last frame too, where power 0 puts the field back in its place.
        applyShake();
    }

    private void applyShake()
    {
        mShakeH = mTypeShake == TYPE_SHAKE_HORIZONTAL ? getShake() : 0;
        mShakeV = mTypeShake == TYPE_SHAKE_VERTICAL ? getShake() : 0;
    }
}
