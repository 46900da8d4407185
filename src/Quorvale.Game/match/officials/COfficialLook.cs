namespace Quorvale.Match.Officials;

/// <summary>The sheets that a kind of official is drawn from, and where the head sits in each of their frames.</summary>
public readonly record struct COfficialLook(string Name, SpriteAsset[] Frames, SpriteAsset[] ShadowFrames, int[][] HeadPlacement)
{
    public static COfficialLook referee() => new("referee", CTRQSpriteLoader.getSoccerPlayerFrames(),
        CTRQSpriteLoader.getSoccerPlayerShadowsFrames(), CFigureFrames.REFEREE_HEAD_PLACEMENT_INFO);

    public static COfficialLook lineman() => new("lineman", CTRQSpriteLoader.getLinemanFrames(),
        CTRQSpriteLoader.getLinemanPlayerWithHeadFrames(), CFigureFrames.LINEMAN_HEAD_PLACEMENT_INFO);
}
