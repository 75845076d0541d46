namespace Velmora.Engine.Storage;

/// <summary>The game cannot be saved. The message is written for the player.</summary>
public sealed class SaveException(string message, Exception cause) : Exception(message, cause);
