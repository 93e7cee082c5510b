namespace Quorvane.Game.Run;

/// <summary>Balance data that can tell which of its values would break a rule.</summary>
public interface IConfigRecord
{
    void validate(ConfigCheck check);
}
