namespace Quorvale.Baker.Flags;

/// <summary>The flags of nations, the crests of clubs and the pieces of user-made flags, each round and rectangular.</summary>
public sealed class FlagsFamily : Family
{
    private const string Ui = "Sprites/game_trq/ui/";
    private const string Shapes = "Sprites/game_quorvale_soccer/ui/Custom Shapes ";

    // The flag editor's pictures of the shapes, in the kit colours of a stock team.
    private static readonly Rgba[] MenuDyes = [0xd82838, 0xf4f7ff, 0x2050b4, 0xe0a424];

    public override void Bake(Batch batch)
    {
        var painter = new FlagPainter(batch);
        batch.Sheet(Ui + "flags_circle/circle_flag_spritesheet", Sheet.Of("flag", painter.Flags(FlagForm.Round)));
        batch.Sheet(Ui + "flags_rect/flags_rect_spritesheet", Sheet.Of("flag", painter.Flags(FlagForm.Oblong)));
        batch.Sheet(Ui + "flags_circle_custom/flags_custom_circle_spritesheet", ShapeSheet(FlagForm.Round));
        batch.Sheet(Ui + "flags_rect_custom/atlas_rect_custom", ShapeSheet(FlagForm.Oblong));
        BakeShapeFolders(batch, painter);
        batch.Sheet(Ui + "flags_custom_icons/simbols", Sheet.Of("badge", painter.Badges(FlagForm.Round)));
        batch.Sheet(Ui + "flags_in_field/flags_in_field_spritesheet", Sheet.Of("flag", painter.Flags(FlagForm.Painted)));
        batch.Sheet(Ui + "flags_in_field_custom/flags_in_field_custom_spritesheet", ShapeSheet(FlagForm.Painted));
        batch.Sheet(Ui + "flags_in_field_icons/symbols", Sheet.Of("badge", painter.Badges(FlagForm.Painted)));
        batch.Picture(Ui + "flags_circle_mask/custom_circle_mask", FlagForm.Round.Sheen());
        batch.Picture(Ui + "flags_rect_custom_bright/custom_rect_flag_bright", FlagForm.Oblong.Sheen());
        batch.Picture(Ui + "flags_circle_mask/white_circle_placeholder", FlagForm.Round.Cut(new Canvas(19, 19, Rgba.White)));

        Sheet ShapeSheet(FlagForm form) => Sheet.Of("shape", painter.Shapes(form), keys: KeyColours.Flag);
    }

    /// <summary>Each shape also as a picture of its own, in a folder for each cut, named so that name order is frame order.</summary>
    private static void BakeShapeFolders(Batch batch, FlagPainter painter)
    {
        foreach (var (form, folder) in new[] { (FlagForm.Oblong, "Rect"), (FlagForm.Round, "Circ") })
        {
            foreach (var (index, shape) in painter.Shapes(form).Index())
                batch.Sheet($"{Shapes}{folder}/shape_{index:000}", Sheet.Of($"shape_{index:000}", [shape], keys: KeyColours.Flag));
        }

        foreach (var (index, shape) in painter.Shapes(FlagForm.Oblong).Index())
        {
            var dyed = shape.Map(pixel => KeyColours.Flag.ToList().IndexOf(pixel) is >= 0 and var key ? MenuDyes[key] : pixel);
            batch.Picture($"{Shapes}Menu/shape_{index:000}", FlagForm.Oblong.Finish(dyed.Crop(1, 1, dyed.Width - 2, dyed.Height - 2)));
        }
    }
}
