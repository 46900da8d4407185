namespace Quorvale.Practice;

/// <summary>The slalom with the ball, under a shorter welcome.</summary>
public class CTRQPracticeState902(CDrillSetup aSetup)
    : CTRQPracticeState002(aSetup, SCRIPT with { Welcome = "Ve a bucar la pelota y diviertete...\n", Task = "Text2." })
{
    protected override CTRQDrillBase createAgain() => new CTRQPracticeState902(mSetup);
}
