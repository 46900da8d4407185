namespace Quorvale.Career;

/// <summary>When a value of the career goes back to what a new career starts with.</summary>
public enum CareerReset
{
    NEVER,

    /// <summary>With each new season.</summary>
    SEASON,

    /// <summary>With each new season, and when situations are switched off.</summary>
    SITUATIONS,
}

/// <summary>Marks a field of <see cref="CCareer"/> as one attribute of its save. Its initial value is also its default when reading.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute(CareerReset aReset = CareerReset.NEVER) : Attribute
{
    public CareerReset Reset => aReset;

    /// <summary>The attribute's name, where that is not the field's without its "m".</summary>
    public string? As { get; init; }
}
