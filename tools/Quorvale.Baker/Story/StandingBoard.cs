/*
 * Bakes one sheet of full figures, member by member, each going through the whole list of moods.
 * The coach's pose file supplies the stances, Body.Whole joins body and head, and the wardrobe
 * then puts in the member's own colours.
 */
using Quorvale.Baker.Figures;

namespace Quorvale.Baker.Story;

/// <summary>The seven board members on their feet, acting with the coach's poses.</summary>
internal static class StandingBoard
{
    private const float FeetBelowPivot = 9;

    // Six held moods, then two frames each of laughing, crying, fury, two cheers and nerves.
    private static readonly int[] Moods = [0, 7, 6, 2, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17];

    /// <summary>
    /// Order fixes the frame numbers: with 18 moods each, the third member's fourth mood is frame 2
    /// x 18 + 3 = 39.
    /// </summary>
    private static readonly (string Look, int Coat, int Trousers, float Paunch)[] Members =
    [
        ("crop cap", 0x2456b0, 0x242c58, 0),
        ("horseshoe moustache", 0x68402e, 0x3c2428, 4),
        ("lashes swept bun glasses", 0xb8c0d0, 0x18706c, 0),
        ("lashes bob", 0x9448c4, 0x341a5c, 0),
        ("shine beard", 0x303044, 0x303044, 3),
        ("parting moustache", 0xa0203c, 0x303044, 2),
        ("curls goatee", 0x357f3f, 0x68402e, 0),
    ];

    public static void Bake(Batch batch, HeadPainter heads)
    {
        var poses = PoseFile.Read(batch.Source("coach-poses.txt"));
        // Shirt and Lines get the same colour, so no stripe or trim shows on the coat.
        var frames = Members.SelectMany(member => Moods.Select(mood =>
            (Wardrobe.Sky with { Shirt = member.Coat, Lines = member.Coat, Shorts = member.Trousers }).Dress(
                Body.Whole(poses[mood], new Outfit { IsLong = true, Paunch = member.Paunch }, shot => heads.Paint(member.Look, shot)))));
        batch.Sheet(StoryFamily.Career + "situations/board_stand", Sheet.Of("member", frames, new Pivot(0.5f, FeetBelowPivot / Body.Cell)));
    }
}
