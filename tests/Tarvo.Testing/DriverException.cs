namespace Tarvo.Testing;

/// <summary>The driven game did something that it must not, or can't do what it was asked.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
