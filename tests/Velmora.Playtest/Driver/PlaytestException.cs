/*
 * Carries a playtest failure's message and, if given, the exception that caused it.
 */
namespace Velmora.Playtest;

public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
