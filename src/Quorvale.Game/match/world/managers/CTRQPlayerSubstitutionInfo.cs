/*
 * Pairs the squad index going out with the one coming in. Both are fixed at construction, while
 * the done flag starts false until setSubstitutionDone raises it.
 */
namespace Quorvale.Match.World;

/// <summary>One planned substitution, by squad indexes.</summary>
public class CTRQPlayerSubstitutionInfo(int aPlayerGoingOut, int aPlayerGoingIn)
{
    public readonly int mPlayerGoingOut = aPlayerGoingOut;
    public readonly int mPlayerGoingIn = aPlayerGoingIn;
    public bool mSubstitutionHasBeenDone;

    public int getPlayerGoingOut() => mPlayerGoingOut;
    public int getPlayerGoingIn() => mPlayerGoingIn;
    public bool hasSubstitutionBeenDone() => mSubstitutionHasBeenDone;
    public void setSubstitutionDone() => mSubstitutionHasBeenDone = true;
}
