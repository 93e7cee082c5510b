namespace Quorvane.Engine.Animation;

/// <summary>What an <see cref="Animator"/> does when a clip has run its length.</summary>
public enum ClipEnding
{
    Loop,

    /// <summary>Goes back to the loop that its flags and floats ask for.</summary>
    Return,

    /// <summary>Stays on the last frame.</summary>
    Hold,
}
