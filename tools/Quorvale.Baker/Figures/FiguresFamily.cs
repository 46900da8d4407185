/*
 * Builds the poses, the head painter and the player sheets first, because several of the jobs
 * share them. The jobs then run side by side, in no set order, so none may count on another's
 * output. Parallel.Invoke returns only when all have ended.
 */
namespace Quorvale.Baker.Figures;

/// <summary>Everybody who is seen at a match, and the ball.</summary>
public sealed class FiguresFamily : Family
{
    public override void Bake(Batch batch)
    {
        var poses = new Repertoire(batch.Workspace);
        var heads = new HeadPainter(batch.Workspace);
        var players = new PlayerSheets(poses, heads);
        Parallel.Invoke(
            () => players.Bake(batch),
            () => Crowd.Bake(batch),
            () => new Crew(batch, heads).Bake(),
            () => Invaders.Bake(batch, heads),
            () => Balls.Bake(batch),
            () => Signs.Bake(batch),
            () => Machines.Bake(batch),
            () => batch.Xml(FrameTables.Path, new FrameTables(batch.Workspace, poses).Document()),
            () => new Proofs(poses, heads, players).Write(batch));
    }
}
