namespace Quorvane.Desktop.Hosting;

/// <summary>The game cannot start here. The message is one line that tells the player why.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
