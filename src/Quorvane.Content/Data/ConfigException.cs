namespace Quorvane.Content.Data;

/// <summary>A file that ships with the game is wrong. The message names the file and the field.</summary>
public sealed class ConfigException(string file, string problem) : Exception($"{file}: {problem}");
