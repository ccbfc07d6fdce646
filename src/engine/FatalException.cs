namespace Stillshot.Engine;

/// <summary>The only exception that a frame does not survive: it leaves the host and ends the program with its message.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
