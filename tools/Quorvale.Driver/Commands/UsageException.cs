namespace Quorvale.Driver;

/// <summary>The driver was asked for something that makes no sense. The message alone is shown.</summary>
public sealed class UsageException(string message) : Exception(message);
