using Quorvale.Baker.Figures;

namespace Quorvale.Baker.Story;

/// <summary>The seven board members as their dialog box shows them: one frame silent and two talking.</summary>
internal static class BoardPortraits
{
    private static readonly string[] Looks =
    [
        "crop cap", "horseshoe moustache", "lashes swept bun glasses", "lashes bob", "shine beard", "parting moustache", "curls goatee",
    ];

    private static readonly string[] Faces = ["calm", "surprised", "grin"];

    public static void Bake(Batch batch, HeadPainter painter)
    {
        var frames = Looks.SelectMany(look => Faces.Select(face => Dressed(painter.Paint(look, new HeadShot(View.Front, face)))));
        batch.Sheet("Sprites/game_trq/ui/dialog_box/avatar", Sheet.Of("avatar", frames, new Pivot(0.5f, 0.5f)));
    }

    private static Canvas Dressed(Canvas head) => Wardrobe.Sky.Dress(head);
}
