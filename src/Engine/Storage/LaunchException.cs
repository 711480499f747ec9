namespace Whirran.Engine.Storage;

/// <summary>A condition that stops the launch. Its message is one line, meant for the person launching.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
