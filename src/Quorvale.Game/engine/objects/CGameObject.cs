namespace Quorvale.Engine;

/// <summary>
/// The base of everything that is simulated or drawn: a state with its timer, an identity, and a point mass that moves by
/// physics or by a tween. It owns nothing in the scene.
/// </summary>
public partial class CGameObject
{
    protected int mState;
    protected int mPreviousState;
    protected float mTimeState;
    protected float mUnscaledTimeState;
    protected int mTypeID;
    protected int mEnergy = 100;
    protected string mName = "";
    protected bool mIsDead;
    protected bool mIsActive = true;

    /// <summary>One step of movement. Whether objects step during a pause is for their owner to decide.</summary>
    public virtual void update(float aDeltaTime, bool aIsGamePaused)
    {
        mPrevPos = mPos;
        mPrevVel = mVel;
        mTimeState += aDeltaTime;

        if (mInternalAnimationState == INTERNAL_STATE_NONE) updateMovement(aDeltaTime);
        else if (mInternalAnimationState != INTERNAL_STATE_NETWORKED_OVERRIDE_UPDATE) updateTween(aDeltaTime);

        if (!mIgnoreBounds) checkBounds(aDeltaTime);
        if (mImmunityTime > 0) setImmunityTime(CMath.max(mImmunityTime - aDeltaTime, 0));
    }

    public virtual void render() { }
    public virtual void render(float aX, float aY, float aZ) { }
    public virtual void render(CVector aPos) { }

    public virtual void destroy()
    {
        mRect = null;
        mSteering = null;
        mServerOwner = null;
        mClientOwner = null;
    }

    /// <summary>There is no entry hook: a subclass with entry actions overrides this.</summary>
    public virtual void setState(int aState)
    {
        mPreviousState = mState;
        exitState(mPreviousState);
        mState = aState;
        resetTimeState();
    }

    /// <summary>How a decision tree asks for a state; footballers and officials may defer it.</summary>
    public virtual void setNextState(int aNextState) => setState(aNextState);

    public virtual void exitState(int aState) { }

    public int getState() => mState;
    public int getPreviousState() => mPreviousState;
    public float getTimeState() => mTimeState;
    public float getUnscaledTimeState() => mUnscaledTimeState;
    public void setTimeState(float aTimeState) => mTimeState = mUnscaledTimeState = aTimeState;
    public void resetTimeState() => setTimeState(0);

    /// <summary>The manager that holds the object removes it after its next update.</summary>
    public virtual void setDead(bool aIsDead) => mIsDead = aIsDead;

    public bool isDead() => mIsDead;
    public virtual void setName(string aName) => mName = aName;
    public virtual string getName() => mName;
    public virtual void setType(int aTypeID) => mTypeID = aTypeID;
    public int getType() => mTypeID;
    public virtual void setEnergy(int aEnergy) => mEnergy = aEnergy;
    public int getEnergy() => mEnergy;
    public virtual void setActive(bool aActive) => mIsActive = aActive;
    public bool isActive() => mIsActive;

    public virtual void hit(CGameObject aGameObject) { }
    public virtual void setColor(Color aColor) { }
    public virtual void setPlayerName(string aPlayerName) { }

    /// <summary>Whether a time-out that gates a chance decision has run out. A plain object has none.</summary>
    public virtual bool checkEvaluationTimeOut(int aIndex) => false;

    public virtual void resetEvaluationTimeOut(int aIndex) { }

    public string toString() =>
        FormattableString.Invariant($"{mName}[CGameObject (x:{mPos.x} y:{mPos.y} z:{mPos.z}")
        + FormattableString.Invariant($"VelX:{mVel.x} VelY: {mVel.y} VelZ: {mVel.z}")
        + FormattableString.Invariant($"AccelX:{mAccel.x} AccelY: {mAccel.y} AccelZ: {mAccel.z}]");
}
