/*
 * Carries the message that SendDataToStart throws, inside the write's callback, when storing
 * fails.
 */
namespace HeartsVesk.Online;

public sealed class ConectionException(string message) : ApplicationException(message);
