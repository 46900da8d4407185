namespace Quorvale.Engine;

public partial class CManager
{
    /// <summary>The share of the squared push radius within which a tangent push also moves the object away.</summary>
    private const float TANGENT_INNER_AREA = 0.95f;

    /// <summary>The share of his speed that even somebody who runs straight at the pusher keeps.</summary>
    private const float TANGENT_MIN_SPEED_SHARE = 0.4f;

    /// <summary>A step may fall short of a reference frame by this much and still count as one.</summary>
    private const float PUSH_STEP_TOLERANCE = 1e-5f;

    /// <summary>However long a step, the objects push at most this many times in it.</summary>
    private const int MAX_PUSHES_A_STEP = 8;

    /// <summary>The real time that has passed since the objects last pushed, less than a reference frame.</summary>
    private float mTimeSincePush;

    /// <summary>Lets every object push those within its push radius, which keeps the footballers apart.</summary>
    public void applyForcesBetweenObjects(float aDeltaTime) => applyForcesBetweenObjects(aDeltaTime, aDeltaTime);

    /// <param name="aDeltaTime">The step of the frame, slowed or sped up as the match runs.</param>
    /// <param name="aFrameTime">The real time of the frame, before slow motion and the match speed.</param>
    /// <remarks>
    /// A push is one shove out of an overlap and one turn around the pusher. Done once a frame, 300 frames a second
    /// would shove a fifth as far and let a fifth as much of a run through, so that a team-mate standing on a player's
    /// spot made way for him some twenty-five times slower, and 30 would shove twice as far. So the objects push once
    /// for every sixtieth of a second of real time, each push covering the step of that sixtieth: shorter frames
    /// gather until one has passed, a longer frame pushes as often as the sixtieths it holds, and sixty frames a
    /// second push every frame with its own step, slow motion and match speed included.
    /// </remarks>
    public void applyForcesBetweenObjects(float aDeltaTime, float aFrameTime)
    {
        if (aFrameTime <= 0)
        {
            pushAll(aDeltaTime);
            return;
        }

        float stepPerSecond = aDeltaTime / aFrameTime;
        mTimeSincePush += aFrameTime;
        for (int push = 0; mTimeSincePush >= FrameRate.ReferenceStep - PUSH_STEP_TOLERANCE; push++)
        {
            bool isLast = push == MAX_PUSHES_A_STEP - 1;
            float realTime = isLast ? mTimeSincePush : FrameRate.ReferenceStep;
            mTimeSincePush = isLast ? 0 : CMath.max(mTimeSincePush - realTime, 0f);
            pushAll(realTime == aFrameTime ? aDeltaTime : realTime * stepPerSecond);
        }
    }

    private void pushAll(float aDeltaTime)
    {
        for (int i = 0; i < mList.Count; i++)
        {
            for (int j = i + 1; j < mList.Count; j++)
            {
                CGameObject first = mList[i], second = mList[j];
                float distSq = first.distXYSquared(second);
                if (distSq < first.getPushRadius().squared()) pushObject(first, second, aDeltaTime, distSq);
                if (distSq < second.getPushRadius().squared()) pushObject(second, first, aDeltaTime, distSq);
            }
        }
    }

    public static void pushObject(CGameObject aPusher, CGameObject aPushed, float aDt, float aDistSq)
    {
        float strength = aPusher.getPushForce() * aPushed.getPushWeakness();
        CVector way = aPushed.getPos() - aPusher.getPos();
        if (strength == 0 || CMath.abs(way.z) >= CMath.abs(aPusher.getPushRadius() + aPushed.getPushRadius())) return;

        CVector direction = (way with { z = 0 }).getNormalized();
        CVector push = direction * strength;
        CVector vel = aPushed.getVel();
        CVector heading = vel.getNormalized();
        float alignment = direction.dotProd(heading);
        switch (aPusher.getPushType())
        {
            case CGameObject.TYPE_PUSH_NORMAL:
                aPushed.translate(push * aDt);
                break;
            case CGameObject.TYPE_PUSH_VELOCITY:
                aPushed.setVel(push);
                break;
            case CGameObject.TYPE_PUSH_DISPLACEMENT:
                aPushed.setVel(vel + push * FrameRate.Frames(aDt));
                break;
            case CGameObject.TYPE_PUSH_1_DOT:
                aPushed.setVel(dampAndPush(vel, CMath.clamp(1 - CMath.abs(alignment), 0f, 1f), push, aDt));
                break;
            case CGameObject.TYPE_PUSH_MAX_DIST_VEL:
                aPushed.setVel((direction * FrameRate.Frames(aDt) + heading).getNormalized() * CMath.max(push.getLength(), vel.getLength()));
                break;
            case CGameObject.TYPE_PUSH_TANGENT:
                if (aDistSq < TANGENT_INNER_AREA * aPusher.getPushRadius().squared()) aPushed.translate(push * aDt);
                if (alignment < 0) steerAround(aPushed, direction, alignment, aDt);
                break;
        }
    }

    /// <summary>"Times the factor, plus the push" each reference frame, summed over the frames that the step is worth.</summary>
    private static CVector dampAndPush(CVector aVel, float aFactor, CVector aPush, float aDt)
    {
        float kept = FrameRate.Factor(aFactor, aDt);
        return aVel * kept + aPush * (aFactor < 1 ? (1 - kept) / (1 - aFactor) : FrameRate.Frames(aDt));
    }

    private static void steerAround(CGameObject aPushed, CVector aDirection, float aAlignment, float aDt)
    {
        CVector tangent = aPushed.getVel().getSignedAngleInDegreesWith(aDirection) > 0
            ? aDirection.getPerpendicularVectorXYCounterclockwise()
            : aDirection.getPerpendicularVectorXYClockwise();
        float keptEachFrame = CMath.clamp(1 + aAlignment + TANGENT_MIN_SPEED_SHARE, 0f, 1f);
        aPushed.setVel(tangent * (aPushed.getSpeed() * FrameRate.Factor(keptEachFrame, aDt)));
    }
}
