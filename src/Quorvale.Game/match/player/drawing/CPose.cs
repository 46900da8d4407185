namespace Quorvale.Match.Player;

/// <summary>One action as it is drawn from the side, the front and the back, and what decides whether it is mirrored.</summary>
internal sealed record CPose(CClip Side, CClip Down, CClip Up, CPose.Mirror Mirrored = CPose.Mirror.InLeftView)
{
    /// <summary>The sheet is drawn facing right.</summary>
    public enum Mirror
    {
        InLeftView,
        FacingLeft,
        AttackingLeft,
        AttackingRight,
        BallOnTheLeft,
        Never,
        Unchanged,
    }

    /// <summary>An action that has one view only.</summary>
    public CPose(CClip aClip, Mirror aMirrored = Mirror.InLeftView) : this(aClip, aClip, aClip, aMirrored) { }

    public CClip getClip(int aSector) => aSector switch
    {
        CTRQPlayer.SECTOR_DOWN => Down,
        CTRQPlayer.SECTOR_UP => Up,
        _ => Side,
    };
}
