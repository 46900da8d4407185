namespace Quorvale.Match.World;

/// <summary>What lies on the grass under a player or the ball. Neither kind hides the other.</summary>
public readonly record struct CGroundCover(CTRQPuddle? Puddle, CTRQTrash? Trash)
{
    public static CGroundCover under(CGameObject aObject)
    {
        CTRQPuddle? puddle = null;
        CTRQTrash? trash = null;
        foreach (CGameObject other in CGameObjectManager.inst().getList())
        {
            if (other is not (CTRQPuddle or CTRQTrash) || !aObject.collidesXY(other)) continue;
            puddle ??= other as CTRQPuddle;
            trash ??= other as CTRQTrash;
        }
        return new CGroundCover(puddle, trash);
    }
}
