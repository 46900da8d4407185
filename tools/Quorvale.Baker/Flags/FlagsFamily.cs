namespace Quorvale.Baker.Flags;

/// <summary>The flags of nations, the crests of clubs and the pieces of user-made flags, each round and rectangular.</summary>
public sealed class FlagsFamily : Family
{
    private const string Ui = "Sprites/game_trq/ui/";

    public override void Bake(Batch batch)
    {
        var painter = new FlagPainter(batch);
        batch.Sheet(Ui + "flags_circle/circle_flag_spritesheet", Sheet.Of("flag", painter.Flags(FlagForm.Round)));
        batch.Sheet(Ui + "flags_rect/flags_rect_spritesheet", Sheet.Of("flag", painter.Flags(FlagForm.Oblong)));
        batch.Sheet(Ui + "flags_circle_custom/flags_custom_circle_spritesheet", Shapes(FlagForm.Round));
        batch.Sheet(Ui + "flags_rect_custom/atlas_rect_custom", Shapes(FlagForm.Oblong));
        batch.Sheet(Ui + "flags_custom_icons/simbols", Sheet.Of("badge", painter.Badges()));
        batch.Picture(Ui + "flags_circle_mask/custom_circle_mask", FlagForm.Round.Sheen());
        batch.Picture(Ui + "flags_rect_custom_bright/custom_rect_flag_bright", FlagForm.Oblong.Sheen());
        batch.Picture(Ui + "flags_circle_mask/white_circle_placeholder", FlagForm.Round.Cut(new Canvas(19, 19, Rgba.White)));

        Sheet Shapes(FlagForm form) => Sheet.Of("shape", painter.Shapes(form), keys: KeyColours.Flag);
    }
}
