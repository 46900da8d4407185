namespace Quorvale.Match.Presentation;

/// <summary>Shows where the goalkeeper will dive.</summary>
public class CTRQGoalkeeperHandIndicator : CGoalMouthIndicator
{
    public CTRQGoalkeeperHandIndicator() : base("goalkeeper_hand_indicator", CTRQSpriteLoader.getGoalkeeperHandIndicator()) => hide();
}
