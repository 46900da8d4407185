namespace Quorvale.Career;

/// <summary>The answer that was given to a card.</summary>
public class CTRQSituationDecision(CTRQSituationCard aCard, string aDecision)
{
    public const string DECISION_TYPE_YES = "yes";
    public const string DECISION_TYPE_NO = "no";
    public const string DECISION_TYPE_OK = "ok";

    public readonly CTRQSituationCard mCard = aCard;
    public readonly string mDecision = aDecision;
}
