namespace Quorvane.Game.Menu;

public partial class TapeManager
{
    /// <summary>The number of tapes, and so of the save's flags for them.</summary>
    public const int tapeCount = 27;
}
