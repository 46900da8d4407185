/*
 * Moves a wave point that bounces at its bounds and hands it to the fans, each of which decides
 * for itself whether to jump. update and render call takeTurn with a counter of their own, so each
 * of them serves the two halves of the list in turn.
 */
namespace Quorvale.Match.Presentation;

/// <summary>Holds the crowd and sweeps the wave through it. To halve the work, each frame serves only one half of the fans.</summary>
public class CTRQFanManager : CManager
{
    public const int WAVE_LIMIT_X = 50;

    private const float WAVE_Y = 500;

    private readonly CGameObject? mWavePoint;
    /// <summary>
    /// Kept apart from mRenderGroup: with one shared counter, alternating calls of update and
    /// render would give each the same half again and again.
    /// </summary>
    private int mUpdateGroup;
    private int mRenderGroup;

    public CTRQFanManager(bool aFansDoWave)
    {
        if (!aFansDoWave) return;
        mWavePoint = new CGameObject();
        mWavePoint.setXY(300, WAVE_Y);
        mWavePoint.setVelX(200);
        mWavePoint.setBounds(50, 0, 3022, 1740);
        mWavePoint.setBoundAction(CGameObject.BOUND_ACTION_BOUNCE);
    }

    public void setWaveForIntroVideo()
    {
        mWavePoint?.setXY(0, WAVE_Y);
        mWavePoint?.setVelX(500);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        if (!aIsGamePaused) mWavePoint?.update(aDeltaTime, false);
        var (first, last) = takeTurn(ref mUpdateGroup);
        for (int i = last; i >= first; i--) ((CTRQFan)mList[i]).update(mWavePoint, aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        var (first, last) = takeTurn(ref mRenderGroup);
        for (int i = last; i >= first; i--) mList[i].render();
    }

    private (int First, int Last) takeTurn(ref int aGroup)
    {
        if (mList.Count == 0) return (0, -1);
        aGroup = 1 - aGroup;
        // Five fans give middle 2, so the turns are 3 to 4 and 0 to 2; a single fan gives 1 to 0,
        // an empty turn, and then 0 to 0.
        int middle = (mList.Count - 1) / 2;
        return aGroup == 1 ? (middle + 1, mList.Count - 1) : (0, middle);
    }
}
