namespace Whirran.Engine.Agents;

/// <summary>A model file cannot be used. The message is one line that names the file and says why.</summary>
public sealed class ModelException(string message) : Exception(message);
