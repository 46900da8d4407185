namespace Quorvale.Career;

/// <summary>A day of the season. One with a type but no rival is reserved for a round that has yet to be drawn.</summary>
public readonly record struct CCalendarDay(int Type, string Rival)
{
    public bool hasMatch() => Type != CTRQCareerSeasonCalendar.EMPTY_DAY && Rival != "";
}
