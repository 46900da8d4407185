namespace Quorvale.Baker.Core;

/// <summary>A mistake in the content, worded as compilers word theirs so that builds and editors can jump to it.</summary>
public sealed class ContentException(string file, int line, string reason)
    : Exception(line > 0 ? $"{file}({line}): error BAKE: {reason}" : $"{file}: error BAKE: {reason}")
{
    public ContentException(string file, string reason) : this(file, 0, reason) { }
}
