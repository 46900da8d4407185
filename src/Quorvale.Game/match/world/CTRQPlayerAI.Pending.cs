/*
 * Gives createAITrees an empty body, so calling it builds nothing.
 */
namespace Quorvale.Match.World;

public partial class CTRQPlayerAI
{
    public static void createAITrees() { } // TODO
}
