namespace Quorvale.Match.Player;

/// <summary>A piece of the body sheet and how to play it: a still, a range of frames, or a list of them with their own times.</summary>
internal sealed record CClip(int First, int Last, int FPS, bool Loops, int[]? Sequence = null, float[]? Times = null)
{
    public static implicit operator CClip(int aStillFrame) => new(aStillFrame, aStillFrame, 0, false);

    public static CClip once(int aFirst, int aLast, int aFPS) => new(aFirst, aLast, aFPS, false);
    public static CClip loop(int aFirst, int aLast, int aFPS = 0) => new(aFirst, aLast, aFPS, true);
    public static CClip once(int[] aFrames, int aFPS, float[]? aTimes = null) => new(aFrames[0], aFrames[^1], aFPS, false, aFrames, aTimes);
    public static CClip loop(int[] aFrames, int aFPS, float[]? aTimes = null) => new(aFrames[0], aFrames[^1], aFPS, true, aFrames, aTimes);

    public bool contains(int aFrame) => aFrame >= First && aFrame <= Last;

    public void play(CAnimatedSprite aSprite, int? aFPS = null)
    {
        if (Sequence != null) aSprite.initAnimation(Sequence, aFPS ?? FPS, Loops);
        else if (First != Last) aSprite.initAnimation(First, Last, aFPS ?? FPS, Loops);
        else aSprite.gotoAndStop(First);

        if (Times != null) aSprite.setTimeFrameArray(Times);
    }
}
