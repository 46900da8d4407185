namespace Quorvale.Practice;

/// <summary>What the coach says in a drill.</summary>
public sealed record CDrillScript(string Title, string Welcome, string Task, string Win, string Lose = CTRQScriptedDrill.TEXT_HIT_CONE);
