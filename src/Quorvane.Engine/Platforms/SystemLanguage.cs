namespace Quorvane.Engine.Platforms;

/// <summary>The language that the player's computer is set to.</summary>
public enum SystemLanguage
{
    Other,
    English,
    ChineseSimplified,
    ChineseTraditional,
    Russian,
    German,
}
