namespace Quorvale.Career;

/// <summary>One event of the club's life: who brings it to the board, when it can come up, and what each answer does.</summary>
public class CTRQSituationData(XElement aElement)
{
    public const string SITUATION_ANSWER_YES_NO = "YES_NO";
    public const string SITUATION_ANSWER_OK = "OK";

    private const int NUMBER_LENGTH = 4;

    // In the order of the board members' types and states.
    private static readonly string[] SPEAKERS = ["utility", "treasure", "doctor", "press", "security", "manager", "maintenance"];

    private static readonly string[] ANIMATIONS =
        ["idle", "smile", "big_smile", "surprised", "sad", "angry", "laughing", "crying", "furious", "celebration1", "celebration2", "nervous"];

    public readonly string mSituationKey = aElement.getString("key");
    public readonly int mSpeaker = CMath.max(0, Array.IndexOf(SPEAKERS, aElement.getString("speaker")));
    public readonly int mWeight = aElement.getInt("weight");
    public readonly string mAnswerType = aElement.getString("typeOfAnswers");
    public readonly bool mIsInStartingDeck = aElement.getBool("inStartingDeck");
    public readonly int mNumberOfPlayersInvolved = aElement.getInt("playersInvolved");
    public readonly COutcome mYes = readOutcome(aElement, "Yes");
    public readonly COutcome mNo = readOutcome(aElement, "No");
    public readonly COutcome mOk = readOutcome(aElement, "Ok");

    /// <summary>What must hold for a card to stay in the deck.</summary>
    public readonly List<CTRQSituationPrerequisite> mPrerequisites = readConditions(aElement, "prerequisites");

    /// <summary>What makes a card join the deck by itself; nothing does when this is empty.</summary>
    public readonly List<CTRQSituationPrerequisite> mAddWhens = readConditions(aElement, "addWhens");

    /// <summary>How the speaker and the board take an answer, and what it changes.</summary>
    public sealed record COutcome(int SpeakerAnimation, int BoardAnimation, List<CTRQSituationEffect> Effects);

    public static int getBoardAnimation(string aAnimationName) => CMath.max(0, Array.IndexOf(ANIMATIONS, aAnimationName));

    public string getKeyNumber() => mSituationKey[..NUMBER_LENGTH];

    private static COutcome readOutcome(XElement aElement, string aAnswer) => new(
        getBoardAnimation(aElement.getString("speakerAnimation" + aAnswer, "")),
        getBoardAnimation(aElement.getString("boardAnimation" + aAnswer, "")),
        [
            .. aElement.entries("effects" + aAnswer).Select(effect => new CTRQSituationEffect(
                effect.getString("type"), effect.getFloat("amount", 0), effect.getString("id", ""), effect.getString("reason", ""))),
        ]);

    private static List<CTRQSituationPrerequisite> readConditions(XElement aElement, string aListName) =>
    [
        .. aElement.entries(aListName).Select(condition => new CTRQSituationPrerequisite(
            condition.getString("type"), condition.getFloat("amount", 0), condition.getString("replaceWith", ""), condition.getString("id", ""))),
    ];
}
