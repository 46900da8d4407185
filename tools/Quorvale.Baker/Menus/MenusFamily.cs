using Quorvale.Baker.Sketches;

namespace Quorvale.Baker.Menus;

/// <summary>The furniture of the menus: cards, panels, bars, small widgets and the logos.</summary>
public sealed class MenusFamily : Family
{
    public override void Bake(Batch batch)
    {
        var book = new Sketchbook(batch.Workspace);
        Basics.Bake(batch);
        Cards.Bake(batch);
        Panels.Bake(batch);
        Bands.Bake(batch);
        Gauges.Bake(batch);
        Glows.Bake(batch);
        Pitches.Bake(batch);
        Logos.Bake(batch, book);
    }
}
