/*
 * Carries the message of a failure that CrashTrigger raises on purpose.
 */
namespace Whiskerwise.Desktop;

public sealed class CrashTestException(string message) : Exception(message);
