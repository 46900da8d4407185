/*
 * Shows one frame of the press sheet, chosen by type, and on each update turns it to the ball and
 * fires its flash, each for some types only. getFlashHeight decides who has a flash: a type with
 * height 0 neither counts down nor makes particles.
 */
namespace Quorvale.Match.Presentation;

/// <summary>A reporter or a piece of press equipment in one still pose. The type is the frame of the sheet.</summary>
public class CTRQPitchJournalist : CPitchStaff
{
    public const int TYPE_CAMERAMAN_01 = 0;
    public const int TYPE_CAMERAMAN_02 = 1;
    public const int TYPE_PHOTOGRAPHER_01 = 2;
    public const int TYPE_PHOTOGRAPHER_CAMERA_01 = 3;
    public const int TYPE_PHOTOGRAPHER_02 = 4;
    public const int TYPE_PHOTOGRAPHER_03 = 5;
    public const int TYPE_PHOTOGRAPHER_04 = 6;
    public const int TYPE_PHOTOGRAPHER_CAMERA_02 = 7;
    public const int TYPE_PHOTOGRAPHER_CAMERA_03 = 8;
    public const int TYPE_VAN = 9;

    public CTRQPitchJournalist(int aType, int aSortingLayer, string aSortingLayerName)
    {
        setType(aType);
        setFrames(CTRQSpriteLoader.getPitchJournalistSprite());
        this.pinToLayer("Pitch_Journalist", aSortingLayerName, CMath.max(aSortingLayer, 1));
        gotoAndStop(aType);
        startFlashTimer();
        render();
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        checkBall();
        // holdWhilePaused comes first because it also stops or resumes the animation, which must
        // happen on each update. A paused game leaves the flash timer where it was.
        if (!holdWhilePaused() && getFlashHeight() > 0 && isFlashDue(aDeltaTime)) emmitFlash();
    }

    public void checkBall()
    {
        // The other types keep the flip they were given.
        if (getType() is TYPE_CAMERAMAN_01 or TYPE_CAMERAMAN_02 or TYPE_PHOTOGRAPHER_04) setFlipH(shouldLookLeft());
    }

    public void emmitFlash() => flashAt(0, getFlashHeight());

    private float getFlashHeight() => getType() switch
    {
        TYPE_PHOTOGRAPHER_01 => 44,
        TYPE_PHOTOGRAPHER_02 or TYPE_PHOTOGRAPHER_03 => 30,
        TYPE_PHOTOGRAPHER_04 => 40,
        _ => 0,
    };
}
