namespace Ravenmoor.Workbench;

/// <summary>A command cannot do what it was asked. The message is one line, for the person who asked.</summary>
internal sealed class WorkbenchException(string message) : Exception(message);
