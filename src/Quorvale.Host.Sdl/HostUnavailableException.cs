namespace Quorvale.Host.Sdl;

/// <summary>The machine lacks a display or OpenGL 3.3. The message is one line, fit to show to the user.</summary>
public sealed class HostUnavailableException(string message) : Exception(message.ReplaceLineEndings(" "));
