namespace Quorvane.Game.Run;

/// <summary>Where the balance records are read from.</summary>
public interface IConfigFiles
{
    /// <param name="name">The record's file, without its extension.</param>
    T Read<T>(string name) where T : IConfigRecord;
}
