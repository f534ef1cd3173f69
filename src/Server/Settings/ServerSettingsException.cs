namespace SixHeroes.Server;

/// <summary>The server cannot start with its settings. The message is one line, names the setting and is fit to show.</summary>
public sealed class ServerSettingsException(string message, Exception? cause = null) : Exception(message, cause);
